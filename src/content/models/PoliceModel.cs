/*
 * Builds a patrol car whose roof lights can be switched separately. The car mesh includes two dim
 * lamps, and each light is a child object that lays a bright lamp and a halo over one of them.
 * Switching a light off uncovers the dim lamp, so the car never looks as if a lamp were missing.
 */
namespace Drovanite.Content;

/// <summary>A patrol car, placed like a <see cref="CarModel"/>. Switch its two lights on and off to flash them.</summary>
public sealed record PoliceModel(SceneObject Root, SceneObject RedLight, SceneObject BlueLight)
{
    public static readonly Color Red = Color.Rgb(0xFF2E4D), Blue = Color.Rgb(0x2B7BFF);
    static readonly Vector3 LampSize = new(0.5f, 0.18f, 0.3f);

    /// <summary>
    /// Must stay above CarMesh, which reads it while the static fields are being set, both directly
    /// and through LampAt.
    /// </summary>
    static readonly CarDesign Design = new(
        "Police", Color.Rgb(0x2C3054), Color.White,
        Bodies.Saloon with { Length = 4.3f, Width = 2.05f, Nose = 0.8f, Lamps = LampStyle.Square },
        Livery.Roof | Livery.Sides | Livery.Band, Kit.BullBar | Kit.Spoiler);

    static readonly Mesh CarMesh = MeshBuilder.Make(mesh =>
    {
        CarSculptor.Draw(Design, mesh);
        mesh.Box(Coat.Chrome, LampAt(0) - Vector3.UnitY * 0.05f, new(1.2f, 0.1f, 0.36f));
        mesh.Box(Red.Shade(0.55f), LampAt(-1), LampSize);
        mesh.Box(Blue.Shade(0.55f), LampAt(1), LampSize);
    });

    /// <summary>
    /// White, so that the material's tint alone gives the colour, and 0.04 larger than the dim
    /// lamp, so that it covers it by 0.02 on every side.
    /// </summary>
    static readonly Mesh LampMesh = MeshBuilder.Make(mesh => mesh.Box(Color.White, Vector3.Zero, LampSize + new Vector3(0.04f)));

    static readonly Mesh HaloMesh = MeshBuilder.Make(mesh =>
    {
        mesh.GlowDisc(Color.White, Vector3.Zero, Vector3.UnitX * 1.2f, Vector3.UnitY * 0.9f);
        // The flat disc lies at 0.12, just above the lit lamp's top at 0.11, so the lamp doesn't
        // hide it.
        mesh.GlowDisc(Color.White, Vector3.UnitY * 0.12f, Vector3.UnitX * 1.2f, Vector3.UnitZ * 1.2f);
    });

    public static PoliceModel Build()
    {
        var (red, blue) = (Light("Red Light", Red, -1), Light("Blue Light", Blue, 1));
        return new(new SceneObject("Police Car", red, blue).With(new MeshRenderer(CarMesh)), red, blue);
    }

    static Vector3 LampAt(int side) => new(side * 0.31f, Design.Body.Roof + 0.1f, -0.2f);

    static SceneObject Light(string name, Color color, int side)
    {
        // A child of the light, so it goes on and off with it.
        var halo = new SceneObject("Halo").With(new MeshRenderer(HaloMesh, Materials.Tinted(Shader.Additive, color)));
        var light = new SceneObject(name, halo).With(new MeshRenderer(LampMesh, Materials.Tinted(Shader.Unlit, color)));
        light.Transform.LocalPosition = LampAt(side);
        return light;
    }
}
