namespace Game.Logic.Upgrades;

/// <summary>A ladder of steps bought in order with wrenches. Only the highest one bought counts.</summary>
public sealed class UpgradeGroup : VostrelData
{
    public Sprite? icon;

    /// <summary>{0} is the step's factor in percent.</summary>
    public string descriptionFormat = "";

    public bool showPercent;
    public List<UpgradeListing> upgrades = [];

    PrefHolder<int> _owned;

    public UpgradeListing? Owned
    {
        get => _owned.Get() is >= 0 and int index ? upgrades[index] : null;
        set => _owned.Set(value?.index ?? -1, false);
    }

    public void Init(TravelerConfig config)
    {
        _owned = config.prefs.Get($"upgrade_{Id}_owned", -1);
        for (int i = 0; i < upgrades.Count; i++) upgrades[i].Init(this, i);
        if (_owned.Get() < upgrades.Count) return;
        KeyValueStore.KeepDamaged(_owned.Key, "there is no such step.");
        Owned = upgrades.LastOrDefault();
    }
}

public sealed class UpgradeListing : IRemoteId
{
    /// <summary>The price in wrenches.</summary>
    [RemoteField("amount")] public ulong amount;

    /// <summary>0.25 is 25 percent.</summary>
    [RemoteField("factor")] public float factor;

    public UpgradeGroup group { get; private set; } = null!;
    public int index { get; private set; }

    public void Init(UpgradeGroup group, int index)
    {
        (this.group, this.index) = (group, index);
        RemoteBinding.BindRemoteConfig(this);
    }

    public string ProcessRemoteId(string key) => $"{group.Id}_{index}_{key}";
}
