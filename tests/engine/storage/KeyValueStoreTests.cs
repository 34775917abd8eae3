/*
 * Checks that the key-value store keeps its entries through quits, damaged files and failed
 * writes. A test starts a player, often with a prepared profile of files, changes entries through
 * the static store and then reads either the store or the files in the player's data directory. A
 * save is taken at the end of its frame and written by a background writer, so a test has to step
 * and wait for the writer before it looks at the disk. Beside the main file stand a backup with
 * the suffix .bak and copies of damaged files with the suffix .damaged.
 */
namespace Drovanite.Tests;

public class KeyValueStoreTests
{
    const string Backup = """{"int":{"coins":7}}""";

    static string PathOf(Player player, string suffix = "") => Path.Combine(player.DataDirectory, KeyValueStore.FileName + suffix);

    /// <summary>Compact, and without the checksum.</summary>
    static string OnDisk(Player player, string suffix = "")
    {
        // The writer works in the background; without this wait the read could come before the
        // file is there or while it is being replaced.
        KeyValueStore.WaitForWriter();
        if (!File.Exists(PathOf(player, suffix))) return "";
        var file = (Dictionary<string, object?>)LooseJson.Parse(File.ReadAllText(PathOf(player, suffix)))!;
        file.Remove("checksum");
        return LooseJson.Write(file);
    }

    /// <summary>
    /// On return the save is on disk: the step ends the frame that the save belongs to, and the
    /// wait lets the writer finish. A whole file that was there before becomes the backup.
    /// </summary>
    static void SaveCoins(Player player, int coins)
    {
        KeyValueStore.SetInt("coins", coins);
        KeyValueStore.Save();
        player.Step();
        KeyValueStore.WaitForWriter();
    }

