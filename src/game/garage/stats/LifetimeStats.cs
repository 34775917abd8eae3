/*
 * Keeps lap, acquisition and best-car counters in the config's own prefs, while the static
 * counters for today go through the default prefs. OnAcquireCar is the path that raises a car's
 * count and, for a new best, the top index and its event. The two are linked: a top index outside
 * the catalogue is rebuilt from the per-car counts.
 */
namespace Game.Logic.Stats;

/// <summary>One economy's counters, and the counters of the local day.</summary>
public sealed class LifetimeStats(TravelerConfig config)
{
    public const string MergesKey = "merge_count_";
    public const string RewardedAdsKey = "rewarded_ad_count_";
    public const string StreetRacesKey = "race_count_";

    readonly VostrelPrefs prefs = config.prefs;

    public event EventHandler<int>? OnTopCar;

    public static LifetimeStats Active => TravelerSettings.Active.Stats;

    public static int MergesToday
    {
        get => Today(MergesKey).Get();
        set => Today(MergesKey).Set(value, false);
    }

    public static int RewardedAdsToday
    {
        get => Today(RewardedAdsKey).Get();
        set => Today(RewardedAdsKey).Set(value, false);
    }

    public static int StreetRacesToday
    {
        get => Today(StreetRacesKey).Get();
        set => Today(StreetRacesKey).Set(value, false);
    }

    public PrefHolder<long> Laps { get; } = config.prefs.Get("lifetime_laps", 0L).Within(0, long.MaxValue / 2);

    /// <summary>The highest catalogue index ever acquired.</summary>
    public PrefHolder<int> TopCar => _topCar ??= WithinCatalogue(prefs.Get("highest_acquired", 0));

    /// <summary>
    /// Filled at the first read of TopCar, so the catalogue check and any repair run once per
    /// instance.
    /// </summary>
    PrefHolder<int>? _topCar;

    public int TopLimitedCar => Math.Min(TopCar.Get(), config.topIndex);

    public TravelerItem? GetTopCar(bool limited) => config.GetTraveler(limited ? TopLimitedCar : TopCar.Get());

    public int CarsAcquired(int index) => prefs.GetInt(AcquiredKey(index), 0);

    public void SetCarsAcquired(int index, int amount) => prefs.SetInt(AcquiredKey(index), amount).Save();

    public void OnAcquireCar(int index)
    {
        SetCarsAcquired(index, CarsAcquired(index) + 1);
        // Acquiring the current best again, or a lower car, still counts but raises no event.
        if (TopCar.Get() >= index) return;
        TopCar.Set(index, false);
        OnTopCar?.Invoke(this, index);
    }

    static string AcquiredKey(int index) => $"cars_acquired_{index}";

    /// <summary>
    /// The date is part of the key, so a new day reads a key not yet written and starts at 0
    /// without a reset.
    /// </summary>
    static PrefHolder<int> Today(string prefix) => VostrelPrefs.Default.Get(prefix + Clock.Now.ShortDateString(), 0);

    /// <summary>A best car past the catalogue is told again by the cars' own counts, so a damaged value opens nothing early.</summary>
    PrefHolder<int> WithinCatalogue(PrefHolder<int> top)
    {
        int cars = config.travelers.Length;
        if (top.Get() >= 0 && top.Get() < cars) return top;
        KeyValueStore.KeepDamaged(top.Key, "there is no such car.");
        // With 5 cars and a stored 9, the search starts at 4 and stops at the highest car with a
        // count, or at 0 when none has one.
        int best = cars - 1;
        while (best > 0 && CarsAcquired(best) <= 0) best--;
        return top.Set(best, false);
    }
}
