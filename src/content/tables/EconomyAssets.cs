using Game.Logic.Leveling;
using Game.Logic.Upgrades;

namespace Drovanite.Content;

/// <summary>The standard economy. Its name, its key suffix and all the ids are in players' saves, and never change.</summary>
public static class EconomyAssets
{
    const string Economy = "Standard";

    /// <summary>The form of the garage record in the store, so that a save in which it is damaged is known for it.</summary>
    public static KeyValuePair<string, Func<object, bool>> StoredForm => TravelController.StoredForm(Economy);

    public static IEnumerable<Asset> Create()
    {
        TravelerItem[] cars = [.. CarDesigns.All.Select(CarType)];
        var track = Ladder("track", "Track", Icons.Gauge, "Every lap pays {0}% more", steps: 20, factor: 0.1m, cost: 2, growth: 3.6);
        var discount = Ladder("discount", "Discount", Icons.Tag, "Every car costs {0}% less", steps: 15, factor: 0.03m, cost: 5, growth: 5);
        var economy = new TravelerConfig
        {
            Name = Economy,
            prefs = new VostrelPrefs("e1"),
            levels = new LevelSettings(),
            travelers = cars,
            trackUpgrades = track,
            discounts = discount,
        };
        var settings = new TravelerSettings
        {
            standard = economy,
            template = TrackView.DrivingCar,
            outlineColor = Color.Rgb(0x6F7BD8),
            grayscaleTint = new(0.62f, 0.66f, 0.95f),
            grayscaleIntensity = 0.85f,
            silhouetteColor = new(0.17f, 0.18f, 0.32f),
        };
        return [.. cars, track, discount, economy.levels, economy, settings];
    }

    static TravelerItem CarType(CarDesign design, int index) => new()
    {
        Id = $"car_{index + 1:D2}",
        Name = design.Name,
        color = design.Color,
        baseGemOverride = (ulong)Math.Max(2, 2 * index),
        template = new(() => CarModel.Build(index).With(new Car())),
    };

    /// <summary>Each step adds the factor once more, and costs the growth times the step before.</summary>
    static UpgradeGroup Ladder(
        string id, string name, Sprite icon, string description, int steps, decimal factor, int cost, double growth) => new()
        {
            Id = id,
            Name = name,
            icon = icon,
            descriptionFormat = description,
            showPercent = true,
            upgrades =
        [
            .. Enumerable.Range(0, steps)
                .Select(step => new UpgradeListing
                    { factor = (float)(factor * (step + 1)), amount = TwoDigits(cost * Math.Pow(growth, step)) }),
        ],
        };

    static ulong TwoDigits(double amount)
    {
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(amount)) - 1));
        return (ulong)(Math.Round(amount / unit) * unit);
    }
}
