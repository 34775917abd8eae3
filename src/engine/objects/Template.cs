namespace Drovanite.Engine;

/// <summary>A recipe for a tree of objects. Each use builds a new one.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>Builds the tree and leaves it asleep, for a caller with more to set before it wakes.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Origin = this;
        return root;
    }

    /// <summary>Builds the tree as the parent's last child, or else as a root of the newest scene.</summary>
    public SceneObject Place(Transform? parent = null) =>
        parent is null ? SceneDirector.Newest.Place(Build()) : parent.SceneObject.AddChild(Build());
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    public new T Build() => base.Build().Require<T>();

    public new T Place(Transform? parent = null) => base.Place(parent).Require<T>();
}
