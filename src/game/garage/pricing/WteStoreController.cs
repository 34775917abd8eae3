using Game.Logic.Stats;

namespace Game.Logic.Pricing;

/// <summary>The car that is free for an ad.</summary>
public readonly record struct AdPurchase(int index);

/// <summary>For an ad, a bought car in the range <paramref name="from"/> becomes <paramref name="to"/>, and that one the special.</summary>
public readonly record struct AdUpgrade(int to, int? special, int[] from);

/// <summary>The ad offers' counters for one top car. The names and the order of the fields are the stored form.</summary>
public sealed class WteStats
{
    public int adBuys;
    public int upgrades;
    public int specials;
    public int adCountdown;
    public int upgradeCountdown;
}

/// <summary>Watch to earn: decides when the car store offers a car or an upgrade for an ad. Each new top car starts afresh.</summary>
public sealed class WteStoreController : Controller<WteStoreController>
{
    [RemoteField("wte_store_level")] public int levelStart = 7;
    [RemoteField("wte_upgrade_interval_min")] public int upgradeIntervalMin = 2;
    [RemoteField("wte_upgrade_interval_max")] public int upgradeIntervalMax = 5;
    [RemoteField("wte_upgrade_bottom")] public int upgradeBottom = -3;
    [RemoteField("wte_upgrade_top")] public int upgradeTop = -1;
    [RemoteField("wte_upgrade_special")] public int upgradeSpecial = 1;
    [RemoteField("wte_ad_interval_min")] public int adIntervalMin = 2;
    public int adIntervalMax = 5;
    [RemoteField("wte_ad_drop_threshold")] public int adDropThreshold = 1;

    WteStats _stats = new();

    /// <summary>As of the last <see cref="Check"/>, like <see cref="Upgrade"/>.</summary>
    public AdPurchase? Purchase { get; private set; }

    public AdUpgrade? Upgrade { get; private set; }

    public int TopCar => LifetimeStats.Active.TopLimitedCar;
    public int TopCash => TopCar - TravelPricing.GemOffset;
    public VostrelPrefs Prefs => TravelerSettings.Active.prefs;

    public string Json
    {
        get => Prefs.GetString(Key);
        set => Prefs.SetString(Key, value).Save();
    }

    string Key => $"wte_stats_{TopCar}";

    public void Load() => _stats = PlayerPrefsX.GetJson<WteStats>(Prefs.Process(Key)) ?? new WteStats();

    public void Save() => Json = RecordJson.Write(_stats);

    public void Check() => (Purchase, Upgrade) = (GetAdPurchase(), GetAdUpgrade());

    public bool CheckActive() => VostrelAds.Rewarded.IsReady && TopCar >= levelStart - 1;

    /// <summary>The car on offer: the dearest cash one until an offer has been taken, then the one below it.</summary>
    public int GetWteIndex() => _stats.adBuys + _stats.upgrades > 0 ? TopCash - 1 : TopCash;

    public AdPurchase? GetAdPurchase() => CheckActive() && _stats.adCountdown <= 0 ? new AdPurchase(GetWteIndex()) : null;

    public AdUpgrade? GetAdUpgrade()
    {
        if (!CheckActive() || _stats.upgradeCountdown > 0) return null;
        int to = GetWteIndex();
        return new AdUpgrade(to, _stats.specials == 0 ? to + upgradeSpecial : null, [to + upgradeBottom, to + upgradeTop]);
    }

    public void OnPurchase(int index, Price? price)
    {
        if (price.IsAdBuy())
        {
            _stats.upgrades = 0;
            _stats.adBuys++;
            ResetAdCountdown();
        }
        else if (price.IsCash() && index >= TravelerSettings.Active.GetBoxIndex(JsonBox.BoxStyle.Basic))
        {
            _stats.adCountdown = Math.Max(0, _stats.adCountdown - 1);
            _stats.upgradeCountdown = Math.Max(0, _stats.upgradeCountdown - 1);
        }

        Commit();
    }

    public void OnUpgradeShow(int index)
    {
        ResetUpgradeCountdown();
        Commit();
    }

    /// <param name="index">Of the car that was bought.</param>
    public void OnUpgradeAccept(int index)
    {
        if (index == TopCash) _stats.specials++;
        _stats.upgrades++;
        ResetAdCountdown();
        Commit();
    }

    public void ResetAdCountdown() => _stats.adCountdown = VostrelRandom.Range(adIntervalMin, adIntervalMax);

    public void ResetUpgradeCountdown() => _stats.upgradeCountdown = VostrelRandom.Range(upgradeIntervalMin, upgradeIntervalMax);

    protected override void OnAwake() => LifetimeStats.Active.OnTopCar += OnTopCar;

    protected override void OnEnabled()
    {
        Load();
        Check();
    }

    protected override void OnDestroyed() => LifetimeStats.Active.OnTopCar -= OnTopCar;

    void OnTopCar(object? sender, int index)
    {
        Load();
        ResetUpgradeCountdown();
        Commit();
    }

    void Commit()
    {
        Save();
        Check();
    }
}
