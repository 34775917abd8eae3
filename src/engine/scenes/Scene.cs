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

public enum LoadMode { Single, Additive }

/// <summary>A load or an unload that takes place at the start of a later frame. A routine may yield it.</summary>
public sealed class SceneOperation : Wait
{
    readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action? Completed;

    /// <summary>While this is false the scene is held back, and so is every operation asked for after it.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }
    public override bool KeepWaiting => !IsDone;

    internal void Perform()
    {
        Log.Guard(_work);
        IsDone = true;
        Log.Guard(Completed);
    }
}
