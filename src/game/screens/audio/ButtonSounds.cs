/*
 * Hooks Play to the button's click on waking, and leaves the kind of sound to the subclass.
 * ButtonSfx lets clips overlap, SmartSfxButton restarts its one source, and EasySfxButton starts
 * the source of another component.
 */
namespace Game.Screens;

/// <summary>Makes a sound when the button of its object is clicked.</summary>
public abstract class ButtonSound : Component
{
    protected abstract void Play();

    protected override void OnWake() => Require<Button>().OnClick.Add(Play);
}

public sealed class ButtonSfx : ButtonSound
{
    public AudioClip? Sfx;

    /// <summary>
    /// Without a clip the click stays silent, as SfxOneShot ignores null.
    /// </summary>
    protected override void Play() => SfxOneShot.Instance?.Play(Sfx);
}

public sealed class SmartSfxButton : ButtonSound
{
    public SmartSfx? sfx;

    protected override void Play() => sfx?.Play();
}

public sealed class EasySfxButton : ButtonSound
{
    public EasySound? sfx;

    protected override void Play() => sfx.OrNull()?.Play();
}
