namespace Vostrel;

/// <summary>An asset that must stay loaded for the whole run.</summary>
public abstract class AlwaysLoadedAsset : Asset
{
    /// <summary>Lists every such asset on the scene's <see cref="AlwaysLoaded"/> object, creating it when there is none.</summary>
    public static void Refresh()
    {
        var holder = SceneDirector.Find<AlwaysLoaded>(includeInactive: true)
            ?? SceneDirector.Active.Place(new SceneObject(AlwaysLoaded.ObjectName)).Add(new AlwaysLoaded());
        holder.Load = Assets.FindAll<AlwaysLoadedAsset>();
    }
}

public sealed class AlwaysLoaded : Component
{
    public const string ObjectName = "Always Loaded";

    public Asset[] Load { get; set; } = [];

    /// <summary>Every loaded asset and component of the type, inactive ones included.</summary>
    public static T[] LoadItems<T>() => [.. Assets.FindAll<T>(), .. SceneDirector.FindAll<T>(includeInactive: true)];
}
