/*
 * Pins the garage's economy to known figures: lap times and rewards, prices, level rewards,
 * upgrades and crates. The tests call EconomyHelpers and the active settings directly, so a player
 * must be started before they are used. Car indexes count from 0, so car_05 is CarType(4). Some
 * tests change the settings first to reach overrides or overflow.
 */
namespace Drovanite.Tests;

public class EconomyTests : GarageTest
{
    /// <summary>
    /// Applies the formula to 0 up to count - 1. The result is cast to 64 bits, so it suits figures
    /// that fit there; larger ones are compared as UInt128.
    /// </summary>
    static ulong[] First(int count, Func<int, UInt128> formula) => [.. Enumerable.Range(0, count).Select(i => (ulong)formula(i))];

    [Fact]
    public void The_formulas_give_the_known_figures()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // Each car's lap takes 0.965 times the one before: 5.2, 5.018, 4.84237. The comparer
        // allows for float error.
        Assert.Equal([5.2f, 5.018f, 4.84237f, 1.604739f], new[] { 0, 1, 2, 33 }.Select(i => EconomyHelpers.GetLapTime(CarType(i))),
            (a, b) => MathF.Abs(a - b) < 2e-6f);
        Assert.Equal([26, 52, 104, 208], First(4, i => EconomyHelpers.GetLapReward(CarType(i))));
        Assert.Equal([100, 125, 156, 195, 244, 305], First(6, i => (ulong)EconomyHelpers.GetXp(CarType(i))));
        Assert.Equal(157_772, EconomyHelpers.GetXp(CarType(33)));
        Assert.Equal([350, 612, 1071, 1875, 3282, 5744], First(6, i => (ulong)EconomyHelpers.GetLevelSize(i)));
        // Prices are cut to whole numbers at each step: 2979 × 3.1 = 9234.9 gives 9234, where 100
        // × 3.1^4 in one go would give 9235.
        Assert.Equal([100, 310, 961, 2979, 9234], First(5, i => EconomyHelpers.GetBasePrice(CarType(i))));
        // Cars already bought raise the price by 7% a step for the first car and 17.5% for the
        // second, again cut each time: 114 × 1.07 = 121.98 gives 121.
        Assert.Equal([100, 107, 114, 121, 129, 138], First(6, n => EconomyHelpers.GetCurrentPrice(CarType(0), n)));
        Assert.Equal([310, 364, 427, 501, 588, 690], First(6, n => EconomyHelpers.GetCurrentPrice(CarType(1), n)));

