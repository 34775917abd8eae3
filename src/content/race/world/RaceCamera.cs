/*
 * Sets up the chase camera for a given car and returns its rig, which the caller must place in the
 * scene. The follow component tracks the car's transform, the car itself carries the speed
 * effects, and its wreck event raises the noise.
 */
using Play;
using Runner.Effects;

namespace Drovanite.Content;

/// <summary>The chase view: wider, lower and trembling at speed, and jolted by a wreck.</summary>
static class RaceCamera
{
    const float WreckShake = 0.7f;

    public static SceneObject Build(PlayerCar car)
    {
        var noise = new CameraNoise();
        car.OnWreck.Add(() => noise.AmplitudeGain = WreckShake);
        car.SceneObject.Add(new FovTrick
        {
            MinSpeed = 31,
            MaxSpeed = 58,
            AdjustFov = 14,
            AdjustFollow = new(0, -1.3f, 2.2f),
            AdjustRotation = new(-1, 0, 0),
            ShakeStrength = 0.035f,
        });

        var follow =
            new CameraFollow(car.Transform) { Offset = new(0, 7.2f, -13.5f), Weight = new(0.68f, 1, 1), Damping = new(0.12f, 0, 0) };
        var shot = new SceneObject("Shot").With(new VirtualCamera { FieldOfView = 62 }, follow, noise);
        var rig = new SceneObject("Cameras", new SceneObject("Camera").With(new Camera { Near = 2 }), shot);
        // The downward tilt sits on the rig, so it applies to camera and shot alike.
        rig.Transform.LocalRotation = Rotations.Euler(12.3f, 0, 0);
        return rig;
    }
}
