using System.Runtime.InteropServices;

namespace Drovanite.Engine;

/// <summary>Which colour of the material's <see cref="Palette"/> a vertex's own colour is multiplied by.</summary>
public enum Swatch { None, Primary, Secondary }

/// <param name="Glow">From 0, lit like any surface, to 1, shining in its own colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, Swatch Swatch = Swatch.None);

/// <summary>Triangles, three vertices each, seen from both sides. A mesh never changes, so objects and runs can share it.</summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
