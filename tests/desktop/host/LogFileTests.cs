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
    public void A_full_log_keeps_its_latest_entries_within_its_size()
    {
        using var log = new LogFile(_desk.Folder, mostBytes: 500);
        for (int i = 0; i < 200; i++) log.Write(new(LogLevel.Info, $"Entry {i}"));
        Assert.EndsWith("Entry 199\n", _desk.Logged);
        Assert.InRange(Directory.GetFiles(_desk.Folder).Sum(file => new FileInfo(file).Length), 450, 1000);
    }
}
