/*
 * Photographs the padlocks of an early game, then takes one middle-game player through the
 * helicopter's offer, double speed, the wheel and the screens behind the garage's buttons. Longest
 * repeats some of those screens with a player whose numbers take the most room. The helpers share
 * a player, so each has to leave its screens closed for the next one to find its button. Show is
 * their common path: open, prepare if asked, take the picture and close.
 */
using Game.Logic;
using Game.Screens.Bonus;

namespace Drovanite.Tools;

/// <summary>The boosts, the wheel, time warps, quests, upgrades and wrenches.</summary>
sealed class BoostsStop : IStop
{
    public void Visit(Tour tour)
    {
        tour.Start(Profile.Early).Wait(1);
        tour.Shoot("padlocks");

        var player = tour.Start(Profile.Middle.WithUpgrades(track: 2, discount: 1).With(SomeQuestsDone));
        Helicopter(tour, player);
        Speed(tour, player);
        Wheel(tour, player);
        Show(tour, player, "Warp", "time-warps");
        Show(tour, player, "Quests", "quests");
        Show(tour, player, "Upgrades", "upgrades");
        Show(tour, player, "More Wrenches", "wrenches");
        Longest(tour);
    }

    /// <summary>
    /// The keys end in the date of the game's clock, so these counts belong to that day alone.
    /// </summary>
    static void SomeQuestsDone() => VostrelPrefs.Default
        .SetInt($"merge_count_{Clock.Now:MMddyyyy}", 31)
        .SetInt($"rewarded_ad_count_{Clock.Now:MMddyyyy}", 2);

    static void Helicopter(Tour tour, Player player)
    {
        player.WaitUntil(() => player.Sees("Helicopter"), seconds: 60);
        player.Wait(6);
        tour.Shoot("helicopter");
        player.Tap("Helicopter");
        player.Wait(1);
        var offer = LimitedBonusScreen.Instance;
        // One opening of the offer serves for every mode. Switching the object off and on makes
        // the screen set itself up again for the mode just assigned, so the assignment must come
        // first.
        foreach (var mode in Enum.GetValues<LimitedBonusScreen.Mode>())
        {
            offer.mode = mode;
            offer.SceneObject.SetActive(false);
            offer.SceneObject.SetActive(true);
            player.Wait(0.5);
            tour.Shoot($"air-drop-{mode}".ToLowerInvariant());
        }

        // The screen is still in the mode with the highest enum value, so that mode must offer
        // this button.
        player.Tap("Air Drop/Pay Gems");
        player.Wait(3);
    }

    static void Speed(Tour tour, Player player)
    {
        BoostsHelper.DoubleSpeed(1000);
        player.Wait(3);
        tour.Shoot("boosts-running");
        Show(tour, player, "Speed", "double-speed");
    }

    static void Wheel(Tour tour, Player player)
    {
        player.Tap("Wheel");
        player.Wait(1);
        tour.Shoot("wheel");
        player.Tap("Lucky Wheel/Watch");
        player.WatchAd();
        player.Wait(2);
        // Two seconds after the ad the wheel is still turning. The four seconds that follow let it
        // stop, and only then is there a reward to collect.
        tour.Shoot("wheel-turning");
        player.Wait(4);
        player.Tap("Reward/Collect");
        player.Wait(1);
        tour.Shoot("wheel-cooldown");
        player.Tap("Lucky Wheel/Close");
        player.Wait(3);
    }

    static void Longest(Tour tour)
    {
        // The cash is far past what 64 bits can hold, hence UInt128, to show whether the longest
        // amounts still fit their boxes.
        var player = tour.Start(Profile.PastTutorial.AtLevel(20).WithCars([.. Enumerable.Repeat("car_40", 15)])
            .WithCash(UInt128.Parse("99999999999999999999999999")).WithUpgrades(track: 19, discount: 14));
        player.Wait(1);
        tour.Shoot("track-decorated");
        Show(tour, player, "Warp", "time-warps-longest");
        Show(tour, player, "Quests", "quests-longest", () => player.TurnWheel(new(540, 900), -30));
        Show(tour, player, "Upgrades", "upgrades-longest");
        Show(tour, player, "More Wrenches", "wrenches-longest", () => player.Tap("Max"));
    }

    /// <summary>
    /// The optional step runs once the screen is open and before its picture, for instance to
    /// scroll the quests or tap Max.
    /// </summary>
    static void Show(Tour tour, Player player, string button, string picture, Action? first = null)
    {
        player.Tap(button);
        player.Wait(0.5);
        first?.Invoke();
        player.Wait(1);
        tour.Shoot(picture);
        player.Tap("Screens/Close");
        player.Wait(0.5);
    }
}
