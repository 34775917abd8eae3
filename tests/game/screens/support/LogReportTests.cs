/*
 * Checks the collector of log messages and the gesture that shares them. The first test fills the
 * collector directly; the second draws circles around the middle of the screen with Draw and
 * OnCircle and looks for the share sheet and the report file.
 */
namespace Drovanite.Tests;

public class LogReportTests
{
    [Fact]
    public void The_collector_keeps_the_latest_messages_oldest_first()
    {
        using var player = Player.Start(Setup.Bare());
        LogCollector.Init(4);
        Assert.Equal("", LogCollector.GetLogString());
        Log.Info("Tap");
        Log.Warning("Careful");
        // Asking for less room changes nothing: both messages stay, and the four kept below show
        // that the size is still 4.
        LogCollector.Init(2);
        Assert.Equal("Log: Tap\nWarning: Careful", LogCollector.GetLogString());

        // Five messages go into four places, so m0 is pushed out.
        for (int i = 0; i < 5; i++) Log.Error($"m{i}");
        Assert.Equal(["m1", "m2", "m3", "m4"], LogCollector.CollectLogs().Select(record => record.message));
        LogCollector.Init(8);
        Log.Info("Once");
        Assert.Equal("Log: Once", LogCollector.GetLogString());
    }

    /// <summary>
    /// Two circles, a lift and two more make four, but not in one stroke. Two forward and two back
    /// cancel out.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 0, true)]
    [InlineData(2.2f, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(2, -2, false)]
    public void Only_three_circles_in_one_stroke_share_the_log(float circles, float thenAfterALiftOrATurnBack, bool shared)
    {
        using var player = Player.Start(Profile.PastTutorial);
        Log.Warning("Something odd");
        player.Press(OnCircle(0));
        Draw(player, 0, circles);
        // A positive value means lifting the finger and pressing again where it left off; a
        // negative one turns back within the same stroke.
        if (thenAfterALiftOrATurnBack > 0)
        {
            player.Release();
            player.Press(OnCircle(circles));
        }

        Draw(player, circles, thenAfterALiftOrATurnBack);
        player.Release();

        Assert.Equal(shared, Device.Dialogs.Current is ShareSheet { MimeType: "text/plain" });
        Assert.Equal(
            shared, File.Exists(GestureReport.FilePath) && File.ReadAllLines(GestureReport.FilePath).Contains("Warning: Something odd"));
    }

    static void Draw(Player player, float from, float circles)
    {
        // Thirty points per circle, so 2 circles take 60 frames. Zero circles give zero steps, and
        // the loop with its division is skipped.
        int steps = (int)(30 * MathF.Abs(circles));
        for (int step = 1; step <= steps; step++) player.Slide(OnCircle(from + circles * step / steps), frames: 1);
    }

    /// <summary>
    /// One turn is a full circle, so 0.25 lies a quarter of the way round.
    /// </summary>
    static Vector2 OnCircle(float turns) =>
        Display.Bounds.Center + 440 * new Vector2(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
