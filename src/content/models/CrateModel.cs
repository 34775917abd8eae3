/*
 * Builds a crate from two meshes that are drawn once and shared by all crates. Build gives the lid
 * and the body a material each, carrying the chosen palette, and returns both renderers so that a
 * caller can move or repaint them separately. The meshes hold swatches instead of colours, which
 * is why one pair serves every palette.
 */
namespace Drovanite.Content;

/// <summary>A crate about 2 wide and 1.9 tall, standing on y = 0. The lid's origin is its own underside, so it can be thrown.</summary>
public sealed record CrateModel(SceneObject Root, MeshRenderer Lid, MeshRenderer Body)
{
    /// <summary>
    /// Indexes into Palettes, so they must change along with the order of that list.
    /// </summary>
    public const int EpicPalette = 2, MysteryPalette = 3;

    const float BodyHeight = 1.45f;

    static readonly Mesh BodyMesh = MeshBuilder.Make(DrawBody), LidMesh = MeshBuilder.Make(DrawLid);

    /// <summary>Basic, nice, epic and mystery.</summary>
    public static IReadOnlyList<Palette> Palettes { get; } =
    [
        new(Color.Rgb(0xC98242), Color.Rgb(0xF5D08F)),
        new(Color.Rgb(0x3D9BFF), Color.Rgb(0xF4F3F0)),
        new(Color.Rgb(0x9560FF), Color.Rgb(0xFFCB2E)),
        new(Color.Rgb(0xFF4F9A), Color.Rgb(0x39E1FF)),
    ];

    /// <summary>
    /// The palette must be an index into Palettes, 0 to 3 at present; any other value throws.
    /// </summary>
    public static CrateModel Build(int palette = 0)
    {
        MeshRenderer Painted(Mesh mesh) => new(mesh, new Material(Shader.Lit) { MainTexture = Palettes[palette] });
        var (lid, body) = (Painted(LidMesh), Painted(BodyMesh));
        var root = new SceneObject("Crate", new SceneObject("Body").With(body), new SceneObject("Lid").With(lid));
        // The lid mesh starts at its own y = 0, so this sets its underside on the rim.
        lid.Transform.LocalPosition = new(0, BodyHeight, 0);
        return new(root, lid, body);
    }

    static Coat Boards => Coat.Primary with { Glow = 0.42f };
    static Coat Frame => Coat.Secondary with { Glow = 0.5f };

    static Vector3[] Square(float half, float y) => [new(-half, y, -half), new(-half, y, half), new(half, y, half), new(half, y, -half)];

    static void OnEachSide(MeshBuilder mesh, Action draw)
    {
        for (int side = 0; side < 4; side++) mesh.Placed(Vector3.Zero, Rotations.Euler(0, side * 90, 0), draw);
    }

    static void DrawBody(MeshBuilder mesh)
    {
        // Four bands of 1.45 / 4 = 0.3625 each, with the first and third darker so that the boards
        // stand apart.
        for (int board = 0; board < 4; board++)
            mesh.Loft(Boards.Shade(board % 2 == 0 ? 0.88f : 1),
                Square(0.92f, BodyHeight * board / 4), Square(0.92f, BodyHeight * (board + 1) / 4));
        // A dark floor 0.3 below the rim, at y = 1.15, so an open crate looks deep without any
        // inner walls.
        mesh.Face(Boards.Shade(0.25f), Square(0.92f, BodyHeight - 0.3f));
        mesh.Loft(Frame, Square(0.97f, 0), Square(0.97f, 0.2f), Square(0.92f, 0.22f));
        OnEachSide(mesh, () =>
        {
            // One corner post per turn gives four. Each is 0.02 taller than the boards and reaches
            // 1.0 against their 0.92, so its faces don't coincide with theirs.
            mesh.Box(Frame, new(0.87f, BodyHeight / 2, 0.87f), new(0.26f, BodyHeight + 0.02f, 0.26f));
            Star(mesh, new(0, 0.8f, 0.94f));
        });
    }

    static void Star(MeshBuilder mesh, Vector3 center)
    {
        var outline = MeshBuilder.Ring(center, Vector3.UnitZ, 0.46f, 10);
        // Pulls every second corner in to 0.46 × 0.48 ≈ 0.22, which turns the ten-sided ring into
        // a five-pointed star.
        for (int i = 1; i < outline.Length; i += 2) outline[i] = Vector3.Lerp(center, outline[i], 0.48f);
        // The second ring is the same point ten times, 0.1 in front, so the loft closes to a peak.
        // It needs as many corners as the outline.
        mesh.Loft(Frame with { Glow = 0.7f }, outline, [.. outline.Select(_ => center + Vector3.UnitZ * 0.1f)]);
    }

    static void DrawLid(MeshBuilder mesh)
    {
        // Closed at both ends, because the underside shows once the lid is thrown.
        mesh.Solid(Boards, Square(1.07f, 0), Square(1.07f, 0.28f), Square(0.97f, 0.38f));
        // Follows the lid's side, bevel and top about 0.03 outside them, and stops at z = 0.2,
        // where the central box, reaching 0.28, hides the end.
        Vector3[] Strap(float x) => [new(x, -0.02f, 1.1f), new(x, 0.3f, 1.1f), new(x, 0.41f, 0.99f), new(x, 0.41f, 0.2f)];
        OnEachSide(mesh, () => mesh.Skin([Strap(-0.2f), Strap(0.2f)], (_, _) => Frame));
        mesh.Box(Frame, new(0, 0.43f, 0), new(0.56f, 0.12f, 0.56f));
    }
}
