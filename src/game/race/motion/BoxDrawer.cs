namespace Physic;

/// <summary>Keeps the outline of its object's collider as debug lines. The game's own renderer doesn't show them.</summary>
public sealed class BoxDrawer : Component
{
    public Color Color = new(1, 0, 1);

    readonly (Vector3 From, Vector3 To)[] _lines = new (Vector3, Vector3)[12];

    public BoxCollider Box { get; private set; } = null!;

    /// <summary>The front face and the back face, each clockwise from its top left, then the four edges that join them.</summary>
    public IReadOnlyList<(Vector3 From, Vector3 To)> Lines => _lines;

    protected override void OnWake() => Box = Require<BoxCollider>();

    protected override void OnFrame()
    {
        var (min, max) = (Box.Bounds.Min, Box.Bounds.Max);
        ReadOnlySpan<Vector3> front = [min with { Y = max.Y }, max with { Z = min.Z }, min with { X = max.X }, min];
        for (int i = 0; i < 4; i++)
        {
            var (start, end) = (front[i], front[(i + 1) % 4]);
            _lines[i] = (start, end);
            _lines[i + 4] = (start with { Z = max.Z }, end with { Z = max.Z });
            _lines[i + 8] = (start, start with { Z = max.Z });
        }
    }
}
