using System.Reflection;
using Game.Logic.Goals;

namespace Drovanite.Tests;

public class RemoteConfigTests
{
    class Tuning
    {
        [RemoteField("inherited")] public bool Inherited { get; private set; }
    }

    sealed class CarTuning : Tuning, IRemoteId
    {
        [RemoteField("count")] public int Count = 1;
        [RemoteField("pads")] public uint Pads = 4;
        [RemoteField("rate", processId: false)] public float Rate = 1;
        [RemoteField("tint")] public Color Tint = Color.White;
        [RemoteField("range")] public int[] Range = [1];
        [RemoteField("day")] public DayOfWeek Day = DayOfWeek.Monday;
        [RemoteField("price")] public UInt128 Price = 1;

        public string ProcessRemoteId(string key) => "car_" + key;
    }

    static Player StartWith(string document, bool developer = false)
    {
        var setup = Setup.Bare(assets: () => [Content.VersionResource.Create(Content.DrovaniteApp.Product with { VersionCode = 5 })]);
        var player = Player.Start(Profile.Empty.WithRemote(document), setup with { Developer = developer });
        var fetch = Device.RemoteConfig.FetchAsync(TimeSpan.Zero);
        player.WaitForWorkers(() => fetch.IsCompleted);
        Device.RemoteConfig.ActivateFetched();
        return player;
    }

    [Theory]
    [InlineData("5", false, true, true)]
    [InlineData("4", false, false, false)]
    [InlineData("null", false, true, false)]
    [InlineData("\"five\"", false, true, false)]
    [InlineData("5", true, false, false)]
    public void Only_runs_outside_production_read_debug_keys(string version, bool developer, bool isProd, bool remembered)
    {
        using var player = StartWith($$"""{"version":{{version}},"a":1,"a_debug":2,"b":3}""", developer);
        Assert.Equal(!developer, VostrelRemote.IsProd());
        GameInit.FirebaseReady = true;
        Assert.Equal((isProd, remembered), (VostrelRemote.IsProd(), VostrelRemote.HasBeenProd));
        Assert.Equal((isProd ? 1 : 2, 3), (VostrelRemote.IntValue("a"), VostrelRemote.IntValue("b")));
        Assert.Equal(developer ? 0 : 1, player.Logged.Count(entry => entry.Message.StartsWith("Prod Check")));
    }

