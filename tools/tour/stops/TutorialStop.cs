/*
 * Follows the game's guide twice, from a first start to the speed boost and from just before the
 * first race to the night drive, with a picture of each garage step.
 */
namespace Drovanite.Tools;

/// <summary>Every step of a new player's lessons.</summary>
sealed class TutorialStop : IStop
{
    public void Visit(Tour tour)
    {
        Follow(tour, tour.Start(), FtuiMilestone.SpeedBoost, "tutorial");
        var allOutDriving = Profile.BeforeFirstRace.WithDriving("car_08", "car_07", "car_05");
        Follow(tour, tour.Start(allOutDriving), FtuiMilestone.NightDrive, "race-lesson");
    }

    static void Follow(Tour tour, Player player, FtuiMilestone milestone, string name)
    {
        HashSet<FtuiStep> shown = [];
        player.FollowTheGuideTo(milestone, between: () =>
        {
            // Add comes last, so a step is marked only when it is really shot.
            if (!player.IsInGarage || Ftui.Instance.Step is not { } step || step.awaitState != player.Screen || !shown.Add(step)) return;
            player.Wait(1.4);
            tour.Shoot($"{name}-{shown.Count:D2}");
        });
    }
}
