namespace Game.Screens;

public static class Cameras
{
    public static VirtualCamera? VirtualCamera => VirtualCamera.All is [var first, ..] ? first : null;
}

public sealed class DepthCamera : Component
{
    protected override void OnFirstFrame() => Require<Camera>().KeepsDepthTexture = true;
}
