using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>
/// A driver builds a shader anew for each state it is first used in, which can take several frames' time. This draws a
/// speck in each state that the game needs, once, at a moment when nobody minds the wait.
/// </summary>
sealed class ShaderWarmUp(GL gl, FlatPainter flat, MeshPainter meshes)
{
    static readonly PixelSize Size = new(4, 4);
    static readonly Rect Area = new(Vector2.Zero, Size.ToVector());
    static readonly Placement Speck = new(Area, Matrix3x2.Identity);

    /// <summary>Software drivers tell sides that are powers of two from those that are not.</summary>
    static readonly PixelSize[] PictureSizes = [new(2, 2), new(2, 3), new(3, 2), new(3, 3)];

    static readonly Look[] Looks = [new() { Alpha = 1 }, new() { Alpha = 0.5f }, new() { UsesVertexAlpha = 1 }];

    readonly DrawList _list = new();
    bool _isCanvasWarm, _isWorldWarm;

    /// <summary>Leaves marks in the window, which the next pass clears.</summary>
    public void ForCanvas()
    {
        if (_isCanvasWarm) return;
        _isCanvasWarm = true;
        OffScreen(samples: 0, DrawMeshes);
        foreach (var size in PictureSizes)
        {
            using var picture = new PaintedPicture(size, _ => { });
            picture.Prepare(gl);
            _list.Reset(Size);
            _list.AddPicture(picture, Speck, Vector4.One, Fill.Whole);
            gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            flat.Draw(_list, Area);
        }
    }

    public void ForWorld()
    {
        if (_isWorldWarm) return;
        _isWorldWarm = true;
        _list.Reset(Size);
        _list.TryAddShape(new Glow(), Speck, Color.White, Fill.Whole);
        _list.TryAddShape(null, Speck, Color.White, Fill.Whole);
        OffScreen(WorldPicture.Samples, () =>
        {
            DrawMeshes();
            flat.Draw(_list, Area, testsDepth: true);
        });
    }

    void DrawMeshes()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var triangle = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitZ, Color.White))]);
        var straightOn = Matrix4x4.Identity;
        meshes.Draw([.. Looks.Select(look => new MeshPart(triangle, straightOn, look, 0))], new Viewpoint(straightOn, straightOn));
    }

    void OffScreen(uint samples, Action draw)
    {
        using var texture = new Texture(gl, Size, samples: samples);
        using var framebuffer = new Framebuffer(gl, hasDepth: true);
        framebuffer.Bind(texture);
        gl.BeginPass(Area, Color.Clear);
        draw();
    }
}
