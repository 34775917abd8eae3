namespace Drovanite.Content;

/// <summary>The widgets that present one car.</summary>
public static class CarViews
{
    public static SceneObject SpawnPoint(out CarSpawn spawn) => new SceneObject("Spawn").With(spawn = new CarSpawn());

    /// <summary>A car on its shadow.</summary>
    public static SceneObject Parked(float scale, out CarSpawn spawn) => Ui.Parked(SpawnPoint(out spawn), scale);

    public static SceneObject Turntable(float scale, out CarSpawn spawn) => Ui.Turntable(SpawnPoint(out spawn), scale);

    /// <summary>The number and name of whichever car the spawn point shows.</summary>
    public static SceneObject Name(CarSpawn spawn, float size, float width, Color color)
    {
        var label = Ui.Label("", size, width, color).Named("Name").Keep(out Text text);
        spawn.Changed.Add(car => text.Value = car is null ? "" : $"{car.index + 1}  {car.Name}");
        return label;
    }

    /// <summary>The mark of a car beyond the store's last, which the spawn point shows and numbers.</summary>
    public static SceneObject EliteBadge(CarSpawn spawn)
    {
        var badge = Ui.Pill(Theme.Gems, 84, 42).Named("Elite").Hidden()
            .Holding(Ui.Icon(Icons.Crown, 40).AtLeft(6, 2), Ui.Label("", 28, 32).AtRight(8, 1).Keep(out Text text));
        spawn.level = badge.Add(new CarLevel { text = text });
        return badge;
    }

    /// <summary>The earnings and speed bars, one over the other, each beside its name.</summary>
    public static SceneObject Stats(out CarStats stats)
    {
        var box = Ui.Box(Theme.Ink.WithAlpha(0.66f), 700, 190).Named("Stats").Holding(
            Ui.Caption("Earnings", 170, 32, align: TextAlign.Left).AtLeft(36, 40),
            StatBar(Theme.Confirm, 440, 32, out var earnings).AtRight(40, 40),
            Ui.Caption("Speed", 170, 32, align: TextAlign.Left).AtLeft(36, -40),
            StatBar(Theme.Highlight, 440, 32, out var speed).AtRight(40, -40));
        return box.With(stats = new CarStats { earnBar = earnings, speedBar = speed });
    }

    /// <summary>A bar on which even the first car shows a little.</summary>
    public static SceneObject StatBar(Color color, float width, float height, out FillBar bar)
    {
        var meter = Ui.Meter(color, width, height, out bar);
        bar.normCurve = Curve.Linear(startValue: 0.1f);
        return meter;
    }
}
