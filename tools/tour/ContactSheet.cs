/*
 * Lays pictures out row by row in one PNG: Write works out the grid, and Draw scales each picture
 * into its cell with its file name centred below.
 */
using SkiaSharp;

namespace Drovanite.Tools;

/// <summary>All the pictures side by side, each over its name.</summary>
static class ContactSheet
{
    const int Width = 270;
    const int Height = 480;
    const int Gap = 12;
    const int CaptionHeight = 32;

    public static void Write(IReadOnlyList<string> pictures, string path)
    {
        // The sheet gets about three times as many columns as rows, but never more than there are
        // pictures: 30 pictures give the root of 90, rounded up to 10 columns, and 3 rows. An
        // empty list would make the next line divide by zero, so callers must check first.
        int columns = Math.Min(pictures.Count, (int)Math.Ceiling(Math.Sqrt(pictures.Count * 3)));
        int rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Gap + columns * (Width + Gap), Gap + rows * (Height + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < pictures.Count; i++)
            Draw(canvas, pictures[i], Gap + i % columns * (Width + Gap), Gap + i / columns * (Height + CaptionHeight));

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static void Draw(SKCanvas canvas, string picture, int x, int y)
    {
        using var image = SKImage.FromEncodedData(picture);
        // Undoes the Translate below on leaving, so that the next picture is placed from the
        // sheet's own origin.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.DrawImage(image, SKRect.Create(x, y, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Translate(x + Width / 2, y + Height + CaptionHeight / 2 - 2);
        string name = Path.GetFileNameWithoutExtension(picture);
        new TextLayout(new(name, 16, Typeface.Plain, TextAlign.Center, Wraps: false, new(Width, CaptionHeight))).Paint(canvas);
    }
}
