namespace Drovanite.Engine;

public sealed record Product(string Name, string Identifier, string Version, int VersionCode);

/// <summary>A scene's name and the function that builds its root objects, asleep.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>Everything that an application brings to the engine. It holds no state, so one serves any number of runs.</summary>
public sealed record AppDefinition(Product Product, IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>Creates the run's data assets. All are loaded before the first is enabled.</summary>
    public Func<IEnumerable<Asset>> Assets { get; init; } = () => [];

    public Action? BeforeFirstScene { get; init; }

    /// <summary>Runs once the first scene's objects have woken, before their first frame.</summary>
    public Action? AfterFirstScene { get; init; }

    /// <summary>
    /// For the keys of the store whose values its readers need in one form, a test of that form. A saved file that holds a
    /// value which fails its test is damaged, so that the backup is used in its place.
    /// </summary>
    public IReadOnlyDictionary<string, Func<object, bool>> StoredForms { get; init; } = new Dictionary<string, Func<object, bool>>();
}

/// <summary>What the host decides about one run.</summary>
public sealed record RunOptions(string DataDirectory, TimeProvider Time, int Seed)
{
    public bool IsDeveloperBuild { get; init; }
}
