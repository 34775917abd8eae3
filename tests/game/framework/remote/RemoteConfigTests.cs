/*
 * Checks the path of a remote value from the fetched document to the member or getter that uses
 * it, and what happens when the value is of no use. StartWith fetches and activates a document at
 * once on a bare app, while the tests on the whole game put the document in the profile and
 * restart, because values take effect from the next start. A guard is tested by contrast: the same
 * value is first forced into its member to show the harm, then sent the normal way to show that it
 * is refused. Both runs are judged by ShowsFault, so they have to play the same steps.
 */
using System.Reflection;
using Game.Logic.Goals;

namespace Drovanite.Tests;

public class RemoteConfigTests
{
    class Tuning
    {
        /// <summary>
        /// Declared in the base class with a private setter, so binding has to reach inherited
        /// members and setters that are not public.
        /// </summary>
        [RemoteField("inherited")] public bool Inherited { get; private set; }
    }

    sealed class CarTuning : Tuning, IRemoteId
    {
        [RemoteField("count")] public int Count = 1;
        [RemoteField("pads")] public uint Pads = 4;
        /// <summary>
        /// Opts out of ProcessRemoteId, so it is sent as "rate", while a count is sent as
        /// "car_count".
        /// </summary>
        [RemoteField("rate", processId: false)] public float Rate = 1;
        [RemoteField("tint")] public Color Tint = Color.White;
        [RemoteField("range")] public int[] Range = [1];
        [RemoteField("day")] public DayOfWeek Day = DayOfWeek.Monday;
        /// <summary>
        /// Sent along with each bad value, to show that binding goes on to other members.
        /// </summary>
        [RemoteField("price")] public UInt128 Price = 1;

        public string ProcessRemoteId(string key) => "car_" + key;
    }

    /// <summary>
    /// Gives the app version code 5, which the version rows below are measured against. The caller
    /// owns the returned player and disposes of it.
    /// </summary>
    static Player StartWith(string document, bool developer = false)
    {
        var setup = Setup.Bare(assets: () => [Content.VersionResource.Create(Content.DrovaniteApp.Product with { VersionCode = 5 })]);
        var player = Player.Start(Profile.Empty.WithRemote(document), setup with { Developer = developer });
        var fetch = Device.RemoteConfig.FetchAsync(TimeSpan.Zero);
        // The fetch finishes on a worker, and activating before it is done would leave the
        // document out.
        player.WaitForWorkers(() => fetch.IsCompleted);
        Device.RemoteConfig.ActivateFetched();
        return player;
    }

    /// <summary>
    /// The build has code 5. An equal remote version means production and is remembered, and 4 is
    /// older than the build, so it does not. A version that cannot be read counts as production but
    /// is not remembered, and a developer's run is never production.
    /// </summary>
    [Theory]
    [InlineData("5", false, true, true)]
    [InlineData("4", false, false, false)]
    [InlineData("null", false, true, false)]
    [InlineData("\"five\"", false, true, false)]
    [InlineData("5", true, false, false)]
    public void Only_runs_outside_production_read_debug_keys(string version, bool developer, bool isProd, bool remembered)
    {
        using var player = StartWith($$"""{"version":{{version}},"a":1,"a_debug":2,"b":3}""", developer);
        // Before the cloud is ready the version is not consulted, and only the developer setting
        // decides.
        Assert.Equal(!developer, VostrelRemote.IsProd());
        GameInit.FirebaseReady = true;
        Assert.Equal((isProd, remembered), (VostrelRemote.IsProd(), VostrelRemote.HasBeenProd));
        // Outside production "a" is read from "a_debug" and gives 2. There is no "b_debug", so "b"
        // keeps its own 3.
        Assert.Equal((isProd ? 1 : 2, 3), (VostrelRemote.IntValue("a"), VostrelRemote.IntValue("b")));
        // IsProd is asked several times, yet the check is logged at most once, and not at all for
        // a developer.
        Assert.Equal(developer ? 0 : 1, player.Logged.Count(entry => entry.Message.StartsWith("Prod Check")));
    }

