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

    public GlWindow Window { get; }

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

    /// <summary>Reports the longest frame, work and drawing together, that an action and its aftermath cause.</summary>
    public void LongestFrame(string name, Player player, Action action)
    {
        Action step = () => player.Step();
        for (int i = 0; i < OpeningFrames; i++) (step + Draw)();
        double longest = Milliseconds(action + Draw);
        for (int i = 0; i < OpeningFrames; i++) longest = Math.Max(longest, Milliseconds(step + Draw));
        Report($"{name}, longest frame", longest, "ms");
    }

    public void Dispose() => Window.Dispose();

    public void Draw()
    {
        Window.DrawFrame();
        Window.Finish();
    }
}
