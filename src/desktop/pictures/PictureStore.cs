namespace Drovanite.Desktop;

/// <summary>Every painted picture of a sprite or a text, by the size it was painted at.</summary>
sealed class PictureStore : IDisposable
{
    readonly FrameCache<Sprite, Artwork> _artworks = new(megabytes: 32);
    readonly FrameCache<(Sprite, PixelSize, int Frame), PaintedPicture> _sprites = new(megabytes: 48);
    readonly FrameCache<TextRequest, TextLayout> _layouts = new(megabytes: 1, idleFrames: 300);
    readonly FrameCache<(TextLayout, float Scale), PaintedPicture> _texts = new(megabytes: 8, idleFrames: 300);

    public Artwork ArtworkOf(Sprite sprite) => _artworks.Find(sprite) ?? _artworks.Add(sprite, sprite switch
    {
        SvgSprite svg => new SvgArtwork(svg),
        EncodedSprite encoded => new EncodedArtwork(encoded.Bytes),
        _ => throw new NotSupportedException($"A {sprite.GetType().Name} can't be drawn."),
    });

    public PaintedPicture PictureOf(Sprite sprite, PixelSize size, int frame) =>
        _sprites.Find((sprite, size, frame)) ?? Paint(sprite, size, frame);

    public TextLayout LayoutOf(TextRequest request) => _layouts.Find(request) ?? _layouts.Add(request, new TextLayout(request));

    /// <summary>The picture covers <see cref="PixelExtent"/>.</summary>
    public PaintedPicture PictureOf(TextLayout layout, float scale) => _texts.Find((layout, scale)) ?? Paint(layout, scale);

    public static Rect PixelExtent(TextLayout layout, float scale) =>
        Rect.Between(layout.Extent.Min * scale, layout.Extent.Max * scale).Grown(1).Rounded();

    public void EndFrame()
    {
        _artworks.EndFrame();
        _sprites.EndFrame();
        _layouts.EndFrame();
        _texts.EndFrame();
    }

    public void Dispose()
    {
        _artworks.Dispose();
        _sprites.Dispose();
        _texts.Dispose();
    }

    PaintedPicture Paint(Sprite sprite, PixelSize size, int frame) =>
        _sprites.Add((sprite, size, frame), new PaintedPicture(size, canvas => ArtworkOf(sprite).Paint(canvas, size, frame)));

    PaintedPicture Paint(TextLayout layout, float scale)
    {
        var extent = PixelExtent(layout, scale);
        return _texts.Add((layout, scale), new PaintedPicture(PixelSize.Round(extent.Size), canvas =>
        {
            canvas.Translate(-extent.Min.X, extent.Max.Y);
            canvas.Scale(scale);
            layout.Paint(canvas);
        }));
    }
}
