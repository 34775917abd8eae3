/*
 * Photographs two races at moments found by waiting for a condition, not by the clock alone. Bots
 * drive the first, one cruising and one boosting, up to the finish line. The second has no bot, so
 * the car runs on unsteered until it wrecks and the police close in.
 */
using Play;

namespace Drovanite.Tools;

sealed class DrivingStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start(Profile.Middle, new Setup { FramesPerSecond = 60 });
        player.StartDriving(car: 28);
        var car = player.RaceCar;
        player.Wait(0.3);
        tour.Shoot("drive-dusk");

        var cruiser = new RaceBot(player) { Boosts = false };
        cruiser.Drive(until: () => car.Transform.Position.Z > 330);
        tour.Shoot("drive-cruising");
        // A sideways part of 0.1 means that the car has turned about six degrees, so a lane change
        // has begun. Four more steps show it under way.
        cruiser.Drive(until: () => MathF.Abs(car.Transform.Forward.X) > 0.1f);
        player.Step(4);
        tour.Shoot("drive-lane-change");

        var racer = new RaceBot(player);
        racer.Drive(until: () => car.Motor.Boosting.Engaged && car.Velocity.z > 62);
        tour.Shoot("drive-full-boost");
        // Without a finish line the difference is null and the comparison false, so the bot drives
        // on until there is one less than 32 ahead.
        racer.Drive(until: () => RoadPlatform.GlobalFinishLine?.Position.Z - car.Transform.Position.Z < 32);
        tour.Shoot("drive-finish-line");

        player.StartDriving(car: 5);
        player.Wait(3.5);
        LayOutPickups(player.RaceCar.Transform.Position.Z);
        player.Step(8);
        tour.Shoot("drive-pickups");
        player.WaitUntil(() => player.RaceCar.IsWrecking, seconds: 30);
        player.Wait(0.2);
        tour.Shoot("drive-wreck");
        player.WaitUntil(() => Cop.Instance.Distance < 6.5f, seconds: 60);
        tour.Shoot("drive-police-close");
    }

    /// <summary>
    /// Puts one pickup of each kind in a lane of its own, all 18 ahead of the car. OfType also
    /// drops rows that have no template.
    /// </summary>
    static void LayOutPickups(float carZ)
    {
        var kinds = RunnerLevels.Instance.CastLevel<RiderLevel>()!.Extras.spawns.Select(row => row.template).OfType<Template>();
        foreach (var (lane, kind) in kinds.Index())
            kind.Place(GameController.Instance.TrafficParent).Transform.Position = new(RoadView.LaneX(lane), 0, carZ + 18);
    }
}
