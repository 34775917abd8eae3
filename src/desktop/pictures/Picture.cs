using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanite.Desktop;

/// <summary>A texture that is not filled until something that can be seen needs it.</summary>
abstract class Picture : ICached
{
    public Texture? Texture { get; protected set; }

    /// <summary>Known once it is prepared.</summary>
    public bool IsOpaque { get; protected set; }

    /// <summary>Whether its first row is its top, as in a file, and not its bottom, as OpenGL draws.</summary>
    public virtual bool IsTopDown => false;

    public virtual Brush Brush => Brush.Picture;

    public virtual long Bytes => 4 * (Texture?.Size.Area ?? 0);

    /// <summary>Brings the texture up to date. It may leave any framebuffer bound.</summary>
    public abstract void Prepare(GL gl);

    public virtual void Dispose() => Texture?.Dispose();

    protected Texture TextureOfSize(GL gl, PixelSize size, uint samples = 0)
    {
        if (Texture?.Size == size) return Texture;
        Texture?.Dispose();
        return Texture = new Texture(gl, size, samples: samples);
    }
}

/// <summary>A picture that Skia paints once, on the processor.</summary>
sealed class PaintedPicture(PixelSize size, Action<SKCanvas> paint) : Picture
{
    public const int LongestSide = 4096;

    public PixelSize Size => size;
    public override bool IsTopDown => true;
    public override long Bytes => 4 * size.Area;

    public static SKBitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    public override void Prepare(GL gl)
    {
        if (Texture is not null) return;
        using var bitmap = Paint(size, paint);
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        Texture = new Texture(gl, size, bitmap.GetPixels());
    }
}
