/*
 * Holds one economy's tunable numbers, cars and upgrade groups, and wires them together when the
 * asset is enabled. OnEnabled binds remote values to this asset and its scaling, creates the
 * pricing and statistics, then initializes the cars and both upgrade groups. LoadItems only fills
 * and orders the car array; a car's place in it becomes the index that formulas and box drops go
 * by.
 */
using Game.Logic.Leveling;
using Game.Logic.Pricing;
using Game.Logic.Stats;
using Game.Logic.Upgrades;

namespace Game.Model;

/// <summary>One economy: its catalogue of cars, its constants, and the preference front that its progress is stored through.</summary>
public sealed class TravelerConfig : Asset, IRemoteId
{
    [RemoteField("starting_pads")] public uint startingPads = 4;
    [RemoteField("traveler_box_interval")] public float boxInterval = 30;
    [RemoteField("store_lock_offset")] public int lockOffset = 2;
    [RemoteField("store_gem_offset")] public int gemOffset = 2;

    /// <summary>The last car that the store sells. Later ones come only from merges.</summary>
    public int topIndex = 33;

    public EconomyScaling scaling = new();
    public required VostrelPrefs prefs;
    public required LevelSettings levels;
    public required UpgradeGroup trackUpgrades;
    public required UpgradeGroup discounts;

    /// <summary>From the cheapest up.</summary>
    public TravelerItem[] travelers = [];

    public TravelPricing Pricing { get; private set; } = null!;
    public LifetimeStats Stats { get; private set; } = null!;

    /// <summary>
    /// Null outside the catalogue, which also covers the -1 from GetBoxIndex.
    /// </summary>
    public TravelerItem? GetTraveler(int index) => index >= 0 && index < travelers.Length ? travelers[index] : null;

    /// <summary>-1 for the styles whose sender chooses the car.</summary>
    public int GetBoxIndex(JsonBox.BoxStyle style)
    {
        // With a top car of 10 this is 11: Basic gives 11 / 2 - 2 = 3, and Epic rounds 5.5 up to 6
        // and gives 5.
        int known = Stats.TopCar.Get() + 1;
        return style switch
        {
            JsonBox.BoxStyle.Basic => Math.Max(0, known / 2 - 2),
            JsonBox.BoxStyle.Epic => Math.Max(0, (int)MathF.Ceiling(known * 0.5f) - 1),
            _ => -1,
        };
    }

    public TravelerItem? GetBoxItem(JsonBox.BoxStyle style) => GetTraveler(GetBoxIndex(style));

    public JsonBox SelectDrop(JsonBox.BoxStyle style) => new() { item = GetBoxItem(style)?.Id, style = style };

    public string ProcessRemoteId(string key) => $"{Name}_{key}";

    /// <summary>
    /// Ordinal order compares characters, so "car10" sorts before "car2"; ids need padded numbers
    /// to run from the cheapest up.
    /// </summary>
    public void LoadItems() => travelers = [.. AlwaysLoaded.LoadItems<TravelerItem>().OrderBy(item => item.Id, StringComparer.Ordinal)];

    protected override void OnEnabled()
    {
        RemoteBinding.BindRemoteConfig(this);
        Pricing = new TravelPricing(this);
        RemoteBinding.BindRemoteConfig(scaling);
        Stats = new LifetimeStats(this);
        for (int i = 0; i < travelers.Length; i++) travelers[i].Initialize(this, i);
        trackUpgrades.Init(this);
        discounts.Init(this);
    }
}
