/*
 * Opens the game's window and joins it to the input, cursor and screen saver. TakeEvents drains
 * the SDL queue, posting input in screen coordinates and noting a wish to close, Draw sets the
 * cursor and renders a frame, and WaitForEvent lets the caller sleep between them. Drawing itself
 * belongs to the GlWindow in Surface.
 */
using SDL;
using static SDL.SDL3;

namespace Drovanite.Desktop;

/// <summary>The window that the player sees: its size, icon and cursor, and the events that come to it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int IconSide = 128;

    /// <summary>Of the display's usable height, leaving room for the title bar.</summary>
    const float HeightShare = 0.92f;

    readonly SDL_Cursor* _hand;
    bool _showsHand;
    bool _keepsAwake;

    public GameWindow(string title, PixelSize? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, "300"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Through XInput2, a quick click that the window manager grabs and replays arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // The size is chosen in a callback because the display can't be measured until GlWindow
        // has started video, which also has to come after the hints above.
        Surface = new GlWindow(title, () => size ?? TallestThatFits(), flags);
        SDL_SetWindowMinimumSize(Surface.Handle, 90, 90);
        SDL_GL_SetSwapInterval(1);
        SetIcon();
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public GlWindow Surface { get; }
    /// <summary>
    /// Stays true once set; closing is left to whoever reads it.
    /// </summary>
    public bool IsClosing { get; private set; }
    public bool IsMinimised => (SDL_GetWindowFlags(Surface.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Posts every waiting pointer and key event to the current run.</summary>
    public void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) IsClosing = true;
            else if (InputTranslator.Translate(next) is { } input) Input.Post(input with { Position = ToScreen(input.Position) });
        }

        // After the queue is drained, so that a minimised window lets the screen sleep at once.
        KeepAwake(Display.KeepAwake && !IsMinimised);
    }

    /// <summary>
    /// With no place given for the event, SDL leaves it in the queue for TakeEvents.
    /// </summary>
    public void WaitForEvent(int mostMilliseconds) => SDL_WaitEventTimeout(null, mostMilliseconds);

    public void Draw()
    {
        ShowHand(Input.Hovered.OrNull()?.GetInParents<Button>()?.IsUsable == true);
        Surface.DrawFrame();
    }

    public void Dispose()
    {
        // Goes first, since disposing of the surface shuts down SDL's video.
        SDL_DestroyCursor(_hand);
        Surface.Dispose();
    }

    static PixelSize TallestThatFits()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return PixelSize.OfScreen(540);
        // Gives a width: the display's own, or the one whose height fits. With 1040 usable rows
        // and a 9 by 16 screen, 1040 * 0.92 * 9 / 16 gives 538.
        return PixelSize.OfScreen((int)MathF.Min(usable.w, usable.h * HeightShare * Display.Width / Display.Height));
    }

    /// <summary>
    /// SDL reports window points, but the letterbox counts pixels: at density 2, point 100 is pixel
    /// 200.
    /// </summary>
    Vector2 ToScreen(Vector2 windowPoint) => new Letterbox(Surface.Size).ToScreen(windowPoint * SDL_GetWindowPixelDensity(Surface.Handle));

    void SetIcon()
    {
        using var bitmap = WindowIcon.Paint(IconSide);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Surface.Handle, icon);
        SDL_DestroySurface(icon);
    }

    void ShowHand(bool hand)
    {
        if (hand != _showsHand) SDL_SetCursor(hand ? _hand : SDL_GetDefaultCursor());
        _showsHand = hand;
    }

    void KeepAwake(bool awake)
    {
        // Calls SDL only on a change. The field starts false, which matches the hint that allows
        // the screen saver.
        if (awake != _keepsAwake) _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _keepsAwake = awake;
    }
}
