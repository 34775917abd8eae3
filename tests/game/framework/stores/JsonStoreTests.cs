/*
 * Checks how Prefs keeps values under "map" and their update and expiry data under "meta" in a
 * JSON file. StartWith writes that file by hand once the player runs, and the tests then go
 * through the store and look at the values or at the file itself. Where a value has to come from
 * disk rather than memory, the test restarts the player first.
 */
using Storage;

namespace Drovanite.Tests;

public class JsonStoreTests
{
    static Prefs Store => Prefs.Get("default");

    static Player StartWith(string file)
    {
        var player = Player.Start(Setup.Bare() with { BeforeStart = Prefs.CreateObject });
        Directory.CreateDirectory(Prefs.Dir);
        File.WriteAllText(Store.Path, file);
        return player;
    }

    [Fact]
    public void The_file_keeps_its_form_and_what_others_wrote()
    {
        // The "theirs" value in the map must survive a save untouched, while its metadata is a
        // number where a dictionary belongs, so that entry is logged and left out of the saved
        // "meta".
        using var player = StartWith("""{"map":{"theirs":{"a":[1,2.5,null]}},"meta":{"theirs":3}}""");
        Store.SetString("text", "\"é\n/").AndSave();
        string meta = $"{{\"text\":{{\"last_update\":{PackedDate.Pack(Clock.Now)}}}}}";
        Assert.Equal("""{"map":{"theirs":{"a":[1,2.5,null]},"text":"\"\u00e9\n/"},"meta":""" + meta + "}", File.ReadAllText(Store.Path));
        Assert.True(player.HasLogged("Could not read metadata dict."));
    }

    [Fact]
    public void Reloaded_values_read_as_the_type_asked_for_where_that_is_exact()
    {
        using var player = StartWith("""{"map":{"large":3000000000,"fine":0.123456789012}}""");
        var date = Clock.UtcNow;
        Store.HoldInt("int").Set(5);
        Store.HoldFloat("float").Set(0.1f);
        Store.HoldDateTime("date").Set(date);
        Store.SetDouble("whole", 3);
        Store.SetDouble("nan", double.NaN);
        // Before the restart the value is still held as an int, and a long is refused even though
        // 5 would fit.
        Assert.Throws<InvalidCastException>(() => Store.GetLong("int"));
        player.Restart();
        Assert.Equal((5, 0.1f, date), ((int)Store.HoldInt("int"), (float)Store.HoldFloat("float"), (DateTime)Store.HoldDateTime("date")));
        Assert.Equal((3, double.NaN), ((double)Store.HoldDouble("whole"), (double)Store.HoldDouble("nan")));
        // 3000000000 is above int.MaxValue, 2147483647, and 0.123456789012 has more digits than a
        // float can keep, so both conversions would lose something and throw instead.
        Assert.Throws<InvalidCastException>(() => Store.GetStruct<int>("large"));
        Assert.Throws<InvalidCastException>(() => Store.GetStruct<float>("fine"));
    }

    [Fact]
    public void An_expired_key_reads_as_none_until_a_handle_starts_it_again()
    {
        using var player = StartWith("""{"map":{}}""");
        Store.SetLong("score", 5).Expire(Clock.Now.AddHours(1));
        player.Restart();
        var read = Store.GetLong("score");
        Assert.Equal(5, read.Value);
        // The same handle is read before and after the expiry, so Value must check the clock on
        // each read. The key itself stays in the store, which is why HasKey is still true.
        player.Time.Advance(TimeSpan.FromHours(2));
        Assert.Null(read.Value);
        Assert.True(Store.HasKey("score"));
        Assert.Equal(100, (long)new PrefValueHolder<long>("score").InitializeTo(100));
        Assert.StartsWith("""{"map":{"score":100},"meta":{"score":{"last_update":""", File.ReadAllText(Store.Path));
    }

    [Fact]
    public void An_expiry_lasts_until_the_next_write_and_ends_only_after_its_moment()
    {
        using var player = StartWith("""{"map":{}}""");
        var now = Clock.Now;
        // A value still counts at its exact expiry moment and is gone one tick later. A new
        // SetLong clears the earlier expiry, and so does Expire(null).
        Assert.Equal(5, Store.SetLong("score", 5).Expire(now).Parent.GetLong("score").Value);
        Assert.Null(Store.SetLong("score", 5).Expire(now.AddTicks(-1)).Parent.GetLong("score").Value);
        Assert.Equal(6, Store.SetLong("score", 6).Parent.GetLong("score").Value);
        Assert.Equal(6, Store.SetLong("score", 6).Expire(now.AddDays(-1)).Expire(null).Parent.GetLong("score").Value);
        Assert.Throws<KeyNotFoundException>(() => new PrefInsertion(Store, "never").Expire(now));

        // The two names differ only in case and must still get separate files. Saving a store
        // whose last key was deleted removes its file, so the other file is left alone in the
        // folder.
        var other = Prefs.Get("Default");
        other.SetLong("score", 1).AndSave();
        Store.Delete("score");
        Store.Save();
        Assert.Equal([other.Path], Directory.GetFiles(Prefs.Dir));
    }

    [Fact]
    public void A_store_that_was_never_loaded_outlasts_a_save_but_not_a_reset()
    {
        using var player = StartWith("""{"map":{"score":5}}""");
        // No key has been read, so the store has nothing in memory; if the restart saved it as
        // empty, its file would be deleted.
        player.Restart();
        Assert.Single(Directory.GetFiles(Prefs.Dir));
        ResetButton.ResetData();
        Assert.Empty(Directory.GetFiles(Prefs.Dir));
        Assert.Null(Store.GetLong("score").Value);
    }

    [Theory]
    [InlineData("""{"map":{"score":""")]
    [InlineData("""{"map":3}""")]
    public void A_damaged_store_is_set_aside_and_starts_empty(string damaged)
    {
        using var player = StartWith(damaged);
        // The file was written after the start, so this first read is what loads it and moves the
        // damaged text aside.
        Assert.Null(Store.GetLong("score").Value);
        Assert.Equal(damaged, File.ReadAllText(Store.Path + ".damaged"));
    }
}
