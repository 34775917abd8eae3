namespace Drovanite.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    readonly PixelSize _window;

    public Letterbox(PixelSize window)
    {
        _window = window;
        float scale = MathF.Min(window.Width / Display.Width, window.Height / Display.Height);
        var size = PixelSize.Round(Display.Bounds.Size * scale);
        Area = new Rect((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
    }

    /// <summary>In pixels from the window's lower left corner.</summary>
    public Rect Area { get; }

    /// <summary>From pixels, counted from the window's upper left corner, to screen units.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (new Vector2(pixel.X, _window.Height - pixel.Y) - Area.Min) / Area.Size * Display.Bounds.Size;
}
