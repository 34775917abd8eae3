/*
 * Turns a placed sprite or picture into a fan of vertices in a draw list. The fill gives an
 * outline, its corners are carried to pixels, and the fan goes to the list with a brush and a
 * rectangle that it surely covers with opaque colour, or an empty one where that can't be
 * promised. TryAddShape picks the way by the sprite's type; boxes, lips, ovals, glows and small,
 * turned or partly filled rectangles meet in AddShape, while larger upright rectangles go in as
 * plain solid quads.
 */
namespace Drovanite.Desktop;

/// <summary>Turns sprites and pictures into a draw list's triangles. Colours come straight; light is added when asked.</summary>
static class Quads
{
    const float LipShade = 0.55f;

    /// <summary>How far in from a corner, in radii, a rounded box's solid middle may begin.</summary>
    const float CornerInset = 0.3f;

    /// <summary>
    /// Orange (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5), or (0.5, 0.25, 0, 0) when
    /// additive: under premultiplied blending, an alpha of 0 takes nothing from what lies behind,
    /// so the colour is only added.
    /// </summary>
    public static Vector4 Premultiplied(this Color color, bool additive = false)
    {
        float alpha = Maths.Clamp01(color.A);
        return new(color.ToVector().AsVector3() * alpha, additive ? 0 : alpha);
    }

    public static void AddPicture(this DrawList list, Picture picture, in Placement place, Vector4 color, Fill fill)
    {
        var outline = fill.Outline(place.Rect, stackalloc Vector2[Fill.MostCorners]);
        Span<FlatVertex> fan = stackalloc FlatVertex[outline.Length];
        for (int i = 0; i < fan.Length; i++)
        {
            // Runs from 0 to 1 across the whole rectangle, not across the filled part, so a
            // partial fill cuts the picture instead of squeezing it.
            var point = (outline[i] - place.Rect.Min) / place.Rect.Size;
            if (picture.IsTopDown) point.Y = 1 - point.Y;
            fan[i] = new(new(Vector2.Transform(outline[i], place.ToPixels), place.Depth), point, color, default);
        }

        // The bounds of a turned rectangle reach past its edges, so only an upright, whole and
        // opaque one may claim them.
        list.Add(picture.Brush, picture, fan, color.W >= 1 && fill.IsWhole && place.IsUpright ? place.PixelBounds : default);
    }

    /// <summary>Adds a sprite that needs no picture, or a plain rectangle for none. False for any other sprite.</summary>
    public static bool TryAddShape(this DrawList list, Sprite? sprite, in Placement place, Color color, Fill fill, bool additive = false)
    {
        var plain = color.Premultiplied(additive);
        switch (sprite)
        {
            case null: list.AddRectangle(place, plain, fill); return true;
            case RoundedBox box: list.AddBox(box, place, color, fill, additive); return true;
            case Oval oval: list.AddShape(new(ShapeKind.Oval, plain, plain, Stroke: oval.Stroke), place, fill); return true;
            case Glow: list.AddShape(new(ShapeKind.Glow, plain, plain), place, fill); return true;
            default: return false;
        }
    }

    /// <summary>Upright rectangles have hard edges, so that neighbours meet without a seam.</summary>
    static void AddRectangle(this DrawList list, in Placement place, Vector4 color, Fill fill)
    {
        var bounds = place.PixelBounds;
        // Rounding to whole pixels would visibly change the width of a thin bar, or lose it, so
        // anything under 3 pixels takes the soft-edged way.
        if (!place.IsUpright || !fill.IsWhole || MathF.Min(bounds.Width, bounds.Height) < 3)
        {
            list.AddShape(new(ShapeKind.Box, color, color), place, fill);
            return;
        }

        // Already in pixels, so the corners skip ToPixels. Only a whole fill gets here, which is
        // why room for four corners is enough.
        var outline = fill.Outline(bounds.Rounded(), stackalloc Vector2[4]);
        Span<FlatVertex> fan = stackalloc FlatVertex[4];
        for (int i = 0; i < 4; i++) fan[i] = new(new(outline[i], place.Depth), default, color, default);
        list.Add(Brush.Solid, null, fan, color.W >= 1 ? bounds : default);
    }

