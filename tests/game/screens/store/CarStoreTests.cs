/*
 * Checks the car store: which way of buying each row offers, what a purchase costs and delivers,
 * and which ads and offers follow. OpenStore starts a profile, has the ad offers prepared and
 * opens the screen; a purchase then shows up as a crate in the saved game, which Crates reads. The
 * quick-buy button is tested from the garage, as it repeats the last cash purchase made in the
 * store.
 */
using Game.Logic.Ads;
using Game.Logic.Pricing;

namespace Drovanite.Tests;

public class CarStoreTests
{
    /// <summary>
    /// Reads the crates from the save data, in their saved order, so an empty result means that
    /// nothing was delivered.
    /// </summary>
    static IEnumerable<(string?, JsonBox.BoxStyle)> Crates => TravelController.Json.boxes.Select(box => (box.item, box.style));

    [Fact]
    public void Each_row_offers_its_car_in_one_way_and_the_best_buys_are_in_view()
    {
        using var player = OpenStore(Profile.Middle.WithUpgrades(discount: 2));
        string[] ways = ["Pay Cash", "Watch", "Pay Gems", "Locked", "No Free Pad"];
        // Single throws when a row shows none of the ways or more than one, so this also checks
        // that they exclude each other.
        string WayOf(int rank) => ways.Single(way => player.Sees($"Listing {rank}/{way}"));

        // Covers ranks 7 to 12: the range starts at 7 and has six entries.
        Assert.Equal(["Pay Cash", "Watch", "Pay Gems", "Pay Gems", "Locked", "Locked"], Enumerable.Range(7, 6).Select(WayOf));
        Assert.True(player.Sees("Listing 34") && !player.Sees("Listing 35"));
        Assert.True(player.Sees("Listing 12/Stats") && !player.Sees("Listing 13/Stats"));
        Assert.Equal("???", player.Read("Listing 13/Name"));
        Assert.Equal("6%\nOff!", player.Read("Listing 1/Discount"));
        Assert.True(player.Sees("Listing 8/Free car") && player.Sees("Listing 5/Best value"));
        // Both rows can be tapped without scrolling, which is what having them in view means here.
        Assert.True(player.CanTap("Listing 8/Watch") && player.CanTap("Listing 5/Pay Cash"));
    }

    [Fact]
    public void Cash_buys_a_crate_at_a_rising_price_until_the_pads_are_full()
    {
        using var player = OpenStore(Profile.PastTutorial.WithCars("car_01", "car_01"));
        var ear = new Ear();
        player.Tap("Listing 1/Pay Cash");
        Assert.Equal(400u, player.Cash);
        Assert.NotEqual("x100", player.Read("Listing 1/Pay Cash"));
        Assert.Contains(Clips.BuyCar.Name, ear.Heard);

        // Two cars and two crates now take up the four pads.
        player.Tap("Listing 1/Pay Cash");
        player.Step(2);
        Assert.True(player.Sees("Listing 1/No Free Pad"));
        // The notice appears on row 1 alone, while the cash buttons vanish from every row.
        Assert.False(player.Sees("Pay Cash") || player.Sees("Listing 2/No Free Pad"));
        player.Restart();
        Assert.Equal([("car_01", JsonBox.BoxStyle.Nice), ("car_01", JsonBox.BoxStyle.Nice)], Crates);
    }

    [Fact]
    public void A_refused_price_is_explained_or_leads_to_the_gem_shop()
    {
        using var player = OpenStore(Profile.PastTutorial.WithBestCar("car_05").WithCash(0).WithGems(0));
        player.Tap("Listing 1/Pay Cash");
        player.WaitUntil(() => player.Texts.Contains("Not enough cash"));
        Assert.Equal(GameStates.State.CarShop, player.Screen);

        // Missing cash only brings a message and leaves the store open; missing gems lead on to
        // the gem shop.
        player.Tap("Listing 2/Pay Gems");
        Assert.Equal(GameStates.State.GemShop, player.Screen);
        Assert.Empty(Crates);
    }

    [Fact]
    public void The_free_car_takes_a_whole_ad_and_is_then_presented()
    {
        using var player = OpenStore(Profile.Middle);
        Assert.True(player.Sees("Cars/Free"));
        player.Tap("Listing 8/Watch");
        player.SkipAd();
        // A skipped ad delivers nothing but leaves the offer open, so the same button can be
        // tapped again.
        Assert.Empty(Crates);

        player.Tap("Listing 8/Watch");
        player.WatchAd();
        Assert.Equal([("car_08", JsonBox.BoxStyle.Nice)], Crates);
        Assert.StartsWith("8 ", player.Read("Free Car/Name"));
        Assert.True(MergeAdController.Instance.delayNext);

        player.Tap("Free Car/Continue");
        // The free car is used up, so its row falls back to a cash price.
        Assert.True(player.Sees("Listing 8/Pay Cash"));
        Assert.False(player.Sees("Cars/Free"));
    }

