/*
 * Draws the city beside the road as a small set of meshes, made once and reused by every block.
 * DrawBlock places three buildings along the road and a tower behind them, and DrawBuilding adds
 * walls, windows, a roof and a shop front to each. They all draw from one Random per block, so an
 * added, removed or moved draw changes everything that comes after it in the block. Templates
 * wraps each mesh for spawning, and Row starts one side of the road with a first block.
 */
using Runner.Spawn;

namespace Drovanite.Content;

/// <summary>Blocks of buildings. Each is drawn for the right of the road, fronts on x = 0; the left row mirrors them.</summary>
static class CityView
{
    public const float BlockDepth = 50;

    const int Variants = 8;
    const float BlockWidth = 14, Storey = 3.2f, Bay = 2.6f;

    static readonly Color[] Walls = [Color.Rgb(0x262262), Color.Rgb(0x2F2470), Color.Rgb(0x1F2560), Color.Rgb(0x372268)];
    static readonly Color[] Windows =
        [Color.Rgb(0xFFD08A), Color.Rgb(0xFFD08A), Color.Rgb(0xF5B070), Color.Rgb(0xFFEBC4), Color.Rgb(0x7FD8FF)];
    static readonly Color[] Neons = [Theme.Attention, Theme.Highlight, Theme.Title, Color.Rgb(0xB07CFF)];

    /// <summary>
    /// Must stay below the colour arrays: static fields are set in the order they are written, and
    /// DrawBlock picks from those arrays while this one is being filled. The fixed seeds 1 to 8
    /// make the variants differ from each other but not from run to run.
    /// </summary>
    static readonly Mesh[] Blocks = [.. Enumerable.Range(1, Variants).Select(seed => MeshBuilder.Make(mesh => DrawBlock(mesh, new(seed))))];

    public static Template<Scenery>[] Templates()
    {
        // Far blocks are sunk below the horizon, so that a new one rises into view and doesn't pop in.
        var fog =
            new FogConfig { UseDistance = true, MinDist = 15, MaxDist = 175, UseDropDistance = true, MinDropDist = 170, MaxDropDist = 185 };
        return [.. Blocks.Select(mesh => new Template<Scenery>(() => Block(mesh, fog)))];
    }

    /// <summary>
    /// Side is 1 or -1 and serves as both offset and scale: a wall at x = 4 in the block ends up at
    /// 5 on the right and at -5 on the left. The first block starts 30 behind the origin, so it
    /// reaches 20 ahead.
    /// </summary>
    public static SceneObject Row(int side, Template<Scenery> first)
    {
        var row =
            new SceneObject(side < 0 ? "Left Side" : "Right Side", first.Build().SceneObject.Moved(0, 0, -30)).Moved(side, 0, 0);
        row.Transform.LocalScale = new(side, 1, 1);
        return row;
    }

    /// <summary>
    /// The collider's centre is half its width and depth from the origin, so it covers x from 0 to
    /// 14 and z from 0 to 50, as the block does.
    /// </summary>
    static SceneObject Block(Mesh mesh, FogConfig fog) => new SceneObject("Block") { Tag = SpawnZone.RemovableTag }
        .With(
            new MeshRenderer(mesh), new BoxCollider(new(BlockWidth, 10, BlockDepth), new(BlockWidth / 2, 0, BlockDepth / 2)), new Scenery())
        .InLevelColors()
        .With(new VostrelShader { Config = fog });

    static void DrawBlock(MeshBuilder mesh, Random chance)
    {
        const float Plot = BlockDepth / 3;
        for (int i = 0; i < 3; i++)
        {
            // The depth leaves a gap of 1.5 to 3.5 before the next plot. The height is 4 to 12
            // whole storeys, as the upper bound of Next is excluded.
            var size = new Vector3(BlockWidth, Storey * chance.Next(4, 13), Plot - 1.5f - 2 * chance.NextSingle());
            mesh.Placed(new(4 * chance.NextSingle(), 0, i * Plot), () => DrawBuilding(mesh, size, chance));
        }

        // Front buildings are set back by up to 4, so the tower starts at 14 + 4 = 18 to clear
        // them. It ends by z = 29 + 14 = 43, within the block. Its windows begin at storey 7, 22.4
        // up, and a first lit storey other than 1 also means no shop front.
        var tower = new Vector3(BlockWidth, Storey * chance.Next(13, 20), 14);
        mesh.Placed(new(BlockWidth + 4, 0, chance.Next(30)), () => DrawBuilding(mesh, tower, chance, firstLitStorey: 7));
    }

    static T Pick<T>(T[] items, Random chance) => items[chance.Next(items.Length)];

