using Physic;
using Play;
using Runner.Spawn;
using Traffic;

namespace Drovanite.Content;

static class TrafficView
{
    static readonly Mesh[] TailLights = [.. Enum.GetValues<TrafficBody>().Select(body => TailGlow(TrafficModel.MeshOf(body).Bounds.Min.Z))];

    public static Template<TrafficCar>[] Templates() =>
        [.. Enum.GetValues<TrafficBody>().Select(body => new Template<TrafficCar>(() => Build(body)))];

    /// <summary>
    /// The parent of all traffic. The road in view at the start is built before the race and so gets none: a few cars wait on it,
    /// leaving the player's lane clear for the first seconds.
    /// </summary>
    public static SceneObject Opening(Signal started)
    {
        var parent = new SceneObject("Traffic");
        foreach (var (lane, z) in ((int, float)[])[(2, 34), (0, 56), (3, 74), (1, 92), (2, 120)])
        {
            var mover =
                parent.AddChild(Dice.Pick(TrafficSettings.Instance.Traffic).Build().SceneObject.Moved(RoadView.LaneX(lane), 0, z))
                .Require<ConstantVelocity>();
            mover.IsEnabled = false;
            started.Add(() => (mover.z, mover.IsEnabled) = (RoadLane.forceSpeed, true));
        }

        return parent;
    }

    /// <summary>The glow of a pair of tail lamps, and their streaks on the road.</summary>
    public static Mesh TailGlow(float tail) => MeshBuilder.Make(mesh => mesh.Mirrored(() =>
    {
        var red = Coat.TailLamp.Color;
        mesh.Halo(red.WithAlpha(0.8f), new(0.6f, 0.72f, tail - 0.15f), 1.5f, 1);
        mesh.Pool(red.WithAlpha(0.3f), 0.6f, tail - 1.3f, 1.1f, 3.6f);
    }));

    /// <summary>The collider is a little smaller than the car, so that a graze is forgiven.</summary>
    static SceneObject Build(TrafficBody body)
    {
        var model = TrafficModel.Build(body, Dice.Range(0, TrafficModel.Palettes.Count));
        var car = new SceneObject("Traffic Car", model) { Tag = SpawnZone.RemovableTag };
        return car.Holding(Props.CarShadow(), Props.Shine("Tail Lights", TailLights[(int)body])).With(
            new BoxCollider(new(1.6f, 1.5f, 3.4f), new(0, 0.75f, 0)),
            new ConstantVelocity(),
            new MaterialCollector(),
            new FlashShader { FlashSettings = { Curve = Curve.Through((0, 0), (0.2f, 0.55f), (1, 0)) } },
            new TrafficCar());
    }
}
