/*
 * Puts an odd thing where the game expects a file, then checks that the game goes on, saves, and
 * logs or reports the fault. Put makes the pipe, device link, folder or huge file, and
 * ReadTheLateOnes touches the files that a plain start leaves unread. Each test body runs inside
 * WithinAMinute, because opening a pipe or reading an endless device can block for ever.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Runtime.ExceptionServices;
using Storage;

namespace Drovanite.Tests;

/// <summary>Something other than a file where the game keeps one: a pipe with no writer, a link to a device, a folder, or a file far larger than a save.</summary>
public class OddFileTests
{
    static readonly string[] DataFiles =
    [
        KeyValueStore.FileName, KeyValueStore.FileName + ".bak", "VostrelPrefs/default.json", LocalRemoteConfig.FileName,
        "remote-config.active.json", LocalNotifications.FileName, "social-profile.json", "user-id.txt", LocalLeaderboard.FileName,
    ];

    /// <summary>
    /// Each kind comes with the start of its fault text. The text for an oversized file stops
    /// before the limit, so the tests match it as a beginning.
    /// </summary>
    public static TheoryData<string, string> Kinds => new()
    {
        { "pipe", "it is a pipe, not a file." },
        { "device", "it is a device, not a file." },
        { "folder", "it is a folder, not a file." },
        { "oversized", "it holds more than " },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_in_place_of_each_data_file_is_set_aside_with_a_line_and_the_game_plays_and_saves_on(string kind, string fault)
    {
        using var server = new LoopbackServer(_ => new(PromoPackage.Of("pond")));
        WithinAMinute(() =>
        {
            using var player = Player.Start(Profile.PastTutorial);
            // Called before the quit too, so that the package file exists and its name can be
            // looked up below.
            ReadTheLateOnes(server);
            player.Quit();
            string[] files = [.. DataFiles, Path.GetFileName(Assert.Single(Directory.GetFiles(player.DataDirectory, "package-*")))];
            // Swapped while the game is stopped, so that the next start is the first to meet them.
            foreach (string file in files) Put(kind, Path.Combine(player.DataDirectory, file));

            player.Restart();
            ReadTheLateOnes(server);
            // Some of these lines may come from worker threads, so the test waits until each file
            // has its own.
            player.WaitForWorkers(() => files.All(file => player.HasLogged($"kept as {Path.GetFileName(file)}.damaged: {fault}")));
            KeyValueStore.SetInt("after", 1);
            Prefs.Get("default").SetLong("after", 2).AndSave();
            player.Step();

            player.Restart();
            ReadTheLateOnes(server);
            Assert.Equal((1, 2L), (KeyValueStore.GetInt("after"), Prefs.Get("default").GetLong("after").Value));
            // The first restart set the odd things aside and good files took their place. A second
            // copy would mean that a file was found damaged again.
            Assert.Empty(Directory.GetFileSystemEntries(player.DataDirectory, "*.damaged2", SearchOption.AllDirectories));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_in_place_of_a_whole_stores_backup_gives_way_to_the_next_backup(string kind, string fault)
    {
        WithinAMinute(() =>
        {
            using var player = Player.Start(Setup.Bare());
            KeyValueStore.SetInt("coins", 1);
            player.Quit();
            string store = Path.Combine(player.DataDirectory, KeyValueStore.FileName);
            Put(kind, store + ".bak");

            player.Restart();
            KeyValueStore.SetInt("coins", 2);
            // The save is finished by a writer, so the test waits for it before it reads the
            // files. The backup must then hold the store as it was before this save, with coins at
            // 1.
            KeyValueStore.Save();
            player.Step();
            KeyValueStore.WaitForWriter();
            Assert.Contains("\"coins\": 1", File.ReadAllText(store + ".bak"));
            Assert.Contains("\"coins\": 2", File.ReadAllText(store));
            // Only a folder is expected to be kept under another name; for the other kinds the
            // line must be absent.
            Assert.Equal(kind == "folder", player.HasLogged($"kept as {KeyValueStore.FileName}.bak.damaged: {fault}"));
        });
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    public void One_in_place_of_the_stores_temporary_file_holds_up_neither_the_save_nor_the_quit(string kind)
    {
        WithinAMinute(() =>
        {
            using var player = Player.Start(Setup.Bare());
            Put(kind, Path.Combine(player.DataDirectory, KeyValueStore.FileName + ".tmp"));
            KeyValueStore.SetInt("coins", 1);
            player.Restart();
            // Read back after a restart, so the value must have reached the store itself although
            // its temporary name was taken.
            Assert.Equal(1, KeyValueStore.GetInt("coins"));
        });
    }

    /// <summary>A file that is only ever added to: a pipe there would hold up the frame, and with it the quit, for ever.</summary>
    [Theory]
    [InlineData("pipe", "it is a pipe, not a file.")]
    [InlineData("device", "it is a device, not a file.")]
    [InlineData("folder", "it is a folder, not a file.")]
    public void One_in_place_of_the_analytics_file_gives_way_to_a_new_one(string kind, string fault)
    {
        WithinAMinute(() =>
        {
            using var player = Player.Start(Setup.Bare());
            string path = Device.PathOf(AnalyticsFile.FileName);
            // Put in place while the game is running, so the event logged next is what meets it.
            Put(kind, path);
            Device.EngineAnalytics.LogEvent("after", null);
            player.Step();
            Assert.True(player.HasLogged($"kept as {AnalyticsFile.FileName}.damaged: {fault}"));
            Assert.Contains("after", File.ReadAllText(path));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Settings_of_that_kind_are_refused_in_one_line(string kind, string fault)
    {
        WithinAMinute(() =>
        {
            using var player = Player.Start(Setup.Bare());
            string path = Device.PathOf(DeviceSettings.FileName);
            Put(kind, path);
            // Settings are not set aside like the data files: reading them throws, and the message
            // has to open with the path and the fault.
            Assert.StartsWith($"{path}: {fault}", Assert.Throws<SettingsException>(() => Device.Settings).Message);
        });
    }

    /// <summary>The files that the game reads only once it needs them: the race's store, the sign-in, the local leaderboard and a package.</summary>
    static void ReadTheLateOnes(LoopbackServer server)
    {
        // Reading the value is enough to make the game open the file; the result doesn't matter
        // here.
        _ = Prefs.Get("default").GetLong("after");
        _ = Device.Auth.CurrentUser;
        using var client = Device.Leaderboard.CreateClient();
        client.DefaultRequestHeaders.Authorization = new("Bearer", "someone.token");
        Assert.True(client.PostAsJsonAsync("upload", new { standard = new { score = "1" } }).Result.IsSuccessStatusCode);
        // The callback answers "read" whatever it is given, so this shows only that a package was
        // loaded and handed over.
        Assert.Equal("read", PackageCache.LoadAsync($"{server.Address}package", 1, _ => "read").Result);
    }

    internal static void Put(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Clears whatever is there, since mkfifo and the link both fail on a name that is taken.
        // File.Delete accepts a missing file, and removes a link without touching its target.
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "device":
                // Reading /dev/zero never reaches an end, so code that reads the whole file would
                // not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            // Reached by "oversized", the one kind without a case of its own. The length is 1200
            // MiB, or 1,258,291,200 bytes.
            default:
                // As large as the largest that was ever reported, and sparse: it takes no room on the disk.
                using (var file = File.Create(path)) file.SetLength(1200L << 20);
                break;
        }
    }

    /// <summary>A hang fails the test, in place of holding up every test after it.</summary>
    internal static void WithinAMinute(Action test)
    {
        Exception? failure = null;
        // An exception that escaped a thread would bring down the whole test process, so it is
        // recorded here and thrown again on the caller's thread with its stack trace. As a
        // background thread, a hung test can't keep the process alive.
        var thread = new Thread(() => failure = Record.Exception(test)) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromMinutes(1)), "It hangs.");
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }
}