    /// <summary>Only the two walls that can be seen from the road.</summary>
    static void DrawBuilding(MeshBuilder mesh, Vector3 size, Random chance, int firstLitStorey = 1)
    {
        var (wall, neon) = (Pick(Walls, chance), Pick(Neons, chance));
        var up = Vector3.UnitY * size.Y;
        foreach (var (along, shade) in ((Vector3, float)[])[(Vector3.UnitX * size.X, 0.8f), (Vector3.UnitZ * size.Z, 1.03f)])
        {
            mesh.Fade(Coat.Light(wall.Shade(shade * 0.75f)), Coat.Light(wall.Shade(shade)), default, along, along + up, up);
            DrawWindows(mesh, along, size.Y, firstLitStorey, chance);
        }

        // Two roofs in three get neon along both visible edges. The others get a mast 6 high with
        // a red lamp at its tip, set 0.1 nearer to the viewer so that the mast doesn't cover it.
        if (chance.Next(3) > 0)
        {
            mesh.Tube(Coat.Light(neon), up, up with { X = size.X }, 0.2f, sides: 3);
            mesh.Tube(Coat.Light(neon), up, up with { Z = size.Z }, 0.2f, sides: 3);
        }
        else
        {
            mesh.Sign(Coat.Light(wall), up + new Vector3(3, 3, 2), 0.3f, 6);
            mesh.Sign(Coat.TailLamp, up + new Vector3(3, 6, 1.9f), 0.6f, 0.6f);
        }

        if (firstLitStorey == 1) DrawShopFront(mesh, size, neon, chance);
    }

    static void DrawWindows(MeshBuilder mesh, Vector3 along, float height, int firstStorey, Random chance)
    {
        var direction = Vector3.Normalize(along);
        // Lifts the windows 0.15 off the wall: towards -z for the wall along x, and towards -x,
        // the road, for the wall along z.
        var outwards = new Vector3(-direction.Z, 0, -direction.X) * 0.15f;
        int bays = (int)(along.Length() / Bay);
        // Heights are whole multiples of a storey, so the 0.1 keeps a rounding error from dropping
        // the top row. A height of 12.8 lights storeys 1 to 3.
        for (int storey = firstStorey; (storey + 1) * Storey <= height + 0.1f; storey++)
            for (int bay = 0; bay < bays; bay++)
            {
                if (chance.Next(100) >= 34) continue;
                var center = along * (bay + 0.5f) / bays + Vector3.UnitY * (storey + 0.5f) * Storey + outwards;
                var light = Color.Lerp(Walls[0], Pick(Windows, chance), 0.5f + 0.5f * chance.NextSingle());
                mesh.Panel(Coat.Light(light), center, direction * 0.62f, Vector3.UnitY * 0.62f);
            }
    }

    static void DrawShopFront(MeshBuilder mesh, Vector3 size, Color neon, Random chance)
    {
        var up = Vector3.UnitY * 2.2f;
        // Panes are 2.5 wide with gaps of 0.9, and the last ends at least 1 short of the corner. A
        // depth of 14 gives panes at 1, 4.4 and 7.8.
        for (float z = 1; z + 3.5f < size.Z; z += 3.4f)
        {
            Vector3 near = new(-0.15f, 0.3f, z), far = near with { Z = z + 2.5f };
            mesh.Fade(
                Coat.Light(Color.Lerp(Walls[0], neon, 0.2f)), Coat.Light(Color.Lerp(Walls[0], neon, 0.7f)), near, far, far + up, near + up);
        }

        mesh.Panel(Coat.Light(neon), new(-0.2f, 2.95f, size.Z / 2), Vector3.UnitZ * (size.Z / 2 - 0.8f), Vector3.UnitY * 0.09f);
        if (chance.Next(5) < 2) return;

        // A blade sign, with strokes that pass for lettering at speed.
        var center = new Vector3(-1.1f, 7 + chance.Next(3), 0.5f);
        // The board, its dark face and the strokes are each 0.1 nearer to the viewer than the one
        // before, which keeps them from hiding one another.
        mesh.Sign(Coat.Light(neon), center, 1.9f, 5.6f);
        mesh.Sign(Coat.Light(Theme.Well), center - Vector3.UnitZ * 0.1f, 1.6f, 5.3f);
        for (int i = 0; i < 4; i++)
            mesh.Disc(
                Coat.Light(neon.Shade(1.4f)), center + new Vector3(0, (i - 1.5f) * 1.2f, -0.2f), Vector3.UnitZ, 0.48f, chance.Next(3, 7));
    }
}
