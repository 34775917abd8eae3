/*
 * Builds low-poly traffic cars from four rows of proportions. Each shape is drawn once, when the
 * class is first used, into a mesh that cars of that body then share; Build adds a new material
 * whose palette sets the colours. Draw sweeps half a hull and half a cabin, from x = 0 outwards,
 * inside Mirrored, then adds the lorry's cargo box whole, since that already spans both sides. The
 * nose points to +z and the wheels stand on y = 0.
 */
namespace Drovanite.Content;

public enum TrafficBody { Hatchback, Saloon, Van, Lorry }

/// <summary>Plain cars of few triangles, placed like a <see cref="CarModel"/> and painted by their material's palette.</summary>
public static class TrafficModel
{
    const float HalfWidth = 0.95f, Sill = 0.28f, Belt = 1, WheelRadius = 0.4f;

    /// <summary>In the order of <see cref="TrafficBody"/>. A cabin is marked out from its rear foot, over the roof, to its front.</summary>
    static readonly Shape[] Shapes =
    [
        new(3.5f, 1.62f, [-1.65f, -1.3f, 0.15f, 0.8f]),
        new(4.1f, 1.55f, [-1.35f, -0.85f, 0.3f, 0.9f]),
        new(4.2f, 2, [-2.02f, -1.92f, 0.95f, 1.5f]),
        new(4.4f, 1.85f, [0.7f, 0.7f, 1.55f, 1.9f], HasCargo: true),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Shapes, which would
    /// otherwise still be null here.
    /// </summary>
    static readonly Mesh[] Meshes = [.. Shapes.Select(shape => MeshBuilder.Make(mesh => Draw(mesh, shape)))];

    public static IReadOnlyList<Palette> Palettes { get; } =
    [
        .. new[] { 0xF0605A, 0x4F9DF5, 0xF5C542, 0x4ACB8A, 0xE6E8F2, 0xF58F45, 0xA583F5 }
            .Select(rgb => new Palette(Color.Rgb(rgb), Color.Rgb(0xE6E8F2))),
    ];

    public static Mesh MeshOf(TrafficBody body) => Meshes[(int)body];

    /// <summary>
    /// A palette outside 0 to 6 throws.
    /// </summary>
    public static SceneObject Build(TrafficBody body, int palette = 0) =>
        new SceneObject(body.ToString())
            .With(new MeshRenderer(MeshOf(body), new Material(Shader.Lit) { MainTexture = Palettes[palette] }));

    static void Draw(MeshBuilder mesh, Shape shape)
    {
        mesh.Mirrored(() =>
        {
            DrawHull(mesh, shape);
            DrawCabin(mesh, shape);
        });
        if (!shape.HasCargo) return;
        // The box's back lines up with the hull's and its front stops at z = 0.6, short of the
        // cabin's foot at 0.7. For the lorry, 4.4 long, the middle is 0.3 - 1.1 = -0.8 and the
        // length 2.8, so it spans -2.2 to 0.6.
        var (middle, length) = (0.3f - shape.Length / 4, shape.Length / 2 + 0.6f);
        mesh.Box(Coat.Secondary, new(0, 1.65f, middle), new(2, 1.4f, length));
        mesh.Box(Coat.Primary, new(0, 1.55f, middle), new(2.06f, 0.3f, length + 0.06f));
    }

    static void DrawHull(MeshBuilder mesh, Shape shape)
    {
        float end = shape.Length / 2;
        static Vector3[] Section(float z, float width, float top) =>
        [
            new(0, Sill, z), new(width, Sill, z), new(width, Sill + 0.2f, z),
            new(width, top - 0.14f, z), new(width - 0.12f, top, z), new(0, top, z),
        ];
        Vector3[][] hull =
        [
            Section(-end, HalfWidth - 0.06f, Belt - 0.06f), Section(0.15f - end, HalfWidth, Belt),
            Section(shape.Cabin[3], HalfWidth, Belt), Section(end, HalfWidth - 0.08f, Belt - 0.16f),
        ];
        // Strip n joins points n and n + 1 of neighbouring sections: 0 is the underside, left
        // open, 1 the trim along the sill, and the rest is paint.
        mesh.Skin(hull, (_, strip) => strip == 0 ? null : strip == 1 ? Coat.Trim : Coat.Primary);
        foreach (int way in (int[])[-1, 1])
        {
            mesh.Face(Coat.Primary, way < 0 ? hull[0] : hull[^1]);
            mesh.Box(Coat.Trim, new(0.45f, Sill + 0.1f, way * end), new(0.9f, 0.2f, 0.14f));
            mesh.Panel(way < 0 ? Coat.TailLamp : Coat.Headlamp, new(0.6f, 0.7f, way * (end + 0.03f)), new(0.22f, 0, 0), new(0, 0.09f, 0));
            mesh.Lathe(new(HalfWidth - 0.3f, WheelRadius, way * (end - 0.8f)), Vector3.UnitX, WheelRadius, 8,
                (0.34f, WheelRadius, Coat.Rubber), (0.35f, 0.22f, Coat.Rubber), (0.36f, 0, Coat.Chrome));
        }
    }

    static void DrawCabin(MeshBuilder mesh, Shape shape)
    {
        static Vector3[] Level(float y, float width, float back, float front) =>
        [
            new(0, y, back), new(width - 0.1f, y, back), new(width, y, back + 0.1f),
            new(width, y, front - 0.1f), new(width - 0.08f, y, front), new(0, y, front),
        ];
        var foot = Level(Belt, HalfWidth - 0.12f, shape.Cabin[0], shape.Cabin[3]);
        var eave = Level(shape.Roof - 0.08f, HalfWidth - 0.24f, shape.Cabin[1], shape.Cabin[2]);
        var roof = Level(shape.Roof, HalfWidth - 0.32f, shape.Cabin[1] + 0.06f, shape.Cabin[2] - 0.08f);
        // The rear, side and front strips, 0, 2 and 4, stay open between foot and eave for the
        // glass below; the odd ones are the painted pillars.
        mesh.Skin([foot, eave, roof], (row, strip) => row == 0 && strip % 2 == 0 ? null : Coat.Primary);
        for (int pane = 0; pane < 5; pane += 2)
            mesh.Fade(Coat.Glass, Coat.SkyInGlass, foot[pane], foot[pane + 1], eave[pane + 1], eave[pane]);
        mesh.Face(Coat.Primary, roof);
    }

    sealed record Shape(float Length, float Roof, float[] Cabin, bool HasCargo = false);
}
