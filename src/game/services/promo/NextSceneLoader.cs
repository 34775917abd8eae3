namespace Scenic;

/// <summary>Runs a splash: loads the next scene beside it, and after a while, or when told to, unloads the splash.</summary>
public sealed class NextSceneLoader : Controller<NextSceneLoader>
{
    /// <summary>Seconds for which the splash stays, unless it is paused.</summary>
    public float LoadTime = 2;

    /// <summary>When 0 or more, the scene after this one is loaded, and not the one after the splash.</summary>
    public int CustomSceneIndex = -1;

    SceneOperation? _scene;
    int _currentIndex;
    bool _paused;
    bool _continuing;

    /// <summary>Raised with true when the splash wakes and with false when it has handed over.</summary>
    public event EventHandler<bool>? OnLoading;

    public bool IsLoading { get; private set; }

    /// <summary>Holds the splash until <see cref="ForceContinue"/>.</summary>
    public void Pause() => _paused = true;

    /// <summary>Hands over as soon as the next scene has loaded.</summary>
    public void ForceContinue()
    {
        if (_continuing) return;
        _continuing = true;
        StartRoutine(HandOver());
    }

    protected override void OnAwake()
    {
        _currentIndex = SceneDirector.Active.Number;
        SetLoading(true);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadNext());

    IEnumerator LoadNext()
    {
        yield return null;
        _scene = SceneDirector.Load((CustomSceneIndex >= 0 ? CustomSceneIndex : _currentIndex) + 1, LoadMode.Additive);
        yield return Wait.Seconds(LoadTime);
        if (!_paused) ForceContinue();
    }

    IEnumerator HandOver()
    {
        while (_scene is not { IsDone: true }) yield return null;
        yield return null;
        SceneDirector.Unload(_currentIndex);
        SetLoading(false);
    }

    void SetLoading(bool loading)
    {
        IsLoading = loading;
        OnLoading?.Invoke(this, loading);
    }
}
