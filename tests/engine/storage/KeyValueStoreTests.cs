namespace Drovanite.Tests;

public class KeyValueStoreTests
{
    const string Backup = """{"int":{"coins":7}}""";

    static string PathOf(Player player, string suffix = "") => Path.Combine(player.DataDirectory, KeyValueStore.FileName + suffix);

    static string OnDisk(Player player, string suffix = "")
    {
        KeyValueStore.WaitForWriter();
        return File.Exists(PathOf(player, suffix)) ? LooseJson.Write(LooseJson.Parse(File.ReadAllText(PathOf(player, suffix)))) : "";
    }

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
        KeyValueStore.SetString("half a pair", "\ud83d");
        player.Restart();
        Assert.Equal((int.MinValue, 0.1f), (KeyValueStore.GetInt("i"), KeyValueStore.GetFloat("f")));
        Assert.Equal((float.NaN, "é\n🚗"), (KeyValueStore.GetFloat("nan"), KeyValueStore.GetString("t\"")));
        Assert.Equal("other kind", KeyValueStore.GetString("i", "other kind"));
    }

    [Fact]
    public void A_save_holds_its_whole_frame_and_nothing_of_the_next()
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetInt("paid", 1);
        KeyValueStore.Save();
        Assert.Equal("", OnDisk(player));
        KeyValueStore.SetString("car", "bought");
        player.Step();
        KeyValueStore.SetInt("paid", 2);
        player.WaitForWorkers(() => File.Exists(PathOf(player)));
        player.Step();
        const string First = """{"int":{"paid":1},"float":{},"text":{"car":"bought"}}""";
        Assert.Equal(First, OnDisk(player));

        player.Run.SetPaused(true);
        Assert.Contains("\"paid\": 2", File.ReadAllText(PathOf(player)));
        Assert.Equal(First, OnDisk(player, ".bak"));
    }

    [Fact]
    public void The_version_moves_only_with_a_change()
    {
        using var player = Player.Start(Setup.Bare());
        KeyValueStore.SetInt("a", 1);
        long version = KeyValueStore.Version;
        KeyValueStore.SetInt("a", 1);
        KeyValueStore.DeleteKey("absent");
        Assert.Equal(version, KeyValueStore.Version);
        KeyValueStore.DeleteKey("a");
        Assert.NotEqual(version, KeyValueStore.Version);
    }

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
        Assert.Contains("\"coins\":7", OnDisk(player));
        Assert.Equal(Backup, OnDisk(player, ".bak"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(player, ".damaged")));
    }

    [Fact]
    public void With_no_backup_a_file_that_breaks_off_is_read_as_far_as_it_goes()
    {
        using var player = Player.Start(Profile.Empty.WithFile("prefs.json", """{"int":{"coins":9,"gems":12"""), Setup.Bare());
        Assert.Equal(["coins"], KeyValueStore.Keys);
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_costs_only_itself()
    {
        const string Text = """{"int":{"coins":9,"a":"x","b":1.5,"c":1e30},"float":{"d":1e99},"text":{"e":null,"f":"\ud83d","g":"kept"}}""";
        using var player = Player.Start(Profile.Empty.WithFile("prefs.json", Text).WithFile("prefs.json.bak", Backup), Setup.Bare());
        Assert.Equal(["coins", "g"], KeyValueStore.Keys);
        Assert.Equal(Text, File.ReadAllText(PathOf(player, ".damaged")));

        KeyValueStore.SetString("coins", "now a text");
        Assert.Equal(9, KeyValueStore.GetInt("coins_damaged"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        using var player = Player.Start(Setup.Bare());
        SaveCoins(player, 1);
        Directory.CreateDirectory(PathOf(player, ".tmp"));
        SaveCoins(player, 2);
        Assert.True(player.HasLogged("Could not save"));
        Assert.Contains("\"coins\":1", OnDisk(player));

        Directory.Delete(PathOf(player, ".tmp"));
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

        player.Restart();
        Assert.Equal(["second", "first", ""], keys.Select(key => KeyValueStore.GetString(key)));
    }
}
