/*
 * Visits the car store with four players in different states: one who buys and is offered an
 * upgrade, one with four equal cars, one with no cash, and one late in the game with very high
 * prices. The local Shoot taps a button, waits and takes the picture.
 */
using Game.Logic.Ads;
using Game.Logic.Pricing;

namespace Drovanite.Tools;

/// <summary>The car store, and the popups that a purchase can lead to.</summary>
sealed class StoreStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start(Profile.Middle);
        // The rewarded ad must be ready before Check is called, and it is watched further down for
        // the free car.
        player.WaitUntil(() => VostrelAds.Rewarded.IsReady);
        WteStoreController.Instance.Check();
        player.Wait(1);
        tour.Shoot("store-buttons");
        Shoot("Cars", "store");

        player.Tap("Listing 6/Pay Cash");
        player.Wait(1);
        tour.Shoot("store-upgrade-offer");
        player.Tap("Upgrade Offer/Close");
        player.Tap("Car Store/Watch");
        player.WatchAd();
        player.Wait(1.2);
        tour.Shoot("store-free-car");
        player.Tap("Free Car/Continue");
        player.Wait(0.5);
        player.TurnWheel(Display.Bounds.Center, -6);
        player.Wait(1);
        tour.Shoot("store-locked");

        player = tour.Start(Profile.PastTutorial.WithCars("car_01", "car_01", "car_01", "car_01"));
        Shoot("Quick Buy", "store-quick-buy-refused");
        Shoot("Cars", "store-no-free-pad");

        player = tour.Start(Profile.PastTutorial.WithCash(0));
        player.Wait(0.5);
        tour.Shoot("store-buttons-no-cash");
        player.Tap("Cars");
        player.Wait(0.3);
        Shoot("Listing 1/Pay Cash", "store-no-cash");

        // Each purchase raises the price, until it is as long as prices get.
        player = tour.Start(Profile.Late.WithBestCar("car_40").WithUpgrades(discount: 15).WithCash(UInt128.MaxValue / 4));
        MergeAdController.Instance.AdsShown = 1;
        var pricing = TravelerSettings.Active.Pricing;
        // Takes the car one below the top index that can be bought for cash. The loop records
        // purchases of it until its price has at least 8 characters: "999Qt" has 5 and goes on,
        // "10,000Qt" has 8 and stops.
        var dearest = TravelerSettings.Active.travelers[pricing.TopCashIndex(pricing.LastIndex) - 1];
        while (EconomyHelpers.GetCurrentPrice(dearest).CashFormat().Length < "10,000Qt".Length)
            pricing.OnPurchase(dearest, new(MoneyAssets.Cash, 1));
        player.Wait(1);
        tour.Shoot("store-buttons-late");
        Shoot("Cars", "store-late");

        void Shoot(string button, string name)
        {
            player.Tap(button);
            player.Wait(0.6);
            tour.Shoot(name);
        }
    }
}
