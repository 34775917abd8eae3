/*
 * Builds one 25-unit platform of the road as a template, with lanes, kerbs, lamps, an occasional
 * arch and the finish gantry. The meshes are static and shared by all platforms, while Build makes
 * new scene objects and hands the lanes and finish line to RoadPlatform. Patterns along z are laid
 * out so that one platform's end matches the next one's start. LaneX and the public sizes are also
 * what the player's car is placed and measured by.
 */
using Play;
using Runner.Spawn;
using Spawn;

namespace Drovanite.Content;

/// <summary>One platform of the road, with its origin in the middle of its near end.</summary>
public static class RoadView
{
    public const int Lanes = 4;
    public const float LaneWidth = 3.2f, Depth = 25;

    /// <summary>
    /// The lanes end at 6.4 and the kerb stands at 7.1.
    /// </summary>
    const float Edge = Lanes * LaneWidth / 2, Kerb = Edge + 0.7f;
    const float LampX = 5.7f, LampY = 8.4f, LampZ = Depth / 2;

    /// <summary>
    /// These must precede Surface, which runs Tarmac as it initialises and reads Asphalt.
    /// </summary>
    static readonly Color Asphalt = Color.Rgb(0x272C5E), Pavement = Color.Rgb(0x1B1B48), Lamplight = Color.Rgb(0xFFE2A0);

    static readonly Mesh Surface = new([.. Tarmac()]);
    static readonly Mesh Furniture = MeshBuilder.Make(DrawFurniture);
    static readonly Mesh Halos = MeshBuilder.Make(mesh => mesh.Mirrored(() => DrawLampGlow(mesh)));
    static readonly Mesh Arch = MeshBuilder.Make(DrawArch);

    /// <summary>Lanes are numbered from the left.</summary>
    public static float LaneX(int lane) => (lane + 0.5f) * LaneWidth - Edge;

    public static Template<Platform> Template() => new(Build);

    static SceneObject Build()
    {
        // The array matters: the lanes are read twice below, and a lazy query would create a
        // second set of objects the second time.
        var lanes = Enumerable.Range(0, Lanes).Select(Lane).ToArray();
        var finish = FinishGantry.Build().Moved(0, 0, 20);
        var street = new SceneObject("Street", Props.Solid("Surface", Surface), Props.Solid("Furniture", Furniture)).InLevelColors();
        var arch = Props.Solid("Arch", Arch).With(new PlatformDecoration { chance = 0.16f }).Hidden();
        SceneObject[] parts = [street, Props.Shine("Lamplight", Halos), arch, finish, .. lanes.Select(lane => lane.SceneObject)];
        return new SceneObject("Platform", parts) { Tag = SpawnZone.RemovableTag }.With(
            new BoxCollider(new(2 * Kerb, 2, Depth), new(0, 0, Depth / 2)),
            new Platform(),
            new RoadPlatform { Lanes = lanes, FinishLine = finish.Transform });
    }

    static RoadLane Lane(int index)
    {
        var lane = new SceneObject($"Lane {index}").Moved(LaneX(index), 0, 4);
        return lane.Add(new RoadLane { BindPoint = lane.Transform });
    }

    static Color Neon(float side) => side < 0 ? Theme.Attention : Theme.Highlight;

