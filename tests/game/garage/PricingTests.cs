/*
 * Checks what the car store lists and charges, and which cars it offers for an ad, as an upgrade
 * or as best value. StartWithBest prepares a rich player whose best car sets the bands of the
 * store. Purchases then go through Pricing, which counts them per car, and the counts drive both
 * the next price and the offers of WteStoreController. Economy.prefs adds the suffix __e1 to its
 * keys, so the same counter has a longer name when read through KeyValueStore.
 */
using Game.Logic.Pricing;
using Game.Screens.CarStore;

namespace Drovanite.Tests;

public class PricingTests : GarageTest
{
    static TravelPricing Pricing => Economy.Pricing;
    static WteStoreController Offers => WteStoreController.Instance;

    /// <summary>
    /// The index counts from 0, so 10 makes car_11 the best car. Check runs last, once an ad is
    /// ready, because the offers depend on one being available.
    /// </summary>
    static Player StartWithBest(int index, bool ads = false)
    {
        var setup = new Setup { BeforeStart = () => Device.Ads = new LocalAdMediation { HasFill = ads } };
        var player = Player.Start(Profile.PastTutorial.WithBestCar($"car_{index + 1:D2}").WithCash(1_000_000_000).WithGems(100), setup);
        if (ads) player.WaitUntil(() => VostrelAds.Rewarded.IsReady);
        Offers.Check();
        return player;
    }

    /// <summary>A letter a row: Cash, Ad, Gems, Locked, or a dot for one not revealed.</summary>
    [Theory]
    [InlineData(0, true, "C")]
    [InlineData(5, true, "CCGGLL")]
    [InlineData(6, true, "CCAGGLL")]
    [InlineData(10, false, "CCCCCCCGGLL")]
    [InlineData(39, false, "CCCCCCCCCCCCCCCCCCCCCCCCCCCCCCGGLL")]
    public void The_store_lists_its_bands_below_the_best_car(int best, bool ads, string rows)
    {
        // The list has 34 rows, hence the padding. The order of the tests below matters: a hidden
        // row is a dot whatever else it is, and a locked or free one is marked before its currency
        // is looked at.
        using var player = StartWithBest(best, ads);
        Assert.Equal(
            rows.PadRight(34, '.'),
            string.Concat(Pricing.GetListings()
                .Select(row => !row.revealed ? '.' : row.locked ? 'L' : row.free ? 'A' : row.price.Currency!.Name[0])));
    }

    [Fact]
    public void Cash_purchases_raise_the_price_and_become_the_quick_buy()
    {
        using var player = StartWithBest(10);
        Assert.Null(Pricing.LastPurchased);
        // Car_02 costs 310, then 364, and 427 next. The gem purchase comes last on purpose: it
        // takes 14 gems but does not replace car_02 as the last purchase.
        Assert.True(Pricing.PurchaseCash(CarType(1)) && Pricing.PurchaseCash(CarType(1)) && Pricing.PurchaseGems(CarType(7)));

        player.Restart();
        Assert.Equal((1_000_000_000u - 310 - 364, 86u), (player.Cash, player.Gems));
        Assert.Equal((427u, CarType(1)), (EconomyHelpers.GetCurrentPrice(CarType(1)), Pricing.LastPurchased));
        Assert.Equal((2, 1), (KeyValueStore.GetInt("purchase_car_02_cash__e1"), KeyValueStore.GetInt("purchase_car_08_gems__e1")));
    }

    [Fact]
    public void Nothing_is_spent_without_the_money_or_a_pad()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_09", "car_09", "car_09"));
        Assert.False(Pricing.PurchaseCash(CarType(2)));
        // Three cars leave one of the four pads free, so the first refusal is about money. This
        // car fills the last pad, so that the next purchase has nowhere to go.
        Controller.SpawnItem(CarType(0));
        Assert.False(Pricing.PurchaseCash(CarType(0)));
        Assert.Equal((500u, 0, null), (player.Cash, Pricing.PurchaseCountCash(CarType(0)), Pricing.LastPurchased));
    }

    [Fact]
    public void The_best_value_moves_up_as_prices_rise_and_passes_over_the_free_car()
    {
        using var player = StartWithBest(10, ads: true);
        Assert.Equal(3, Pricing.GetBestValue()!.index);
        // Counts are written directly to raise a price without buying: car_04 is index 3, and
        // after three purchases index 4 is the better value.
        Economy.prefs.SetInt("purchase_car_04_cash", 3);
        Assert.Equal(4, Pricing.GetBestValue()!.index);
        Economy.prefs.SetInt("purchase_car_04_cash", 900).SetInt("purchase_car_05_cash", 900).SetInt("purchase_car_06_cash", 20);
        Assert.Equal(5, Pricing.GetBestValue()!.index);
        CarType(3).Acquired.Set(0);
        Assert.Null(Pricing.GetBestValue());
    }

    [Fact]
    public void Ad_offers_come_round_after_a_few_cash_purchases()
    {
        using var player = StartWithBest(11, ads: true);
        (Offers.adIntervalMin, Offers.adIntervalMax, Offers.upgradeIntervalMin, Offers.upgradeIntervalMax) = (3, 4, 2, 3);
        // With the upper limits exclusive and one above the lower, the countdowns can only be 3
        // and 2. The new best car also starts its own set of statistics, stored under its index.
        Economy.Stats.OnAcquireCar(12);
        Assert.Equal((CarType(8), null), (Pricing.GetAdBuy(), Offers.Upgrade));

        // A null price records a purchase by ad, which uses up the offer.
        Pricing.OnPurchase(CarType(8), null);
        Pricing.PurchaseGems(CarType(9));
        Pricing.PurchaseCash(CarType(3));
        Assert.Equal((1, null, CarType(3)), (Pricing.PurchaseCountAds(CarType(8)), Pricing.GetAdBuy(), Pricing.LastPurchased));
        Assert.Equal(
            """{"adBuys":1,"upgrades":0,"specials":0,"adCountdown":3,"upgradeCountdown":2}""",
            KeyValueStore.GetString("wte_stats_12__e1"));

        // Neither the gem purchase nor that of CarType(3) moved the countdown from 3, so these
        // three are what brings the ad offer back.
        for (int i = 0; i < 3; i++) Pricing.PurchaseCash(CarType(4));
        Assert.Equal(CarType(7), Pricing.GetAdBuy());
        // Covers indexes 3 to 8: 4, 5 and 6 go up to 7, 7 goes up to 8, and the two ends get
        // nothing.
        Assert.Equal(
            [null, 7, 7, 7, 8, null],
            Enumerable.Range(3, 6).Select(index => UpgradeDecisioning.TryUpgrade(CarType(index))?.index));

        Offers.OnUpgradeAccept(8);
        Assert.Equal((null, null), (Offers.Upgrade!.Value.special, Offers.Purchase));
        Offers.OnUpgradeShow(4);
        Assert.Null(Offers.Upgrade);
    }
}
