using SkiaSharp;
using Svg.Skia;

namespace Drovanite.Desktop;

sealed class SvgArtwork : Artwork
{
    readonly SKSvg _svg = new();

    public SvgArtwork(SvgSprite sprite)
    {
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

    public override void Dispose() => _svg.Dispose();

    protected override void Paint(SKCanvas canvas, int frame) => canvas.DrawPicture(_svg.Picture);
}
