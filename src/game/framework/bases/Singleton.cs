namespace Vostrel;

/// <summary>A settings asset, found among the loaded assets on first use or else at the next scene load.</summary>
public abstract class Singleton<T> : AlwaysLoadedAsset where T : Singleton<T>
{
    /// <summary>Null when no such asset is loaded.</summary>
    public static T Instance => (InstanceSlot<T>.Live ?? Search())!;

    protected override void OnEnabled() => SceneDirector.SceneLoaded += OnSceneLoad;

    protected override void OnDisabled() => SceneDirector.SceneLoaded -= OnSceneLoad;

    protected virtual void OnSceneLoad(Scene scene, LoadMode mode)
    {
        Log.Info($"{Objects.ShortName(typeof(T))} sees scene {scene.Name}");
        _ = Instance;
    }

    /// <summary>One-time set-up, run when the asset is found.</summary>
    protected virtual void OnFirstLoad() { }

    static T? Search()
    {
        if (Assets.Find<T>() is not { } found) return null;
        InstanceSlot<T>.Take(found);
        found.OnFirstLoad();
        return found;
    }
}

/// <summary>A settings asset whose hooks run only while the application is playing.</summary>
public abstract class PlayerSingleton<T> : Asset where T : PlayerSingleton<T>
{
    public static T? Instance
    {
        get
        {
            if (InstanceSlot<T>.Live is null && Assets.Find<T>() is { } found) InstanceSlot<T>.Take(found);
            return InstanceSlot<T>.Live;
        }
    }

    /// <summary>Tells the asset that its values were edited.</summary>
    public void Validate() => WhilePlaying(OnPlayerValidate);

    protected virtual void OnPlayerValidate() { }

    protected virtual void OnPlayerEnable() { }

    protected virtual void OnPlayerDisable() { }

    protected virtual void OnPlayerDestroy() { }

    protected sealed override void OnEnabled() => WhilePlaying(OnPlayerEnable);

    protected sealed override void OnDisabled() => WhilePlaying(OnPlayerDisable);

    protected sealed override void OnDestroyed() => WhilePlaying(OnPlayerDestroy);

    static void WhilePlaying(Action hook)
    {
        if (Run.Current.IsPlaying) hook();
    }
}
