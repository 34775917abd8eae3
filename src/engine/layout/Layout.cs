namespace Drovanite.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>How a layout treats this object.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The object keeps its own place and takes no room.</summary>
    public bool Ignore { get; init; }

    /// <summary>Above 0, the object's length in a row or a column is this share of the room that the others leave.</summary>
    public float Flexible { get; init; }

    protected override void OnEnabled() => SceneObject.Parent?.ChildrenChanged = true;
}

/// <summary>
/// Places its object's active children by their sizes, at the end of any frame in which they or its own rectangle changed.
/// Scale takes no part, so a child can pop or pulse without moving its neighbours.
/// </summary>
public abstract class Layout : Component
{
    const int DeepestNesting = 16;

    static readonly RunLocal<List<Layout>> Running = new(() => []);

    readonly List<Transform> _items = [];
    Rect _arrangedIn;

    public Padding Padding { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    /// <summary>Makes a row as wide, or a column as tall, as its children need.</summary>
    public bool FitsContent { get; init; }

    /// <summary>The rectangle inside the padding.</summary>
    protected Rect Inner => new(Transform.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Transform.Size - Padding.Total);

    /// <summary>0 where the layout grows in width, 1 where it grows in height.</summary>
    protected abstract int Axis { get; }

    /// <summary>Brings every layout up to date now, for code that can't wait for the end of the frame.</summary>
    public static void ArrangeAll()
    {
        // One layout may resize another, above it or below, so they go round until all are at rest.
        var layouts = Running.Value;
        bool changed = true;
        for (int round = 0; changed && round < DeepestNesting; round++)
        {
            changed = false;
            foreach (var layout in layouts) changed |= layout.ArrangeIfChanged();
        }
    }

    protected static void Put(Transform item, Vector2 lowerLeft, Vector2 size)
    {
        if (Vector2.DistanceSquared(item.Size, size) > 1e-4f) item.Size = size;
        item.LocalPosition = new Vector3(lowerLeft + size * item.Pivot, item.LocalPosition.Z);
    }

    protected static bool FitsItself(Transform item, int axis) =>
        item.SceneObject.Get<Layout>() is { FitsContent: true } layout && layout.Axis == axis;

    /// <summary>The length along the axis that the items need, without the padding.</summary>
    protected abstract float Measure(List<Transform> items);

    protected abstract void Arrange(List<Transform> items, float length);

    protected override void OnEnabled()
    {
        Running.Value.Add(this);
        SceneObject.ChildrenChanged = true;
    }

    protected override void OnDisabled() => Running.Value.Remove(this);

    bool ArrangeIfChanged()
    {
        if (!SceneObject.ChildrenChanged && Transform.Rect == _arrangedIn) return false;
        _items.Clear();
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].IsActive && children[i].Get<LayoutElement>() is not { Ignore: true }) _items.Add(children[i].Transform);

        float length = Measure(_items);
        if (FitsContent) Transform.Size = Transform.Size.WithElement(Axis, length + Padding.Total[Axis]);
        Arrange(_items, length);
        (SceneObject.ChildrenChanged, _arrangedIn) = (false, Transform.Rect);
        return true;
    }
}
