using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>Adds the models on a canvas to a draw list, each as one picture.</summary>
sealed class ModelDrawer(GL gl, MeshPainter painter, DrawList list, DetailChooser detail) : IDisposable
{
    const float LongestSide = 2000;

    /// <summary>
    /// How many pictures a frame draws again before the models that changed after them wait, showing their last picture
    /// for a frame or two. A screen that opens can change every car in the garage at once.
    /// </summary>
    const int RedrawsPerFrame = 3;

    readonly Framebuffer _framebuffer = new(gl, hasDepth: true);
    readonly FrameCache<MeshRenderer, ModelPicture> _pictures = new(megabytes: 32, idleFrames: 120);
    readonly List<MeshPart> _parts = [];
    int _redraws;

    /// <param name="origin">A point that moves with the model, in screen units.</param>
    public void Add(List<MeshRenderer> model, Vector3 origin, Vector2 pixelsPerUnit, float alpha)
    {
        var bounds = model[0].WorldBounds;
        foreach (var renderer in model) bounds = Union(bounds, renderer.WorldBounds);
        var onScreen = Rect.Between(bounds.Min.XY() * pixelsPerUnit, bounds.Max.XY() * pixelsPerUnit);
        float ownScale = model[0].Transform.ToWorld.X.Length();
        if (!(ownScale * onScreen.Width > 0) || !onScreen.Overlaps(list.Clip)) return;

        // Pixels of the picture per screen unit. It differs from the screen's own while the model grows or shrinks.
        float scale = detail.Choose(model[0], ownScale * pixelsPerUnit.X, 0) / ownScale;
        scale = MathF.Min(scale, LongestSide / MathF.Max(bounds.Size.X, bounds.Size.Y));
        var toPicture = Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(scale);

        var picture = _pictures.Find(model[0]) ?? _pictures.Add(model[0], new ModelPicture(painter, _framebuffer));
        bool mayWait = _redraws >= RedrawsPerFrame && !detail.IsExact;
        if (picture.Show(PartsOf(model, toPicture), bounds.Transformed(toPicture), scale, mayWait)) _redraws++;
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit / scale) with { Translation = origin.XY() * pixelsPerUnit };
        var place = new Placement(picture.Extent, toPixels);
        list.AddPicture(picture, place.SnappedTo(picture.Extent.Size), new Vector4(alpha), Fill.Whole);
    }

    public void EndFrame()
    {
        _pictures.EndFrame();
        _redraws = 0;
    }

    public void Dispose() => _pictures.Dispose();

    static Bounds Union(Bounds a, Bounds b) => Bounds.Between(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>All at one distance, so that see-through parts keep their order in the hierarchy.</summary>
    Span<MeshPart> PartsOf(List<MeshRenderer> model, in Matrix4x4 toPicture)
    {
        _parts.Clear();
        var globals = Engine.Shader.Globals;
        foreach (var renderer in model)
            _parts.Add(new(renderer.Mesh, renderer.Transform.ToWorld * toPicture, Look.Of(renderer, globals, takesFog: false), 0));
        return CollectionsMarshal.AsSpan(_parts);
    }
}
