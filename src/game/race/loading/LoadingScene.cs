namespace Scenic;

/// <summary>Loads the requested scene behind the loading screen, waits, and then unloads its own scene.</summary>
public sealed class LoadingScene : Controller<LoadingScene>
{
    const int LoaderIndex = 0;
    const int SceneAfterLoader = -1;

    // These carry a request across the load that destroys whoever made it.
    static readonly RunLocal<int> _requestIndex = new(() => SceneAfterLoader);
    static readonly RunLocal<bool> _preventActivation = new();

    /// <summary>Seconds for which the loading screen stays up, however quick the load is.</summary>
    public float loadTime = 5;

    int _myIndex = -1;
    int _nextScene = -1;

    /// <summary>Raised with true when the load begins and with false when it ends.</summary>
    public event EventHandler<bool>? OnLoading;

    public bool IsLoading { get; private set; }

    /// <param name="buildIndex">The scene's number; a negative one means the scene after the loader.</param>
    /// <param name="preventActivation">Holds the scene back until the wait has passed.</param>
    public static void Load(int buildIndex, bool preventActivation)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, SceneDirector.SceneCount);
        _preventActivation.Value = preventActivation;
        _requestIndex.Value = buildIndex;
        SceneDirector.Load(LoaderIndex);
    }

    /// <summary>Only a loaded scene is known by name; any other name means the scene after the loader.</summary>
    public static void Load(string name, bool preventActivation) =>
        Load(SceneDirector.Loaded.FirstOrDefault(scene => scene.Name == name)?.Number ?? SceneAfterLoader, preventActivation);

    public override void Register()
    {
        base.Register();
        _myIndex = SceneDirector.Active.Number;
        _nextScene = _requestIndex.Value < 0 ? _myIndex + 1 : _requestIndex.Value;
        _requestIndex.Value = SceneAfterLoader;
    }

    public IEnumerator GameReady()
    {
        yield return null;
        SceneDirector.Unload(_myIndex);
        SetLoading(false);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadNext());

    IEnumerator LoadNext()
    {
        SetLoading(true);
        yield return null;
        foreach (var other in SceneDirector.Loaded.Where(scene => scene.Number != _myIndex).ToArray())
            yield return SceneDirector.Unload(other);

        var load = SceneDirector.Load(_nextScene, LoadMode.Additive);
        load.AllowActivation = !_preventActivation.Value;
        yield return Wait.Seconds(loadTime);
        load.AllowActivation = true;
        if (!load.IsDone) yield return load;
        yield return GameReady();
    }

    void SetLoading(bool loading)
    {
        IsLoading = loading;
        OnLoading?.Invoke(this, loading);
    }
}
