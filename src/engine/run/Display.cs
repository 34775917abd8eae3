namespace Drovanite.Engine;

/// <summary>The screen as the game sees it: always 1080 by 1920 units, with the origin at the bottom left and y up.</summary>
public static class Display
{
    public const float Width = 1080;
    public const float Height = 1920;

    static readonly RunLocal<Settings> Current = new(() => new Settings());

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch covers. A window has none, so only tests narrow it.</summary>
    public static ref Rect SafeArea => ref Current.Value.SafeArea;

    /// <summary>Frames a second that the host paces itself to.</summary>
    public static ref int TargetFrameRate => ref Current.Value.TargetFrameRate;

    /// <summary>Whether the game asks that the screen never sleep.</summary>
    public static ref bool KeepAwake => ref Current.Value.KeepAwake;

    /// <summary>
    /// Installed by a host that can draw: renders the scene as it stands, and gives the work that makes a PNG of it, which
    /// may be done on any thread.
    /// </summary>
    public static ref Func<Func<byte[]>>? Photographer => ref Current.Value.Photographer;

    /// <summary>The screen as it stands, to be made into a PNG later, or null in a run that draws nothing.</summary>
    public static Func<byte[]>? Photograph() => Photographer?.Invoke();

    /// <summary>Installed with the photographer: the same for one area of the screen.</summary>
    public static ref Func<Rect, byte[]>? AreaPhotographer => ref Current.Value.AreaPhotographer;

    public static byte[]? CapturePng(Rect area) => AreaPhotographer?.Invoke(area);

    sealed class Settings
    {
        public Rect SafeArea = Bounds;
        public int TargetFrameRate = 60;
        public bool KeepAwake;
        public Func<Func<byte[]>>? Photographer;
        public Func<Rect, byte[]>? AreaPhotographer;
    }
}
