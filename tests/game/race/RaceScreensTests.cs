/*
 * Plays the night drive through its screens, from the garage through the race to the finish, the
 * mystery crate or a bust, and checks what the player is paid, shown and charged. The helpers
 * bring a player to a chosen point: Finished crosses the line at a set time, AtTheCrate goes on
 * until the crate can be opened, and Busted lets a passive bot be caught. Goals, State and Crates
 * read shared singletons that belong to the running player, so they mean something only after
 * Player.Start. Many tests restart the player before asserting, which shows that a payment was
 * stored and not merely displayed.
 */
using System.Text.Json;
using Game.Logic.Goals;
using Game.Logic.Stats;
using Game.Screens.Bonus;
using Game.Screens.Double;
using NightDrive.Screens.Finish;
using Play.Screens.Mystery;
using Scripts.Pickups;

namespace Drovanite.Tests;

public class RaceScreensTests
{
    /// <summary>No car drives, so every coin comes from the race.</summary>
    static Profile Racer => Profile.PastTutorial.AtLevel(8).WithCars("car_09", "car_12").WithCash(0).WithGems(20);

    static GoalController Goals => GoalController.Instance;
    static PlayStates.State State => PlayStates.Instance.State;

    static string[] Crates(JsonBox.BoxStyle style) =>
        [.. TravelController.Json.boxes.Where(box => box.style == style).Select(box => box.item!)];

    /// <summary>
    /// The caller owns the returned player and must dispose of it. Crossing the line directly sets
    /// the exact finishing time, which a driving bot could not do.
    /// </summary>
    static Player Finished(double seconds, Profile? profile = null, Setup? setup = null)
    {
        var player = Player.Start(profile ?? Racer, setup);
        player.StartDriving(car: 8);
        player.CrossTheLine(seconds);
        return player;
    }

    /// <summary>The slowest finish, with one goal complete from before and 30 points towards the next.</summary>
    static Player AtTheCrate(Profile? profile = null)
    {
        // The lifetime total of 530 is one goal of 500 plus 30. A 60 second finish adds 100, which
        // gives the 630 and the 130 that later tests expect.
        var player = Finished(60, (profile ?? Racer).With(() => new VostrelPrefs("e1").SetLong("goals_lifetime", 530)));
        player.WaitUntil(() => player.CanTap("Mystery Crate/Open"));
        return player;
    }

    static Player Busted(Profile profile)
    {
        var player = Player.Start(profile);
        player.StartDriving();
        // A bot that neither steers nor boosts can still get through on a rare seed, so the state
        // is asserted before a test builds on the bust.
        new RaceBot(player) { Steers = false, Boosts = false }.Drive();
        Assert.Equal(PlayStates.State.Dead, State);
        return player;
    }

    static void GoHome(Player player, string from)
    {
        player.Tap($"{from}/Garage");
        player.WaitForScene(GarageScene.Number);
    }

    /// <summary>
    /// Counts how often the prize appears and goes away again while the crate is opening. The wait
    /// for it to vanish keeps one prize from being counted twice, and the loop ends when the state
    /// leaves CrateOpen.
    /// </summary>
    static int CountReveals(Player player)
    {
        int reveals = 0;
        for (; State == PlayStates.State.CrateOpen; reveals++)
        {
            player.WaitUntil(() => player.Sees("Mystery Crate/Prize"));
            player.WaitUntil(() => !player.Sees("Mystery Crate/Prize"));
        }

        return reveals;
    }

    /// <summary>The values of each such event that was sent.</summary>
    static IEnumerable<string> Tracked(string name) => File.ReadLines(Device.PathOf(AnalyticsFile.FileName))
        .Where(line => line.Contains($"\"to\":\"engine\",\"event\":\"{name}\""))
        .Select(line => JsonElement.Parse(line).GetProperty("parameters").EnumerateObject())
        .Select(pairs => string.Join(' ', pairs.Select(pair => $"{pair.Name}={pair.Value}")));

