namespace Drovanite.Tools;

sealed class RaceGrowthFigures : IFigures
{
    const int Races = 50;

    /// <summary>Enough for the music to have been made and the player's own log to have reached its limit.</summary>
    const int WarmUpRaces = 60;

    /// <summary>The races are not drawn frame by frame, and the renderer lets go of old pictures only as it draws.</summary>
    const int FramesToForget = 320;

    public void Measure(Bench bench)
    {
        using var player = Player.Start(Profile.Middle, new Setup { FramesPerSecond = 60 });
        for (int i = 0; i < WarmUpRaces; i++) Race(player, bench);
        var before = Footprint(player, bench);
        for (int i = 0; i < Races; i++) Race(player, bench);
        var after = Footprint(player, bench);
        Bench.Report($"growth over {Races} races, live objects", after.Objects - before.Objects, "objects");
        Bench.Report($"growth over {Races} races, managed memory", (after.Bytes - before.Bytes) / 1024.0, "KB");
    }

    static void Race(Player player, Bench bench)
    {
        player.StartDriving(car: 28);
        new RaceBot(player).Drive();
        bench.Draw();
    }

    /// <summary>Taken at the start line, where every race has the same amount of road.</summary>
    static (int Objects, long Bytes) Footprint(Player player, Bench bench)
    {
        player.LoadRace(car: 28);
        player.Wait(1);
        for (int i = 0; i < FramesToForget; i++) bench.Draw();
        int objects = SceneDirector.Loaded.Append(SceneDirector.Persistent).SelectMany(scene => scene.Roots)
            .Sum(root => root.SelfAndDescendants().Count);
        return (objects, GC.GetTotalMemory(forceFullCollection: true));
    }
}
