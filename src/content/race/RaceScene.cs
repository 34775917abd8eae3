using Gameplay;
using Physic;
using Play;
using Runner.Colors;
using Runner.Progression;
using Runner.Spawn;
using Scripts.Pickups;
using Traffic;

namespace Drovanite.Content;

/// <summary>What the race's screens are wired to. Nothing in it has woken yet when they are built.</summary>
public sealed record RaceParts(PlayerCar Car, Cop Cop, SwipeHandler Swipes, PickupPopups Popups);

/// <summary>The night drive. The car starts at z = 0 and the road is built ahead of it.</summary>
public static class RaceScene
{
    public const int Number = 2;

    /// <summary>The fog is complete where the built road may end.</summary>
    const float RoadAhead = 140, CityAhead = 260;

    /// <summary>A piece goes when its near end is this far behind the car, by which time all of it is behind the camera.</summary>
    const float RemovedBehind = CityView.BlockDepth + 25;

    public static IEnumerable<SceneObject> Build()
    {
        var car = PlayerCarView.Build();
        var cop = PoliceView.Build(car);
        var swipes = new SwipeHandler { DistanceThreshold = 60, SpeedThreshold = 0.6f };
        swipes.OnSwipe.Add(car.OnSwipe);
        var popups = new PickupPopups { canvas = Ui.Group("Pickup Popups").Transform };
        var hold = new RaceHold { Car = car, Police = cop.Require<ConstantVelocity>() };
        var traffic =
            TrafficView.Opening(hold.Started).With(new TrafficSpacing { LaneCount = RoadView.Lanes, LaneWidth = RoadView.LaneWidth });

        return
        [
            new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }),
            new SceneObject("Rules").With(
                new GameController { TrafficParent = traffic.Transform },
                hold,
                new SteadyFrames(),
                popups,
                new SessionController(),
                new ColorController(),
                new FogController()),
            SoundAssets.SceneSound(SfxSettings.Instance.musicTheme),
            car.SceneObject,
            cop.SceneObject,
            RaceCamera.Build(car),
            traffic,
            World(car),
            new SceneObject("Surroundings", SkyView.Build())
                .With(new PlayerFollow(), new FogPoint { Fog = new(MinDist: 22, MaxDist: RoadAhead, MinHeight: 500, MaxHeight: 600) }),
            Canvas.Create(
                "Steering",
                CanvasOrder.Scene,
                Ui.Group("Swipe Area").With(new HitArea(), swipes),
                PoliceView.Blinkers(cop),
                popups.canvas.SceneObject),
            .. RaceScreens.Build(new RaceParts(car, cop, swipes, popups)),
        ];
    }

    static SceneObject World(PlayerCar car)
    {
        var zone = Zone(car);
        var blocks = CityView.Templates();
        var road = new SceneObject("Road", RoadView.Template().Build().SceneObject.Moved(0, 0, -45));
        var (left, right) = (CityView.Row(side: -1, blocks[0]), CityView.Row(side: 1, blocks[1]));
        return new SceneObject("World", zone.SceneObject, road, left, right).With(new SpawnController
        {
            Spawn = zone,
            Platforms = road.Transform,
            SceneryTemplates = blocks,
            SceneryLeft = left.Transform,
            SceneryRight = right.Transform,
        });
    }

    static SpawnZone Zone(PlayerCar car)
    {
        static BoxCollider Ahead(float depth) => new(new(19, 1, depth), new(0, 0, depth / 2));
        var zone = new SpawnZone { Moto = car.Require<TransformReset>(), SafeZone = Ahead(RoadAhead), Scenery = Ahead(CityAhead) };
        var remover = new ColliderHelper();
        remover.TriggerEnter.Add(zone.Despawn);
        new SceneObject(
            "Zone",
            new SceneObject("Road Zone").With(zone.SafeZone),
            new SceneObject("City Zone").With(zone.Scenery),
            new SceneObject("Remover").Moved(0, 0, -RemovedBehind).With(new BoxCollider(new(200, 50, 1)) { IsTrigger = true }, remover))
            .With(zone);
        return zone;
    }
}
