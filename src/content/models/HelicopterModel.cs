/*
 * Builds a helicopter from three shared meshes: a hull, a main rotor and a tail rotor. The rotors
 * are child objects with meshes centred on their own origins, so turning one spins it in place
 * while the hull stays still. DrawRotor shapes both of them, at different sizes.
 */
namespace Drovanite.Content;

/// <summary>About 5 long, nose towards +z, skids on y = 0. The rotor turns about its own y, the tail rotor about its own x.</summary>
public sealed record HelicopterModel(SceneObject Root, SceneObject Rotor, SceneObject TailRotor)
{
    /// <summary>
    /// The coats must stay above BodyMesh and RotorMesh: static fields are set in textual order,
    /// and drawing reads these at once. Below them, they would still be empty.
    /// </summary>
    static readonly Coat Paint = new(Color.Rgb(0xFFCB2E), 0.45f), Accent = new(Color.Rgb(0xFF4F6E), 0.45f);
    static readonly Coat Window = new(Color.Rgb(0x7FE9FF), 0.5f);
    static readonly Mesh BodyMesh = MeshBuilder.Make(DrawBody);
    static readonly Mesh RotorMesh = MeshBuilder.Make(mesh => DrawRotor(mesh, radius: 2.4f, chord: 0.15f));

    /// <summary>
    /// The quarter turn is baked into the mesh, laying the rotor's axis along x, so the object
    /// itself needs no rotation and can spin about its own x.
    /// </summary>
    static readonly Mesh TailRotorMesh = MeshBuilder.Make(mesh =>
        mesh.Placed(Vector3.Zero, Rotations.Euler(0, 0, -90), () => DrawRotor(mesh, radius: 0.5f, chord: 0.07f)));

    public static HelicopterModel Build()
    {
        var rotor = new SceneObject("Rotor").With(new MeshRenderer(RotorMesh));
        var tailRotor = new SceneObject("Tail Rotor").With(new MeshRenderer(TailRotorMesh));
        // The top of the mast that DrawBody makes: 1.85 + 0.55 = 2.4, at the same z of 0.4. Move
        // both together.
        rotor.Transform.LocalPosition = new(0, 2.4f, 0.4f);
        // An x of 0.16 keeps the hub just clear of the tail boom, whose radius is about 0.13 here.
        tailRotor.Transform.LocalPosition = new(0.16f, 1.6f, -2.55f);
        return new(new SceneObject("Helicopter", rotor, tailRotor).With(new MeshRenderer(BodyMesh)), rotor, tailRotor);
    }

    static void DrawBody(MeshBuilder mesh)
    {
        (float Z, float Y, float Radius)[] profile =
        [
            (-2.7f, 1.52f, 0), (-2.6f, 1.52f, 0.13f), (-2.1f, 1.48f, 0.16f), (-0.9f, 1.38f, 0.28f), (-0.3f, 1.2f, 0.74f),
            (0.45f, 1.15f, 0.86f), (0.7f, 1.15f, 0.86f), (1.4f, 1.08f, 0.74f), (1.9f, 0.96f, 0.46f), (2.1f, 0.9f, 0),
        ];
        // Seven of twelve corners make half a ring, from top to bottom on one side. Both ends lie
        // on x = 0, so the mirrored half meets it without a gap.
        Vector3[][] halfRings = [.. profile.Select(at => MeshBuilder.Ring(new(0, at.Y, at.Z), Vector3.UnitZ, at.Radius, 12)[..7])];
        mesh.Mirrored(() =>
        {
            // Rows count from the tail and strips from the top. Row 5 has no window, which leaves
            // a painted pillar between the side window in row 4 and the windscreen in rows 6 and
            // 7.
            mesh.Skin(halfRings, (row, strip) => (row, strip) switch
            {
                (6 or 7, < 3) => strip == 2 ? Window.Shade(0.8f) : Window,
                (4, 1 or 2) => Window.Shade(0.8f),
                (1, _) or ( > 2, 3) => Accent,
                _ => Paint,
            });
            mesh.Tube(Coat.Chrome, new(0.75f, 0.07f, -0.5f), new(0.75f, 0.07f, 1.4f), 0.07f);
            mesh.Tube(Coat.Chrome, new(0.75f, 0.07f, 1.4f), new(0.75f, 0.25f, 1.7f), 0.07f);
            // The struts end inside the hull, which hides their open ends.
            foreach (float z in (float[])[0, 1]) mesh.Tube(Coat.Steel, new(0.75f, 0.07f, z), new(0.4f, 0.6f, z), 0.06f);
            mesh.Slab(Accent, Vector3.UnitY * 0.05f,
                new(0, 1.48f, -1.6f), new(0.65f, 1.48f, -1.9f), new(0.65f, 1.48f, -2.1f), new(0, 1.48f, -2.05f));
        });
        // Drawn outside Mirrored because the fin already straddles x = 0 and would be doubled.
        mesh.Slab(Accent, Vector3.UnitX * 0.08f, new(0, 1.5f, -2.15f), new(0, 2.3f, -2.65f), new(0, 2.3f, -2.9f), new(0, 1.15f, -2.7f));
        mesh.Lathe(new(0, 1.85f, 0.4f), Vector3.UnitY, 0.5f, 8, (0.3f, 0.34f, Accent), (0.33f, 0.08f, Accent), (0.55f, 0.08f, Coat.Steel));
    }

    static void DrawRotor(MeshBuilder mesh, float radius, float chord)
    {
        mesh.Lathe(Vector3.Zero, Vector3.UnitY, chord * 1.5f, 6, (chord, 0, Coat.Chrome));
        Vector3[] Across(float share, float width) => [new(-width, 0, radius * share), new(width, 0, radius * share)];
        // Blades point along the diagonals, at 45, 135, 225 and 315 degrees. Each grows from a
        // point to full width at 20% of the radius, and row 2, the last 18%, is the coloured tip.
        for (int blade = 0; blade < 4; blade++)
            mesh.Placed(Vector3.Zero, Rotations.Euler(0, 45 + blade * 90, 0), () => mesh.Skin(
                [Across(0, 0), Across(0.2f, chord), Across(0.82f, chord), Across(1, chord)], (row, _) => row == 2 ? Accent : Coat.Chrome));
    }
}
