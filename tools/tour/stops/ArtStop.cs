/*
 * Draws the game's models, icons and portraits in sheets, so that they can be looked over
 * together. Visit names each sheet and chooses its contents, Sheet starts a bare player that shows
 * them and takes the picture, and Grid spreads them over the screen. Cars, crate palettes, traffic
 * bodies and sprites are listed from the game's own catalogues, so additions there turn up without
 * a change here.
 */
namespace Drovanite.Tools;

/// <summary>Every model, icon and portrait, laid out in sheets.</summary>
sealed class ArtStop : IStop
{
    const float Front = Ui.ShowYaw, Behind = 14;

    public void Visit(Tour tour)
    {
        int[] cars = [.. Enumerable.Range(0, CarDesigns.All.Count)];
        // Ten cars go on a sheet, which is named after its first car counted from one:
        // art-cars-from-01, then art-cars-from-11. The last sheet may hold fewer.
        foreach (int[] league in cars.Chunk(10))
            Sheet(tour, $"art-cars-from-{league[0] + 1:00}", 2, () => league.Select(car => Posed(CarModel.Build(car), 98, Front)));
        Sheet(tour, "art-cars-on-pads", 5, () => cars.Select(car => Posed(CarModel.Build(car), 46, Front)));
        Sheet(tour, "art-cars-from-behind", 5, () => cars.Select(car => Posed(CarModel.Build(car), 54, Behind, pitch: 24)));
        Sheet(tour, "art-cars-from-above", 5, () => cars.Select(car => Posed(CarModel.Build(car), 42, 90, pitch: 80)));
        Sheet(tour, "art-models", 3, () =>
        [
            .. CrateModel.Palettes.Select((_, style) => Posed(CrateModel.Build(style).Root, 90, Front)),
            .. new[] { Front, Behind }.SelectMany(yaw => Vehicles().Select(vehicle => Posed(vehicle, 66, yaw))),
        ]);
        Sheet(tour, "art-icons", 5, () => Pictures(typeof(Icons), 170));
        Sheet(tour, "art-portraits", 1, () => Pictures(typeof(Portraits), 600));
    }

    static IEnumerable<SceneObject> Vehicles() =>
    [
        PoliceModel.Build().Root,
        HelicopterModel.Build().Root,
        .. Enum.GetValues<TrafficBody>().Select(body => TrafficModel.Build(body, palette: (int)body)),
    ];

    /// <summary>
    /// Each public property of the catalogue must be static and hold a Sprite, since it is read
    /// without an instance and then cast.
    /// </summary>
    static IEnumerable<SceneObject> Pictures(Type catalogue, float size) =>
        catalogue.GetProperties().Select(property => Ui.Icon((Sprite)property.GetValue(null)!, size));

    static SceneObject Posed(SceneObject model, float scale, float yaw, float pitch = 29) =>
        new("Cell", Ui.Stand(model, scale, yaw, pitch).At(0, -scale * 0.8f));

    /// <summary>
    /// The items come as a function so that they are built when the bare setup asks for them, not
    /// before the player is started.
    /// </summary>
    static void Sheet(Tour tour, string name, int columns, Func<IEnumerable<SceneObject>> items)
    {
        tour.Start(Setup.Bare(() => [Grid(columns, [.. items()])])).Wait(0.5);
        tour.Shoot(name);
    }

    static SceneObject Grid(int columns, SceneObject[] items)
    {
        var screen = Display.Bounds.Size;
        var cell = screen / new Vector2(columns, (items.Length + columns - 1) / columns);
        // Cells fill from the top left, while positions count from the screen's middle with y
        // upwards. In 5 columns, item 7 is centred 2.5 cells across and 1.5 cells down.
        var placed = items.Select((item, i) =>
            item.At(cell.X * (i % columns + 0.5f) - screen.X / 2, screen.Y / 2 - cell.Y * (i / columns + 0.5f)));
        return Canvas.Create("Sheet", 0, placed).With(new Image { Color = Color.Rgb(0x4A52A0) });
    }
}
