using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Drovanite.Tests;

public class DamagedProfileTests
{
    const string Store = KeyValueStore.FileName;

    /// <summary>Harms to the store of a played game, each with whether a save without its checksum shows it.</summary>
    static readonly Dictionary<string, (Func<string, string> Harm, bool ShowsUnmarked)> Harms = new()
    {
        ["a car in the garage"] = (text => Lower(text, Profile.GarageKey, "item\\\":\\\"car_"), false),
        ["the cash"] = (text => Lower(text, "resource_Cash", "s0\\\":"), false),
        ["the gems"] = (text => Lower(text, "resource_Gems", "s0\\\":"), false),
        ["the wrenches"] = (text => Lower(text, "resource_Wrenches", "s0\\\":"), false),
        ["an integer"] = (text => Lower(text, "\"ftui_milestone\": "), false),
        ["a float"] = (text => Lower(text, "\"night_drive_best_time__e1\": "), false),
        ["a text"] = (text => Lower(text, $"\"{Holdings.ExperienceKey}\": \""), false),
        ["a bit of a key"] = (text => text.Replace("resource_Cash", "resource_Ca" + (char)('s' ^ 2) + "h"), false),
        ["no car list"] = (text => InRecord(text, Profile.GarageKey, record => record.Remove("travelers")), true),
        ["a car list of null"] = (text => InRecord(text, Profile.GarageKey, record => record["travelers"] = null), true),
        ["a second car list"] = (text => InRecord(text, Profile.GarageKey, """ ,"travelers":[]}"""), true),
        ["a car of null"] = (text => InRecord(text, Profile.GarageKey, record => record["travelers"]![0] = null), true),
        ["a car without its type"] = (text => InRecord(text, Profile.GarageKey, record => record["travelers"]![0]!.AsObject().Remove("item")), true),
        ["no premium pads"] = (text => InRecord(text, Profile.GarageKey, record => record.Remove("premiumPads")), true),
        ["no total"] = (text => InRecord(text, "resource_Cash", record => record.Remove("Total")), true),
        ["a second total"] = (text => InRecord(text, "resource_Cash", """ ,"Total":{"s0":1,"s1":0}}"""), true),
        ["an old amount in a text"] = (text => InStore(text, store => store["text"]!["cash"] = "1e3"), true),
        ["an old amount with a fraction"] = (text => InStore(text, store => store["float"]!["gems"] = 1.5), true),
    };

    public static IEnumerable<object[]> HarmsToTry => Harms.SelectMany(harm =>
        new[] { true, false }.Take(harm.Value.ShowsUnmarked ? 2 : 1).Select(checksummed => new object[] { harm.Key, checksummed }));

    [Theory]
    [MemberData(nameof(HarmsToTry))]
    public void A_harmed_save_gives_way_to_its_whole_backup_and_is_kept_aside(string harm, bool checksummed)
    {
        var sound = SavedGame.Played[^1];
        if (!checksummed) sound = sound.With(Store, Unmarked(sound.Files[Store])).With(Store + ".bak", Unmarked(sound.Files[Store + ".bak"]));
        byte[] harmed = Encoding.UTF8.GetBytes(Harms[harm].Harm(Encoding.UTF8.GetString(sound.Files[Store])));
        Dictionary<string, byte[]> files;
        using (var player = sound.With(Store, harmed).Resume())
        {
            Assert.True(player.HasLogged("Loaded the backup"));
            sound.Owned.AssertKept((_, _) => false);
            player.Quit();
            files = SavedGame.FilesOf(player);
        }

        Assert.Equal(harmed, files[Store + ".damaged"]);
        // What became of the backup is as whole as what it stood in for.
        using var fromBackup = (sound with { Files = files }).With(Store, null).Resume();
        Assert.False(fromBackup.HasLogged("damaged"));
        sound.Owned.AssertKept((_, _) => false);
    }

    [Fact]
    public void A_save_from_before_the_checksums_loads_as_it_is()
    {
        foreach (var sound in SavedGame.Played)
        {
            using var player = sound.With(Store, Unmarked(sound.Files[Store])).With(Store + ".bak", Unmarked(sound.Files[Store + ".bak"])).Resume();
            Assert.False(player.HasLogged("damaged") || player.HasLogged("backup"), sound.Name);
            sound.Owned.AssertKept((_, _) => false);
        }
    }

