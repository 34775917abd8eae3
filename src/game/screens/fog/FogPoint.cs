namespace Game.Screens;

public sealed record FogSettings(float MinDist = 30, float MaxDist = 100, float MinHeight = 30, float MaxHeight = 100);

/// <summary>Makes its object the point from which the fog is measured.</summary>
public class FogPoint2 : Component
{
    public void UpdateFog() => Shader.Globals.SetVector("_FogPoint", new Vector4(Transform.Position, 0));

    protected override void OnLateFrame() => UpdateFog();
}

/// <summary>The fog's centre, which also sets the global bands.</summary>
public sealed class FogPoint : FogPoint2
{
    public FogSettings Fog = new();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var globals = Shader.Globals;
        globals.SetFloat("_FogDistMin", Fog.MinDist);
        globals.SetFloat("_FogDistMax", Fog.MaxDist);
        globals.SetFloat("_FogHeightMin", Fog.MinHeight);
        globals.SetFloat("_FogHeightMax", Fog.MaxHeight);
    }
}