    /// <summary>The lamps' pools and the neon's spill are painted into the corners of a grid, which costs nothing to draw.</summary>
    static IEnumerable<Vertex> Tarmac()
    {
        const int Rows = 8;
        // Columns crowd towards the kerb, where the neon's spill falls off fastest and a coarse
        // grid would show it badly.
        float[] half = [1.6f, 3.2f, 4.6f, 5.8f, Kerb];
        float[] columns = [.. half.Reverse().Select(x => -x), 0, .. half];
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column + 1 < columns.Length; column++)
                foreach (var (across, along) in ((int, int)[])[(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)])
                {
                    var at = new Vector3(columns[column + across], 0, (row + along) * Depth / Rows);
                    yield return new Vertex(at, Vector3.UnitY, LitAsphalt(at), Glow: 1);
                }
    }

    static Color LitAsphalt(Vector3 at)
    {
        float x = MathF.Abs(at.X);
        // Strongest at x = 4.6 beside the lamp, and symmetric about the platform's middle, so both
        // ends get the same light and adjoining platforms match.
        float lamp = MathF.Exp(-new Vector2((x - 4.6f) / 3.2f, (at.Z - LampZ) / 5.5f).LengthSquared());
        // Full at the kerb and down to about 0.46 at the lanes' edge, which leaves a 16% tint
        // there. At x = 0, where Neon changes colour, it is too faint to see.
        float spill = MathF.Exp((x - Kerb) / 0.9f);
        return Color.Lerp(Color.Lerp(Asphalt, Color.Rgb(0xE8C2B0), 0.2f * lamp), Neon(at.X), 0.34f * spill);
    }

    static void DrawFurniture(MeshBuilder mesh)
    {
        for (int line = 1; line < Lanes; line++)
            for (float z = Depth / 6; z < Depth; z += Depth / 3)
                mesh.Paint(Color.Rgb(0xC9D0FA), line * LaneWidth - Edge, z, 0.14f, 3);
        // Drawn once per side and not mirrored, because the two neons differ in colour.
        DrawVerge(mesh, -1);
        DrawVerge(mesh, 1);
        mesh.Mirrored(() => DrawLamp(mesh));
    }

    static void DrawVerge(MeshBuilder mesh, float side)
    {
        // The inner colour lies along the x0, y0 edge and the outer along x1, y1. Strips that meet
        // at the lip share the same shade there.
        void Strip(Color inner, Color outer, float x0, float y0, float x1, float y1) => mesh.Fade(
            Coat.Light(inner), Coat.Light(outer),
            new(side * x0, y0, 0), new(side * x0, y0, Depth), new(side * x1, y1, Depth), new(side * x1, y1, 0));

        var neon = Neon(side);
        Color Spill(float strength) => Color.Lerp(Pavement, neon, strength);
        mesh.Paint(Color.Rgb(0xFFC23D), side * Edge, Depth / 2, 0.13f, Depth);
        Strip(Spill(0.08f), Spill(0.42f), Kerb, 0, Kerb, 0.5f);
        Strip(neon, neon.Shade(1.45f), Kerb, 0.5f, Kerb, 0.7f);
        Strip(neon.Shade(1.45f), neon, Kerb, 0.7f, Kerb + 0.2f, 0.7f);
        Strip(Spill(0.3f), Pavement, Kerb, 0.01f, Kerb + 3, 0.01f);
        Strip(Pavement, Pavement.Shade(0.7f), Kerb + 3, 0.01f, 40, 0.01f);
        for (float z = Depth / 8; z < Depth; z += Depth / 4)
            mesh.Sign(Coat.Light(Pavement), new(side * (Kerb - 0.06f), 0.25f, z), 0.14f, 0.5f);
    }

    static void DrawLamp(MeshBuilder mesh)
    {
        var steel = new Coat(Color.Rgb(0x3A3F86), Glow: 0.4f);
        // The post stands outside the kerb, and the arm bends back over it to hold the lamp at x =
        // 5.7.
        Vector3 foot = new(Kerb + 1, 0, LampZ), elbow = foot with { Y = LampY - 0.6f }, shoulder = new(Kerb + 0.2f, LampY + 0.14f, LampZ);
        mesh.Tube(steel, foot, elbow, 0.14f);
        mesh.Tube(steel, elbow, shoulder, 0.11f);
        mesh.Tube(steel, shoulder, shoulder with { X = LampX - 0.6f }, 0.1f);
        // The panel is set slightly nearer the camera than the arm, and its halo nearer still, so
        // neither is hidden.
        mesh.Sign(Coat.Light(Lamplight.Shade(1.6f)), new(LampX, LampY, LampZ - 0.15f), 1.3f, 0.2f);
    }

    static void DrawLampGlow(MeshBuilder mesh) => mesh.Halo(Lamplight.WithAlpha(0.6f), new(LampX, LampY, LampZ - 0.3f), 3.8f, 2.6f);

    static void DrawArch(MeshBuilder mesh)
    {
        foreach (int side in (int[])[-1, 1])
            for (int rib = 0; rib < 3; rib++)
            {
                float z = 1 + rib * 3.5f;
                // Each side's tube stops at x = 0, where it meets the other side's colour.
                Vector3[] path = [new(side * 9.4f, 0, z), new(side * 9.4f, 9.5f, z), new(side * 6, 13, z), new(0, 13, z)];
                for (int i = 1; i < path.Length; i++) mesh.Tube(Coat.Light(Neon(side).Shade(1 + 0.15f * rib)), path[i - 1], path[i], 0.13f);
            }
    }
}