    /// <summary>With no whole save to take, a record keeps what reads of it, and a member that is missing has its default.</summary>
    [Fact]
    public void Without_a_whole_save_a_cash_record_without_its_total_keeps_the_rest()
    {
        const string Cash = """{"HasAdded":true,"lifetime":"900"}""";
        var sound = SavedGame.Played[^1];
        var harmed = new[] { Store, Store + ".bak" }.Aggregate(sound, (game, file) => game.With(file, Encoding.UTF8.GetBytes(
            InStore(Encoding.UTF8.GetString(sound.Files[file]), store => store["text"]!["resource_Cash"] = Cash))));

        using var player = harmed.Resume();
        Assert.True(player.HasLogged($"Neither {Store} nor {Store}.bak is whole"));
        // From a total of 0 and a lifetime of 900, the laps driven since the start added to both alike.
        var cash = MoneyAssets.Cash;
        Assert.Equal((UInt128)900, cash.Lifetime() - cash.Total());
        Assert.Equal(Cash, KeyValueStore.GetString("resource_Cash_damaged"));
        sound.Owned.AssertKept((_, what) => what == "Cash");
    }

    /// <summary>993 lost the experience of a level not yet granted, and with it that level's pad and lane.</summary>
    [Fact]
    public void A_damaged_profile_plays_on_keeps_what_was_sound_and_a_copy_of_what_was_not() =>
        Trials.Run(Endurance.Size(12, 1000), pinned: [993], trial: (random, tell) =>
        {
            var sound = random.Pick(SavedGame.Played);
            var damage = new Damage(sound, random);
            tell($"{sound.Name}: {string.Join("; ", damage.Story)}");

            using var player = damage.Game.Resume();
            // Only the experience tells of a level reached and not yet granted, so what that level gives goes with it.
            // A whole backup loses nothing.
            bool mayLose = !damage.BackupIsWhole;
            var owned = mayLose && damage.Keys.Contains(Holdings.ExperienceKey) ? sound.Granted : sound.Owned;
            owned.AssertKept((key, what) => mayLose && damage.Keys.Contains(key) && MayTake(damage, what));
            new Checkup(player).PlayEverything();
            Runner.Scoring.ScoreController.Instance.CommitSession();
            player.Quit();

            var files = SavedGame.FilesOf(player);
            Assert.All(damage.BrokenFiles, broken => Assert.Contains(files.Values, file => file.SequenceEqual(broken)));
            // Beside its key in the store, or in the copy of the file that held it.
            var stored = files.Where(file => file.Key.StartsWith(KeyValueStore.FileName)).Select(file => Damage.Parse(file.Value))
                .OfType<JsonObject>().SelectMany(store => store.Select(section => section.Value).OfType<JsonObject>()).SelectMany(section => section);
            foreach (var (key, broken) in damage.BrokenEntries)
                Assert.True(stored.Any(entry => entry.Key.StartsWith(key) && $"{entry.Value}" == broken), $"No copy of {key} was kept.");
        });

    /// <summary>One less in the last digit that can take it, of the first number after the marks, in order.</summary>
    static string Lower(string text, params string[] marks)
    {
        int start = marks.Aggregate(0, (at, mark) => text.IndexOf(mark, at, StringComparison.Ordinal) + mark.Length);
        int end = start;
        while (char.IsAsciiDigit(text[end])) end++;
        int last = text.LastIndexOfAny("123456789".ToCharArray(), end - 1, end - start);
        return text[..last] + (char)(text[last] - 1) + text[(last + 1)..];
    }

    static string InStore(string text, Action<JsonObject> change)
    {
        var store = JsonNode.Parse(text)!.AsObject();
        change(store);
        return store.ToJsonString(new() { WriteIndented = true });
    }

    static string InRecord(string text, string key, Action<JsonObject> change) => InStore(text, store =>
    {
        var record = JsonNode.Parse((string)store["text"]![key]!)!.AsObject();
        change(record);
        store["text"]![key] = record.ToJsonString();
    });

    /// <summary>With this added at the end of the record, in place of its last character.</summary>
    static string InRecord(string text, string key, string end) =>
        InStore(text, store => store["text"]![key] = ((string)store["text"]![key]!)[..^1] + end.Trim());

    static byte[] Unmarked(byte[] file) => Encoding.UTF8.GetBytes(InStore(Encoding.UTF8.GetString(file), store => store.Remove("checksum")));

    /// <summary>Whether harm to a holding's own key can reach it. Pads and lanes follow from the levels and the offers taken.</summary>
    static bool MayTake(Damage damage, string what) => what switch
    {
        "pads" or "lanes" or "premium pads" => damage.Keys.Count > 1,
        "cars" => damage.Path is null || Regex.IsMatch(damage.Path, @"(travelers|boxes|\]|item)$"),
        "Cash" or "Gems" or "Wrenches" => damage.Path?.Contains("Total") != false,
        _ => true,
    };
}
