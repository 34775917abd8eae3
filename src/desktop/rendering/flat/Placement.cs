namespace Drovanite.Desktop;

/// <summary>Where a flat thing goes: a rectangle in its own space, and the way from that space to pixels.</summary>
readonly record struct Placement(Rect Rect, Matrix3x2 ToPixels, float Depth = 0)
{
    /// <summary>Pixels per unit along its own axes.</summary>
    public Vector2 Scale => new(ToPixels.X.Length(), ToPixels.Y.Length());

    public float LargestScale => MathF.Max(Scale.X, Scale.Y);
    public bool IsUpright => MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < 1e-5f;

    public Rect PixelBounds => Rect.Transformed(new Matrix4x4(ToPixels));

    public static Placement Of(Transform transform, Vector2 pixelsPerUnit)
    {
        ref readonly var world = ref transform.ToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return new(transform.Rect, flat * Matrix3x2.CreateScale(pixelsPerUnit));
    }

    public Placement WithRect(Rect rect) => this with { Rect = rect };

    /// <summary>Moved and sized, by less than a pixel, so that a picture of that size lands on the screen pixel for pixel.</summary>
    public Placement SnappedTo(Vector2 pictureSize)
    {
        var bounds = PixelBounds;
        bool matches = IsUpright && ToPixels is { M11: > 0, M22: > 0 }
            && Vector2.LessThanAll(Vector2.Abs(bounds.Size - pictureSize), Vector2.One);
        if (!matches) return this;
        var scale = pictureSize / Rect.Size;
        var corner = Vector2.Round(bounds.Center - pictureSize / 2 + new Vector2(0.01f));
        return this with { ToPixels = Matrix3x2.CreateScale(scale) with { Translation = corner - Rect.Min * scale } };
    }
}
