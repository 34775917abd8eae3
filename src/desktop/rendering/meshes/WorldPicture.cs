/*
 * Renders the world through one camera into a multisampled texture. Prepare walks the persistent
 * and loaded scenes, gathers visible meshes and particles into two reused lists, then draws the
 * meshes and, over them, the particles, tested against the meshes' depth. Size must be set before
 * Prepare runs.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Drovanite.Engine.Shader;

namespace Drovanite.Desktop;

/// <summary>What one camera sees of the world, clear wherever the sky shows through.</summary>
sealed class WorldPicture(GL context, Camera camera, MeshPainter painter, FlatPainter flat) : Picture
{
    /// <summary>As many as multisampled.frag reads.</summary>
    public const uint Samples = 4;

    readonly Framebuffer _framebuffer = new(context, hasDepth: true);
    readonly List<MeshPart> _parts = [];
    readonly DrawList _particles = new();
    Matrix4x4 _worldToClip;
    ShaderProperties _globals = null!;

    public override Brush Brush => Brush.Multisampled;
    public PixelSize Size { get; set; }

    public override void Prepare(GL gl)
    {
        // The globals and the clip matrix are set before Collect, which reads both for culling,
        // looks and particles.
        _globals = Shader.Globals;
        var viewpoint = new Viewpoint(
            camera.View, camera.Projection, _globals.GetVector("_FogPoint").AsVector3(), _globals.GetVector("_FogColor").AsVector3());
        // Leaves out the change to OpenGL's depths, so z runs from 0 to w here, as IsInView
        // expects.
        _worldToClip = viewpoint.View * viewpoint.Projection;
        _parts.Clear();
        _particles.Reset(Size);
        Collect(SceneDirector.Persistent.Roots);
        for (int i = 0; i < SceneDirector.Loaded.Count; i++) Collect(SceneDirector.Loaded[i].Roots);

        _framebuffer.Bind(TextureOfSize(gl, Size, Samples));
        var area = new Rect(Vector2.Zero, Size.ToVector());
        gl.BeginPass(area, Color.Clear);
        painter.Draw(CollectionsMarshal.AsSpan(_parts), viewpoint);
        flat.Draw(_particles, area, testsDepth: true);
    }

    public override void Dispose()
    {
        base.Dispose();
        _framebuffer.Dispose();
    }

    void Collect(IReadOnlyList<SceneObject> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // An inactive object or a canvas ends the walk for its whole branch, whereas a layer
            // that the camera leaves out, below, skips only the object's own renderers.
            if (!item.IsActive || item.Get<Canvas>() is not null) continue;
            if (Layers.Contains(camera.LayerMask, item.Layer)) CollectRenderers(item.Components);
            Collect(item.Children);
        }
    }

    void CollectRenderers(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { IsRunning: true } renderer) Collect(renderer);
            else if (components[i] is ParticleRenderer { IsRunning: true } emitter)
                ParticleDrawer.AddInWorld(_particles, emitter, _worldToClip);
        }
    }

    void Collect(MeshRenderer renderer)
    {
        var bounds = renderer.WorldBounds;
        if (!IsInView(bounds)) return;
        var look = Look.Of(renderer, _globals, takesFog: true, camera.ReplacementShader);
        // Under perspective, w is the depth along the view axis. In an orthographic view it is 1
        // throughout, and the painter falls back on the order of collection.
        float distance = Vector4.Transform(bounds.Center, _worldToClip).W;
        if (look.Alpha > 0) _parts.Add(new(renderer.Mesh, renderer.Transform.ToWorld, look, distance));
    }

    /// <summary>There is no test against the top of the view, since the distance may sink what lies above it into sight.</summary>
    bool IsInView(Bounds bounds)
    {
        // Transposing makes the matrix's columns readable as X to W, so that a dot product with a
        // point gives its clip coordinate.
        var clip = Matrix4x4.Transpose(_worldToClip);
        // Left, right, bottom, near and far. A box is out when even its farthest reach stays
        // behind one plane: a centre at -3 with a reach of 2 gives -1. Only the sign counts, so
        // the planes need no normalising.
        foreach (var plane in (ReadOnlySpan<Vector4>)[clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.Z, clip.W - clip.Z])
            if (Vector4.Dot(plane, new(bounds.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Extents) < 0) return false;
        return true;
    }
}
