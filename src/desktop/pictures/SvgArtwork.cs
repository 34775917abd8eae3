/*
 * Loads an SVG sprite once into a recorded Skia picture, which Paint replays at whatever scale the
 * base class has set on the canvas. A source that can't be read is logged and leaves Size at zero.
 */
using SkiaSharp;
using Svg.Skia;

namespace Drovanite.Desktop;

sealed class SvgArtwork : Artwork
{
    readonly SKSvg _svg = new();

    public SvgArtwork(SvgSprite sprite)
    {
        // A guess at the parsed picture's memory, by the length of its source: 2,000 characters
        // count as 100,000 bytes.
        Bytes = 50L * sprite.Source.Length;
        try
        {
            if (_svg.FromSvg(sprite.Source) is { } picture) Size = new(picture.CullRect.Width, picture.CullRect.Height);
        }
        catch (Exception error)
        {
            Log.Exception(new InvalidDataException($"The picture {sprite.Name} can't be read: {error.Message}", error));
        }
    }

    public override Vector2 Size { get; }
    public override long Bytes { get; }

    /// <summary>
    /// The drawing is thrown away. What lasts is that the parser's code for gradients, paths,
    /// dashes and opacity has been run once before a real sprite needs it.
    /// </summary>
    public static void WarmUp()
    {
        using var svg = SKSvg.CreateFromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <radialGradient id="b"><stop stop-color="#fff" stop-opacity=".5"/></radialGradient>
              <g transform="rotate(9)"><path d="M0 0h9c1 1 2 2 3 3a4 4 0 0 1 4 4z" fill="url(#a)" stroke="#000" stroke-dasharray="1 2"/></g>
              <circle r="4" fill="url(#b)"/><rect width="4" height="4" rx="1" opacity=".5"/>
            </svg>
            """);
    }

    public override void Dispose() => _svg.Dispose();

    protected override void Paint(SKCanvas canvas, int frame) => canvas.DrawPicture(_svg.Picture);
}
