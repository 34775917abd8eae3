/*
 * Drives two night runs and takes pictures on the way. The first, with a middle player, goes from
 * the garage through menu, race, bust, finish and crate and back to the garage. The second loads
 * the race scene directly and stages very large amounts for the finish screen. Both share After,
 * which waits and then shoots, and RaceBot, which drives until a condition holds.
 */
using Game.Logic.Goals;
using NightDrive.Screens.Finish;
using Play;
using Scripts.Pickups;

namespace Drovanite.Tools;

/// <summary>The way into the night drive, and every screen from its menu to the mystery crate.</summary>
sealed class RaceScreensStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start(Profile.Middle);
        player.Wait(0.5);
        // The finger stays down from here to Release, so the glowing button is caught in mid-drag.
        // The car is let go only over the centre of the Race button.
        player.Press(player.Aim("Pad 7"));
        player.Slide(new(300, 420));
        After(0.3, "race-button-glowing");
        player.Slide(player.Find("Race").Transform.WorldRect.Center);
        player.Release();
        player.WaitForScene(RaceScene.Number);
        After(0.6, "race-menu");
        player.Tap("Start");
        After(0.6, "race-hints");
        player.Tap("Go!");
        After(0.8, "race-hud-start");
        new RaceBot(player).Drive(until: () => player.RaceCar.Motor.Boosting.ComboMultiplier > 1);
        After(0.1, "race-hud-combo");
        new RaceBot(player).Drive(until: () => player.Sees("Pickup Popups/Pickup"));
        After(0.3, "race-hud-pickup");
        // With no steering, no boost and no stopping condition, this drive is left to end by
        // itself, which leads to the busted screen.
        new RaceBot(player) { Steers = false, Boosts = false }.Drive();
        After(0.8, "race-busted");
        player.Tap("More Gems");
        After(0.5, "race-gem-shop");
        player.Tap("Gem Shop/Close");
        player.Tap("Busted/Pay Gems");
        GoalController.Instance.Add(420);
        player.CrossTheLine(seconds: 50);
        After(1.2, "race-finish-tally");
        player.WaitUntil(() => player.Sees("Mystery Crate"));
        After(0.8, "race-crate");
        player.Tap("Open");
        After(0.85, "race-crate-opening");
        After(1, "race-crate-prize");
        player.WaitUntil(() => player.Sees("Race Again"));
        player.Tap("Finish/Garage");
        player.WaitForScene(GarageScene.Number);
        After(0.6, "race-button-cooling");
        player.Tap("Race");
        After(0.5, "race-now");

        // A one with 38 zeros is the largest power of ten that fits, as UInt128 ends near 3.4 ×
        // 10^38. One more zero would make Parse throw.
        player = tour.Start(Profile.Late.WithBestCar("car_40").WithCash(UInt128.Parse("1" + new string('0', 38))));
        NightDriveFinishScreen.BestCar = 20;
        NightDriveFinishScreen.BestTime = 59.99f;
        player.LoadRace(car: 39);
        After(0.6, "race-menu-late");
        player.Tap("Start");
        player.Tap("Go!");
        new RaceBot(player).Drive(until: () => NightDriveSettings.Instance.progressNorm > 0.9f);
        After(0.1, "race-hud-last-stretch");
        MoneyAssets.Cash.Stage(100_000_000_000_000_000);
        MoneyAssets.Wrenches.Stage(100_000_000_000_000_000);
        PickupPopups.Instance.cratesAcquired += 2;
        player.CrossTheLine(seconds: 21.47);
        After(4, "race-finish-longest");

        void After(double seconds, string name)
        {
            player.Wait(seconds);
            tour.Shoot(name);
        }
    }
}