    [Fact]
    public void Every_kind_survives_a_quit_without_a_save()
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetInt("i", int.MinValue);
        KeyValueStore.SetFloat("f", 0.1f);
        KeyValueStore.SetFloat("nan", float.NaN);
        KeyValueStore.SetString("t\"", "é\n🚗");
        // Half of a surrogate pair is not valid text. It isn't read back here, but it must not
        // spoil the entries around it.
        KeyValueStore.SetString("half a pair", "\ud83d");
        player.Restart();
        Assert.Equal((int.MinValue, 0.1f), (KeyValueStore.GetInt("i"), KeyValueStore.GetFloat("f")));
        // NaN works here because Assert.Equal compares with Equals, under which NaN equals itself.
        Assert.Equal((float.NaN, "é\n🚗"), (KeyValueStore.GetFloat("nan"), KeyValueStore.GetString("t\"")));
        Assert.Equal("other kind", KeyValueStore.GetString("i", "other kind"));
    }

    [Fact]
    public void A_save_holds_its_whole_frame_and_nothing_of_the_next()
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetInt("paid", 1);
        KeyValueStore.Save();
        // Nothing may be on disk yet, since the frame is still open. The car set below, after the
        // call to Save, therefore still belongs to this save.
        Assert.Equal("", OnDisk(player));
        KeyValueStore.SetString("car", "bought");
        player.Step();
        // This falls in the next frame, so the file being written must still say 1.
        KeyValueStore.SetInt("paid", 2);
        player.WaitForWorkers(() => File.Exists(PathOf(player)));
        player.Step();
        const string First = """{"int":{"paid":1},"float":{},"text":{"car":"bought"}}""";
        Assert.Equal(First, OnDisk(player));

        player.Run.SetPaused(true);
        // There is no wait for the writer here: pausing has to save, unasked, and finish before it
        // returns.
        Assert.Contains("\"paid\": 2", File.ReadAllText(PathOf(player)));
        Assert.Equal(First, OnDisk(player, ".bak"));
    }

    [Fact]
    public void The_version_moves_only_with_a_change()
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetInt("a", 1);
        long version = KeyValueStore.Version;
        // Setting an equal value or deleting an absent key changes nothing, so the version must
        // stand still.
        KeyValueStore.SetInt("a", 1);
        KeyValueStore.DeleteKey("absent");
        Assert.Equal(version, KeyValueStore.Version);
        KeyValueStore.DeleteKey("a");
        Assert.NotEqual(version, KeyValueStore.Version);
    }

    /// <summary>
    /// The cases are an empty file, one that breaks off, a root that is no object, a section that
    /// is no object and a misspelt section name. None has a checksum, so the contents alone must
    /// give the damage away.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"int":{"coins":9""")]
    [InlineData("[1]")]
    [InlineData("""{"int":5}""")]
    [InlineData("""{"inu":{"coins":9}}""")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damaged)
    {
        using var player = Player.Start(Profile.Empty.WithFile("prefs.json", damaged).WithFile("prefs.json.bak", Backup), Setup.Bare());
        Assert.Equal(7, KeyValueStore.GetInt("coins"));
        Assert.True(player.HasLogged("prefs.json.damaged"));
        player.Step();
        // The test never calls Save: the recovered entries are written back by themselves, and the
        // damaged file must not take the backup's place.
        Assert.Contains("\"coins\":7", OnDisk(player));
        Assert.Equal(Backup, OnDisk(player, ".bak"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(player, ".damaged")));
    }

    [Fact]
    public void With_no_backup_a_file_that_breaks_off_is_read_as_far_as_it_goes()
    {
        using var player = Player.Start(Profile.Empty.WithFile("prefs.json", """{"int":{"coins":9,"gems":12"""), Setup.Bare());
        // The 12 may be the start of a longer number, so gems is dropped. The comma after 9 shows
        // that coins is complete.
        Assert.Equal(["coins"], KeyValueStore.Keys);
    }

    [Fact]
    public void Any_changed_byte_of_a_save_makes_the_backup_count_and_is_kept_aside()
    {
        byte[] saved, backup;
        using (var player = Player.Start(Setup.Bare()))
        {
            SaveCoins(player, 7);
            // The second save turns the first into the backup, so 9 stands in the file and 7 in
            // the backup.
            SaveCoins(player, 9);
            player.Quit();
            (saved, backup) = (File.ReadAllBytes(PathOf(player)), File.ReadAllBytes(PathOf(player, ".bak")));
        }

        // The turn at -1 leaves the file whole and has to load 9, which shows that the later turns
        // get 7 because of the damage.
        for (int at = -1; at < saved.Length; at++)
        {
            byte[] damaged = [.. saved];
            // Flips one bit. A digit 1 becomes 5, which still parses, so only the checksum can
            // tell. One turn spoils the name of the checksum entry, and even then the file may not
            // pass for one without a checksum.
            if (at >= 0) damaged[at] ^= 4;
            using var player = Player.Start(Profile.Empty.WithFile("prefs.json", damaged).WithFile("prefs.json.bak", backup), Setup.Bare());
            Assert.Equal(at < 0 ? 9 : 7, KeyValueStore.GetInt("coins"));
            if (at < 0) continue;
            Assert.True(player.HasLogged("Loaded the backup"));
            Assert.Equal(damaged, File.ReadAllBytes(PathOf(player, ".damaged")));
        }
    }

    [Fact]
    public void A_save_from_before_the_checksum_loads_as_it_is_and_gets_one_with_the_next_save()
    {
        const string Older = """{"int":{"coins":9},"text":{"car":"bought"}}""";
        using var player = Player.Start(Profile.Empty.WithFile("prefs.json", Older).WithFile("prefs.json.bak", Backup), Setup.Bare());
        Assert.Equal((9, "bought"), (KeyValueStore.GetInt("coins"), KeyValueStore.GetString("car")));
        Assert.False(player.HasLogged("damaged") || player.HasLogged("backup"));

        SaveCoins(player, 10);
        Assert.Contains("\"checksum\": ", File.ReadAllText(PathOf(player)));
        // The backup is the older file character for character, not a rewritten version with a
        // checksum.
        Assert.Equal(Older, File.ReadAllText(PathOf(player, ".bak")));
    }

    /// <summary>The backup breaks off, so it can't stand in for the file; the key that it alone reads fills a gap.</summary>
    [Fact]
    public void Without_a_whole_backup_each_entry_that_reads_is_kept_and_neither_file_becomes_the_backup()
    {
        const string Text = """{"int":{"coins":9,"a":"x","b":1.5,"c":1e30},"float":{"d":1e99},"text":{"e":null,"f":"\ud83d","g":"kept"}}""";
        const string Broken = """{"int":{"a":3,"coins":7,"h":1""";
        using var player = Player.Start(Profile.Empty.WithFile("prefs.json", Text).WithFile("prefs.json.bak", Broken), Setup.Bare());
        // In the file, a is text, b a fraction, c and d are too large, e is null and f is half a
        // surrogate pair, so coins and g remain. The backup supplies a; its h may be cut short and
        // is dropped.
        Assert.Equal(["a", "coins", "g"], KeyValueStore.Keys.Order());
        // Both files have coins, and the main file's 9 goes before the backup's 7.
        Assert.Equal((3, 9), (KeyValueStore.GetInt("a"), KeyValueStore.GetInt("coins")));
        Assert.Equal([Text, Broken], new[] { ".damaged", ".bak.damaged" }.Select(suffix => File.ReadAllText(PathOf(player, suffix))));

        SaveCoins(player, 10);
        // After damage on both sides a save leaves the backup alone, so the broken main file never
        // replaces it.
        Assert.Equal(Broken, File.ReadAllText(PathOf(player, ".bak")));
        KeyValueStore.SetString("coins", "now a text");
        // Setting a text under a key that held a number keeps the number under the key with
        // _damaged added.
        Assert.Equal(10, KeyValueStore.GetInt("coins_damaged"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        using var player = Player.Start(Setup.Bare());
        SaveCoins(player, 1);
        // A folder that stands in the file's place while it is written: nothing can be moved over it.
        File.Move(PathOf(player, ""), PathOf(player, ".kept"));
        Directory.CreateDirectory(PathOf(player, ""));
        SaveCoins(player, 2);
        Assert.True(player.HasLogged("Could not save"));
        // The failed attempt must not leave a partly written file inside the folder.
        Assert.Empty(Directory.GetFileSystemEntries(PathOf(player, "")));

        Directory.Delete(PathOf(player, ""));
        Assert.Contains("\"coins\":1", OnDisk(player, ".kept"));
        // No further Save is called; the store has to try again by itself as time passes.
        player.Wait(3);
        player.WaitForWorkers(() => player.HasLogged("saved again"));
        Assert.Contains("\"coins\":2", OnDisk(player));
    }

    [Fact]
    public void A_lazy_text_is_saved_unless_something_later_replaces_it()
    {
        using var player = Player.Start(Setup.Bare());
        string[] keys = ["kept", "replaced", "deleted"];
        foreach (string text in new[] { "first", "second" })
            foreach (string key in keys) KeyValueStore.SetStringLazily(key, () => text);
        KeyValueStore.SetString("replaced", "first");
        KeyValueStore.DeleteKey("deleted");

        // The restart quits the run, which saves, so the pending texts have to be fetched by then.
        player.Restart();
        // A plain set or a delete that comes after a lazy text wins over it, and the deleted key
        // reads as the empty default.
        Assert.Equal(["second", "first", ""], keys.Select(key => KeyValueStore.GetString(key)));
    }
}
