namespace Drovanite.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public long Area => (long)Width * Height;

    /// <summary>The nearest whole size, at least one pixel each way.</summary>
    public static PixelSize Round(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>The size of the game's screen at that width.</summary>
    public static PixelSize OfScreen(int width) => Round(new(width, width * Display.Height / Display.Width));

    public Vector2 ToVector() => new(Width, Height);
}
