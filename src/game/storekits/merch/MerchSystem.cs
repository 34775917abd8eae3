namespace Merch;

/// <summary>The run's merchandise, set up from the loaded groups on first use. This file has the catalogue and the notices.</summary>
public sealed partial class MerchSystem : IMerchSystem
{
    const string InitKey = "merch_system_init";

    static readonly RunLocal<MerchSystem?> _instance = new();

    readonly Dictionary<string, MerchGroup> _groupMap = [];
    readonly Dictionary<string, MerchItem> _itemMap = [];
    readonly Dictionary<MerchItem, MerchGrant> _itemToGrant = [];
    readonly Dictionary<MerchItem, MerchListing> _itemToListing = [];
    MerchGroup[] _groups = [];

    // Set while the first run's grants are applied, which are flushed and announced as one change.
    bool _skipSave;

    MerchSystem() => ResetButton.OnGlobalReset += (_, _) =>
    {
        Initialize();
        Notify();
    };

    /// <summary>Raised after every save and change of selection, and after the events of the items and groups concerned.</summary>
    public event EventHandler? OnChange;

    public static MerchSystem Instance
    {
        get
        {
            // It is in its slot before it is initialised, for whatever that sets off.
            if (_instance.Value is null) (_instance.Value = new MerchSystem()).Initialize();
            return _instance.Value;
        }
    }

    public VostrelPrefs Prefs { get; } = VostrelPrefs.Default;

    public void Initialize()
    {
        _groups = Assets.FindAll<MerchGroup>();
        _groupMap.Clear();
        foreach (var group in _groups)
            if (!_groupMap.TryAdd(group.Id, group)) throw new InvalidOperationException($"Two merchandise groups have the id {group.Id}.");
        _itemMap.Clear();
        _itemToGrant.Clear();
        _itemToListing.Clear();
        foreach (var group in _groups) RegisterGroup(group);

        if (Prefs.GetBool(InitKey)) return;
        ApplyGrants();
        Prefs.SetBool(InitKey, true).Save();
    }

    public void RegisterItem(MerchItem item, MerchGroup group)
    {
        item.Group = group;
        if (!_itemMap.TryAdd(item.Id, item)) Log.Error($"Duplicate Item Id! [{_itemMap[item.Id]} and {item}]");
    }

    public void ApplyGrants()
    {
        _skipSave = true;
        foreach (var item in _itemToGrant.Keys)
        {
            SetLocked(item, false);
            SetAcquired(item, true);
        }

        foreach (var (item, _) in Query(new MerchQuery().WithAcquired(true)))
            if (item?.Group is { RequiredEquip: true } group && GetEquippedSingle(group) is null) SetEquipped(item, true);
        _skipSave = false;
        Save();
    }

    public MerchResults Query(MerchQuery query)
    {
        var groups = query.Group is { } only ? [only] : _groups;
        return new(query, [.. groups.SelectMany(ResultsOf).Where(query.Matches)]);
    }

    public MerchItem? Find(string? id) => id is null ? null : _itemMap.GetValueOrDefault(id);

    public MerchGroup? GetGroup(MerchItem item) => item.Group;

    public IEnumerable<MerchItem> GetItems(MerchGroup group) =>
        group.Grants.Select(grant => grant.Item).Concat(group.Listings.Select(listing => listing.Item));

    public MerchListing? GetListing(MerchItem item) => _itemToListing.GetValueOrDefault(item);

    public void Save() => Save([]);

    public void Save(params ReadOnlySpan<MerchItem?> items)
    {
        if (_skipSave) return;
        Prefs.Save();
        Notify(items);
    }

    public void Notify(params ReadOnlySpan<MerchItem?> items)
    {
        // A set of its own for each notice, since a listener may make a change and so start another.
        HashSet<MerchGroup> seenGroups = [];
        foreach (var item in items)
        {
            item?.NotifyChanged();
            if (item?.Group is { } group && seenGroups.Add(group)) group.NotifyChanged();
        }

        OnChange?.Invoke(null, EventArgs.Empty);
    }

    void RegisterGroup(MerchGroup group)
    {
        foreach (var grant in group.Grants)
        {
            RegisterItem(grant, group);
            _itemToGrant[grant] = grant;
        }

        foreach (var listing in group.Listings)
        {
            RegisterItem(listing, group);
            if (!_itemToListing.TryAdd(listing, listing)) throw new InvalidOperationException($"Duplicate Item Listing! [{listing.Item}]");
        }
    }

    IEnumerable<MerchResult> ResultsOf(MerchGroup group) => group.Grants.Select(grant => new MerchResult(this, group, grant))
        .Concat(group.Listings.Select(listing => new MerchResult(this, group, listing)));
}