    /// <summary>
    /// The upgrade replaces the car_06 just bought, so one crate remains in each case. Paying takes
    /// 3 of the 60 gems; closing the offer keeps the plain crate and stays in the store.
    /// </summary>
    [Theory]
    [InlineData("Pay Gems", "car_08", JsonBox.BoxStyle.Epic, 57u, GameStates.State.Play)]
    [InlineData("Watch", "car_08", JsonBox.BoxStyle.Epic, 60u, GameStates.State.Play)]
    [InlineData("Close", "car_06", JsonBox.BoxStyle.Nice, 60u, GameStates.State.CarShop)]
    public void A_purchase_can_be_upgraded(string choice, string car, JsonBox.BoxStyle style, uint gems, GameStates.State after)
    {
        using var player = OpenStore(Profile.Middle);
        player.Tap("Listing 6/Pay Cash");
        player.Tap($"Upgrade Offer/{choice}");
        if (choice == "Watch") player.WatchAd();
        Assert.Equal([(car, style)], Crates);
        Assert.Equal((gems, after), ((uint)player.Gems, player.Screen));
    }

    [Fact]
    public void Leaving_the_store_brings_an_interstitial_and_that_brings_the_premium_offer()
    {
        using var player = OpenStore(Profile.Early);
        MergeAdController.Instance.interstitialRange = [1, 2];
        // Draws the next interstitial from the narrowed range, so it has to follow the assignment.
        MergeAdController.Instance.GenerateNext();
        // Without a loaded ad, closing the store would have nothing to show.
        player.WaitUntil(() => VostrelAds.Interstitial.IsReady);
        Assert.False(player.Sees("Car Store/Premium"));
        player.Tap("Car Store/Close");
        player.WatchAd();

        player.Tap("Cars");
        // Opening the store after that ad brings up the premium offer by itself; no button was
        // tapped for it.
        player.Tap("Premium/Get");
        player.AnswerOffer(accept: true);
        player.Step();
        Assert.True(VostrelPremium.HasPremium);
        Assert.False(player.Sees("Car Store/Premium"));
    }

    [Fact]
    public void Quick_buy_repeats_the_last_cash_purchase_while_cash_and_pads_last()
    {
        using var player = Player.Start(Profile.PastTutorial.WithBestCar("car_06").WithCash(10_000));
        // Before any purchase the button already has a price. After buying car 2 it takes over
        // that row's price, shown there with an "x" in front.
        Assert.Equal("100", player.Read("Quick Buy/Price"));
        player.Tap("Cars");
        player.Tap("Listing 2/Pay Cash");
        string price = player.Read("Listing 2/Pay Cash");
        player.Tap("Car Store/Close");
        Assert.Equal(price, "x" + player.Read("Quick Buy/Price"));

        for (int i = 0; i < 3; i++) player.Tap("Quick Buy");
        player.Wait(1);
        Assert.Equal(["car_02", "car_02", "car_02"], player.Cars);

        var cash = player.Cash;
        player.Tap("Quick Buy");
        player.WaitUntil(() => player.Texts.Any(text => text.StartsWith("No free pad:")));
        // With the pads full, a refused tap must cost nothing.
        Assert.Equal(cash, player.Cash);

        // Spending everything disables the button, whereas full pads left it tappable with a
        // message.
        MoneyAssets.Cash.Spend(cash);
        Assert.False(player.CanTap("Quick Buy"));
    }

    [Fact]
    public void A_locked_row_names_the_car_that_opens_it()
    {
        using var player = OpenStore(Profile.Middle);
        player.TurnWheel(Display.Bounds.Center, -6);
        player.Wait(1);
        // A row opens with the car two ranks higher: 13 opens row 11, and 14 opens row 12.
        foreach (var (rank, car) in new[] { (11, 13), (12, 14) })
        {
            player.Tap($"Listing {rank}/Locked/Reach");
            player.WaitUntil(() => player.Texts.Contains($"Merge your way to car {car} to buy this one"));
        }

        // Opens row 11, whose message named car 13, so the argument counts from zero while the
        // rows count from one.
        TravelerSettings.Active.Stats.OnAcquireCar(12);
        GameStates.Instance.ResetState();
        player.Step();
        player.Tap("Cars");
        player.Wait(0.3);
        Assert.False(player.Sees("Listing 11/Locked"));
        Assert.True(player.Sees("Listing 12/Locked"));
    }

    /// <summary>
    /// The rewarded ad must be ready before Check runs, so that the free-car offer has an ad to
    /// rely on. The short wait at the end lets the screen open before a test reads it.
    /// </summary>
    static Player OpenStore(Profile profile)
    {
        var player = Player.Start(profile);
        player.WaitUntil(() => VostrelAds.Rewarded.IsReady);
        WteStoreController.Instance.Check();
        player.Tap("Cars");
        player.Wait(0.3);
        return player;
    }
}
