using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

enum Brush { Solid, Shape, Picture, Multisampled }

enum ShapeKind { Box, Oval, Glow }

/// <summary>What shape.frag needs to know of a shape, in pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct ShapeStyle(Vector2 HalfSize, float Radius, float Stroke, float Kind, float Rim);

/// <param name="Position">Pixels, and depth from -1 to 1.</param>
/// <param name="Point">Texture coordinates, or pixels from a shape's centre.</param>
/// <param name="Color">Premultiplied, so that an alpha of 0 adds light.</param>
[StructLayout(LayoutKind.Sequential)]
readonly record struct FlatVertex(Vector3 Position, Vector2 Point, Vector4 Color, ShapeStyle Shape);

/// <summary>A run of triangles with one brush.</summary>
struct DrawItem
{
    public Brush Brush;
    public Picture? Picture;
    public Rect Clip;
    public int FirstVertex;
    public int VertexCount;

    /// <summary>The pixels it may touch.</summary>
    public Rect Bounds;

    /// <summary>The pixels it paints over completely, provided that its picture, if it has one, is opaque.</summary>
    public Rect Covers;

    public bool IsHidden;

    public readonly bool IsOpaque => Covers.Encloses(Bounds) && Picture?.IsOpaque != false;
}

/// <summary>A frame's flat triangles in pixels, from back to front.</summary>
sealed class DrawList
{
    readonly List<FlatVertex> _vertices = [];
    readonly List<DrawItem> _items = [];

    public Rect Clip { get; set; }
    public Span<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Reset(PixelSize target)
    {
        _vertices.Clear();
        _items.Clear();
        Clip = new Rect(Vector2.Zero, target.ToVector());
    }

    /// <summary>Adds the triangles that fan out from the first corner.</summary>
    public void Add(Brush brush, Picture? picture, ReadOnlySpan<FlatVertex> fan, Rect covers = default)
    {
        var (min, max) = (fan[0].Position, fan[0].Position);
        foreach (ref readonly var corner in fan) (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        var bounds = Rect.Between(min.XY(), max.XY());
        if (!bounds.Overlaps(Clip)) return;

        _items.Add(new DrawItem
        {
            Brush = brush,
            Picture = picture,
            Clip = Clip,
            FirstVertex = _vertices.Count,
            VertexCount = 3 * (fan.Length - 2),
            Bounds = bounds.Intersection(Clip).Rounded(),
            Covers = covers.Intersection(Clip).Rounded(),
        });
        for (int i = 2; i < fan.Length; i++) _vertices.AddRange([fan[0], fan[i - 1], fan[i]]);
    }
}
