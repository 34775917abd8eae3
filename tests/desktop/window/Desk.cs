using System.Diagnostics;
using Drovanite.Desktop;

namespace Drovanite.Tests;

/// <summary>A data folder and the real processes that a test runs on it, with a display of their own if it asks for one.</summary>
sealed class Desk : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly List<Process> _started = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("drovanite-").FullName;

    /// <summary>Laid over the test's own environment; null takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["SDL_VIDEO_DRIVER"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    public string Logged => File.Exists(PathOf(LogFile.Name)) ? File.ReadAllText(PathOf(LogFile.Name)) : "";

    public string PathOf(string file) => Path.Combine(Folder, file);

    public static int ExitCodeOf(Process process) =>
        process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException($"{process.StartInfo.FileName} is still running.");

    public void OpenDisplay(string screen = "1280x1024")
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp", "-noreset");
        Variables["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
    }

    public void StartWindowManager()
    {
        Start("openbox", "--startup", $"touch {PathOf("managed")}");
        WaitUntil(() => File.Exists(PathOf("managed")), "the window manager");
    }

    /// <summary>Runs the assembly that holds that type, on this desk's data folder unless the options name another.</summary>
    public Process Play(Type program, params string[] options) =>
        Start("dotnet", [program.Assembly.Location, .. options.Contains("--data-dir") ? options : ["--data-dir", Folder, .. options]]);

    public string Run(string program, string arguments)
    {
        var process = Start(program, arguments.Split(' '));
        if (ExitCodeOf(process) != 0) throw new InvalidOperationException($"{program} {arguments}: {process.StandardError.ReadToEnd()}");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public void WaitForLog(string text) => WaitUntil(() => Logged.Contains(text), $"\"{text}\" in the log");

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            // Asked first, so that the display server clears its socket away.
            if (!process.HasExited) Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
            if (!process.WaitForExit(5000)) process.Kill();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            if (clock.Elapsed > Patience) throw new TimeoutException($"Waited in vain for {what}.\n{Logged}");
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
