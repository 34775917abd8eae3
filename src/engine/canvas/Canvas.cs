namespace Drovanite.Engine;

/// <summary>
/// The root of a flat, screen-sized tree whose world units are screen units. Its objects are drawn in hierarchy order.
/// Canvases don't nest.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class Canvas : Component
{
    static readonly RunLocal<List<Canvas>> Running = new(() => []);

    /// <summary>The running canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> All => Running.Value;

    /// <summary>A higher order is drawn over a lower one. Negative orders are drawn behind the world, as a sky is.</summary>
    public int Order { get; init; }

    /// <summary>Set on a canvas that paints the whole screen, so that nothing behind it need be drawn.</summary>
    public bool IsOpaque { get; set; }

    public static SceneObject Create(string name, int order, params IEnumerable<SceneObject> children)
    {
        var root = new SceneObject(name, children).With(new Canvas { Order = order });
        root.Transform.Size = Display.Bounds.Size;
        root.Transform.AnchoredPosition = Display.Bounds.Center;
        return root;
    }

    protected override void OnEnabled() => Running.Value.Insert(Running.Value.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts its object's children off at its rectangle, both to the eye and to the pointer.</summary>
public sealed class Mask : Component;
