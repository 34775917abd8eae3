/*
 * Makes the templates for cash, wrench and crate pickups. The public methods differ only in
 * colour, model and reward, and Pickup assembles the rest: a lifted, spinning model, a still light
 * tinted to match, and a collider beside the reward component. PlayerCarView's "Reach" zone looks
 * for RunnerPickup on the collider it meets, so those two belong on the same object.
 */
using Physic;
using Runner.Spawn;
using Scripts.Pickups;
using Scripts.Spawn.Extras;

namespace Drovanite.Content;

/// <summary>The things to collect on the road: each spins and bobs in a halo of its colour.</summary>
static class PickupView
{
    const float Height = 1.6f;

    static readonly Mesh CoinMesh = MeshBuilder.Make(DrawCoin);
    /// <summary>
    /// The mirroring happens inside the tilt. The other way round, the tilt itself would be
    /// mirrored and the two halves would come apart.
    /// </summary>
    static readonly Mesh WrenchMesh =
        MeshBuilder.Make(mesh => mesh.Placed(default, Rotations.Euler(0, 0, -35), () => mesh.Mirrored(() => DrawWrench(mesh))));

    /// <summary>
    /// White, so that one mesh serves every pickup: the material's tint gives the colour. Height is
    /// built in because the light hangs outside the lifted object.
    /// </summary>
    static readonly Mesh Light = MeshBuilder.Make(mesh =>
    {
        mesh.Halo(Color.White.WithAlpha(0.75f), new(0, Height, 1), 3.5f, 3.5f, core: 0.55f);
        mesh.Pool(Color.White.WithAlpha(0.4f), 0, 0, 3, 5);
    });

    public static Template<ExtraSpawn> Cash(float secondsWorth) => Pickup(
        Theme.Title,
        () => Props.Solid("Coin", CoinMesh),
        () => Money("cash", MoneyAssets.Cash, Icons.Coin, secondsWorth));

    public static Template<ExtraSpawn> Wrenches(float secondsWorth) => Pickup(
        Theme.Highlight,
        () => Props.Solid("Wrench", WrenchMesh),
        () => Money("wrenches", MoneyAssets.Wrenches, Icons.Wrench, secondsWorth));

    /// <summary>It pays epic crates at the finish, so it wears their paint, not the mystery crate's.</summary>
    public static Template<ExtraSpawn> Crate() => Pickup(
        Theme.Gems,
        () => CrateModel.Build(CrateModel.EpicPalette).Root.Moved(0, -0.9f, 0),
        () => new RunnerPickup { id = "crate", type = new() { popup = PickupPopupViews.Crate() } });

    static RunnerPickup Money(string id, Currency currency, Sprite icon, float secondsWorth) => new()
    {
        id = id,
        type = new() { popup = PickupPopupViews.Money(icon) },
        currency = currency,
        secondsWorth = secondsWorth,
        prefix = "+",
    };

    /// <summary>
    /// Model and reward come as functions, so each run of the template's builder makes its own
    /// scene objects and components instead of sharing one set.
    /// </summary>
    static Template<ExtraSpawn> Pickup(Color color, Func<SceneObject> model, Func<RunnerPickup> reward) => new(() =>
    {
        var spinner = new SceneObject("Spinner", model())
            .With(new FloatAnim { amplitude = 0.18f }, new ConstantRotation { Velocity = new(0, 170, 0) });
        var light = new SceneObject("Light").With(new MeshRenderer(Light, Materials.Tinted(Shader.Additive, color)));
        // Lift holds the resting height, which leaves the spinner's own transform to the bobbing
        // and turning.
        return new SceneObject("Pickup", new SceneObject("Lift", spinner).Moved(0, Height, 0), light) { Tag = SpawnZone.RemovableTag }
            .With(new BoxCollider(new(1.8f, 2, 1.8f), Vector3.UnitY), new ExtraSpawn(), reward());
    });

    static void DrawCoin(MeshBuilder mesh)
    {
        Coat rim = new(Theme.Gold, 0.7f), face = new(Color.Rgb(0xFFA412), 0.7f);
        // Each pass makes one half of the coin, from the middle plane outwards: the edge, a raised
        // rim at 0.15, then a face sunk to 0.09. The star at 0.13 lies between the two, clear of
        // the face but below the rim.
        foreach (int way in (int[])[-1, 1])
        {
            mesh.Lathe(
                default, Vector3.UnitZ * way, 0.95f, 16, (0.14f, 0.95f, face), (0.15f, 0.74f, rim), (0.09f, 0.7f, face), (0.09f, 0, face));
            // Points are 36 degrees apart and start at the top, with even ones on the outer radius
            // and odd ones on the inner. Point 10 repeats point 0 to close the outline around the
            // centre, which comes first.
            Vector3 Point(int i) => new Vector3(float.SinPi(i / 5f), float.CosPi(i / 5f), 0) * (i % 2 == 0 ? 0.55f : 0.24f);
            Vector3[] star = [default, .. Enumerable.Range(0, 11).Select(Point)];
            mesh.Placed(new(0, 0, way * 0.13f), () => mesh.Face(Coat.Headlamp, star));
        }
    }

    static void DrawWrench(MeshBuilder mesh)
    {
        Coat steel = new(Color.Rgb(0xD8F4FF), 0.55f);
        var thickness = Vector3.UnitZ * 0.26f;
        mesh.Slab(steel, thickness, new(0, -1.15f, 0), new(0.2f, -1.05f, 0), new(0.17f, 0.25f, 0), new(0, 0.25f, 0));
        // Half of the open jaw. It starts at the inward corner, x = 0.22, so the mirrored pair
        // leaves a gap 0.44 wide.
        mesh.Slab(
            steel, thickness, new(0.22f, 0.62f, 0), new(0, 0.5f, 0), new(0, 0.1f, 0), new(0.4f, 0.25f, 0),
            new(0.58f, 0.68f, 0), new(0.44f, 1.05f, 0), new(0.22f, 1.15f, 0));
    }
}
