/*
 * Checks the saved garage: its exact text, its defaults, and how a damaged one is repaired.
 * StartWith puts a text of the test's choosing under the garage key before the player starts, so
 * loading has to deal with it. Whatever can be used is kept and given a valid pad, and the text as
 * found goes under DamagedKey. Cars are listed by pad, so the expected order also shows where each
 * one was put.
 */
namespace Drovanite.Tests;

public class RecordTests : GarageTest
{
    const string DamagedKey = Profile.GarageKey + KeyValueStore.DamagedSuffix;

    static Player StartWith(string record) =>
        Player.Start(Profile.PastTutorial.WithBestCar("car_05").With(() => KeyValueStore.SetString(Profile.GarageKey, record)));

    /// <summary>
    /// Three dollar signs make triple braces the placeholder, so the single and double braces of
    /// the JSON can stand as they are.
    /// </summary>
    static string Parked(string item, int pad) => $$$"""{"id":"{{{item}}} {{{pad}}}","item":"{{{item}}}","ui":{"pad":{{{pad}}}}}""";

    [Fact]
    public void The_record_has_its_stored_form()
    {
        using var player = Player.Start(Profile.PastTutorial);
        const string Start = """{"unlockedPads":4,"lanes":2,"premiumPads":[false,false],""";
        // A raw string can't open with a quote right after its delimiter, so a space goes in
        // between and Trim takes it out.
        Assert.Equal(Start + """ "travelers":[],"boxes":[]}""".Trim(), KeyValueStore.GetString("game_save_standard"));

        var car = Controller.SpawnItem(CarType(0))!;
        car.Place(true);
        TravelController.SpawnBox(CarType(2), JsonBox.BoxStyle.Mystery);
        // The clock stands still between steps, so the car was created and placed at this very
        // tick.
        long now = Clock.UtcNow.Ticks;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", car.id);
        // The line breaks and spaces serve only the layout of the literal, such as keeping two
        // closing braces apart, and are removed before the comparison.
        Assert.Equal(
            Start + $$"""
                "travelers":[{"id":"{{car.id}}","item":"car_01","stats":{"createdAt":{{now}},"placedAt":{{now}},"laps":0,"lastLap":0},
                "ui":{"pad":0} }],"boxes":[{"item":"car_03","pad":-1,"style":4}]}
                """.Replace("\n", "").Replace(" ", ""),
            KeyValueStore.GetString("game_save_standard"));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_counts_are_cut_down()
    {
        using var player = StartWith("""{"lanes":12,"premiumPads":[true,false],"travelers":[],"boxes":[]}""");
        // Lanes are cut from 12 to 10, and the owned premium pad adds one on top for 11. The
        // missing pad count falls back to 4.
        Assert.Equal((11u, 10u, 4u), (Controller.LaneCount, Record.lanes, Record.unlockedPads));
        // Every member is always written, so a text without one is kept aside as damaged.
        Assert.True(KeyValueStore.HasKey(DamagedKey));

        Record.unlockedPads = 15;
        Assert.Equal((13u, 12u), (Record.TotalUnlockedPads(12), Record.unlockedPads));
        // At this milestone the owned premium pad does not count, so 13 becomes 12.
        KeyValueStore.SetInt("ftui_milestone", (int)FtuiMilestone.Intro);
        Assert.Equal(12u, Record.TotalUnlockedPads(12));
    }

    /// <summary>
    /// The first car to name a pad keeps it, and others move to the lowest free one: with car_02
    /// and car_03 both on pad 1, car_03 goes to pad 0 and is listed first. Unknown cars and nulls
    /// are dropped, entries complete before a cut are kept, and of two lists with the same name the
    /// last counts.
    /// </summary>
    public static TheoryData<string, string[]> Damage => new()
    {
        { """{"travelers":[{"id":""", [] },
        { """{"travelers":null,"boxes":null,"premiumPads":[],"unlockedPads":0,"lanes":0}""", [] },
        { $$"""{"travelers":[{{Parked("car_99", 0)}},null,{{Parked("car_02", 1)}}]}""", ["car_02"] },
        { $$"""{"travelers":[{{Parked("car_03", 40)}},{{Parked("car_02", 0)}},{{Parked("car_04", -7)}}]}""",
            ["car_02", "car_03", "car_04"] },
        { $$"""{"travelers":[{{Parked("car_02", 1)}},{{Parked("car_03", 1)}}]}""", ["car_03", "car_02"] },
        { $$"""{"travelers":[{{Parked("car_02", 0)}}],"boxes":[{"item":"car_03","pad":0,"style":0},{"item":"x"}]}""",
            ["car_02", "car_03"] },
        { $$"""{"lanes":null,"travelers":[{{Parked("car_02", 0)}},{{Parked("car_03", 1)}},{"item":"car_0""", ["car_02", "car_03"] },
        { $$"""{"lanes":"many","travelers":[{{Parked("car_02", 0)}}]}""", ["car_02"] },
        { """{"travelers":[{"item":"car_02","stats":{"placedAt":5},"ui":null}]}""", ["car_02"] },
        { """{"unlockedPads":5,"boxes":[{"item":"car_03","pad":0}]}""", ["car_03"] },
        { """{"travelers":null,"boxes":[{"item":"car_03","pad":0}]}""", ["car_03"] },
        { $$"""{"travelers":[{{Parked("car_02", 0)}}],"boxes":[],"travelers":[{{Parked("car_03", 1)}}]}""", ["car_03"] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_record_is_kept_aside_and_the_rest_plays_on(string record, string[] cars)
    {
        using var player = StartWith(record);
        player.Step(3);
        Assert.Equal(cars, player.Cars);
        Assert.All(Record.travelers, car => Assert.Same(car, player.Pad(car.ui.pad).Traveler));
        Assert.Equal(500u, player.Cash);

        player.Restart();
        Assert.Equal(cars, player.Cars);
        // Still the text as first found: the repaired save loads without being set aside in its
        // place.
        Assert.Equal(record, KeyValueStore.GetString(DamagedKey));
    }

    [Fact]
    public void A_car_with_no_pad_left_waits_for_one()
    {
        // The fifth car names pad 4, but only pads 0 to 3 are open, so it has to wait until the
        // bin empties pad 0.
        string cars = string.Join(',', Enumerable.Range(0, 5).Select(pad => Parked($"car_0{pad + 1}", pad)));
        using var player = StartWith($$"""{"travelers":[{{cars}}]}""");
        player.Drag("Pad 0", to: "Bin");
        player.Step();
        Assert.Equal(["car_05", "car_02", "car_03", "car_04"], player.Cars);
    }
}
