namespace Play;

/// <summary>Makes the camera on its object draw everything with one flat shader.</summary>
public sealed class OverheadCamera : Component
{
    public const string LayerName = "Overhead";

    public Shader? Shader;

    public void Refresh() => Require<Camera>().ReplacementShader = Shader;

    protected override void OnWake()
    {
        Shader ??= Shader.Find("Unlit/Transparent");
        Refresh();
    }
}

/// <summary>An aid for editing a scene: takes some objects off the overhead layer. It does nothing in a running game.</summary>
public sealed class OverheadVisibility : Component
{
    public SceneObject[] ExcludeFromOverhead = [];

    protected override void OnFirstFrame()
    {
        if (Run.Current.IsPlaying) return;
        foreach (var item in ExcludeFromOverhead.Where(item => item.Layer == Layers.Number(OverheadCamera.LayerName))) item.Layer = 0;
    }
}
