namespace Game.Screens;

/// <summary>Asks its object's camera to keep a depth texture.</summary>
public sealed class DepthCamera : Component
{
    [Bind] Camera _cam = null!;

    protected override void OnFirstFrame()
    {
        this.Bind();
        _cam.KeepsDepthTexture = true;
    }
}
