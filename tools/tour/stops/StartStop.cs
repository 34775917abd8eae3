namespace Drovanite.Tools;

/// <summary>What a new player sees first.</summary>
sealed class StartStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start();
        player.Wait(1);
        tour.Shoot("first-start");
    }
}
