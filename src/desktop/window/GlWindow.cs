using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Drovanite.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context and a renderer on it. It belongs to the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* _context;
    readonly GL _gl;

    /// <param name="chooseSize">Called once the display can be asked how large it is.</param>
    internal GlWindow(string title, Func<PixelSize> chooseSize, SDL_WindowFlags flags)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = chooseSize();
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null) _context = SDL_GL_CreateContext(Handle);
        if (_context is null) throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()})");
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new SceneRenderer(_gl);
    }

    public SceneRenderer Renderer { get; }

    public string DriverName => _gl.GetStringS(StringName.Renderer);

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>One that needs no display, for taking pictures and timing frames.</summary>
    public static GlWindow OffScreen(PixelSize size)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GlWindow("", () => size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Draws the current run and shows it.</summary>
    public void DrawFrame()
    {
        Renderer.Draw(new Letterbox(Size).Area);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Waits until the driver has done all that it was asked.</summary>
    public void Finish() => _gl.Finish();

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is not null;

    static void StartVideo()
    {
        // Signals are left to the runtime: see QuitSignals.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Outside a Wayland session, its library complains on standard error when SDL so much as tries it.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY") && !IsSet("XDG_RUNTIME_DIR"))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException($"no display was found ({SDL_GetError()})");

        // With no display SDL falls back on a driver that shows nothing, which is only any use to someone who asked for it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new StartupException("no display was found");
    }
}
