namespace Drovanite.Engine;

/// <summary>The run's loaded assets, found by type in the order they were loaded.</summary>
public static class Assets
{
    static readonly RunLocal<List<Asset>> Loaded = new(() => []);

    /// <summary>Loads all of them and only then enables them in order, so that each can find the others.</summary>
    public static void Load(params IEnumerable<Asset> assets)
    {
        var batch = assets.Distinct().ToArray();
        Loaded.Value.AddRange(batch);
        foreach (var asset in batch) Log.Guard(asset.OnEnabled);
    }

    public static void Unload(Asset asset)
    {
        if (!Loaded.Value.Contains(asset)) return;
        Log.Guard(asset.OnDisabled);
        Log.Guard(asset.OnDestroyed);
        Loaded.Value.Remove(asset);
        asset.IsDestroyed = true;
    }

    public static T? Find<T>() where T : class
    {
        foreach (var asset in Loaded.Value)
            if (asset is T match) return match;
        return null;
    }

    public static T[] FindAll<T>() => [.. Loaded.Value.OfType<T>()];

    /// <summary>The asset of that type and name, for content that knows it is there.</summary>
    public static T Named<T>(string name) where T : Asset =>
        Loaded.Value.OfType<T>().FirstOrDefault(asset => asset.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} named {name} is loaded.");

    internal static void UnloadAll()
    {
        while (Loaded.Value is [.., var last]) Unload(last);
    }
}