    [Fact]
    public void The_game_plays_on_its_defaults_when_every_remote_value_is_of_the_wrong_type()
    {
        // Keys are gathered by reflection, so a newly marked field is covered without a change
        // here. The version is added by hand, and repeated keys are dropped because ToDictionary
        // throws on a duplicate.
        var keys = typeof(GameInit).Assembly.GetTypes().SelectMany(type => type.GetFields(BindUtils.GetFlags()))
            .Select(field => field.GetCustomAttribute<RemoteField>()?.Key).WhereNotNull().Append("version").Distinct();
        using var player = Player.Start(Profile.Early.WithRemote(LooseJson.Write(keys.ToDictionary(key => key, _ => "oops"))));
        // The first run fetches the bad values and the second one starts on them.
        player.Restart();

        player.Drag("Pad 2", to: "Pad 3");
        player.WaitUntil(() => player.Cash > 2_000);

        Assert.Equal(["car_04", "car_03", "car_03"], player.Cars);
        Assert.True(player.HasLogged("ignoring econ_start_lap_reward"));
    }

    static TravelerItem Car(int index) => TravelerSettings.Active.GetTraveler(index)!;

    /// <summary>What a designer's value shows in, for the cars that it first changes.</summary>
    static double Tuned(string key) => key switch
    {
        "econ_lap_reward" => EconomyHelpers.GetLapReward(Car(1)),
        "econ_lap_time" => EconomyHelpers.GetLapTime(Car(1)),
        "econ_scale_xp" => EconomyHelpers.GetXp(Car(2)),
        "econ_start_base_price" => (double)EconomyHelpers.GetBasePrice(Car(0)),
        "econ_start_lap_time" => EconomyHelpers.GetLapTime(Car(0)),
        "car_09_price_gem" => TravelerSettings.Active.Pricing.GemPrice(TravelerItem.FindById("car_09")!),
        "Standard_starting_pads" => NewGaragePads(),
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>No more than the garage has.</summary>
    static uint NewGaragePads()
    {
        // Starting pads show only in a new garage, so progress is wiped first. Each call to Tuned
        // for this key therefore erases the player's data.
        ResetButton.ResetData();
        return TravelController.Json.TotalUnlockedPads((uint)TravelController.Instance.garage.Pads.Length);
    }

    /// <summary>
    /// Each expectation is the built-in amount times the factor sent, or the sent amount itself.
    /// The third car lies two steps up, so its XP takes the factor twice: 100 * 1.6 * 1.6 = 256.
    /// The 20 pads are cut to the 15 that the garage has.
    /// </summary>
    [Theory]
    [InlineData("econ_lap_reward", "3.5", 26 * 3.5)]
    [InlineData("econ_lap_time", "1.25", 5.2 * 1.25)]
    [InlineData("econ_scale_xp", "1.6", 100 * 1.6 * 1.6)]
    [InlineData("econ_start_base_price", "2000000", 2_000_000)]
    [InlineData("econ_start_lap_time", "100000", 100_000)]
    [InlineData("car_09_price_gem", "2000000", 2_000_000)]
    [InlineData("Standard_starting_pads", "20", 15)]
    public void A_designers_value_applies_as_sent_from_the_next_start(string key, string json, double expected)
    {
        using var player = Player.Start(Profile.PastTutorial.WithRemote($$"""{"{{key}}":{{json}}}"""));
        double before = Tuned(key);
        player.Restart();
        // A value that already equalled the expected one would let the test pass without the
        // remote value having any effect.
        Assert.NotEqual(expected, before, tolerance: 1e-3);
        Assert.Equal(expected, Tuned(key), tolerance: 1e-3);
    }

    /// <summary>Taken as sent, a value that its reader once wrapped round to the largest amount there is.</summary>
    [Fact]
    public void A_negative_lap_reward_pays_nothing_and_a_discount_past_the_whole_price_leaves_nothing_to_pay()
    {
        // The discount upgrade is bought once, so that its factor of 2 counts. Twice the price
        // comes off, and the unsigned result has to stop at zero where a plain subtraction would
        // wrap round.
        using var player = Player.Start(Profile.PastTutorial.WithUpgrades(discount: 1)
            .WithRemote("""{"econ_start_lap_reward":-9223372036854775807,"discount_0_factor":2}"""));
        player.Restart();
        Assert.All(TravelerSettings.Active.travelers, car => Assert.Equal(0ul, EconomyHelpers.GetLapReward(car)));
        Assert.Equal(UInt128.Zero, EconomyHelpers.GetCurrentPrice(Car(1)));
    }

    /// <summary>Each guard that stays, and the fault that it keeps out.</summary>
    public static TheoryData<string, string, string> Guards => new()
    {
        { "econ_start_base_price", "-100", "made unsigned, the first car's price wraps round to the dearest there is" },
        { "econ_base_cost", "-3.1", "made unsigned, the factor wraps round, and the second car costs billions" },
        { "econ_repeat_purchase_1", "-1.07", "made unsigned, the factor wraps round, and the first car costs billions once bought" },
        { "econ_repeat_purchase", "-1.175", "made unsigned, the factor wraps round, and the second car costs billions once bought" },
        { "night_drive_scale_start_level", "-2000000", "the race's start takes a step for each level from there: two million here, and seconds' worth at int.MinValue" },
        { "player_boost_max", "0", "the boost gauge divides by it, and shows nothing for the rest of the race" },
        { "goal_medal_mults", "[1,1]", "the points of a finish of the best tier are read past the end" },
        { "interstitial_range", "[3]", "the pacing of interstitials reads past the end" },
    };

    /// <summary>
    /// Put straight into its member, as if no guard stood in its way, the value does the harm; sent, it is refused and does none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guards))]
    public void A_guard_keeps_out_the_fault_that_the_value_would_cause(string key, string json, string fault)
    {
        Action<object> straight = owner => PutStraight(owner, key, json);
        var unguarded = DrovaniteApp.Definition with
        {
            Assets = () => DrovaniteApp.Definition.Assets().Select(asset =>
            {
                // Runs as the game asks for its assets, so the value is in place before the game
                // sees them. Owners that live in a scene do not exist yet and get it later, in
                // ShowsFault.
                foreach (object owner in OwnersIn(asset)) straight(owner);
                return asset;
            }),
        };
        // The unguarded player is disposed of before the guarded one starts, so the two runs do
        // not overlap.
        using (var player = Player.Start(Profile.PastTutorial, new Setup { App = unguarded }))
        {
            Assert.True(ShowsFault(player, key, straight), fault);
            // The forced value may make the game throw as it plays. Those exceptions are expected
            // in this run and are cleared here.
            player.TakeExceptions();
        }

        using var guarded = Player.Start(Profile.PastTutorial.WithRemote($$"""{"{{key}}":{{json}}}"""));
        guarded.Restart();
        Assert.False(ShowsFault(guarded, key, straight: null), fault);
        // Without this check the guarded run could pass simply because the value never arrived.
        Assert.True(guarded.HasLogged($"ignoring {key}"));
    }

    /// <summary>Plays what reads the key's member, after <paramref name="straight"/> has had the owners that live in a scene.</summary>
    static bool ShowsFault(Player player, string key, Action<object>? straight)
    {
        const ulong Billion = 1_000_000_000;
        switch (key)
        {
            // The price is wider than a ulong, so a wrapped one is recognised by not fitting into
            // it.
            case "econ_start_base_price": return EconomyHelpers.GetBasePrice(Car(0)) > ulong.MaxValue;
            case "econ_base_cost": return EconomyHelpers.GetBasePrice(Car(1)) > Billion;
            case "econ_repeat_purchase_1": return EconomyHelpers.GetCurrentPrice(Car(0), purchases: 1) > Billion;
            case "econ_repeat_purchase": return EconomyHelpers.GetCurrentPrice(Car(1), purchases: 1) > Billion;
            case "night_drive_scale_start_level":
                // With a bonus of one a step, the first car's bonus counts the steps.
                var settings = Play.NightDriveSettings.Instance;
                settings.scaling.minSpeed = 1;
                // A start level of -2000000 adds up about two million steps of one, well past the
                // million. In the guarded run the count has to stay below it.
                return settings.GenerateStats(0).minSpeed > 1_000_000;
            case "player_boost_max":
                // The boost belongs to the race car, so driving has to begin before the value can
                // be put into it.
                player.StartDriving();
                var boost = player.RaceCar.Motor.Boosting;
                straight?.Invoke(boost);
                player.Wait(1);
                // Dividing zero by zero as floats gives NaN and no exception, so the gauge has to
                // be read after it has had time to update.
                return float.IsNaN(boost.Bar!.Value);
            case "goal_medal_mults":
                straight?.Invoke(GoalController.Instance);
                // Tier 5 reaches past a list of two. Record.Exception returns the exception, or
                // null when there is none, so an unharmed run gives false.
                return Record.Exception(() => GoalController.Instance.Calculate(tier: 5)) is IndexOutOfRangeException;
            case "interstitial_range":
                straight?.Invoke(Game.Logic.Ads.MergeAdController.Instance);
                return Record.Exception(Game.Logic.Ads.MergeAdController.Instance.GenerateNext) is IndexOutOfRangeException;
            // A row added to Guards needs a case here, or its test fails at this point.
            default: throw new ArgumentOutOfRangeException(nameof(key));
        }
    }

    /// <summary>The asset, and the records in its fields that it binds apart.</summary>
    static IEnumerable<object> OwnersIn(Asset asset) =>
        asset.GetType().GetFields().Select(field => field.GetValue(asset)).OfType<object>().Prepend(asset);

    /// <summary>As the binding would, but for the guard.</summary>
    static void PutStraight(object owner, string key, string json)
    {
        // Compares the finished key, with any prefix the owner adds, and converts the text to the
        // member's own type. Owners without the key are left alone, so it can be called on any of
        // them.
        foreach (var member in MarkedMembers<RemoteField>.Of(owner))
            if (member.Marker.GetKey(owner) == key) member.Set(owner, RemoteValue.Fetched(json).GetValue(member.Type));
    }

    [Fact]
    public void A_forced_value_wins_in_the_getters_and_a_bad_one_gives_the_default()
    {
        using var player = StartWith("""{"on":false,"typo":"abc"}""");
        int notices = 0;
        VostrelRemote.OnRemoteConfig += (_, _) => notices++;
        VostrelRemote.ForceValue("on", true);
        // Forcing a value announces one change and wins in the typed getter, while GetValue still
        // shows the fetched text.
        Assert.Equal((true, 1, "false"), (VostrelRemote.BoolValue("on"), notices, VostrelRemote.GetValue("on").Text));
        // A forced value of another type throws, unlike fetched text that does not convert, which
        // is logged and gives the default.
        Assert.Throws<InvalidCastException>(() => VostrelRemote.LongValue("on"));
        Assert.Equal(8, VostrelRemote.LongValue("typo", 8));
        Assert.True(player.HasLogged("ignoring typo"));
    }

    [Fact]
    public void Marked_members_take_their_values()
    {
        using var player = StartWith("""{"car_inherited":"TRUE","car_pads":6,"rate":1.5,"car_tint":"#00FF0033","car_range":[3,4]}""");
        var tuning = new CarTuning();
        tuning.BindRemoteConfig();
        // Count stays at 1 because no "car_count" was sent, and "TRUE" is read without regard to
        // case.
        Assert.Equal((true, 1, 6u, 1.5f), (tuning.Inherited, tuning.Count, tuning.Pads, tuning.Rate));
        // The last two hex digits are the alpha: 33 is 51, and 51 / 255 = 0.2.
        Assert.Equal(new Color(0, 1, 0, 0.2f), tuning.Tint);
        Assert.Equal([3, 4], tuning.Range);
    }

    /// <summary>
    /// Among the rows, 3000000000 is past int.MaxValue, 1e60 is past the largest float, and a comma
    /// is no decimal point. One null spoils a whole array, and an enum does not take the bare
    /// number 2.
    /// </summary>
    [Theory]
    [InlineData("car_count", "1.5")]
    [InlineData("car_count", "3000000000")]
    [InlineData("car_pads", "-1")]
    [InlineData("rate", "\"1,5\"")]
    [InlineData("rate", "\"NaN\"")]
    [InlineData("rate", "1e60")]
    [InlineData("car_tint", "\"red\"")]
    [InlineData("car_range", "[1,null]")]
    [InlineData("car_range", "7")]
    [InlineData("car_day", "2")]
    public void A_value_that_does_not_convert_costs_only_its_own_member(string key, string json)
    {
        using var player = StartWith($$"""{"{{key}}":{{json}},"car_price":99}""");
        var tuning = new CarTuning();
        tuning.BindRemoteConfig();
        // Comparing the written records covers the members together: the bad one must hold its
        // default, not a half-converted value, and the price must still arrive.
        Assert.Equal(RecordJson.Write(new CarTuning { Price = 99 }), RecordJson.Write(tuning));
        Assert.True(player.HasLogged($"ignoring {key}"));
    }
}