    /// <summary>A total that the store would take for damage at the next start is never written, however much a race pays.</summary>
    [Fact]
    public void Goal_points_stop_short_of_what_the_store_takes_for_damage_and_survive_the_next_start()
    {
        using var player = Player.Start(Racer);
        // Huge multipliers push the calculated points far beyond any normal race, so the payment
        // at the next start has to be limited.
        Goals.medalMults = [.. Enumerable.Repeat(1e30f, 6)];
        Goals.Owed = Goals.Calculate(tier: 5);
        player.Restart();
        Assert.True(Goals.Lifetime > 500_000_000, "The points owed are paid at the start.");

        // Adding the largest possible number must neither wrap round nor pass the limit. If the
        // stored total were one the store rejects, the restart below would not bring back the same
        // value.
        Goals.Add(ulong.MaxValue);
        long most = Goals.Lifetime;
        player.Restart();
        Assert.Equal(most, Goals.Lifetime);
    }

    [Fact]
    public void A_race_from_the_garage_brings_its_rewards_and_a_mystery_crate_home()
    {
        using var player = Player.Start(Racer);
        // These 450 points leave the first goal 50 short, so the race completes it. What remains
        // towards the next goal is the race's points less 50, as asserted after the crate.
        Goals.Add(450);
        player.Drag("Pad 0", to: "Race");
        player.WaitForScene(RaceScene.Number);
        // Car numbers on screen count from one, while Racer's best car comes from the merge level
        // in the garage.
        Assert.StartsWith("9 ", player.Read("Race Menu/Name"));
        player.Tap("Start");
        player.Wait(2);
        // Tapping Start and waiting does not yet count as a use of the night drive. The cooldown's
        // time is still unset until the key press sets the car going.
        Assert.Null(NightDriveButtonController.LastUse);
        player.PressKey(Key.Up);

        double driven = new RaceBot(player).Drive();
        player.WaitUntil(() => player.Sees("Mystery Crate"));
        // The bot's own timing and the recorded best may differ by a frame or so, hence the
        // tolerance.
        Assert.Equal(driven, NightDriveFinishScreen.BestTime, tolerance: 0.1);
        player.Tap("Mystery Crate/Open");
        player.WaitUntil(() => player.Sees("Race Again"));
        NightDriveFinishScreen.GetReward(NightDriveFinishScreen.BestTime, out int tier);
        Assert.Equal(Goals.Calculate(tier) - 50, Goals.GetCurrent().current);

        GoHome(player, "Finish");
        player.Wait(3);
        Assert.Equal(GameStates.State.Play, player.Screen);
        Assert.Equal(1, LifetimeStats.StreetRacesToday);
        // This is a lower bound because the total is read after three more seconds in the garage,
        // unlike the exact sum checked for a finish that goes no further.
        Assert.True(player.Cash >= TravelerSettings.Active.travelers[11].GetRewards(600));
        Assert.Single(Crates(JsonBox.BoxStyle.Mystery));
        // A crate listed in the stored data must also stand on its pad, otherwise the two views of
        // the garage have come apart.
        Assert.All(TravelController.Json.boxes, box => Assert.True(player.Pad(box.pad).HasBox));
        Assert.True(player.Sees("Race/Cooling Down"));
        // Each event is expected once, in this order, because Concat puts the use of the button
        // before the play.
        Assert.Equal(["car=9", "car=9"], Tracked("use_nightdrive").Concat(Tracked("night_drive_play")));
        Assert.Matches(@"^car=9 tier=\w+ time=[\d.]+ timestring=00:\d\d:\d\d$", Tracked("night_drive_finish").Single());
    }

