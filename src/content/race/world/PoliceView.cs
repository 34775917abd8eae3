using Physic;
using Play;

namespace Drovanite.Content;

/// <summary>The police car, and the red and blue light that tells of it while it is still behind the camera.</summary>
static class PoliceView
{
    const float StartBehind = 32, FlashSeconds = 0.6f;

    static readonly Mesh RedSweep = Sweep(PoliceModel.Red, -1), BlueSweep = Sweep(PoliceModel.Blue, 1);

    /// <summary>Its collider spans the road, since it steers late and must not slip past a car that has just changed lane.</summary>
    public static Cop Build(PlayerCar player)
    {
        var model = PoliceModel.Build();
        var (red, blue) = (Props.Shine("Red Sweep", RedSweep), Props.Shine("Blue Sweep", BlueSweep));
        return new SceneObject("Police", model.Root, Props.CarShadow(), red, blue)
            .Moved(player.Transform.LocalPosition.X, 0, -StartBehind)
            .With(new BoxCollider(new(30, 1.5f, 4.6f), new(0, 0.75f, 0)), new ConstantVelocity(), Flashing(strength =>
            {
                model.RedLight.SetActive(strength > 0.5f);
                model.BlueLight.SetActive(strength <= 0.5f);
                red.Require<MeshRenderer>().Properties.SetFloat("_Alpha", strength);
                blue.Require<MeshRenderer>().Properties.SetFloat("_Alpha", 1 - strength);
            }))
            .Add(new Cop { Player = player, AccelerationFactor = 8, Gain = 0.001f });
    }

    public static SceneObject Blinkers(Cop cop)
    {
        var left = Ui.Light(PoliceModel.Red, 1200, 1100).At(-500, -940).Keep(out Image red);
        var right = Ui.Light(PoliceModel.Blue, 1200, 1100).At(500, -940).Keep(out Image blue);
        return Ui.Group("Blinkers", left, right).With(cop.Blinkers = new CanvasGroup { Alpha = 0 }, Flashing(strength =>
        {
            red.Alpha(0.4f + 0.6f * strength);
            blue.Alpha(1 - 0.6f * strength);
        }));
    }

    static Mesh Sweep(Color color, int side) => MeshBuilder.Make(mesh => mesh.Pool(color.WithAlpha(0.6f), side * 1.8f, 5, 7, 20));

    /// <summary>Reports the red light's strength, from 0 to 1. The blue has the rest.</summary>
    static Animator Flashing(Action<float> show) =>
        new(new AnimatorState("Flash", FlashSeconds, t => show(0.5f + 0.5f * float.SinPi(2 * t))) { Loops = true }) { Default = "Flash" };
}
