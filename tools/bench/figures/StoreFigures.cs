namespace Drovanite.Tools;

sealed class StoreFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var player = Player.Start(Profile.Early);
        player.Wait(2);
        bench.LongestFrame("opening the store for the first time", player, () => player.Tap("Cars"));
        player.Tap("Car Store/Close");
        player.Wait(1);
        bench.LongestFrame("opening the store again", player, () => player.Tap("Cars"));
        bench.Frames("car store", player);
    }
}
