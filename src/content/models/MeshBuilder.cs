namespace Drovanite.Content;

/// <summary>Collects flat-shaded faces into a <see cref="Mesh"/>. Faces are seen from both sides, so their winding is free.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> _vertices = [];

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>The corners of a regular polygon around an axis.</summary>
    public static Vector3[] Ring(Vector3 center, Vector3 axis, float radius, int sides)
    {
        var turn = Rotations.Look(axis);
        return Ellipse(center, Vector3.Transform(Vector3.UnitY * radius, turn), Vector3.Transform(Vector3.UnitX * radius, turn), sides);
    }

    public Mesh Build() => new([.. _vertices]);

    /// <summary>A polygon, all of which can be seen from its first corner.</summary>
    public void Face(Coat coat, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        for (int i = 2; i < corners.Length; i++) Triangle(normal, (corners[0], coat), (corners[i - 1], coat), (corners[i], coat));
    }

    /// <summary>A quad that blends from one coat along a-b to another along c-d.</summary>
    public void Fade(Coat from, Coat to, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = NormalOf([a, b, c, d]);
        Triangle(normal, (a, from), (b, from), (c, to));
        Triangle(normal, (a, from), (c, to), (d, to));
    }

    /// <summary>A rectangle that reaches <paramref name="across"/> and <paramref name="along"/> to either side of its centre.</summary>
    public void Panel(Coat coat, Vector3 center, Vector3 across, Vector3 along) =>
        Face(coat, center - across - along, center + across - along, center + across + along, center - across + along);

    /// <summary>Models are seen from above, so a box has no underside unless it is asked for.</summary>
    public void Box(Coat coat, Vector3 center, Vector3 size, bool underside = false)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        Vector3[] Level(float y) => [new(min.X, y, min.Z), new(min.X, y, max.Z), new(max.X, y, max.Z), new(max.X, y, min.Z)];
        Loft(coat, Level(min.Y), Level(max.Y));
        Face(coat, Level(max.Y));
        if (underside) Face(coat, Level(min.Y));
    }

    /// <summary>A polygon made solid: it reaches half of <paramref name="thickness"/> to either side.</summary>
    public void Slab(Coat coat, Vector3 thickness, params Vector3[] outline) =>
        Solid(coat, [.. outline.Select(corner => corner - thickness / 2)], [.. outline.Select(corner => corner + thickness / 2)]);

    /// <summary>A skin over closed rings of as many corners each, open at both ends.</summary>
    public void Loft(Coat coat, params Vector3[][] rings) =>
        Skin([.. rings.Select(ring => (Vector3[])[.. ring, ring[0]])], (_, _) => coat);

    /// <summary>A <see cref="Loft"/> with both ends closed.</summary>
    public void Solid(Coat coat, params Vector3[][] rings)
    {
        Loft(coat, rings);
        Face(coat, rings[0]);
        Face(coat, rings[^1]);
    }

    /// <summary>Quads between rows of points. The coat is asked for by row and strip; with none, that quad is left out.</summary>
    public void Skin(Vector3[][] rows, Func<int, int, Coat?> coatAt)
    {
        for (int row = 0; row + 1 < rows.Length; row++)
            for (int strip = 0; strip + 1 < rows[row].Length; strip++)
                if (coatAt(row, strip) is { } coat)
                    Face(coat, rows[row][strip], rows[row][strip + 1], rows[row + 1][strip + 1], rows[row + 1][strip]);
    }

    public void Disc(Coat coat, Vector3 center, Vector3 axis, float radius, int sides = 12) =>
        Face(coat, Ring(center, axis, radius, sides));

    /// <summary>A bar with open ends.</summary>
    public void Tube(Coat coat, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Loft(coat, Ring(from, to - from, radius, sides), Ring(to, to - from, radius, sides));

    /// <summary>A turned shape: from a ring at the origin, each step runs to another ring further along the axis.</summary>
    public void Lathe(Vector3 origin, Vector3 axis, float radius, int sides,
        params ReadOnlySpan<(float Along, float Radius, Coat Coat)> steps)
    {
        var previous = Ring(origin, axis, radius, sides);
        foreach (var step in steps)
        {
            var next = Ring(origin + Vector3.Normalize(axis) * step.Along, axis, step.Radius, sides);
            Loft(step.Coat, previous, next);
            previous = next;
        }
    }

    /// <summary>An ellipse that fades softly to nothing at its edge, for the additive and transparent shaders.</summary>
    /// <param name="core">How far out, from 0 to 1, it is still half as strong as at its centre.</param>
    public void GlowDisc(Color color, Vector3 center, Vector3 across, Vector3 along, float core = 0.4f)
    {
        const int Sides = 16;
        (float Reach, float Strength)[] stops = [(0, 1), (core, 0.5f), ((1 + core) / 2, 0.14f), (1, 0)];
        foreach (var (inner, outer) in stops.Zip(stops.Skip(1)))
        {
            var near = Ellipse(center, across * inner.Reach, along * inner.Reach, Sides);
            var far = Ellipse(center, across * outer.Reach, along * outer.Reach, Sides);
            var from = Coat.Light(color.WithAlpha(color.A * inner.Strength));
            var to = Coat.Light(color.WithAlpha(color.A * outer.Strength));
            for (int i = 0; i < Sides; i++) Fade(from, to, near[i], near[(i + 1) % Sides], far[(i + 1) % Sides], far[i]);
        }
    }

    /// <summary>Draws something, and its mirror image on the other side of x = 0.</summary>
    public void Mirrored(Action draw)
    {
        int start = _vertices.Count;
        draw();
        var flip = new Vector3(-1, 1, 1);
        for (int i = _vertices.Count - 1; i >= start; i--)
            _vertices.Add(_vertices[i] with { Position = _vertices[i].Position * flip, Normal = _vertices[i].Normal * flip });
    }

    /// <summary>Draws something about the origin, then turns it and moves it into place.</summary>
    public void Placed(Vector3 position, Quaternion rotation, Action draw)
    {
        int start = _vertices.Count;
        draw();
        for (int i = start; i < _vertices.Count; i++)
            _vertices[i] = _vertices[i] with
            {
                Position = position + Vector3.Transform(_vertices[i].Position, rotation),
                Normal = Vector3.Transform(_vertices[i].Normal, rotation),
            };
    }

    public void Placed(Vector3 position, Action draw) => Placed(position, Quaternion.Identity, draw);

    static Vector3[] Ellipse(Vector3 center, Vector3 across, Vector3 along, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => center + across * float.CosPi(2f * i / sides) + along * float.SinPi(2f * i / sides))];

    static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
    }

    /// <summary>Triangles with no area are dropped, so that a loft may close to a point or an edge.</summary>
    void Triangle(Vector3 normal, params ReadOnlySpan<(Vector3 At, Coat Coat)> corners)
    {
        if (Vector3.Cross(corners[1].At - corners[0].At, corners[2].At - corners[0].At).LengthSquared() < 1e-11f) return;
        foreach (var (at, coat) in corners) _vertices.Add(new Vertex(at, normal, coat.Color, coat.Glow, coat.Swatch));
    }
}
