/*
 * Covers what players are given: timed boosts, time warps, wheel prizes, purchases, subscription
 * days and ads, and the reset that takes it all back. Purchases go through Take, which reports a
 * success to GemPurchaseListener as a shop would, and the results are read from the player, the
 * stored record or the boost instances. Many tests restart the player or move its clock, because
 * grants have to survive both without being paid twice.
 */
using Game.Logic;
using Game.Logic.Ads;
using Game.Screens.Bonus;
using Game.Screens.Double;
using Game.Screens.Gems;
using Game.Screens.Offline;
using Game.Screens.Spinner;

namespace Drovanite.Tests;

public class GrantTests : GarageTest
{
    static void Take(string offer) => GemPurchaseListener.Instance.OnPurchaseSuccess(OfferCatalogue.Get("drovanite." + offer));

    static double SecondsLeft(TimedBoost boost) => (boost.GetUntil() - Clock.UtcNow).TotalSeconds;

    [Fact]
    public void Boosts_add_up_from_now_and_only_double_speed_has_a_cap()
    {
        using var player = Player.Start(Profile.PastTutorial);
        DoubleSpeed.Instance.Max = 600;
        for (int i = 0; i < 5; i++) BoostsHelper.GrantSpin(SpinResult.DoubleSpeed);
        for (int i = 0; i < 15; i++) BoostsHelper.GrantSpin(SpinResult.Multiplier);
        // Fifteen multiplier spins add up to 900 seconds, 60 apiece, while double speed stops at
        // the Max of 600 set above.
        Assert.Equal((600, 900), (SecondsLeft(DoubleSpeed.Instance), SecondsLeft(BonusMults.Instance)));

        // 700 seconds lies between the two ends, so double speed has run out and the multiplier
        // hasn't.
        player.Restart(away: TimeSpan.FromSeconds(700));
        Assert.Equal((false, true), (DoubleSpeed.Instance.Check(Clock.UtcNow), BonusMults.Instance.Check(Clock.UtcNow)));
        // The earlier boost ended 100 seconds ago. A new grant counts from now, giving the full
        // 150; added to the old end it would give 50.
        BoostsHelper.DoubleSpeed(150);
        Assert.Equal(150, SecondsLeft(DoubleSpeed.Instance));
    }

    /// <summary>
    /// Names are used rather than the boosts themselves, as xUnit reads this data before the test
    /// body has started a player.
    /// </summary>
    public static TheoryData<string> Boosts => ["double speed", "multiplier"];

    /// <summary>Thirty hours is more than a day ahead, which is nothing to cut or to rewrite at the next start.</summary>
    [Theory]
    [MemberData(nameof(Boosts))]
    public void A_boost_granted_thirty_times_for_an_hour_lasts_thirty_hours(string name)
    {
        using var player = Player.Start(Profile.PastTutorial);
        // Looks the boost up on every call, so the check after the restart reads the instance that
        // is current then.
        TimedBoost Boost() => name == "double speed" ? DoubleSpeed.Instance : BonusMults.Instance;
        // A Max of 0 means no cap; otherwise double speed couldn't reach thirty hours.
        DoubleSpeed.Instance.Max = 0;
        for (int i = 0; i < 30; i++) (name == "double speed" ? (Action<float>)BoostsHelper.DoubleSpeed : BoostsHelper.Multiplier)(3600);
        Assert.Equal(30 * 3600, SecondsLeft(Boost()));

        player.Restart(away: TimeSpan.FromHours(1));
        // The hour away counts against the boost, and the restart itself may use up to five
        // seconds more.
        Assert.InRange(SecondsLeft(Boost()), 29 * 3600 - 5, 29 * 3600);
    }

    [Fact]
    public void A_time_warp_pays_for_every_car_by_itself_without_boosts()
    {
        using var player = Player.Start(Profile.PastTutorial.WithDriving("car_02").WithCars("car_02").WithCash(0));
        BoostsHelper.Multiplier(60);
        BoostsHelper.GrantSpin(SpinResult.TimeWarpSmall);
        // Two cars each earn 52 per 5.018 seconds, and 14,400 seconds of that is 149,222.8. Each
        // share is cut to a whole number before the two are added, and the running multiplier
        // doesn't raise it.
        Assert.Equal((2u * 149_222, 2u * 149_222), (player.Cash, BigWordsController.CashAmount));
        // In one second a car earns about 10.36, which is cut to 10 for each of the two.
        Assert.Equal(2u * 10, BoostsHelper.GetCashSeconds(1));
        // Both arguments would be the same number in single precision, and a product that wrapped
        // could come out smaller, so this needs exact, wide arithmetic.
        Assert.True(BoostsHelper.GetTimeWarp(uint.MaxValue) > BoostsHelper.GetTimeWarp(uint.MaxValue - 1));
    }