    /// <summary>
    /// The 31 and 31.01 rows pin the gold limit as inclusive: a hundredth of a second more drops
    /// the medal to silver, the cash from 600 seconds' worth to 360, and the points from 200 to
    /// 166.
    /// </summary>
    [Theory]
    [InlineData(23.5, "Platinum", 900, 2, false, true, 250)]
    [InlineData(31, "Gold", 600, 1, true, false, 200)]
    [InlineData(31.01, "Silver", 360, 1, false, false, 166)]
    [InlineData(42, "Bronze", 240, 0, false, false, 125)]
    [InlineData(75, "Finisher", 120, 0, false, false, 100)]
    public void A_time_earns_its_tier(double time, string medal, int cashSeconds, int crates, bool speed, bool multiplier, int points)
    {
        using var player = Finished(time);
        player.WaitUntil(() => player.Sees("Race Again"));

        Assert.True(player.Sees($"{medal} Medal"));
        // Racer starts with no cash and no driving cars, so the whole balance is the prize and can
        // be compared exactly.
        Assert.Equal(TravelerSettings.Active.travelers[11].GetRewards(cashSeconds), player.Cash);
        Assert.Equal($"+{player.Cash.CashFormat()}", player.Read("Rewards/Cash"));
        Assert.Equal((crates, crates > 0), (Crates(JsonBox.BoxStyle.Epic).Length, player.Sees("Rewards/Crates")));
        // A bonus counts as running when its end lies in the future. Gold gives the speed bonus
        // alone and platinum the multiplier alone.
        Assert.Equal((speed, multiplier), (DoubleSpeed.Instance.End > Clock.UtcNow, BonusMults.Instance.End > Clock.UtcNow));
        Assert.Equal(points, Goals.Lifetime);
    }

    [Fact]
    public void The_finish_releases_what_was_picked_up_and_a_vast_prize_saturates()
    {
        using var player = Player.Start(Racer.WithBestCar("car_40"));
        player.StartDriving();
        Play.NightDriveSettings.Instance.participation = new("vast", 0, new NightDrive.Logic.NightDriveReward(default, uint.MaxValue));
        // Staged amounts stand for what was picked up on the road. They become spendable when the
        // line is crossed.
        Game.CurrencyExtensions.Cash.Stage(700);
        Game.CurrencyExtensions.Wrenches.Stage(9);
        PickupPopups.Instance.cratesAcquired = 2;
        player.CrossTheLine(60);

        // The prize itself stops at the largest ulong, and the 700 picked up is added on top. The
        // sum needs a UInt128, since in a ulong it would wrap round to 699.
        Assert.Equal((UInt128)ulong.MaxValue + 700, Game.CurrencyExtensions.Cash.Spendable());
        Assert.Equal(9u, Game.CurrencyExtensions.Wrenches.Spendable());
        Assert.Equal(2, Crates(JsonBox.BoxStyle.Epic).Length);
    }

    /// <summary>
    /// The clock cuts hundredths off instead of rounding, so 45.678 and 45.677 both read 00:45:67.
    /// The third row still hands the record to car 5, which shows that the comparison uses the full
    /// time and not the text.
    /// </summary>
    [Theory]
    [InlineData(45.678, "00:45:67", 3, "00:45:67")]
    [InlineData(75, "01:15:00", 3, "00:45:67")]
    [InlineData(45.677, "00:45:67", 5, "00:45:67")]
    [InlineData(30, "00:30:00", 5, "00:30:00")]
    public void Only_a_faster_run_takes_the_best_time(double time, string shown, int bestCar, string best)
    {
        using var player = Player.Start(Racer);
        player.StartDriving(car: 3);
        player.CrossTheLine(45.678);
        // Restarting between the two runs makes the second one compete with the stored record
        // rather than one held in memory.
        player.Restart();
        player.StartDriving(car: 5);
        player.CrossTheLine(time);

        Assert.Equal((shown, best), (player.Read("Result/Time"), player.Read("Best Time")));
        Assert.Equal(bestCar, NightDriveFinishScreen.BestCar);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void The_tally_keeps_its_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var player = Finished(20, setup: new Setup { FramesPerSecond = framesPerSecond });
        player.Wait(2.5);
        // Both frame rates must land in the same window. A tally that advanced by a fixed amount
        // per frame would be eight times further on at 240 than at 30 and could not fit twice.
        Assert.InRange(Goals.Lifetime, 190, 210);
    }

