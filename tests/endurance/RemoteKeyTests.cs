/*
 * Starts the game with different remote settings and checks that each setting changes something
 * the player can notice. A Piece couples a starting profile with a method that plays a little and
 * returns what was noticed; Notice builds the settings, starts and restarts a player, and hands
 * the results on one at a time. Each_key_changes_the_game compares them with a plain run, value by
 * value and in order. No_declared_key_is_left_out compares the tried keys with the RemoteField
 * attributes in the game's assembly, so a newly declared key needs a place in a Piece or in Idle.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Game.Logic.Goals;
using Game.Logic.Leveling;
using Play;
using Traffic;
using static Play.SwipeHandler;

namespace Drovanite.Tests;

/// <summary>Plays a short piece of the game with and without each remote key, and expects the player to notice.</summary>
public class RemoteKeyTests
{
    /// <summary>
    /// Declared, but with nothing to change here: owners that never bind or that no scene has, gem prices that every car overrides,
    /// and a phone's own rating dialog.
    /// </summary>
    static readonly string[] Idle =
    [
        "wte_", "fog_", "tenjin_", "leaderboard_enabled", "econ_start_gem_price", "econ_gem_cost",
        "rate_app_store_id", "rate_ios_native", "simple_rate_native",
    ];

    /// <summary>
    /// Has to stay above Pieces: static fields are set in the order they are written, and the
    /// pieces read this one while they are being made.
    /// </summary>
    static readonly Profile Rich = Profile.Middle.WithGems(500);

    /// <summary>
    /// Values hold no blanks, because Split cuts there, and are JSON, so a list is written [1,2]
    /// and a text keeps its quotes.
    /// </summary>
    static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["new game"] = new(Profile.Empty, NewGame, "Standard_starting_pads=6 resource_gems_currency_start=99"),
        ["services"] = new(Rich, Services, "enable_retention_notifications=false ironsrc_track_network_state=false"),
        ["laps"] = new(Rich.WithUpgrades(track: 1), Laps, """
            econ_start_lap_reward=30 econ_start_lap_time=2 econ_lap_reward=2.1 econ_lap_time=0.8 track_0_factor=3
            Standard_traveler_box_interval=2 resource_cash_currency_max=5000001 resource_wrenches_currency_force=7
            """),
        ["store"] = new(Rich, Store, """
            econ_start_base_price=90 econ_base_cost=2 econ_repeat_purchase_1=2 econ_repeat_purchase=2 Standard_store_lock_offset=0
            Standard_store_gem_offset=3 car_09_price_gem=77 car_03_override_base_cash=5 interstitial_range=[1,2]
            """),
        ["merge"] = new(Rich, Merge, "econ_base_xp=90 econ_scale_xp=1.1 econ_base_level=340 econ_scale_level=1.74"),
        ["levels"] = new(Profile.PastTutorial.AtLevel(9).WithXp(2_000_000), Levels, """
            econ_base_level_cash=5 econ_scale_level_cash=2 econ_gems_scale_up=3 econ_gems_more_frequent=8
            """),
        ["shops"] = new(Rich, Shops, "track_0_amount=3 0_warp_hours=5 2_warp_gems=7 2x_seconds=100 2x_max=200 2x_cost=4"),
        ["away"] = new(Rich, Away, "offline_earnings_minutes=45 offline_earnings_max_seconds=10 offline_ad_mult=4 offline_gem_mult=5"),
        ["helicopter"] = new(Rich, Helicopter, """
            bonus_interval=500 bonus_duration=1 bonus_mult_seconds=9 bonus_mult=7 bonus_mult_cost=1 bonus_crate_cost=1 bonus_crate_count=1
            """),
        ["wheel"] = new(Rich, Wheel, """
            spin_gem_cost=1 spin_weight_TimeWarpSmall=999 spin_weight_TimeWarpLarge=999 spin_weight_Crates=999 spin_weight_Gems=999
            spin_weight_Multiplier=999 spin_weight_DoubleSpeed=999
            """),
        ["weeks"] = new(Profile.PastTutorial, Weeks, "starter_pack_repeat=true"),
        ["rating"] = new(Rich.WithFile(DeviceSettings.FileName, """{"storeUrl": "https://store.example"}"""), Rating, """
            rate_min_sessions=99 rate_post_install=5 rate_post_launch=5 rate_post_cancel=0 rate_skip_dialog=true
            """, Given: "rate_min_sessions=0 rate_post_install=0 rate_post_launch=0"),
        ["ranks"] = new(Rich.WithFile("user-id.txt", new string('a', 32)), Ranks, """
            rank_honorific_hash_suffix="x" rank_avatar_hash_suffix="x"
            """),
        ["race button"] = new(Profile.Early.AtLevel(8), player => [player.CanTap("Race")], """
            night_drive_level_start=9 night_drive_use_char_level=false night_drive_disabled=true
            """),
        ["driving"] = new(Rich, Driving, """
            night_drive_scale_start_level=3 night_drive_scale_min_speed=5 night_drive_scale_base_speed=1 night_drive_scale_accel=1
            night_drive_scale_decel=1 night_drive_scale_boost_gain=1 night_drive_scale_boost_accel=1 night_drive_scale_boost_max=0
            night_drive_scale_cop_gain=0.01 night_drive_scale_cop_max=0 night_drive_scale_traffic=1
            player_base_speed=25 player_base_accel=5 player_base_decel=5 player_boost_max=80 player_boost_threshold=200
            player_boost_accel=20 player_boost_maxspeed=35 player_boost_drain=10 player_boost_recharge=5 player_boost_grant=1
            player_boost_combo_mult=1 player_boost_combo_timeout=0 player_brake_decel=20 player_brake_target=5 player_brake_duration=3
            player_wreck_decel=50 player_wreck_min=20 cop_max_dist=0.5 cop_accel=1 cop_min_speed=25 cop_max_speed=20 cop_gain=0.1
            """),
        ["pickups"] = new(Profile.Late, Pickups, """
            race_pickups_enabled_v1=false nightdrive_extra_spawns=[0,0,0,1] pickup_seconds_worth_cash=1 pickup_seconds_worth_wrenches=1
            """, Given: "nightdrive_extra_spawns=[0,1,1,0]"),
        ["finish"] = new(Rich, Finish, """
            goal_medal_mults=[0,0,0,0,0,0] mystery_weights=[0,0,0,0,0,0,1]
            """, Given: "goal_medal_mults=[1,1,1,1,1,1]"),
    };

    /// <summary>
    /// Only the names go to the theory, which makes a test case of each; the Piece itself is looked
    /// up inside the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_key_changes_the_game(string name)
    {
        var piece = Pieces[name];
        // Copied into an array, since going through Notice a second time would play the game
        // again.
        object[] plain = [.. piece.Notice("")];
        // A key without a reader must leave everything equal. This shows that two runs don't
        // differ by chance, without which the next check would prove nothing.
        Assert.Equal(plain, piece.Notice("a_key_that_nothing_reads=1").ToArray());
        // One run per setting. A sequence that ends earlier or later than the plain one counts as
        // a difference too.
        Assert.All(Split(piece.Keys), setting => Assert.False(piece.Notice(setting).SequenceEqual(plain)));
    }

    [Fact]
    public void No_declared_key_is_left_out()
    {
        // Keys that stand only in Given don't count as tried, since no run compares the game with
        // and without them.
        string tried = string.Join(' ', Pieces.Values.Select(piece => piece.Keys));
        var declared = typeof(RemoteField).Assembly.GetTypes().SelectMany(type => type.GetMembers(BindUtils.GetFlags()))
            .Select(member => member.GetCustomAttribute<RemoteField>()?.Key).OfType<string>();
        // The entries of Idle are beginnings of keys, so "wte_" excuses a whole family.
        Assert.DoesNotContain(declared, key => !tried.Contains(key) && !Idle.Any(key.StartsWith));
    }

    static string[] Split(string settings) => settings.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The first start made its garage before any value had been fetched.</summary>
    static IEnumerable<object> NewGame(Player player)
    {
        // Makes the garage anew, now that the fetched values are there to be used for its pads and
        // gems.
        ResetButton.ResetData();
        player.Wait(1);
        return [player.Gems, player.Sees("Pad 5")];
    }

    static IEnumerable<object> Services(Player player) => [RetentionNotifications.Instance.Configured, Device.Ads.TracksNetworkState];

    static IEnumerable<object> Laps(Player player)
    {
        // A key has to alter only one of the three amounts, so a single wait serves the rewards,
        // the currencies and the boxes.
        player.Wait(6);
        return [player.Cash, player.Wrenches, TravelController.Json.boxes.Count];
    }

    static IEnumerable<object> Store(Player player)
    {
        player.Tap("Quick Buy");
        player.Tap("Buttons/Cars");
        player.Tap("Car Store/Pay Cash");
        yield return Words(player);
        player.Tap("Screens/Close");
        player.Wait(0.5);
        // Can only be asked after the shop is closed, so it is a second result, apart from the
        // words read while the shop was open.
        yield return Device.Dialogs.Current is HouseAd;
    }

    static IEnumerable<object> Merge(Player player)
    {
        player.Drag("Pad 5", to: "Pad 6");
        // The only result of this piece, so each of its four keys has to move this one number.
        return [LevelController.Instance.CurrentNorm];
    }

    static IEnumerable<object> Levels(Player player)
    {
        // The profile has two million experience at level 9, so rewards for further levels are
        // due, and they show in the cash and gems.
        player.GetBackToGarage();
        return [player.Cash, player.Gems];
    }

    static IEnumerable<object> Shops(Player player)
    {
        foreach (string shop in (string[])["Upgrades", "Warp", "Speed"])
        {
            // The shop of the previous round is still open, and its screen has to go before the
            // next button is tapped.
            player.GetBackToGarage();
            player.Tap($"Buttons/{shop}");
            player.Wait(0.5);
            yield return Words(player);
        }

        // The loop leaves the Speed shop open, so both payments are made there. The words are read
        // again afterwards for keys that show only once something has been bought.
        player.Tap("Pay Gems");
        player.Tap("Reward/Collect");
        player.Tap("Pay Gems");
        yield return Words(player);
    }

    static IEnumerable<object> Away(Player player)
    {
        // Both ways are needed, as the gem and the ad multiplier each act on one of them.
        foreach (string way in (string[])["Pay Gems", "Watch"])
        {
            player.Minimise(TimeSpan.FromMinutes(30));
            // A tried value may keep this screen from opening. The cash is then noticed unpaid,
            // and the result still has two entries.
            if (player.Screen == GameStates.State.OfflineEarnings) Pay(player, way);
            yield return player.Cash;
        }
    }

    /// <summary>Enough visits for both of its offers.</summary>
    static IEnumerable<object> Helicopter(Player player)
    {
        for (int visit = 0; visit < 4; visit++)
        {
            player.Time.Advance(TimeSpan.FromSeconds(51));
            player.Wait(2);
            // Without a helicopter the sequence just ends, and being shorter than the plain one is
            // enough to be noticed.
            if (!player.CanTap("Helicopter")) yield break;
            player.Tap("Helicopter");
            player.Tap("Pay Gems");
            player.GetBackToGarage();
            // Cash, gems and boxes together cover the price as well as either kind of reward;
            // tuples are compared by their values.
            yield return (player.Cash, player.Gems, TravelController.Json.boxes.Count);
        }
    }

    static IEnumerable<object> Wheel(Player player)
    {
        player.Tap("Buttons/Wheel");
        for (int turn = 0; turn < 3; turn++)
        {
            player.Tap("Pay Gems");
            player.WaitUntil(() => player.CanTap("Reward/Collect"));
            // Read before collecting, while the prize is still on show and the gems for the turn
            // have been paid.
            yield return (RewardStates.Instance.State, player.Gems);
            player.Tap("Reward/Collect");
        }
    }

    static IEnumerable<object> Weeks(Player player)
    {
        for (int week = 0; week < 5; week++)
        {
            // Eight days, so that more than a week passes in every round, 40 days in all.
            player.Minimise(TimeSpan.FromDays(8));
            player.Wait(1);
            yield return player.Screen;
            player.GetBackToGarage();
        }
    }

    static IEnumerable<object> Rating(Player player)
    {
        player.Wait(1.5);
        // The Given zeros let the alert come this early; a tried value that holds it back changes
        // this first answer.
        yield return player.Sees("Alert");
        player.GetBackToGarage();
        player.Tap("Buttons/Options");
        player.Tap("Rate Drovanite");
        // The comparison stops at the first difference, so if the stars are missing here, the taps
        // below are never made.
        yield return player.Sees("Star 1");
        player.Tap("Not now");
        player.Tap("Screens/Close");
        player.Wait(0.5);
        // Asks whether the alert comes again after the refusal.
        yield return player.Sees("Alert");
    }

    static IEnumerable<object> Ranks(Player player)
    {
        player.OpenRanks();
        player.WaitForRanks(Game.Screens.Rank.RankScreenStates.State.GlobalStandard);
        // The pictures are compared by their text, as every run has its own objects, and a change
        // of avatar would not show in the words.
        return [Words(player), .. player.Find("Screens/Ranks").GetAllInChildren<Image>().Select(image => $"{image.Sprite}")];
    }

    /// <summary>Boosts past traffic, swipes down twice (the first may only end a boost), and holds its lane until it crashes.</summary>
    static IEnumerable<object> Driving(Player player)
    {
        player.StartDriving(car: 20);
        var bot = new RaceBot(player);
        // At most 20 * 15 = 300 rounds. A crash ends the loop sooner, so the moment of the crash
        // is part of the result.
        for (int frame = 0; frame < 20 * Piece.FramesPerSecond && PlayStates.IsPlaying; frame++)
        {
            // Whole-number division makes this true twice: 5 * 15 = 75, and both 150 / 2 and 151 /
            // 2 give 75. The bot steers in frames 0 to 149, and from 152 on nobody does.
            if (frame / 2 == 5 * Piece.FramesPerSecond) player.Swipe(SwipeDirection.Down);
            else if (frame < 10 * Piece.FramesPerSecond) bot.Step();
            else player.Step();
            yield return (player.RaceCar.Velocity.z, player.RaceCar.Motor.Boosting.Current, Cop.Instance.Distance);
        }
    }

    static IEnumerable<object> Pickups(Player player)
    {
        player.StartDriving();
        new RaceBot(player).Drive();
        return [player.Cash, player.Wrenches];
    }

    static IEnumerable<object> Finish(Player player)
    {
        player.StartDriving();
        player.CrossTheLine(seconds: 50);
        // Waits for either screen, because a race need not end with a crate.
        player.WaitUntil(() => player.Sees("Mystery Crate") || player.Sees("Race Again"));
        // Yielded before the crate is opened, so a key that changes the points is settled here and
        // needs no crate.
        yield return GoalController.Instance.Lifetime;
        player.Wait(0.5);
        player.Tap("Mystery Crate/Open");
        // The newest box is the last in the list, and holds what came out of the crate.
        yield return TravelController.Json.boxes[^1].item!;
    }

    static void Pay(Player player, string way)
    {
        // The way is the name of the button as well; only an ad has to be watched before it pays.
        player.Tap(way);
        if (way == "Watch") player.WatchAd();
    }

    static string Words(Player player) => string.Join('|', player.Texts);

    /// <param name="Play">Gives what the player notices.</param>
    /// <param name="Keys">Each is tried by itself, on top of those that are given.</param>
    sealed record Piece(Profile Profile, Func<Player, IEnumerable<object>> Play, string Keys, string Given = "")
    {
        /// <summary>
        /// Shared with Driving, which counts its seconds in frames.
        /// </summary>
        public const int FramesPerSecond = 15;

        /// <summary>
        /// Runs only while it is being read, and from the start at each reading. The player is
        /// disposed of at the end, or as soon as the reader stops early.
        /// </summary>
        public IEnumerable<object> Notice(string setting)
        {
            JsonObject document = [];
            // A later pair replaces an earlier one with the same key: trying rate_min_sessions=99
            // overrides the given 0, while the other given values stay.
            foreach (string[] pair in Split($"{Given} {setting}").Select(text => text.Split('=')))
                document[pair[0]] = JsonNode.Parse(pair[1]);
            using var player = Player.Start(Profile.WithRemote(document.ToJsonString()), new Setup { FramesPerSecond = FramesPerSecond });
            // The assets were enabled before the first fetch, and take its values at the next start.
            player.Restart();
            foreach (object noticed in Play(player)) yield return noticed;
        }
    }
}
