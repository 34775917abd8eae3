/*
 * Sets up what a run needs, drives it frame by frame, and takes it all down in reverse order. Play
 * claims the data folder before opening the log in it, then makes the window, the run, the device
 * services and the sound, and hands over to Loop. Loop goes round until the window closes or a
 * signal is received, and a paused run neither steps nor draws. A StartupException raised on the
 * way passes through Play to its caller.
 */
using Drovanite.Phone;
using static SDL.SDL3;

namespace Drovanite.Desktop;

/// <summary>Plays one run in a window, from its start to its quit.</summary>
static class Host
{
    /// <summary>How long a minimised game sleeps before it looks for a signal again.</summary>
    const int MinimisedNapMilliseconds = 200;

    public static void Play(AppDefinition app, LaunchOptions options)
    {
        NativeHeap.KeepLargeBlocksApart();
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataDirectory);
        SceneRenderer.WarmUp();
        using var log = new LogFile(folder.FullPath);
        using var window = new GameWindow(app.Product.Name, options.WindowSize);

        var machine = new RunOptions(folder.FullPath, TimeProvider.System, Random.Shared.Next());
        var run = new Run(app, machine with { IsDeveloperBuild = options.IsDeveloper });
        Log.Written += log.Write;
        Log.Info($"{app.Product.Name} {app.Product.Version}, drawing with {window.Surface.DriverName}");
        InstallServices(window.Surface);
        using var sound = new SoundDevice(run);
        // Ends the run while the sound, the window and the log are still open; they close after
        // it, last opened first.
        using (run)
        {
            run.Start();
            Loop(run, window, signals);
            // Has to come before the run is disposed: a received signal starts a watch that ends
            // the process after 800 ms unless this was called, and closing down may take longer
            // than that.
            signals.Quitting();
        }
    }

    static void InstallServices(GlWindow surface)
    {
        try
        {
            // Read only for its failure, so that a SettingsException stops the start with a reason
            // and doesn't turn up in mid-game.
            _ = Device.Settings;
        }
        catch (SettingsException error)
        {
            throw new StartupException(error.Message);
        }

        Device.Links.Opener = address => SDL_OpenURL(address);
        Device.Network.Probe = new NetworkWatch().IsConnected;
        surface.Renderer.Install(() => PixelSize.Round(new Letterbox(surface.Size).Area.Size));
    }

    static void Loop(Run run, GameWindow window, QuitSignals signals)
    {
        var pacer = new FramePacer();
        Action draw = window.Draw;
        Scene? shown = null;
        while (!window.IsClosing && !signals.Received)
        {
            window.TakeEvents();
            run.SetPaused(window.IsMinimised);
            if (run.IsPaused)
            {
                window.WaitForEvent(MinimisedNapMilliseconds);
                continue;
            }

            run.Step();
            Log.Guard(draw);
            if (shown != SceneDirector.Active) Log.Info($"Showing {(shown = SceneDirector.Active).Name}");
            pacer.WaitForNextFrame(Display.TargetFrameRate);
        }
    }
}