    [Fact]
    public void Another_race_costs_gems_or_one_of_the_days_ads()
    {
        using var player = Finished(60);
        // With two of the three daily tries used, one ad is left. Watching it must remove the
        // offer and leave gems as the way to pay.
        UnlockStreetRace.TriesUsed = 2;
        Replay(() =>
        {
            player.Tap("Race Again/Watch");
            player.WatchAd();
        });
        Assert.Equal("(0/3)", player.Read("Ads Left"));
        Assert.False(player.Sees("Race Again/Watch"));
        Replay(() => player.Tap("Race Again/Pay Gems"));
        // The gem replay costs 5 of the 20 gems and uses no ad try, so the count stays at 3. Three
        // finishes of 60 seconds at 100 points each make 300.
        Assert.Equal((15u, 3, 300L), ((uint)player.Gems, UnlockStreetRace.TriesUsed, Goals.Lifetime));
        Assert.Equal(["type=ad car=9", "type=gems car=9"], Tracked("night_drive_again"));

        // Pays by the given means and then drives one complete replay. It starts and ends with
        // Race Again in sight, so calls can follow one another.
        void Replay(Action pay)
        {
            player.WaitUntil(() => player.Sees("Race Again"));
            pay();
            player.Tap("Start");
            player.Tap("Go!");
            player.Wait(1);
            player.CrossTheLine(60);
            player.WaitUntil(() => player.Sees("Race Again"));
        }
    }

    [Fact]
    public void Sharing_photographs_the_result_without_its_buttons()
    {
        using var player = Finished(30);
        // The check for the button runs when the picture is requested, and the returned function
        // supplies the image. The single byte is therefore 0 only if the button was hidden at that
        // moment.
        Display.Photographer = () =>
        {
            byte shot = (byte)(player.Sees("Finish/Garage") ? 1 : 0);
            return () => [shot];
        };
        player.Tap("Finish/Share");
        player.WaitForSharing();
        player.Tap("Share Sheet/Done");
        Assert.Equal([0], File.ReadAllBytes(Device.PathOf(Util.UI.Screenshots.FileName)));
        // Going home taps the garage button, which proves that it came back after the picture.
        GoHome(player, "Finish");
    }

    [Fact]
    public void A_crate_that_is_opening_ignores_further_presses()
    {
        using var player = AtTheCrate();
        var screen = player.Find("Mystery Crate").Require<MysteryScreen>();
        player.Tap("Mystery Crate/Open");
        // These calls go straight to the screen's methods, past any button that is disabled or
        // hidden. The guard must hold in the methods themselves, or the extra presses would give
        // more crates.
        screen.Open();
        screen.OnReward(true);
        player.WaitUntil(() => player.Sees("Race Again"));

        Assert.Single(Crates(JsonBox.BoxStyle.Mystery));
        Assert.Equal(130, Goals.GetCurrent().current);
    }

    /// <summary>
    /// The four cases leave at different moments after the ad: once the reveals are over, through
    /// the garage button, by a plain restart, or by a kill. The same assertions follow, so the
    /// reward may not depend on the animation being seen to its end.
    /// </summary>
    [Theory]
    [InlineData("stays")]
    [InlineData("leaves")]
    [InlineData("quits")]
    [InlineData("is killed")]
    public void An_ad_pays_two_cars_and_the_points_are_all_paid_whatever_the_player_does(string then)
    {
        using var player = AtTheCrate();
        player.Tap("Mystery Crate/Watch");
        player.WatchAd();
        if (then == "stays") Assert.Equal(2, CountReveals(player));
        if (then == "leaves") GoHome(player, "Mystery Crate");
        if (then == "is killed") player.Kill();
        player.Restart();

        Assert.Equal(2, Crates(JsonBox.BoxStyle.Mystery).Length);
        // The finish still adds its 100 points to 530, and the one completed goal of 500 is
        // claimed once.
        Assert.Equal((630, 500), (Goals.Lifetime, Goals.Claimed));
    }

    /// <summary>
    /// The first weight leads to car_08 and the seventh to car_14. A missing seventh entry still
    /// lets the last row win, whereas an eighth is left out of the sum, which is why that row
    /// reports 0 although it holds a 1.
    /// </summary>
    [Theory]
    [InlineData("[1,0,0,0,0,0,0]", "car_08", null)]
    [InlineData("[0,0,0,0,0,0]", "car_14", "0")] // The last row keeps its own weight.
    [InlineData("[0,0,0,0,0,0,0,1]", "car_08", "0")] // With no weight anywhere, the claim must still pay.
    [InlineData("[0,0,0,0,0,0,1.2]", "car_14", "1.2")]
    public void Remote_weights_choose_the_car_and_a_wrong_sum_is_reported(string weights, string car, string? wrongSum)
    {
        using var player = AtTheCrate(Racer.WithRemote($$"""{"mystery_weights": "{{weights}}"}"""));
        player.Tap("Mystery Crate/Open");

        Assert.Equal([car], Crates(JsonBox.BoxStyle.Mystery));
        // A wrong sum is reported as an exception but does not stop the claim: the crate has
        // already been asserted above. A correct sum must leave no exception at all.
        Assert.Equal(
            wrongSum is null ? [] : [$"InvalidOperationException: Weight Mismatch: {wrongSum} should be 1.0"],
            player.TakeExceptions().Select(entry => entry.Message));
    }