    [Fact]
    public void The_wheel_also_gives_crates_and_gems()
    {
        using var player = Player.Start(Profile.PastTutorial.WithBestCar("car_10"));
        BoostsHelper.GrantSpin(SpinResult.Crates);
        BoostsHelper.GrantSpin(SpinResult.Gems);
        // With car_10 as the best car the epic crate has index 4, which is car_05.
        Assert.Equal(Enumerable.Repeat(("car_05", JsonBox.BoxStyle.Epic), 4), StoredRecord().boxes.Select(box => (box.item!, box.style)));
        Assert.Equal(30u, player.Gems);
        Assert.Throws<ArgumentOutOfRangeException>("result", () => BoostsHelper.GrantSpin((SpinResult)6));
    }

    [Fact]
    public void A_deal_grants_each_payout_and_offers_are_counted_for_good()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_02").WithCash(0));
        Take("deal.1");
        Assert.Equal((110u, 149_222u, true), (player.Gems, player.Cash, VostrelPremium.HasPremium));
        // The rewards queue up: the gems are shown first, and dismissing them brings up the time
        // warp.
        Assert.Equal(RewardStates.State.Gems, RewardStates.Instance.State);
        RewardScreen.Instance.Dismiss();
        Assert.Equal(RewardStates.State.TimeWarp1, RewardStates.Instance.State);

