namespace Drovanite.Tools;

/// <summary>The first opening of each of the garage's screens, late in the game.</summary>
sealed class ScreenFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var player = Player.Start(Profile.Late);
        foreach (string button in (string[])["Quests", "Wheel", "Warp", "Upgrades", "Speed"])
        {
            player.Press(player.Aim(button));
            bench.LongestFrame($"opening {button}", player, player.Release);
            player.Tap("Close");
            player.Wait(1);
        }
    }
}
