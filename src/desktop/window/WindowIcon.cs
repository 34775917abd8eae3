/*
 * Draws the window's icon at whatever pixel size is asked for. Paint scales a canvas once, then
 * fills each entry of Layers in turn with antialiased edges.
 */
using SkiaSharp;

namespace Drovanite.Desktop;

/// <summary>A little car at dusk. It is painted path by path, so that the window needn't wait for the SVG reader to load.</summary>
static class WindowIcon
{
    const float DesignSide = 100;

    /// <summary>
    /// Order matters: each layer is opaque, alpha being the colour's top byte, and covers those
    /// before it, so the background comes first.
    /// </summary>
    static readonly (uint Color, string Path)[] Layers =
    [
        (0xFF2A1A5E, "M24 2h52q22 0 22 22v52q0 22-22 22H24Q2 98 2 76V24Q2 2 24 2z"),
        (0xFFFFB81F, "M24 44a26 26 0 0 1 52 0v10H24z"),
        (0xFF39E1FF, "M12 78h76v5H12z"),
        (0xFFFF4F9A, "M8 67V52l14-2 12-13h25l14 14 15 3q5 1 5 7v6q0 3-3 3H11q-3 0-3-3z"),
        (0xFF171A40, "M29 51l8-10h8v10zM49 41h8l10 10H49z"),
        (0xFF0E1030, "M17 68a11 11 0 0 1 22 0 11 11 0 0 1-22 0zM62 68a11 11 0 0 1 22 0 11 11 0 0 1-22 0z"),
        (0xFFF4F1E8, "M23 68a5 5 0 0 1 10 0 5 5 0 0 1-10 0zM68 68a5 5 0 0 1 10 0 5 5 0 0 1-10 0zM86 56h6v4h-6z"),
    ];

    /// <summary>RGBA, not premultiplied.</summary>
    public static SKBitmap Paint(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Maps design units to pixels: at a side of 64, the point 50 lands on 32.
        canvas.Scale(side / DesignSide);
        foreach (var (color, data) in Layers)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        // The canvas is disposed on return, but the bitmap is the caller's to dispose.
        return bitmap;
    }
}
