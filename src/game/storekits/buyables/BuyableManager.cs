namespace Buyables;

/// <summary>A catalogue of buyables, and the rules on how many of them may be equipped at once.</summary>
public class BuyableManager : AlwaysLoadedAsset
{
    static readonly RunLocal<Dictionary<string, BuyableManager>> _registry = new(() => []);
    static readonly RunLocal<bool> _init = new();

    /// <summary>Part of every stored key of its buyables.</summary>
    public required string Id;

    /// <summary>At most one buyable of the whole catalogue is equipped, whatever their tags say.</summary>
    public bool SingleEquip;

    /// <summary>In display order.</summary>
    public Buyable[] Buyables = [];

    public VostrelPrefs Prefs = VostrelPrefs.Default;

    readonly Dictionary<BuyableTag, Buyable> _tagEquipMap = [];

    // Set while one buyable displaces another, so that the catalogue reports a single change.
    bool _recursing;

    public event EventHandler? OnAcquireChanged;
    public event EventHandler? OnEquipChanged;

    public static IReadOnlyDictionary<string, BuyableManager> Registry => _registry.Value;

    public Buyable? SingleEquipped { get; private set; }
    public Buyable[]? TagSingleEquipped { get; private set; }

    /// <summary>Sets up every catalogue that is loaded now. Later calls do nothing.</summary>
    public static void Init()
    {
        if (_init.Value) return;
        _init.Value = true;
        Log.Info("Buyables Loading");
        foreach (var manager in Assets.FindAll<BuyableManager>()) manager._Init();
    }

    public static BuyableManager GetManager(string id) => Registry[id];

    public Buyable? GetForTag(BuyableTag tag) => _tagEquipMap.GetValueOrDefault(tag);

    /// <summary>Enforces the single-equip rules over the stored state: the first equipped buyable wins.</summary>
    public void ConfigureSingleEquipped()
    {
        _tagEquipMap.Clear();
        (SingleEquipped, TagSingleEquipped) = (null, null);
        foreach (var buyable in Buyables)
            if (buyable.Equipped && !TakeFreeSlot(buyable)) buyable.Equipped = false;
        RebuildSingleTags();
    }

    public override string ToString() => "Buyable Manager " + Id;

    internal void _OnEquip(Buyable changed)
    {
        if (SingleEquip) HandleSingleEquipped(changed);
        else if (changed.Tag is { SingleEquip: true } tag) HandleSingleEquippedTag(changed, tag);
        RebuildSingleTags();
        if (!_recursing) OnEquipChanged?.Invoke(null, EventArgs.Empty);
    }

    void _Init()
    {
        Log.Info($"Init {this}");
        if (!Run.Current.IsPlaying) return;
        _registry.Value[Id] = this;
        HashSet<string> ids = [];
        foreach (var buyable in Buyables)
        {
            if (!ids.Add(buyable.Id)) throw new InvalidOperationException("Duplicate id " + buyable.Id);
            if (buyable.Init(this)) buyable.OnAcquireChanged += (_, _) => OnAcquireChanged?.Invoke(null, EventArgs.Empty);
        }

        ConfigureSingleEquipped();
        ResetButton.OnGlobalReset += OnReset;
    }

    bool TakeFreeSlot(Buyable buyable)
    {
        if (SingleEquip) return (SingleEquipped ??= buyable) == buyable;
        return buyable.Tag is not { SingleEquip: true } tag || _tagEquipMap.TryAdd(tag, buyable) || _tagEquipMap[tag] == buyable;
    }

    void HandleSingleEquipped(Buyable changed)
    {
        var previous = SingleEquipped;
        if (changed.Equipped)
        {
            SingleEquipped = changed;
            Displace(previous);
        }
        else if (previous == changed)
        {
            SingleEquipped = null;
        }
    }

    void HandleSingleEquippedTag(Buyable changed, BuyableTag tag)
    {
        var previous = GetForTag(tag);
        if (changed.Equipped)
        {
            _tagEquipMap[tag] = changed;
            Displace(previous);
        }
        else if (previous == changed)
        {
            _tagEquipMap.Remove(tag);
        }
    }

    void Displace(Buyable? previous)
    {
        _recursing = true;
        try
        {
            previous?.Equipped = false;
        }
        finally
        {
            _recursing = false;
        }
    }

    void RebuildSingleTags() => TagSingleEquipped = [.. _tagEquipMap.Values];

    void OnReset(object? sender, EventArgs eventArgs)
    {
        foreach (var buyable in Buyables) buyable.ConfigureDefaults();
        ConfigureSingleEquipped();
        OnAcquireChanged?.Invoke(null, EventArgs.Empty);
        OnEquipChanged?.Invoke(null, EventArgs.Empty);
    }
}
