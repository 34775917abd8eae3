/*
 * Assembles a catalogue car from its index: the body mesh, an underglow from League.Custom
 * upwards, and sparks at the jets of Fantasy cars. A mesh is sculpted once, on first use, and then
 * shared; Prepare only brings that moment forward. Lazy locks while it sculpts, so a MeshOf call
 * that meets Prepare at the same car waits for its result.
 */
namespace Drovanite.Content;

/// <summary>The catalogue's cars as objects: nose towards +z, wheels on y = 0, about 4.2 long.</summary>
public static class CarModel
{
    [ProcessWide]
    static readonly Lazy<Mesh>[] Meshes =
        [.. CarDesigns.All.Select(design => new Lazy<Mesh>(() => MeshBuilder.Make(mesh => CarSculptor.Draw(design, mesh))))];

    static readonly Mesh Pool = MeshBuilder.Make(mesh =>
        mesh.GlowDisc(Color.White, new(0, 0.03f, 0), new(1.9f, 0, 0), new(0, 0, 2.8f), core: 0.68f));

    public static Mesh MeshOf(int index) => Meshes[index].Value;

    /// <summary>Sculpts every car on another thread, or the store, which shows them all, would stall on first opening.</summary>
    public static void Prepare() => Task.Run(() => Array.ForEach(Meshes, mesh => _ = mesh.Value));

    public static SceneObject Build(int index)
    {
        var design = CarDesigns.All[index];
        var car = new SceneObject(design.Name).With(new MeshRenderer(MeshOf(index)));
        if (design.League > League.Street) car.AddChild(Underglow(design.Glow));
        if (design.League < League.Fantasy) return car;
        // Having a jet is not enough: Saltflash has one, but as a Prototype it has already
        // returned without sparks.
        foreach (var nozzle in CarSculptor.Nozzles(design)) car.AddChild(Sparks(design.Glow)).Transform.LocalPosition = nozzle;
        return car;
    }

    static SceneObject Underglow(Color color) =>
        new SceneObject("Underglow") { Tag = Car.EffectTag }.With(new MeshRenderer(Pool, Materials.Tinted(Shader.Additive, color)));

    /// <summary>
    /// At 26 a second and at most 0.45 seconds each, about 11.7 sparks live at once, just within
    /// MaxParticles.
    /// </summary>
    static SceneObject Sparks(Color color) => new SceneObject("Sparks") { Tag = Car.ParticlesTag }.With(
        new ParticleSystem
        {
            Loops = true,
            Rate = 26,
            MaxParticles = 12,
            Box = new(0.25f, 0.25f, 0),
            Direction = new(0, 0.15f, -1),
            Cone = 10,
            Speed = (1.4f, 2.2f),
            Lifetime = (0.3f, 0.45f),
            Size = (0.4f, 0.6f),
            SizeOverLife = static lived => 1 - lived * 0.7f,
            StartColor = color.WithAlpha(0.6f),
        },
        new ParticleRenderer(additive: true));
}
