using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Drovanite.Tools;

/// <summary>The real program, started off screen on an empty profile and watched through its log.</summary>
sealed class ProgramFigures : IFigures
{
    const int Starts = 5;

    public void Measure(Bench bench)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => Start()).ToList();
        Bench.Report("start to the first frame", Bench.Median(starts.Select(start => start.FirstFrame)), "s");
        Bench.Report("start to the garage", Bench.Median(starts.Select(start => start.Garage)), "s");
        Bench.Report("resident memory in the garage", Bench.Median(starts.Select(start => start.Megabytes)), "MB");
    }

    /// <summary>It starts a copy that is compiled ahead of time, which the one beside this tool is not.</summary>
    static string PlayScript([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(source, "../../../../play"));

    static (double FirstFrame, double Garage, double Megabytes) Start()
    {
        var folder = Directory.CreateTempSubdirectory("drovanite-");
        using (var build = Process.Start(new ProcessStartInfo(PlayScript(), "--version") { RedirectStandardOutput = true })!)
            build.WaitForExit();
        var start = new ProcessStartInfo(PlayScript(), ["--data-dir", folder.FullName, "--window", "540x960"]);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            double firstFrame = WhenLogged("Showing"), garage = WhenLogged("Showing Garage");
            Thread.Sleep(2000);
            game.Refresh();
            return (firstFrame, garage, game.WorkingSet64 >> 20);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        double WhenLogged(string text)
        {
            string log = Path.Combine(folder.FullName, LogFile.Name);
            for (; !File.Exists(log) || !File.ReadAllText(log).Contains(text); Thread.Sleep(5))
                if (game.HasExited || clock.Elapsed.TotalSeconds > 60) throw new TimeoutException($"The game never logged \"{text}\".");
            return clock.Elapsed.TotalSeconds;
        }
    }
}
