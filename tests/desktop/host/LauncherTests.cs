/*
 * Starts the launcher as a separate process and judges it from outside, by its exit code, its
 * error output and its log. Each test owns a Desk, whose variables must be set before Play, since
 * a process gets its environment when it starts. Refused starts all go through AssertRefused,
 * while the signal tests first wait for a sign of how far the game has come and then send it a
 * SIGTERM.
 */
using System.Diagnostics;
using Drovanite.Desktop;

namespace Drovanite.Tests;

public sealed class LauncherTests : IDisposable
{
    readonly Desk _desk = new();

    public void Dispose() => _desk.Dispose();

    /// <summary>
    /// No folder can be made below /dev/null, as it is not a folder itself, so that case fails
    /// whatever rights the user has.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "offscreen", "--fullscreen")]
    [InlineData("--window 540", "offscreen", "WIDTHxHEIGHT")]
    [InlineData("--data-dir /dev/null/saves", "offscreen", "can't be written")]
    [InlineData("--developer", null, "no display")]
    [InlineData("--developer", "dummy", "OpenGL 3.3")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string options, string? videoDriver, string reason)
    {
        _desk.Variables["SDL_VIDEO_DRIVER"] = videoDriver;
        AssertRefused(_desk.Play(typeof(Launcher), options.Split(' ')), reason);
    }

    [Fact]
    public void Broken_settings_are_refused_by_name()
    {
        _desk.Variables["SDL_VIDEO_DRIVER"] = "offscreen";
        File.WriteAllText(_desk.PathOf("settings.json"), "{ oops");
        AssertRefused(_desk.Play(typeof(Launcher)), "settings.json");
    }

    [Fact]
    public void The_game_keeps_a_second_copy_out_of_its_folder_and_quits_in_order_when_terminated()
    {
        _desk.Variables["SDL_VIDEO_DRIVER"] = "offscreen";
        var game = _desk.Play(typeof(Launcher), "--window", "270x480");
        _desk.WaitForLog("Showing Garage");

        // The first copy has logged a scene by now, so it already holds the folder. Starting both
        // together would leave open which of them is refused.
        AssertRefused(_desk.Play(typeof(Launcher)), "another copy");
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();

        Assert.Equal(0, Desk.ExitCodeOf(game));
        Assert.Contains("Showing Garage", _desk.Logged);
        Assert.Contains("Quit Detected", _desk.Logged);
        Assert.DoesNotContain(" Exception ", _desk.Logged);
    }

    [Fact]
    public void A_signal_ends_a_game_held_up_before_its_first_frame_within_moments()
    {
        // A pipe that nobody reads, given as the file to record the sound in, holds up the opening of the sound device,
        // and the start with it, for as long as that lasts.
        string recording = _desk.PathOf("sound.pipe");
        (_desk.Variables["SDL_VIDEO_DRIVER"], _desk.Variables["SDL_AUDIO_DRIVER"]) = ("offscreen", "disk");
        _desk.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        _desk.Run("mkfifo", recording);
        var game = _desk.Play(typeof(Launcher), "--window", "270x480");
        // The lock file shows that the game has taken its folder, while the pipe still keeps it
        // from its first frame. A signal sent earlier might meet a process that has not got that
        // far.
        for (var clock = Stopwatch.StartNew(); !File.Exists(_desk.PathOf("game.lock")); Thread.Sleep(20))
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), "The game never took its data folder.");

        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(2)), "The game did not end.");
        // 143 is 128 + 15, the usual code for an end by SIGTERM, where an orderly quit gives 0.
        Assert.Equal(143, game.ExitCode);
        Assert.Contains("too busy to quit in order", game.StandardError.ReadToEnd());
    }

    static void AssertRefused(Process game, string reason)
    {
        // Waiting for the exit comes first, so the error output is complete when it is read. The
        // last line break is trimmed, or the split would yield an empty second line.
        Assert.InRange(Desk.ExitCodeOf(game), 1, 2);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