    [Fact]
    public void A_bust_stops_the_clock_until_the_player_pays_to_go_on()
    {
        using var player = Busted(Racer);
        var timer = NightDriveFinishScreen.Instance.timer;
        double caughtAt = timer.elapsed;
        Assert.False(player.CanTap("Busted/Pay Gems"));
        player.Tap("Busted/Watch");
        player.SkipAd();
        // Skipping the ad earns nothing: the run stays dead and its clock has not moved since the
        // bust. The exact comparison would fail if even one frame were counted.
        Assert.Equal((PlayStates.State.Dead, caughtAt), (State, timer.elapsed));

        player.Tap("Busted/Watch");
        player.WatchAd();
        Assert.Equal(PlayStates.State.Playing, State);
        // A second bust in the same race is forced directly, so that the gem payment can be tried
        // after the ad.
        player.RaceCar.Die();
        player.Tap("Busted/Pay Gems");
        // Going on costs 3 of the 20 gems. The ad before it was free.
        Assert.Equal(17u, player.Gems);
        Assert.Equal(["car=1", "car=1"], Tracked("night_drive_busted"));
        Assert.Equal(["type=ad car=1", "type=gems car=1"], Tracked("night_drive_continue"));
        // The race must still be winnable after two continues, so a bot with normal settings
        // drives it to the end.
        new RaceBot(player).Drive();
        Assert.Equal(PlayStates.State.Finished, State);
    }

    [Fact]
    public void Gems_can_be_got_in_the_race_and_giving_up_opens_the_plain_garage()
    {
        using var player = Busted(Racer.WithGems(0));
        player.Tap("Busted/Pay Gems");
        player.Tap("Gem Shop/Pack 1/Get");
        player.AnswerOffer(true);
        player.Tap("Reward/Collect");
        player.Tap("Gem Shop/Close");
        player.WaitUntil(() => player.CanTap("Busted/Pay Gems"));
        // Buying gems only fills the purse. All 20 are still there because the continue has to be
        // paid for by a separate tap.
        Assert.Equal(20u, player.Gems);

        // The gem shop is opened over the bust and the garage button is invoked directly beneath
        // it. Leaving must then bring up the plain garage, with neither the shop nor the race's
        // frame rate setting carried over.
        GameStates.Instance.RequestState(GameStates.State.GemShop);
        player.Find("Busted/Garage").Require<Button>().OnClick.Invoke();
        player.WaitForScene(GarageScene.Number);
        Assert.Equal((GameStates.State.Play, 0), (player.Screen, Clock.LeastFrameRate));
        // Giving up counts as no street race and pays no points, yet the button is not ready
        // again.
        Assert.Equal((0, 0L), (LifetimeStats.StreetRacesToday, Goals.Lifetime));
        Assert.False(NightDriveButtonController.Instance.IsReady());
    }

    [Fact]
    public void The_hints_take_turns_and_quitting_before_the_start_costs_no_cooldown()
    {
        using var player = Player.Start(Racer);
        List<string> hints = [];
        for (int i = 0; i < 4; i++)
        {
            player.LoadRace();
            player.Tap("Start");
            hints.Add(player.Read("Hint/Words"));
            // The fourth race is left waiting at its hint, so the restart below quits before the
            // start.
            if (i < 3) player.Tap("Go!");
        }

        // Three different hints come up in turn and the fourth load repeats the first.
        Assert.Equal((3, hints[0]), (hints.Distinct().Count(), hints[3]));
        // The three races that were started may have set the time of last use. Clearing it makes
        // the final assertion speak for the unstarted race alone.
        NightDriveButtonController.LastUse = null;
        player.Restart();
        Assert.Null(NightDriveButtonController.LastUse);
    }
}
