using System.Text.Json;
using Drovanite.Desktop;

namespace Drovanite.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly Desk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void An_entry_is_on_disk_at_once_as_one_line_without_its_colours()
    {
        using var log = new LogFile(_desk.Folder);
        log.Write(new(LogLevel.Error, "<color=#FF0000>Red</color> <alert>\nagain", "at Here\nat There"));
        Assert.EndsWith(" Error Red <alert> | again | at Here | at There\n", _desk.Logged);
    }

    [Fact]
    public void Control_characters_from_outside_arrive_escaped_and_the_games_own_line_breaks_as_before()
    {
        const string Name = "\u001b]0;owned\u0007\u001b[2J\u009b31m\r\u007f\u0000";
        string settings = JsonSerializer.Serialize(new Dictionary<string, string?> { [Name] = null });
        using var player = Player.Start(Profile.Empty.WithFile("settings.json", settings), Setup.Bare());
        using var log = new LogFile(_desk.Folder);
        Log.Written += log.Write;
        _ = Device.Settings;
        Log.Warning("Own lines\r\nkept\tas they were");
        Log.Exception(new InvalidOperationException("A reply said \u0007\u001b[5m"));
        player.TakeExceptions();

        Assert.Contains("""there is no setting called "\u001b]0;owned\u0007\u001b[2J\u009b31m\u000d\u007f\u0000".""", _desk.Logged);
        Assert.Contains("Own lines | kept\tas they were\n", _desk.Logged);
        Assert.Contains(@"InvalidOperationException: A reply said \u0007\u001b[5m", _desk.Logged);
        Assert.DoesNotMatch(@"[\x00-\x08\x0b-\x1f\x7f-\x9f]", _desk.Logged);
    }

    [Fact]
    public void A_full_log_keeps_its_latest_entries_within_its_size()
    {
        using var log = new LogFile(_desk.Folder, mostBytes: 500);
        for (int i = 0; i < 200; i++) log.Write(new(LogLevel.Info, $"Entry {i}"));
        Assert.EndsWith("Entry 199\n", _desk.Logged);
        Assert.InRange(Directory.GetFiles(_desk.Folder).Sum(file => new FileInfo(file).Length), 450, 1000);
    }
}
