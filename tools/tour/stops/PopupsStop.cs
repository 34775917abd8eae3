/*
 * Brings up one popup after another, partly by playing (a merge, an hour away) and partly by
 * calling the game's controllers directly, and takes a picture of each after a set wait. A fresh
 * player is started for each group. The last group goes on from the offline popup, and pairs
 * banners with reward cards.
 */
using Game.Logic.Leveling;

namespace Drovanite.Tools;

/// <summary>The popups that open by themselves, the reward cards and the banner words.</summary>
sealed class PopupsStop : IStop
{
    /// <summary>Reads "100,000Oc", and no amount reads longer.</summary>
    static readonly UInt128 LongAmount = UInt128.Parse("1" + new string('0', 32));

    public void Visit(Tour tour)
    {
        var player = tour.Start(Profile.PastTutorial.AtLevel(9).WithDriving("car_07").WithCars("car_08", "car_08"));
        player.Drag("Pad 1", to: "Pad 2");
        // The waits add up, so the three pictures come after 0.25, 0.6 and 1.4 seconds of waiting.
        After(0.25, "popup-new-car-merging");
        After(0.35, "popup-new-car-flash");
        After(0.8, "popup-new-car");
        player.Tap("New Car/Share");
        player.WaitForSharing();
        After(0.5, "popup-new-car-shared");

        player = tour.Start(Profile.Early.AtLevel(4));
        LevelController.Instance.DebugLevelUp();
        After(1, "popup-level-up");

        player = tour.Start(Profile.Late.AtLevel(45));
        LevelController.Instance.DebugLevelUp();
        After(1, "popup-level-up-late");

        player = tour.Start(Profile.Middle);
        player.Minimise(TimeSpan.FromHours(1));
        After(0.6, "popup-offline");
        OfflineEarnings.Instance.Show(LongAmount);
        After(0.1, "popup-offline-longest");
        player.Tap("Welcome Back/Collect");
        After(0.6, "banner-cash-longest");

        // Each card is shown with a banner, as most are in play.
        foreach (var banner in Enum.GetValues<BigWordsState.State>()[1..^1])
        {
            // Pairs the two enums by number: a banner takes the reward of the same value, or None
            // if there is none. The slice above leaves out the lowest and the highest banner
            // value.
            var reward = Enum.IsDefined((RewardStates.State)banner) ? (RewardStates.State)banner : RewardStates.State.None;
            RewardStates.Instance.RequestState(reward);
            BigWordsState.Instance.RequestState(banner);
            After(0.8, $"banner-{banner}-reward-{reward}".ToLowerInvariant());
        }

        void After(double seconds, string name)
        {
            player.Wait(seconds);
            tour.Shoot(name);
        }
    }
}
