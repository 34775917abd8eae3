/*
 * Draws the night sky as one flat backdrop with stars, moon and skyline, placed 330 units ahead.
 * The mesh is painted in palette coats instead of fixed colours, and OnLateFrame refills the
 * palette whenever the fog's colour changes, so the horizon follows the fog without rebuilding the
 * mesh. Layers are ordered by z, nearer ones being more negative: stars, moon glow, moon, craters,
 * skyline.
 */
namespace Drovanite.Content;

/// <summary>A backdrop that travels with the car. Its horizon is always the fog's colour, so the road melts into it.</summary>
sealed class SkyView(Material paint) : Component
{
    const float Distance = 330, HalfWidth = 280, Top = 300;

    static readonly Color Deep = Color.Rgb(0x17124E), Moonlight = Color.Rgb(0xFFF0D8);
    /// <summary>
    /// Declared before the two meshes because both are placed by it.
    /// </summary>
    static readonly Vector3 MoonAt = new(3, 58, -6);

    static readonly Mesh Backdrop = MeshBuilder.Make(Draw);
    static readonly Mesh MoonGlow =
        MeshBuilder.Make(mesh => mesh.Halo(Color.Rgb(0xFF9AC4).WithAlpha(0.55f), MoonAt + Vector3.UnitZ * 2, 104, 104));

    public static SceneObject Build()
    {
        var paint = new Material(Shader.Unlit);
        return new SceneObject("Sky", Props.Shine("Moon Glow", MoonGlow)).Moved(0, 0, Distance).With(
            new MeshRenderer(Backdrop, paint), new SkyView(paint), new MaterialCollector(), new VostrelShader { Config = new FogConfig() });
    }

    protected override void OnLateFrame()
    {
        var fog = Shader.Globals.GetColor(FogController.ColorProperty);
        // A new palette is made only when the fog differs from the last one. Before the first
        // there is no texture, so the comparison with null fails and one is made.
        if (paint.MainTexture?.Primary != fog) paint.MainTexture = new Palette(fog, Color.Lerp(fog, Deep, 0.74f));
    }

    static void Draw(MeshBuilder mesh)
    {
        (float Y, Coat Coat)[] bands =
        [
            (-60, Coat.Primary), (10, Coat.Primary), (75, Coat.Secondary),
            (150, Coat.Secondary.Shade(0.42f)), (Top, Coat.Secondary.Shade(0.3f)),
        ];
        // Pairs each band with the one above, so five entries give four strips. The lowest, up to
        // y = 10, is plain fog colour.
        foreach (var (low, high) in bands.Zip(bands.Skip(1)))
            mesh.Fade(
                low.Coat, high.Coat, new(-HalfWidth, low.Y, 0), new(HalfWidth, low.Y, 0), new(HalfWidth, high.Y, 0),
                new(-HalfWidth, high.Y, 0));

        // The fixed seed gives the same sky on every run. Stars and skyline draw from one
        // sequence, so changing the number of stars also changes the buildings.
        var chance = new Random(7);
        for (int i = 0; i < 110; i++)
        {
            var at = new Vector3(chance.Next(-110, 110), chance.Next(45, 190), -2);
            mesh.Disc(
                Color.Lerp(Color.Rgb(0x7668B8), Color.White, chance.NextSingle()), at, Vector3.UnitZ,
                0.25f + 0.4f * chance.NextSingle(), 4);
        }

        DrawMoon(mesh);
        // Blocks are 4.5 wide and step by 3 to 5, so most overlap. Their feet have the horizon's
        // colour and blend into it.
        for (float x = -60; x < 60; x += 3 + chance.Next(3))
        {
            Vector3 left = new(x, 2, -8 - chance.Next(4)), right = left with { X = x + 4.5f }, up = Vector3.UnitY * chance.Next(12, 30);
            mesh.Fade(Coat.Primary, Coat.Primary.Shade(0.78f), left, right, right + up, left + up);
        }
    }

    static void DrawMoon(MeshBuilder mesh)
    {
        mesh.Disc(Moonlight, MoonAt, Vector3.UnitZ, 15, sides: 40);
        // One unit nearer than the moon's disc, and all within its radius of 15.
        foreach (var (x, y, radius) in ((float, float, float)[])[(-5, 5, 3.4f), (6, -2, 2.4f), (-1.5f, -7.5f, 1.9f), (4, 8, 1.3f)])
            mesh.Disc(Color.Rgb(0xF4DEC8), MoonAt + new Vector3(x, y, -1), Vector3.UnitZ, radius, sides: 14);
    }
}
