namespace Drovanite.Tools;

/// <summary>Every step of a new player's lessons.</summary>
sealed class TutorialStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start();
        HashSet<FtuiStep> shown = [];
        player.FollowTheGuideTo(FtuiMilestone.SpeedBoost, between: () =>
        {
            if (Ftui.Instance.Step is not { } step || step.awaitState != player.Screen || !shown.Add(step)) return;
            player.Wait(1.4);
            tour.Shoot($"tutorial-{shown.Count:D2}");
        });
    }
}
