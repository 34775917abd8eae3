/*
 * Runs the launcher as a separate process on a desk, and measures its start, then its processor
 * use and memory at rest, then its processor use once minimised. Every start needs a desk from
 * Prepare, which copies in the save that a test player leaves behind. One game process serves all
 * the figures after the start time, so their order matters.
 */
using System.Diagnostics;
using Drovanite.Tests;

namespace Drovanite.Tools;

/// <summary>The real program with a full garage and sound, in a window on a display of its own.</summary>
sealed class ProgramFigures : IFigures
{
    const int Starts = 5;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10), Watching = TimeSpan.FromSeconds(15);

    public void Measure(Bench bench)
    {
        var size = bench.Window.Size;
        Bench.Report("start to a garage that takes input", Bench.Median(Enumerable.Range(0, Starts).Select(_ => SecondsToStart(size))), "s");

        using var desk = Prepare();
        var game = Start(desk, size);
        Bench.Report("processor use in a resting garage", ProcessorUse(game), "% of a core");
        // WorkingSet64 holds what the last Refresh read, which is the one inside ProcessorUse just
        // above. Shifting by 20 turns bytes into megabytes.
        Bench.Report("resident memory in a resting garage", game.WorkingSet64 >> 20, "MB");
        desk.Run("xdotool", "search --name ^Drovanite$ windowminimize --sync");
        Bench.Report("processor use while minimised", ProcessorUse(game), "% of a core");
    }

    static Desk Prepare()
    {
        var desk = new Desk();
        using var player = Player.Start(GarageFigures.FullGarage, new Setup { StartsAt = DateTimeOffset.UtcNow });
        player.Quit();
        File.Copy(Path.Combine(player.DataDirectory, KeyValueStore.FileName), desk.PathOf(KeyValueStore.FileName));
        desk.OpenDisplay(screen: "2200x2200");
        desk.StartWindowManager();
        return desk;
    }

    static Process Start(Desk desk, PixelSize size)
    {
        var game = desk.Play(typeof(Launcher), "--window", $"{size.Width}x{size.Height}");
        desk.WaitForLog("Showing Garage");
        return game;
    }

    static double SecondsToStart(PixelSize size)
    {
        using var desk = Prepare();
        // Only the launch and the wait for the log line are timed; preparing the desk stays
        // outside.
        return Bench.Milliseconds(() => Start(desk, size)) / 1000;
    }

    static double ProcessorUse(Process game)
    {
        Thread.Sleep(Settling);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Refresh();
        // Processor time adds up over all threads, so the figure can pass 100. Using 1.5 s of it
        // in the 15 s watched gives 10.
        return 100 * (game.TotalProcessorTime - before) / Watching;
    }
}