    [Fact]
    public void The_game_plays_on_its_defaults_when_every_remote_value_is_of_the_wrong_type()
    {
        var keys = typeof(GameInit).Assembly.GetTypes().SelectMany(type => type.GetFields(BindUtils.GetFlags()))
            .Select(field => field.GetCustomAttribute<RemoteField>()?.Key).WhereNotNull().Append("version").Distinct();
        using var player = Player.Start(Profile.Early.WithRemote(LooseJson.Write(keys.ToDictionary(key => key, _ => "oops"))));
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
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    [Theory]
    [InlineData("econ_lap_reward", "3.5", 26 * 3.5)]
    [InlineData("econ_lap_time", "1.25", 5.2 * 1.25)]
    [InlineData("econ_scale_xp", "1.6", 100 * 1.6 * 1.6)]
    [InlineData("econ_start_base_price", "2000000", 2_000_000)]
    public void A_designers_value_applies_as_sent_from_the_next_start(string key, string json, double expected)
    {
        using var player = Player.Start(Profile.PastTutorial.WithRemote($$"""{"{{key}}":{{json}}}"""));
        double before = Tuned(key);
        player.Restart();
        Assert.NotEqual(expected, before, tolerance: 1e-3);
        Assert.Equal(expected, Tuned(key), tolerance: 1e-3);
    }

    /// <summary>Taken as sent, a value that its reader once wrapped round to the largest amount there is.</summary>
    [Fact]
    public void A_negative_lap_reward_pays_nothing_and_a_discount_past_the_whole_price_leaves_nothing_to_pay()
    {
        using var player = Player.Start(Profile.PastTutorial.WithUpgrades(discount: 1)
            .WithRemote("""{"econ_start_lap_reward":-9223372036854775807,"discount_0_factor":2}"""));
        player.Restart();
        Assert.All(TravelerSettings.Active.travelers, car => Assert.Equal(0ul, EconomyHelpers.GetLapReward(car)));
        Assert.Equal(UInt128.Zero, EconomyHelpers.GetCurrentPrice(Car(1)));
    }

    /// <summary>What the member's value shows in, where a value that its guard refuses would have done harm.</summary>
    static double Guarded(string key) => key switch
    {
        "Standard_starting_pads" => TravelerSettings.Active.startingPads,
        "car_09_price_gem" => Car(9).baseGemOverride,
        "econ_start_base_price" => (double)EconomyHelpers.GetBasePrice(Car(0)),
        "econ_base_cost" => (double)EconomyHelpers.GetBasePrice(Car(1)),
        "econ_repeat_purchase_1" => (double)EconomyHelpers.GetCurrentPrice(Car(0), purchases: 1),
        "econ_repeat_purchase" => (double)EconomyHelpers.GetCurrentPrice(Car(1), purchases: 1),
        "econ_base_level" => EconomyHelpers.GetLevelSize(0),
        "econ_scale_level" => EconomyHelpers.GetLevelSize(1),
        "night_drive_scale_start_level" => Play.NightDriveSettings.Instance.scaling.startLevel,
        "player_boost_max" => BoundMotor().Max,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    static Motoring.Components.BoostingMotor BoundMotor()
    {
        var motor = new Motoring.Components.BoostingMotor();
        motor.BindRemoteConfig();
        return motor;
    }

    [Theory]
    [InlineData("Standard_starting_pads", "14", "more pads than the garage has")]
    [InlineData("car_09_price_gem", "0", "a car that the store cannot sell")]
    [InlineData("econ_start_base_price", "-100", "made unsigned, the price wraps round to the dearest there is")]
    [InlineData("econ_base_cost", "-3.1", "made unsigned, the factor wraps round")]
    [InlineData("econ_repeat_purchase_1", "-1.07", "made unsigned, the factor wraps round")]
    [InlineData("econ_repeat_purchase", "-1.175", "made unsigned, the factor wraps round")]
    [InlineData("econ_base_level", "-350", "a level that takes less than no experience")]
    [InlineData("econ_scale_level", "-1.75", "a level that takes less than no experience")]
    [InlineData("night_drive_scale_start_level", "-2147483648", "two billion steps for the first car")]
    [InlineData("player_boost_max", "0", "a gauge that is divided by 0")]
    public void A_value_that_its_reader_cannot_take_is_refused_and_the_old_one_kept(string key, string json, string fault)
    {
        using var player = Player.Start(Profile.PastTutorial.WithRemote($$"""{"{{key}}":{{json}}}"""));
        double before = Guarded(key);
        player.Restart();
        Assert.Equal(before, Guarded(key));
        Assert.True(player.HasLogged($"ignoring {key}"), fault);
    }

    [Fact]
    public void An_array_too_short_for_its_reader_is_refused()
    {
        using var player = Player.Start(Profile.Early.WithRemote("""{"goal_medal_mults": [1, 1], "interstitial_range": [3]}"""));
        player.Restart();

        Assert.Equal(333, GoalController.Instance.Calculate(tier: 5));
        Assert.True(player.HasLogged("ignoring interstitial_range"));
    }

    [Fact]
    public void A_forced_value_wins_in_the_getters_and_a_bad_one_gives_the_default()
    {
        using var player = StartWith("""{"on":false,"typo":"abc"}""");
        int notices = 0;
        VostrelRemote.OnRemoteConfig += (_, _) => notices++;
        VostrelRemote.ForceValue("on", true);
        Assert.Equal((true, 1, "false"), (VostrelRemote.BoolValue("on"), notices, VostrelRemote.GetValue("on").Text));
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
        Assert.Equal((true, 1, 6u, 1.5f), (tuning.Inherited, tuning.Count, tuning.Pads, tuning.Rate));
        Assert.Equal(new Color(0, 1, 0, 0.2f), tuning.Tint);
        Assert.Equal([3, 4], tuning.Range);
    }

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
        Assert.Equal(RecordJson.Write(new CarTuning { Price = 99 }), RecordJson.Write(tuning));
        Assert.True(player.HasLogged($"ignoring {key}"));
    }
}
