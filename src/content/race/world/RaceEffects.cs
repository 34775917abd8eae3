/*
 * Builds the particle and flame effects that PlayerCarView hangs on the car. BoostTrail loops by
 * itself for as long as it is shown, while Wreck and Glitter are made of bursts that stay idle
 * until Play is called on them. Emitter wraps a particle system in a scene object, Burst holds the
 * settings the one-off effects share, and DrawFlame shapes the exhaust for one side.
 */
namespace Drovanite.Content;

/// <summary>The flames, streaks and sparks around the raced car.</summary>
static class RaceEffects
{
    /// <summary>
    /// Keep these above FlameMesh, whose drawing reads them: static fields initialise in textual
    /// order.
    /// </summary>
    static readonly Color Fire = Color.Rgb(0xFF7A1F), Ember = Color.Rgb(0xFFD45A), Jet = Color.Rgb(0x6FC8FF);

    static readonly Mesh FlameMesh = MeshBuilder.Make(mesh => mesh.Mirrored(() =>
    {
        // The blue jet is thinner and half as long, so it lies inside the orange flame and, both
        // being additive, brightens its core.
        DrawFlame(mesh, Fire, radius: 0.34f, length: 2.6f);
        DrawFlame(mesh, Jet, radius: 0.2f, length: 1.3f);
        mesh.Halo(Ember.WithAlpha(0.7f), new(0.5f, 0.5f, -0.4f), 1.7f, 1.4f);
    }));

    /// <summary>Starts every emitter on and below the object.</summary>
    public static void Play(SceneObject effect)
    {
        foreach (var emitter in effect.GetAllInChildren<ParticleSystem>()) emitter.Play();
    }

    public static SceneObject BoostTrail(float tail)
    {
        var flames = Props.Shine("Flames", FlameMesh).Moved(0, 0, tail);
        // The sines run 3 and 7 whole cycles per loop, so the end meets the start without a jump.
        // Length varies by at most 0.26 either way, and since the mesh starts at its own origin
        // the mouth stays fixed while the tip moves.
        void Flicker(float t) => flames.Transform.LocalScale = new(1, 1, 1 + 0.16f * float.SinPi(6 * t) + 0.1f * float.SinPi(14 * t));
        var embers = Emitter("Embers", ParticleLook.Dot, new()
        {
            Loops = true,
            Rate = 50,
            Box = new(1.3f, 0.2f, 0),
            Direction = -Vector3.UnitZ,
            Cone = 10,
            Speed = (9, 15),
            Lifetime = (0.18f, 0.32f),
            Size = (0.12f, 0.3f),
            Colors = [Fire, Ember],
        });
        return new SceneObject("Boost Trail", flames, embers.Moved(0, 0.5f, tail - 1), Streaks(-1), Streaks(1))
            .With(new Animator(new AnimatorState("Burn", 0.3f, Flicker) { Loops = true }) { Default = "Burn" });
    }

    /// <summary>
    /// Placed ahead of the car's middle. The fireball's negative fall turns into upward gravity, so
    /// it rises while debris and sparks drop. Debris is not additive, because dark scraps would add
    /// no light and vanish.
    /// </summary>
    public static SceneObject Wreck() => new SceneObject(
        "Wreck",
        Emitter(
            "Fireball", ParticleLook.Dot, Burst(8, speed: (3, 8), size: (1.8f, 3), lifetime: (0.25f, 0.5f), fall: -4, Fire.Shade(0.7f))),
        Emitter(
            "Debris", ParticleLook.Confetti,
            Burst(22, (6, 15), (0.2f, 0.45f), (0.6f, 1), 22, Theme.Quiet, Color.White, Theme.Ink), additive: false),
        Emitter("Sparks", ParticleLook.Spark, Burst(48, (12, 28), (0.08f, 0.18f), (0.35f, 0.8f), 24, Ember, Fire)))
        .Moved(0, 1, 3);

    public static SceneObject Glitter() =>
        Emitter("Glitter", ParticleLook.Dot, Burst(22, (4, 10), (0.2f, 0.45f), (0.3f, 0.55f), 8, Theme.Gold, Theme.Title))
            .Moved(0, 1.4f, 2);

    /// <summary>Air rushing by on one side, clear of the lane ahead.</summary>
    static SceneObject Streaks(int side) => Emitter("Streaks", ParticleLook.Spark, new()
    {
        Loops = true,
        Rate = 26,
        Box = new(4, 9, 10),
        Direction = -Vector3.UnitZ,
        Cone = 0,
        Speed = (70, 100),
        Lifetime = 0.4f,
        Size = (0.1f, 0.2f),
        StartColor = Jet.Shade(1.5f).WithAlpha(0.7f),
        AlphaOverLife = float.SinPi,
    }).Moved(side * 5.5f, 4.6f, 24);

    /// <summary>
    /// Gravity points down for a positive fall and up for a negative one.
    /// </summary>
    static ParticleSystem Burst(int count, Spread speed, Spread size, Spread lifetime, float fall, params Color[] colors) => new()
    {
        PlaysOnEnable = false,
        Burst = count,
        Cone = 85,
        Speed = speed,
        Size = size,
        Lifetime = lifetime,
        Spin = (-500, 500),
        Gravity = -Vector3.UnitY * fall,
        Drag = 1.5f,
        Colors = colors,
    };

    static SceneObject Emitter(string name, ParticleLook look, ParticleSystem system, bool additive = true) =>
        new SceneObject(name).With(system, new ParticleRenderer(look, additive));

    static void DrawFlame(MeshBuilder mesh, Color color, float radius, float length)
    {
        // Only the nozzle at x = 0.5 is drawn; the caller mirrors it.
        var nozzle = new Vector3(0.5f, 0.48f, 0);
        Vector3[] Ring(float along, float width) =>
            MeshBuilder.Ring(nozzle - Vector3.UnitZ * along * length, Vector3.UnitZ, width * radius, 6);
        // Widths are fractions of the radius: the flame leaves the mouth at 0.55, is widest 22% of
        // the way along, and closes almost to a point.
        var (mouth, belly, tip) = (Ring(0, 0.55f), Ring(0.22f, 1), Ring(1, 0.05f));
        // The next index wraps from 5 to 0, which closes the six-sided tube. Fade gives its first
        // colour to the first two corners and its second to the last two, so the corners must run
        // from the near ring to the far one.
        for (int i = 0, next = 1; i < mouth.Length; i++, next = (i + 1) % mouth.Length)
        {
            mesh.Fade(Color.White.WithAlpha(0.6f), color.WithAlpha(0.7f), mouth[i], mouth[next], belly[next], belly[i]);
            mesh.Fade(color.WithAlpha(0.7f), color.WithAlpha(0.05f), belly[i], belly[next], tip[next], tip[i]);
        }
    }
}
