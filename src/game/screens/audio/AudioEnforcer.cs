namespace Game.Screens;

/// <summary>Applies the switches to the mixer again as its scene starts.</summary>
public sealed class AudioEnforcer : RegisterableBehaviour
{
    public override void DidRegister() => AudioSystem2.OnLoad();

    protected override void OnWake() => AudioSystem2.OnLoad();

    protected override void OnFirstFrame() => AudioSystem2.OnLoad();
}
