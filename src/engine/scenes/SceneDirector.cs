namespace Drovanite.Engine;

/// <summary>Loads and unloads the application's scenes by their number.</summary>
public static class SceneDirector
{
    static readonly RunLocal<Stage> Current = new(() => new Stage());

    /// <summary>Raised once a scene's objects have woken, before their first frame.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Current.Value.SceneLoaded += value;
        remove => Current.Value.SceneLoaded -= value;
    }

    /// <summary>In the order they were loaded, without the persistent set.</summary>
    public static IReadOnlyList<Scene> Loaded => Current.Value.Loaded;

    /// <summary>The objects that survive scene loads.</summary>
    public static Scene Persistent => Current.Value.Persistent;

    /// <summary>The oldest loaded scene: an additive load becomes the active scene when those before it are gone.</summary>
    public static Scene Active => Loaded.Count > 0 ? Loaded[0] : Persistent;

    /// <summary>Where new root objects belong: what a scene creates while it loads behind another must outlast that one.</summary>
    public static Scene Newest => Loaded.Count > 0 ? Loaded[^1] : Persistent;

    public static int SceneCount => Run.Current.App.Scenes.Count;

    /// <summary>Asks for a load. A single load replaces every scene, and every operation still waiting.</summary>
    public static SceneOperation Load(int number, LoadMode mode = LoadMode.Single)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)number, (uint)SceneCount, nameof(number));
        if (mode == LoadMode.Single) Current.Value.Pending.Clear();
        return Enqueue(() => LoadNow(number, mode));
    }

    public static SceneOperation Unload(Scene scene) => Enqueue(() => UnloadNow(scene));

    public static SceneOperation Unload(int number) => Enqueue(() =>
    {
        if (Loaded.FirstOrDefault(scene => scene.Number == number) is { } scene) UnloadNow(scene);
    });

    /// <summary>Every such component in the loaded scenes and the persistent set. It walks them all: not for every frame.</summary>
    public static T[] FindAll<T>(bool includeInactive = false) =>
    [
        .. Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void Step()
    {
        var pending = Current.Value.Pending;
        if (pending.TryPeek(out var next) && next.AllowActivation) pending.Dequeue().Perform();
    }

    internal static void LoadNow(int number, LoadMode mode)
    {
        if (mode == LoadMode.Single) UnloadScenes();
        var definition = Run.Current.App.Scenes[number];
        var scene = new Scene(definition.Name, number);
        Current.Value.Loaded.Add(scene);
        scene.PlaceAll([.. definition.Build()]);
        foreach (var listener in Delegate.EnumerateInvocationList(Current.Value.SceneLoaded)) Log.Guard(() => listener(scene, mode));
    }

    internal static void UnloadEverything()
    {
        UnloadScenes();
        UnloadNow(Persistent);
    }

    static void UnloadScenes()
    {
        while (Loaded is [.., var last]) UnloadNow(last);
    }

    static void UnloadNow(Scene scene)
    {
        // Dying objects may place new ones. The limit is for any that replace themselves for ever.
        for (int round = 0; round < 8 && scene.Roots.Count > 0; round++) Lifecycle.DestroyNow([.. scene.Roots]);
        Current.Value.Loaded.Remove(scene);
    }

    static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        Current.Value.Pending.Enqueue(operation);
        return operation;
    }

    sealed class Stage
    {
        public readonly List<Scene> Loaded = [];
        public readonly Scene Persistent = new("Persistent", -1);
        public readonly Queue<SceneOperation> Pending = new();
        public Action<Scene, LoadMode>? SceneLoaded;
    }
}
