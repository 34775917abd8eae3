using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>The picture of one model on a canvas. It is drawn again only when the model's pose or look changes.</summary>
sealed class ModelPicture(MeshPainter painter, Framebuffer framebuffer) : Picture
{
    /// <summary>Texels per pixel each way. Shown at half its size, the picture is anti-aliased.</summary>
    const int Oversampling = 2;

    /// <summary>Sizes go up in steps, so that a turning model keeps its texture.</summary>
    const float SizeStep = 16;

    /// <summary>How many frames a model that changed may go on showing its last picture.</summary>
    const int MostFramesBehind = 2;

    readonly List<MeshPart> _parts = [];
    float _nearest, _farthest, _scale;
    int _framesBehind;
    bool _stale;

    /// <summary>What the picture covers, in whole pixels from the model's origin.</summary>
    public Rect Extent { get; private set; }

    /// <param name="parts">Placed in pixels from the model's origin.</param>
    /// <param name="bounds">The box around them.</param>
    /// <param name="scale">Pixels of the picture per screen unit.</param>
    /// <param name="mayWait">Whether a picture that is out of date may be shown for another frame, at the same scale.</param>
    /// <returns>Whether the picture is to be drawn again.</returns>
    public bool Show(ReadOnlySpan<MeshPart> parts, Bounds bounds, float scale, bool mayWait)
    {
        // One that is still to be drawn was counted when it changed, and may lie hidden behind a screen for long.
        if (Shows(parts))
        {
            _framesBehind = 0;
            return false;
        }

        if (mayWait && Texture is not null && scale == _scale && _framesBehind < MostFramesBehind)
        {
            _framesBehind++;
            return false;
        }

        (_scale, _framesBehind) = (scale, 0);
        _parts.Clear();
        _parts.AddRange(parts);
        var size = Vector2.Round((bounds.Size.XY() + new Vector2(4)) / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        Extent = new Rect(Vector2.Round(bounds.Center.XY() - size / 2), size);
        (_nearest, _farthest, _stale) = (bounds.Min.Z - 1, bounds.Max.Z + 1, true);
        return true;
    }

    public override void Prepare(GL gl)
    {
        if (!_stale) return;
        _stale = false;
        var size = Extent.Size * Oversampling;
        framebuffer.Bind(TextureOfSize(gl, PixelSize.Round(size)));
        gl.BeginPass(new Rect(Vector2.Zero, size), Color.Clear);
        var (min, max) = (Extent.Min, Extent.Max);
        var lens = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, _nearest, _farthest);
        painter.Draw(CollectionsMarshal.AsSpan(_parts), new Viewpoint(Matrix4x4.Identity, lens));
    }

    /// <summary>Whether no point of the mesh lies more than a small fraction of a pixel apart in the two.</summary>
    static bool AreAlike(in MeshPart a, in MeshPart b)
    {
        if (a.Mesh != b.Mesh || a.Look != b.Look) return false;
        var shift = a.Mesh.Bounds.Transformed(a.ToWorld - b.ToWorld);
        return Vector3.LessThanAll(Vector3.Abs(shift.Center) + shift.Extents, new Vector3(0.25f));
    }

    bool Shows(ReadOnlySpan<MeshPart> parts)
    {
        var shown = CollectionsMarshal.AsSpan(_parts);
        if (shown.Length != parts.Length) return false;
        for (int i = 0; i < parts.Length; i++)
            if (!AreAlike(shown[i], parts[i])) return false;
        return true;
    }
}
