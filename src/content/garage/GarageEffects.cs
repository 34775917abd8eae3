/*
 * Builds the garage's particle effects hidden and hands them over through one ParticleController.
 * Build parents four of them to the group it returns, while the falling coins stay outside that
 * group. Rain fetches those coins from the same controller, so it needs a controller that Build
 * has filled, and the caller places both results in the scene.
 */
namespace Drovanite.Content;

/// <summary>The garage's shared particle effects.</summary>
public static class GarageEffects
{
    /// <summary>All but the rain, which falls behind the screens.</summary>
    public static SceneObject Build(out ParticleController particles)
    {
        var effects = Ui.Group("Particles");
        particles = new ParticleController
        {
            cashCollect = Standard(effects.AddChild(Effects.Fountain(Icons.Coin).At(0, -120))),
            wrenchCollect = Standard(effects.AddChild(Effects.Fountain(Icons.Wrench, 16).At(0, -120))),
            trackPulse = Standard(effects.AddChild(Effects.Sparks(Theme.Highlight, 20, 700).PlacedAt(GaragePlaces.FinishLine))),
            trackLevelUp = Standard(effects.AddChild(Effects.Confetti().At(0, 100))),
            makeItRain = Standard(FallingCoins()),
        };
        return effects;
    }

    public static SceneObject Rain(ParticleController particles) => particles.makeItRain.SceneObject;

    static SceneObject FallingCoins() => new SceneObject("Rain").At(0, Display.Height / 2 + 40).With(
        new ParticleSystem
        {
            Rate = 6,
            Loops = true,
            Box = new(Display.Width, 0, 0),
            Direction = -Vector3.UnitY,
            Cone = 4,
            Speed = (420, 640),
            Lifetime = 3.4f,
            Size = (34, 54),
            Spin = (-120, 120),
            StartColor = Color.White.WithAlpha(0.8f),
        },
        new ParticleRenderer { Sprite = Icons.Coin });

    static StandardParticle Standard(SceneObject effect) =>
        effect.Hidden().Add(new StandardParticle { OnFinish = StandardParticle.DoOnFinish.Deactivate });
}
