namespace Drovanite.Engine;

/// <summary>A loaded scene: the root objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int number) => (Name, Number) = (name, number);

    public string Name { get; }

    /// <summary>The scene's place in the application's list; -1 for the persistent set.</summary>
    public int Number { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, waking it if it was asleep.</summary>
    public SceneObject Place(SceneObject root)
    {
        PlaceAll([root]);
        return root;
    }

    internal void PlaceAll(SceneObject[] roots)
    {
        foreach (var root in roots) root.Attach(null, this);
        SceneObject.Refresh(roots);
    }
}