        // Two packs of 60 take the gems from 110 to 230. The restart shows that both the total
        // count and the count per offer were stored.
        Take("gems.2");
        Take("gems.2");
        player.Restart();
        Assert.Equal(
            (230u, 3, 2),
            (player.Gems, GemPurchaseListener.PurchaseCount, GemPurchaseListener.PurchaseCountFor("drovanite.gems.2")));
    }

    /// <summary>
    /// Offer 2 gives the second pad alone. The combo must end with both pads whichever one was
    /// already owned.
    /// </summary>
    [Theory]
    [InlineData("2", false, false, false, true)]
    [InlineData("combo", false, false, true, true)]
    [InlineData("combo", true, false, true, true)]
    [InlineData("combo", false, true, true, true)]
    public void A_pad_offer_saves_its_pads_and_closes_its_popup_once(string offer, bool hadFirst, bool hadSecond, bool first, bool second)
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(10).WithGarage(garage => garage.premiumPads = [hadFirst, hadSecond]));
        GameStates.Instance.RequestState(GameStates.State.GemShop);
        // The popup lies over the gem shop. The combo grants two pads, and closing once for each
        // would go past the shop and back to Play.
        GameStates.Instance.RequestState(GameStates.State.PurchasePad1);
        Take("permanent.pads." + offer);
        Assert.Equal([first, second], StoredRecord().premiumPads);
        Assert.Equal((GameStates.State.GemShop, true, first), (player.Screen, VostrelPremium.HasPremium, player.Pad(14).Available));
    }

    [Fact]
    public void The_subscription_pays_for_each_day_once_and_keeps_its_perks()
    {
        using var player = Player.Start(Profile.PastTutorial.WithGems(0));
        Take("subscription.premium");
        Assert.Equal(20u, player.Gems);
        player.Restart(away: TimeSpan.FromHours(14));
        // Fourteen hours isn't yet another day, so the gems stay at 20, while the 1.25 speed perk
        // and the doubled offline earnings hold after the restart.
        Assert.Equal((20u, 5.2f / 1.25f, 2), (player.Gems, EconomyHelpers.GetLapTime(CarType(0)), MergeSubscriptions.Instance.OfflineMult));
        player.Restart(away: TimeSpan.FromDays(5));
        // Five days at 10 gems each bring 20 to 70.
        Assert.Equal(70u, player.Gems);

        // Going back three days and forward again covers days that are already paid, so the total
        // must not move.
        player.Time.AdjustTime(player.Time.GetUtcNow().AddDays(-3));
        player.Restart();
        player.Restart(away: TimeSpan.FromDays(3));
        Assert.Equal(70u, player.Gems);
    }

    [Fact]
    public void Days_paid_under_a_clock_set_far_back_are_not_paid_again_once_it_is_put_right()
    {
        using var player = Player.Start(Profile.PastTutorial.WithGems(0));
        Take("subscription.premium");
        player.Time.AdjustTime(player.Time.GetUtcNow().AddDays(-10));
        player.Restart();
        Assert.Equal(20u, player.Gems);
        // With the clock ten days back, each day that passes still pays 10, so the record of paid
        // days has to follow the clock backwards.
        player.Restart(away: TimeSpan.FromDays(1));
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(40u, player.Gems);

        // Two days have gone by since the first payout, and both have been paid.
        player.Time.AdjustTime(player.Time.GetUtcNow().AddDays(10));
        player.Restart();
        Assert.Equal(40u, player.Gems);
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(50u, player.Gems);
    }

    [Fact]
    public void Interstitials_count_down_skip_a_delayed_return_and_stop_with_premium()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.WaitUntil(() => VostrelAds.Interstitial.IsReady);
        var ads = MergeAdController.Instance;
        (ads.interstitialRange, ads.delayNext) = ([3, 4], true);
        // Draws a new countdown, so that the range set above applies to the calls that follow.
        ads.GenerateNext();
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => ads.MaybeShowAd()));

        // The ad is still showing, so none is ready: the countdown runs out and waits.
        Assert.Equal([false, false, false, false], Enumerable.Range(0, 4).Select(_ => ads.MaybeShowAd()));
        player.WaitUntil(() => VostrelAds.Interstitial.IsReady, seconds: 30);
        Assert.True(ads.MaybeShowAd());

        player.WaitUntil(() => VostrelAds.Interstitial.IsReady, seconds: 30);
        // Premium is bought while an ad is ready, so the refusals below come from premium and not
        // from a missing ad.
        VostrelPremium.Purchase();
        Assert.DoesNotContain(true, Enumerable.Range(0, 5).Select(_ => ads.MaybeShowAd()));
        Assert.Equal(2, KeyValueStore.GetInt("interstitial_count"));
    }

    [Fact]
    public void A_full_reset_leaves_nothing_over()
    {
        // The lines up to the reset leave something in every place checked below: stored
        // purchases, running boosts, open screens, pending offline earnings, and flags held in
        // memory that deleting saved data alone wouldn't clear.
        using var player = Player.Start(Profile.Middle.WithUpgrades(track: 3));
        GameStates.Instance.RequestState(GameStates.State.GemShop);
        player.Minimise(TimeSpan.FromHours(1));
        Take("subscription.premium");
        Take("deal.1");
        BoostsHelper.DoubleSpeed(150);
        BoostsHelper.Multiplier(60);
        TravelerSettings.Instance.nightDriveRequest = CarType(3);
        OfflineEarningsController.SkipNext = MergeAdController.Instance.delayNext = true;

        ResetButton.ResetData();
        player.Step(5);
        Assert.Equal((500u, 10u, 0u, 1, 4u), (player.Cash, player.Gems, player.Wrenches, player.Level, Record.unlockedPads));
        Assert.Empty(player.Cars);
        // These are the plain figures of the first car, so the track upgrades, the subscription's
        // speed perk and its offline multiplier are all gone.
        Assert.Equal(
            (5.2f, 26u, 1),
            (EconomyHelpers.GetLapTime(CarType(0)), EconomyHelpers.GetLapReward(CarType(0)), MergeSubscriptions.Instance.OfflineMult));
        // The ends must be null, as if no boost had been granted, rather than a moment already
        // past.
        Assert.Equal((null, null, null), (DoubleSpeed.Instance.End, BonusMults.Instance.End, TravelerSettings.Instance.nightDriveRequest));
        Assert.Equal(
            (GameStates.State.Play, RewardStates.State.None, BigWordsState.State.None),
            (player.Screen, RewardStates.Instance.State, BigWordsState.Instance.State));
        Assert.Equal(
            (0, 0u, 0),
            (GemPurchaseListener.PurchaseCount, OfflineEarningsController.Instance.Pending, Economy.Stats.TopCar.Get()));
        Assert.False(VostrelPremium.HasPremium || OfflineEarningsController.SkipNext || MergeAdController.Instance.delayNext);
    }
}
