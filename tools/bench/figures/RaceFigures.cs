namespace Drovanite.Tools;

sealed class RaceFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var player = Player.Start(Profile.Middle, new Setup { FramesPerSecond = 60 });
        player.StartDriving(car: 28);
        new RaceBot(player).Drive(until: () => player.RaceCar.Transform.Position.Z > 200);
        bench.Frames("race", new RaceBot(player) { Steers = false }.Step); // Planning a route would count as the game's work.
    }
}
