namespace Drovanite.Desktop;

/// <summary>Every painted picture of a sprite or a text, by the size it was painted at.</summary>
sealed class PictureStore : IDisposable
{
    readonly FrameCache<Sprite, Artwork> _artworks = new(megabytes: 32);
    readonly FrameCache<(Sprite, PixelSize, int Frame), PaintedPicture> _sprites = new(megabytes: 48);

    // Backdrops and shades. Few are on screen at once, and a lesson's shade is painted for that lesson alone.
    readonly FrameCache<(Sprite, PixelSize, int Frame), PaintedPicture> _screenfuls = new(megabytes: 48, mostEntries: 8);

    // A moving picture's frames, each let go some seconds after it was last shown.
    readonly FrameCache<(Sprite, PixelSize, int Frame), PaintedPicture> _frames = new(megabytes: 32, idleFrames: 300);
    readonly FrameCache<TextRequest, TextLayout> _layouts = new(megabytes: 1, idleFrames: 300);
    readonly FrameCache<(TextLayout, float Scale), PaintedPicture> _texts = new(megabytes: 8, idleFrames: 300);

    public Artwork ArtworkOf(Sprite sprite) => _artworks.Find(sprite) ?? _artworks.Add(sprite, sprite switch
    {
        SvgSprite svg => new SvgArtwork(svg),
        EncodedSprite encoded => new EncodedArtwork(encoded.Bytes),
        _ => throw new NotSupportedException($"A {sprite.GetType().Name} can't be drawn."),
    });

    /// <summary>The size of what is being drawn, in pixels.</summary>
    public PixelSize ScreenSize { get; set; }

    public PaintedPicture PictureOf(Sprite sprite, Artwork artwork, PixelSize size, int frame)
    {
        var pictures = artwork.IsAnimated ? _frames : 2 * size.Area >= ScreenSize.Area ? _screenfuls : _sprites;
        return pictures.Find((sprite, size, frame))
            ?? pictures.Add((sprite, size, frame), new PaintedPicture(size, canvas => ArtworkOf(sprite).Paint(canvas, size, frame)));
    }

    public TextLayout LayoutOf(TextRequest request) => _layouts.Find(request) ?? _layouts.Add(request, new TextLayout(request));

    /// <summary>The picture covers <see cref="PixelExtent"/>.</summary>
    public PaintedPicture PictureOf(TextLayout layout, float scale) => _texts.Find((layout, scale)) ?? Paint(layout, scale);

    public static Rect PixelExtent(TextLayout layout, float scale) =>
        Rect.Between(layout.Extent.Min * scale, layout.Extent.Max * scale).Grown(1).Rounded();

    public void EndFrame()
    {
        _artworks.EndFrame();
        _sprites.EndFrame();
        _screenfuls.EndFrame();
        _frames.EndFrame();
        _layouts.EndFrame();
        _texts.EndFrame();
    }

    public void Dispose()
    {
        _artworks.Dispose();
        _sprites.Dispose();
        _screenfuls.Dispose();
        _frames.Dispose();
        _texts.Dispose();
    }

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
