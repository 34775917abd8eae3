/*
 * Add discards what is too faint, too small or outside the clip before any costly work. An image
 * goes in as a shape if the list accepts it, and otherwise as a picture, as texts do. For
 * pictures, the DetailChooser settles the resolution, the PictureStore supplies the pixels, and
 * the placement is refitted to them and snapped.
 */
namespace Drovanite.Desktop;

/// <summary>Adds images and texts to a draw list.</summary>
sealed class GraphicDrawer(DrawList list, PictureStore pictures, DetailChooser detail)
{
    /// <summary>How far outside its rectangle a graphic may paint, in its own units: a box's lip or a letter's tail.</summary>
    const float Overhang = 40;

    public void Add(Graphic graphic, Vector2 pixelsPerUnit, float alpha)
    {
        var color = graphic.Color.WithAlpha(graphic.Color.A * alpha);
        // Written as a negation so that NaN is turned away too.
        if (!(color.A > 0.002f)) return;
        var place = Placement.Of(graphic.Transform, pixelsPerUnit);
        if (!(place.LargestScale > 1e-4f) || !place.WithRect(place.Rect.Grown(Overhang)).PixelBounds.Overlaps(list.Clip)) return;

        if (graphic is Image { FillAmount: > 0 } image) AddImage(image, place, color, pixelsPerUnit.X);
        else if (graphic is Text { Value.Length: > 0, Size: > 0 } text) AddText(text, place, color, pixelsPerUnit.X);
    }

    static float Longest(Vector2 size) => MathF.Max(size.X, size.Y);

    void AddImage(Image image, Placement place, Color color, float restingScale)
    {
        var fill = new Fill(image.FillMethod, image.FillAmount);
        if (place.Rect is not { Width: > 0, Height: > 0 } rect || list.TryAddShape(image.Sprite, place, color, fill)) return;
        var artwork = pictures.ArtworkOf(image.Sprite!);
        if (artwork.Size is not { X: > 0, Y: > 0 }) return;

        // Without Stretch the artwork keeps its proportions and fits inside: 50 by 50 in a 200 by
        // 100 rectangle is scaled by min(4, 2) to 100 by 100.
        var size = image.Stretch ? rect.Size : artwork.Size * MathF.Min(rect.Width / artwork.Size.X, rect.Height / artwork.Size.Y);
        float side = detail.Choose(image, Longest(size) * place.LargestScale, Longest(size) * restingScale);
        var pixels = PixelSize.Round(size / Longest(size) * MathF.Min(side, PaintedPicture.LongestSide));
        var picture = pictures.PictureOf(image.Sprite!, artwork, pixels, artwork.FrameAt(image.PlaybackTime));
        place = place.WithRect(new(rect.Center - size / 2, size));
        list.AddPicture(picture, place.SnappedTo(pixels.ToVector()), color.Premultiplied(), fill);
    }

    void AddText(Text text, Placement place, Color color, float restingScale)
    {
        var layout = pictures.LayoutOf(TextRequest.Of(text));
        // At this scale the longer side of the text just reaches the largest picture allowed, so a
        // bigger choice is capped here.
        float finest = PaintedPicture.LongestSide / Longest(layout.Extent.Size);
        float scale = MathF.Min(detail.Choose(text, place.LargestScale, restingScale), finest);
        var extent = PictureStore.PixelExtent(layout, scale);
        // The extent is in pixels around the rectangle's centre, so dividing by the scale brings
        // it back to the text's own units.
        place = place.WithRect(new(place.Rect.Center + extent.Min / scale, extent.Size / scale));
        list.AddPicture(pictures.PictureOf(layout, scale), place.SnappedTo(extent.Size), color.Premultiplied(), Fill.Whole);
    }
}
