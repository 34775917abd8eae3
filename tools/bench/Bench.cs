using System.Diagnostics;

namespace Drovanite.Tools;

/// <summary>Times a player's frames, drawn off screen. Machines are noisy, so figures are medians.</summary>
sealed class Bench : IDisposable
{
    const int WarmUpFrames = 120;
    const int TimedFrames = 180;
    const int OpeningFrames = 20;

    public Bench(PixelSize size)
    {
        NativeHeap.KeepLargeBlocksApart();
        SceneRenderer.WarmUp();
        Window = GlWindow.OffScreen(size);
    }

    long? _frameBegan;
    double _longest;

    public GlWindow Window { get; }

    /// <summary>A player whose frames, while <see cref="LongestFrame"/> times them, are each drawn and timed.</summary>
    public Player Start(Profile profile) => Player.Start(profile, new Setup { PlayFrame = Play });

    public static void Report(string name, double value, string unit) => Console.WriteLine($"{name}: {value:0.##} {unit}");

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Plays on, and reports what a frame costs: all of it, and on average the game's own work and garbage.</summary>
    public void Frames(string name, Player player) => Frames(name, () => player.Step());

    /// <inheritdoc cref="Frames(string, Player)"/>
    public void Frames(string name, Action step)
    {
        List<(double Work, double Bytes, double Drawing)> frames = [];
        for (int i = 0; i < WarmUpFrames + TimedFrames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double work = Milliseconds(step);
            frames.Add((work, GC.GetAllocatedBytesForCurrentThread() - allocated, Milliseconds(Draw)));
        }

        frames.RemoveRange(0, WarmUpFrames);
        Report($"{name}, a whole frame", Median(frames.Select(frame => frame.Work + frame.Drawing)), "ms");
        Report($"{name}, the game's work in a frame", frames.Average(frame => frame.Work), "ms");
        Report($"{name}, allocated by the game in a frame", frames.Average(frame => frame.Bytes) / 1024, "KB");
    }

    /// <summary>
    /// Reports the longest frame, work and drawing together, that an action and its aftermath cause. A tap is two frames,
    /// as it is for a hand, and what the action does between frames counts towards the next.
    /// </summary>
    public void LongestFrame(string name, Player player, Action action)
    {
        for (int i = 0; i < OpeningFrames; i++)
        {
            player.Step();
            Draw();
        }

        (_longest, _frameBegan) = (0, Stopwatch.GetTimestamp());
        try
        {
            action();
            player.Step(OpeningFrames);
        }
        finally
        {
            _frameBegan = null;
        }

        if (_longest == 0) throw new InvalidOperationException($"Timing {name} needs a player from {nameof(Start)}.");
        Report($"{name}, longest frame", _longest, "ms");
    }

    public void Dispose() => Window.Dispose();

    public void Draw()
    {
        Window.DrawFrame();
        Window.Finish();
    }

    void Play(Run run)
    {
        run.Step();
        if (_frameBegan is not { } began) return;
        Draw();
        _longest = Math.Max(_longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        _frameBegan = Stopwatch.GetTimestamp();
    }
}