        // Fixed gem prices would hide the curve, so they are cleared first.
        foreach (var car in Economy.travelers) car.baseGemOverride = 0;
        Assert.Equal([2, 2, 3, 4, 6, 8, 11, 14, 19, 26, 35, 47], First(12, i => EconomyHelpers.GetGemPrice(CarType(i))));
    }

    [Fact]
    public void Level_rewards_follow_their_schedule()
    {
        using var player = Player.Start(Profile.PastTutorial);
        Assert.Equal([3, 0, 3, 0, 3, 0, 0, 3, 0, 0, 3, 0, 0, 5, 0, 0, 5, 5, 0, 5, 0, 5], First(22, EconomyHelpers.GetGemReward));
        Assert.Equal([0, 1_300_000, 4_030_000], First(3, i => EconomyHelpers.GetCashReward(9 + i)));
        Assert.Equal([1, 1, 0], First(3, i => EconomyHelpers.GetPadReward(8 + i)));
        Assert.Equal([1, 0, 0], First(3, i => EconomyHelpers.GetLaneReward(8 + i)));
    }

    [Fact]
    public void Large_amounts_keep_growing_and_never_wrap_round()
    {
        using var player = Player.Start(Profile.PastTutorial);
        UInt128[] levelCash = [.. Enumerable.Range(0, 100).Select(EconomyHelpers.GetCashReward)];
        // A sum that wrapped round would be smaller than its neighbours and out of place once
        // sorted.
        Assert.Equal(levelCash.Order(), levelCash);
        Assert.Equal(1.3e6 * Math.Pow(3.1, 27), (double)levelCash[37], 1e6);
        Assert.True(EconomyHelpers.GetBasePrice(CarType(36)) > ulong.MaxValue);
        // Prices stop at the largest UInt128, and lap rewards below at the largest ulong.
        Assert.Equal(UInt128.MaxValue, EconomyHelpers.GetCurrentPrice(CarType(33), int.MaxValue));

        Economy.scaling.lapReward = 1000;
        Assert.Equal(ulong.MaxValue, EconomyHelpers.GetLapReward(CarType(39)));
    }

    [Fact]
    public void A_cash_override_restarts_the_price_curve()
    {
        using var player = Player.Start(Profile.PastTutorial);
        CarType(13).baseCashOverride = 5000;
        // Later cars build on the override: 5000 × 3.1 = 15500, and 15500 × 3.1 = 48050.
        Assert.Equal([5000, 15500, 48050], First(3, i => EconomyHelpers.GetBasePrice(CarType(13 + i))));
    }

    [Fact]
    public void Only_the_highest_upgrade_counts_and_it_counts_at_once()
    {
        using var player = Player.Start(Profile.PastTutorial);
        Assert.Equal(208u, EconomyHelpers.GetLapReward(CarType(3)));
        (Economy.trackUpgrades.Owned, Economy.discounts.Owned) = (Economy.trackUpgrades.upgrades[2], Economy.discounts.upgrades[0]);
        player.Restart();

        // The third track step adds 30% by itself, 208 × 1.3 = 270.4, cut to 270; the two steps
        // below it add nothing more.
        Assert.Equal(270u, EconomyHelpers.GetLapReward(CarType(3)));
        Assert.Equal(300u, EconomyHelpers.GetCurrentPrice(CarType(1)));
        Assert.Equal(2, KeyValueStore.GetInt("upgrade_track_owned__e1"));
        // The next step of each ladder comes first, ahead of the steps already owned.
        Assert.Equal(
            ["track 3", "discount 1", "track 0", "track 1", "track 2", "discount 0", "track 4"],
            Economy.GetAllUpgrades().Take(7).Select(step => $"{step.group.Id} {step.index}"));
        Assert.EndsWith("(lvl 3)", Economy.trackUpgrades.Owned!.GetTitle());
        Assert.Contains("30", Economy.trackUpgrades.Owned!.GetDescription());
    }

    [Fact]
    public void An_owned_step_beyond_the_ladder_becomes_the_last_one()
    {
        using var player = Player.Start(Profile.PastTutorial.WithUpgrades(track: 99));
        Assert.Same(Economy.trackUpgrades.upgrades[^1], Economy.trackUpgrades.Owned);
        Assert.Null(Economy.trackUpgrades.GetNextUpgrade());
        Assert.True(KeyValueStore.HasKey("upgrade_track_owned__e1_damaged"));
    }

    [Theory]
    [InlineData(2147483647)]
    [InlineData(-3)]
    public void A_best_car_outside_the_catalogue_is_told_again_by_the_cars_acquired(int stored)
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_05", "car_03")
            .With(() => KeyValueStore.SetInt("highest_acquired__e1", stored)));
        // The stored index is out of range, so it is worked out again from the better of the two
        // cars, car_05, at index 4.
        Assert.Equal(4, Economy.Stats.TopCar.Get());
        Assert.True(KeyValueStore.HasKey("highest_acquired__e1_damaged"));
    }

    /// <summary>
    /// The rows for car_10 and car_11 sit on a boundary: the epic crate moves up one car while the
    /// basic one stays.
    /// </summary>
    [Theory]
    [InlineData("car_01", 0, 0)]
    [InlineData("car_10", 3, 4)]
    [InlineData("car_11", 3, 5)]
    [InlineData("car_34", 15, 16)]
    public void Crates_improve_with_the_best_car(string best, int basic, int epic)
    {
        using var player = Player.Start(Profile.PastTutorial.WithBestCar(best));
        Assert.Equal((basic, epic), (Economy.GetBoxIndex(JsonBox.BoxStyle.Basic), Economy.GetBoxIndex(JsonBox.BoxStyle.Epic)));
        Assert.Null(Economy.SelectDrop(JsonBox.BoxStyle.Nice).item);
    }
}
