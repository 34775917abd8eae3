/*
 * Holds fog bands that can be set remotely, and writes them into the shader properties of single
 * renderers. On its first frame VostrelShader passes the renderers of its object's collector to
 * the config's Apply. A later change to the config's fields reaches them through another call of
 * UpdateShaders.
 */
namespace Game.Screens;

/// <summary>Fog bands for the renderers that it is applied to, in place of the global ones.</summary>
public sealed class FogConfig : Asset, IRemoteId
{
    public string remoteKey = "";

    [RemoteField("fog_use_distance")] public bool UseDistance;
    [RemoteField("fog_min_distance")] public float MinDist = 30;
    [RemoteField("fog_max_distance")] public float MaxDist = 100;

    [RemoteField("fog_use_height")] public bool UseHeight;
    [RemoteField("fog_min_height")] public float MinHeight = 30;
    [RemoteField("fog_max_height")] public float MaxHeight = 100;

    /// <summary>Bends the distance down out of sight.</summary>
    [RemoteField("fog_use_drop")] public bool UseDropDistance;

    [RemoteField("fog_min_drop")] public float MinDropDist = 30;
    [RemoteField("fog_max_drop")] public float MaxDropDist = 100;

    /// <summary>
    /// Puts the asset's own key in front, so that configs with different keys can be tuned apart:
    /// with a remoteKey of "race", fog_min_distance becomes race__fog_min_distance.
    /// </summary>
    public string ProcessRemoteId(string key) => $"{remoteKey}__{key}";

    public void Apply(ShaderProperties prop)
    {
        // Switches go to the shader as 1 or 0, and a band's limits are written even while its
        // switch is off.
        prop.SetFloat("_UseHeight", UseHeight ? 1 : 0);
        prop.SetFloat("_HeightMin", MinHeight);
        prop.SetFloat("_HeightMax", MaxHeight);
        prop.SetFloat("_UseDistance", UseDistance ? 1 : 0);
        prop.SetFloat("_DistMin", MinDist);
        prop.SetFloat("_DistMax", MaxDist);
        prop.SetFloat("_DistanceDropoff", UseDropDistance ? 1 : 0);
        prop.SetFloat("_DropDistMin", MinDropDist);
        prop.SetFloat("_DropDistMax", MaxDropDist);
    }
}

/// <summary>Applies a <see cref="FogConfig"/> to everything in its object's <see cref="MaterialCollector"/>.</summary>
public sealed class VostrelShader : Component
{
    public FogConfig? Config;

    public void UpdateShaders()
    {
        if (Config is null)
        {
            Log.Warning($"No config specified for {SceneObject}");
            return;
        }

        var materials = Require<MaterialCollector>();
        // The list comes from a different member outside play, and renderers that no longer exist
        // are skipped.
        foreach (var renderer in Run.Current.IsPlaying ? materials.Renders : materials.GetRenders())
            if (renderer.Exists()) Config.Apply(renderer.Properties);
    }

    protected override void OnFirstFrame() => UpdateShaders();
}
