/*
 * Builds each effect from a ParticleSystem, which sets how many particles fly and how, and a
 * ParticleRenderer, which sets their look. Fountain splits its count between a burst and a stream
 * over 0.35 s, so that icons keep coming for a moment: for 26, 13 at once and 39 × 0.35, about 14,
 * after.
 */
namespace Drovanite.Content;

/// <summary>Particle effects for the canvas. Each plays whenever its object is shown.</summary>
public static class Effects
{
    /// <summary>
    /// Pieces start across a wide Box rather than at one point, and their long Lifetime gives
    /// Gravity time to bring them down.
    /// </summary>
    public static SceneObject Confetti() => new SceneObject("Confetti").With(
        new ParticleSystem
        {
            Burst = 70,
            Duration = 0.1f,
            Box = new(500, 80, 0),
            Cone = 75,
            Speed = (500, 1900),
            Drag = 2.2f,
            Gravity = new(0, -760, 0),
            Lifetime = (2.2f, 3.6f),
            Size = (22, 32),
            Spin = (-420, 420),
            Colors = [Theme.Highlight, Theme.Attention, Theme.Title, Theme.Confirm],
        },
        new ParticleRenderer(ParticleLook.Confetti));

    /// <summary>
    /// MaxParticles leaves room for a second burst while the first still fades. Launch speeds start
    /// at 45% of the top one: 405 to 900 by default.
    /// </summary>
    public static SceneObject Sparks(Color color, int count = 26, float speed = 900) => new SceneObject("Sparks").With(
        new ParticleSystem
        {
            Burst = count,
            MaxParticles = 2 * count,
            Duration = 0.05f,
            Speed = (speed * 0.45f, speed),
            Drag = 4.5f,
            Gravity = new(0, -300, 0),
            Lifetime = (0.35f, 0.7f),
            Size = (10, 18),
            Colors = [color, color.Shade(1.5f), Color.White],
        },
        new ParticleRenderer(ParticleLook.Spark));

    /// <summary>Icons thrown up from a point, which fall away.</summary>
    public static SceneObject Fountain(Sprite icon, int count = 26) => new SceneObject("Fountain").With(
        new ParticleSystem
        {
            Burst = count / 2,
            Rate = count * 1.5f,
            Duration = 0.35f,
            Cone = 38,
            Speed = (900, 1750),
            Gravity = new(0, -2600, 0),
            Lifetime = (1, 1.4f),
            Size = (54, 84),
            Spin = (-200, 200),
        },
        new ParticleRenderer { Sprite = icon });
}
