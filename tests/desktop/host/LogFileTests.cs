/*
 * Writes through the real log file in a temporary folder and reads the text back from disk. Most
 * tests call Write directly, while the one on control characters hooks it to the game's log, so
 * that messages pass through the same route as in play. The rest cover what happens when something
 * odd occupies the log's path and when the log outgrows its size.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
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
        // Known colour tags go, other text in angle brackets stays, and line breaks in both the
        // message and the stack trace turn into bars.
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
        // Reading the settings is what makes the game complain of the unknown name, and so brings
        // the outside text into the log.
        _ = Device.Settings;
        Log.Warning("Own lines\r\nkept\tas they were");
        Log.Exception(new InvalidOperationException("A reply said \u0007\u001b[5m"));
        player.TakeExceptions();

        Assert.Contains("""there is no setting called "\u001b]0;owned\u0007\u001b[2J\u009b31m\u000d\u007f\u0000".""", _desk.Logged);
        Assert.Contains("Own lines | kept\tas they were\n", _desk.Logged);
        Assert.Contains(@"InvalidOperationException: A reply said \u0007\u001b[5m", _desk.Logged);
        // Tab (09) and line feed (0a) are left out of the forbidden range, since the log keeps the
        // one and ends its entries with the other.
        Assert.DoesNotMatch(@"[\x00-\x08\x0b-\x1f\x7f-\x9f]", _desk.Logged);
    }

    /// <summary>A pipe would hold up the game's start, and a link would take the log elsewhere, or into a device.</summary>
    [Theory]
    [InlineData("pipe", "it is a pipe, not a file.")]
    [InlineData("folder", "it is a folder, not a file.")]
    [InlineData("device", "it is a link, not a file.")]
    [InlineData("link", "it is a link, not a file.")]
    public void Anything_but_a_file_in_its_place_is_set_aside_with_a_line_and_the_log_starts_afresh(string kind, string fault)
    {
        string path = _desk.PathOf(LogFile.Name), elsewhere = _desk.PathOf("notes.txt");
        File.WriteAllText(elsewhere, "Mine");
        if (kind == "link") File.CreateSymbolicLink(path, elsewhere);
        else OddFileTests.Put(kind, path);

        // Opening a pipe with nobody at its other end can block for good, so the time limit turns
        // a hang into a failure.
        OddFileTests.WithinAMinute(() =>
        {
            using var log = new LogFile(_desk.Folder);
            log.Write(new(LogLevel.Info, "Started"));
        });

        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Matches($@"^\S+ Error game\.log was in the way and was kept as game\.log\.damaged: {Regex.Escape(fault)}\n\S+ Info Started\n$", _desk.Logged);
        // The device case is a link too, so in both cases the link itself must have been moved,
        // not what it points to.
        Assert.Equal(kind is "device" or "link", new FileInfo(path + ".damaged").LinkTarget is not null);
        Assert.Equal("Mine", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void A_full_log_keeps_its_latest_entries_within_its_size()
    {
        using var log = new LogFile(_desk.Folder, mostBytes: 500);
        for (int i = 0; i < 200; i++) log.Write(new(LogLevel.Info, $"Entry {i}"));
        Assert.EndsWith("Entry 199\n", _desk.Logged);
        // Even without their time stamps, 200 entries take over 3,000 bytes, so older ones must
        // have been dropped. The sum covers the whole folder, so entries moved to another file
        // count too.
        Assert.InRange(Directory.GetFiles(_desk.Folder).Sum(file => new FileInfo(file).Length), 450, 1000);
    }
}