    /// <summary>
    /// The placement comes by value, since a partial fill replaces it.
    /// </summary>
    static void AddBox(this DrawList list, RoundedBox box, Placement place, Color color, Fill fill, bool additive)
    {
        // A straight fill becomes a smaller box, which keeps its rounded corners at the cut end. A
        // clockwise one has no such rectangle and goes on to cut the outline.
        if (fill.Method != FillMethod.Clockwise) (place, fill) = (place.WithRect(fill.Shrink(place.Rect)), Fill.Whole);
        // Must come before the box, which is painted over it.
        if (box.Lip > 0) list.AddLip(box, place, color.Shade(LipShade).Premultiplied(additive), fill);
        var (top, bottom) = (color.Shade(box.TopShade).Premultiplied(additive), color.Shade(box.BottomShade).Premultiplied(additive));
        list.AddShape(new(ShapeKind.Box, top, bottom, box.Radius, box.Stroke, box.Rim), place, fill);
    }

    /// <summary>Behind a solid box, only the strip of the darker copy that can show is drawn.</summary>
    static void AddLip(this DrawList list, RoundedBox box, in Placement place, Vector4 color, Fill fill)
    {
        var rect = place.Rect;
        // The strip spans the lip, the part that shows behind the rounded corners, and 2 units to
        // spare: lip 6, radius 10 and height 60 give 18 / 60 = 0.3. Hollow or see-through boxes
        // let the copy show through, so they keep it whole.
        if (fill.IsWhole && box.Stroke <= 0 && color.W >= 1)
            fill = new(FillMethod.BottomToTop, MathF.Min(1, (box.Lip + box.Radius + 2) / rect.Height));
        var lowered = place.WithRect(rect with { Min = rect.Min - new Vector2(0, box.Lip) });
        list.AddShape(new(ShapeKind.Box, color, color, box.Radius, box.Stroke), lowered, fill);
    }

    static void AddShape(this DrawList list, in Shape shape, in Placement place, Fill fill)
    {
        var rect = place.Rect;
        // One scale for both axes, the root of the area's growth: 2 by 8 gives 4.
        float scale = MathF.Sqrt(MathF.Abs(place.ToPixels.GetDeterminant()));
        // Written as a negation so that NaN is turned away too. What passes has a scale, width and
        // height above zero, on which the divisions below rely.
        if (!(MathF.Min(rect.Width, rect.Height) * scale > 0.01f)) return;
        // At most half the shorter side: a 40 by 20 box with radius 15 gets 10.
        float radius = Math.Clamp(shape.Radius, 0, MathF.Min(rect.Width, rect.Height) / 2);
        var style = new ShapeStyle(rect.Size / 2 * scale, radius * scale, shape.Stroke * scale, (float)shape.Kind, shape.Rim * scale);

        // A pixel's margin holds the soft edge.
        var outline = fill.Outline(rect.Grown(1 / scale), stackalloc Vector2[Fill.MostCorners]);
        Span<FlatVertex> fan = stackalloc FlatVertex[outline.Length];
        for (int i = 0; i < fan.Length; i++)
        {
            // The outline is grown past the rectangle, so the share runs a little beyond 0 and 1:
            // a height of 20 at scale 1 gives -0.05 to 1.05.
            var color = Vector4.Lerp(shape.Bottom, shape.Top, (outline[i].Y - rect.Min.Y) / rect.Height);
            fan[i] = new(new(Vector2.Transform(outline[i], place.ToPixels), place.Depth), (outline[i] - rect.Center) * scale, color, style);
        }

        bool solid = shape is { Kind: ShapeKind.Box, Stroke: <= 0, Top.W: >= 1 } && fill.IsWhole && place.IsUpright;
        // A corner's arc crosses the diagonal about 0.293 radii in from each side, so 0.3 stays
        // within it, and one more pixel clears the soft edge. Radius 10 at scale 2 insets by 7.
        list.Add(Brush.Shape, null, fan, solid ? place.PixelBounds.Grown(-1 - CornerInset * radius * place.LargestScale) : default);
    }

    /// <summary>
    /// Colours are premultiplied. Radius, stroke and rim are in the rectangle's units until
    /// AddShape scales them, and a stroke of 0 means a filled shape.
    /// </summary>
    readonly record struct Shape(ShapeKind Kind, Vector4 Top, Vector4 Bottom, float Radius = 0, float Stroke = 0, float Rim = 0);
}
