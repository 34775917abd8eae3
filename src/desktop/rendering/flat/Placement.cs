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

/// <summary>How much of a rectangle shows.</summary>
readonly record struct Fill(FillMethod Method, float Amount)
{
    public const int MostCorners = 7;

    public static readonly Fill Whole = new(FillMethod.LeftToRight, 1);

    public bool IsWhole => Amount >= 1;

    public Rect Shrink(Rect rect) => Method switch
    {
        FillMethod.LeftToRight => rect with { Size = rect.Size * new Vector2(Amount, 1) },
        FillMethod.BottomToTop => rect with { Size = rect.Size * new Vector2(1, Amount) },
        _ => rect,
    };

    /// <summary>The corners of the part that shows, as a fan.</summary>
    public Span<Vector2> Outline(Rect rect, Span<Vector2> corners)
    {
        if (Method == FillMethod.Clockwise && !IsWhole) return Sector(rect, corners);
        var (min, max) = (rect.Min, Shrink(rect).Max);
        (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        return corners[..4];
    }

    Span<Vector2> Sector(Rect rect, Span<Vector2> corners)
    {
        (corners[0], corners[1]) = (rect.Center, OnEdge(rect, 0));
        int count = 2;
        for (float turn = 0.125f; turn < Amount; turn += 0.25f) corners[count++] = OnEdge(rect, turn);
        corners[count++] = OnEdge(rect, Amount);
        return corners[..count];
    }

    static Vector2 OnEdge(Rect rect, float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return rect.Center + rect.Size / 2 * new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }
}
