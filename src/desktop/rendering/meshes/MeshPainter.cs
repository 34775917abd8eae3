/*
 * Draws a list of mesh parts as one viewpoint sees them, with a single shader program. Draw sorts
 * the parts, Begin sets what they share, and then each part sets its own blending, depth writing
 * and uniforms. Vertex buffers are made when a mesh is first drawn and kept in a cache that
 * EndFrame moves on.
 */
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>How a set of meshes is seen.</summary>
/// <param name="Projection">To depths from 0 to 1, as System.Numerics makes them.</param>
readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Vector3 FogPoint = default, Vector3 FogColor = default)
{
    /// <summary>
    /// Makes z into 2z - w, which takes depths of 0, 0.5 and 1 to OpenGL's -1, 0 and 1. It
    /// multiplies from the right because vectors here are rows.
    /// </summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// M34 is what feeds view depth into w; an orthographic projection leaves it 0.
    /// </summary>
    public bool HasPerspective => Projection.M34 != 0;
    public Matrix4x4 ViewToClip => Projection * ToGlDepth;
}

/// <summary>Draws meshes into the bound framebuffer, which must have depth.</summary>
sealed unsafe class MeshPainter : IDisposable
{
    readonly GL _gl;
    readonly GpuProgram _program;
    readonly int _toWorld, _toView, _toClip, _hasPerspective, _fogPoint, _fogColor, _look, _fogBands, _hides;
    readonly FrameCache<Mesh, MeshBuffer> _buffers = new(megabytes: 32);
    readonly List<(int Pass, float Distance, int Index)> _order = [];

    public MeshPainter(GL gl)
    {
        _gl = gl;
        var program = _program = new GpuProgram(gl, "mesh.vert", "mesh.frag");
        (_toWorld, _toView, _toClip) = (program.Uniform("toWorld"), program.Uniform("toView"), program.Uniform("toClip"));
        (_hasPerspective, _look, _hides) = (program.Uniform("hasPerspective"), program.Uniform("look"), program.Uniform("hides"));
        (_fogPoint, _fogColor, _fogBands) = (program.Uniform("fogPoint"), program.Uniform("fogColor"), program.Uniform("fogBands"));
    }

    /// <summary>Opaque parts from near to far, so that hidden pixels are not shaded, and then the rest from far to near.</summary>
    public void Draw(ReadOnlySpan<MeshPart> parts, in Viewpoint viewpoint)
    {
        _order.Clear();
        // Negating turns the order round: distances 5 and 9 sort as -9, -5. The index settles
        // ties, so parts at equal distance keep the order they came in.
        for (int i = 0; i < parts.Length; i++) _order.Add(parts[i].Look.IsOpaque ? (0, parts[i].Distance, i) : (1, -parts[i].Distance, i));
        _order.Sort();

        Begin(viewpoint);
        foreach (var (_, _, index) in _order) Draw(parts[index]);
    }

    public void EndFrame() => _buffers.EndFrame();

    public void Dispose() => _buffers.Dispose();

    void Begin(in Viewpoint viewpoint)
    {
        _program.Use();
        _gl.Enable(EnableCap.DepthTest);
        SetMatrix(_toView, viewpoint.View);
        SetMatrix(_toClip, viewpoint.ViewToClip);
        _gl.Uniform1(_hasPerspective, viewpoint.HasPerspective ? 1 : 0);
        _gl.Uniform3(_fogPoint, viewpoint.FogPoint);
        _gl.Uniform3(_fogColor, viewpoint.FogColor);
    }

    void Draw(in MeshPart part)
    {
        var look = part.Look;
        _gl.Switch(EnableCap.Blend, !look.IsOpaque);
        // A part that is see-through only by its Alpha still writes depth, and so hides its own
        // far side; one that uses vertex alpha does not.
        _gl.DepthMask(look.WritesDepth);
        SetMatrix(_toWorld, part.ToWorld);
        // Sends the first nine vectors of Look straight from memory, Primary to Drop, with the
        // four single floats as the eighth. Reordering its fields changes what the shader reads.
        _gl.Uniform4(_look, Look.VertexVectors, (float*)&look);
        _gl.Uniform4(_fogBands, look.FogBands);
        _gl.Uniform1(_hides, look.Hides);
        (_buffers.Find(part.Mesh) ?? _buffers.Add(part.Mesh, new MeshBuffer(_gl, part.Mesh))).Draw();
    }

    /// <summary>
    /// Passed untransposed: rows in memory are read as columns, which suits a shader that
    /// multiplies column vectors. The matrix comes by value so that its address can be taken.
    /// </summary>
    void SetMatrix(int uniform, Matrix4x4 matrix) => _gl.UniformMatrix4(uniform, 1, false, (float*)&matrix);
}
