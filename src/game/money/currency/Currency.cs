namespace Currencies;

public readonly record struct CurrencyEvent(Currency currency, UInt128 from, UInt128 to);

public sealed record SpriteSpecial(string Tag, Sprite Sprite);

public sealed record CurrencyExchange(Currency currency, UInt128 amount);

/// <summary>
/// One kind of money, and the only place where its balance changes. The total includes the staged part, whose icons are
/// still flying to a counter; the rest is spendable. Operations don't save: follow them with <see cref="CurrencyOperation.AndSave"/>.
/// </summary>
public class Currency : Asset, INameable, IRemoteId
{
    /// <summary>The cap of the total; negative for none.</summary>
    [RemoteField("currency_max")] public long Max = -1;

    [RemoteField("currency_start")] public ulong StartAmount;

    /// <summary>Unless negative, overwrites the total at every load.</summary>
    [RemoteField("currency_force")] public long ForceAmount = -1;

    public Sprite? ColorSprite;
    public Sprite? PlainSprite;
    public List<SpriteSpecial> SpecialSprites = [];
    public List<CurrencyExchange> exchanges = [];
    public VostrelPrefs Prefs = VostrelPrefs.Default;

    bool _dirty;
    CurrencyModifier _data = new();

    public event EventHandler<CurrencyEvent>? OnTotalChanged;
    public event EventHandler<CurrencyEvent>? OnSpendableChanged;
    public event EventHandler<CurrencyEvent>? OnLifetimeChanged;

    public string Key => KeyOf(Name);

    /// <summary>Where older versions kept the balance, as an integer.</summary>
    public string LegacyKey => LegacyKeyOf(Name);

    /// <summary>
    /// What a currency of that name, stored through the plain front, keeps in the store: its record, and the older integer.
    /// A save that holds either in another form is damaged.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Func<object, bool>>> StoredForms(string name) =>
    [
        new(KeyOf(name), value => RecordJson.Reads<CurrencyModifier>(value as string)),
        new(LegacyKeyOf(name), value => value is int),
    ];

    /// <summary>Whether a packed date is set and still to come.</summary>
    public static bool IsValid(long until) => until != 0 && Clock.ToUtc(PackedDate.Unpack(until)) > Clock.UtcNow;

    public UInt128 Total() => GetTotal();

    public UInt128 Staged() => GetStaged();

    public UInt128 Spendable() => _data.Staged < _data.Total ? _data.Total - _data.Staged : 0;

    public UInt128 Lifetime() => GetLifetime();

    public UInt128 GetTotal() => _data.Total;

    public UInt128 GetStaged() => _data.Staged;

    public UInt128 GetLifetime() => _data.Lifetime;

    public void SetTotal(UInt128 amount) => _data.Total = amount;

    public void SetStaged(UInt128 amount) => _data.Staged = amount;

    public void SetLifetime(UInt128 amount)
    {
        var before = Lifetime();
        _data.Lifetime = amount;
        OnLifetimeChanged?.Invoke(this, new(this, before, amount));
    }

    public bool HasAdded() => _data.HasAdded;

    public void MarkAdded() => _data.HasAdded = true;

    public CurrencyOperation Stage(UInt128 amount) => Add(amount, staged: true);

    public CurrencyOperation Add(UInt128 amount, bool staged = false)
    {
        if (amount == 0) return Unchanged();
        var (total, spendable) = (Total(), Spendable());
        // A cap stops a balance from growing. One that is lowered takes nothing away.
        SetTotal(total + UInt128.Min(amount, UInt128.Max(total, Max < 0 ? UInt128.MaxValue : (ulong)Max) - total));
        if (staged) SetStaged(Staged() + amount);
        MarkAdded();
        AmountsChanged(total, spendable);
        Log.Info($"Add {Name} x{amount} [staged={staged}]");
        return Succeed();
    }

    /// <summary>Staged money counts.</summary>
    public bool CanSpend(UInt128 amount) => CanSpendInternal(amount, out _, out _, out _);

    /// <summary>Leaves the staged amount alone even when it dips into it, so that the icons in the air can still commit.</summary>
    public CurrencyOperation Spend(UInt128 amount)
    {
        if (!CanSpendInternal(amount, out var total, out var spendable, out bool shortCircuit)) return Fail();
        if (shortCircuit) return Unchanged();
        SetTotal(total - amount);
        AmountsChanged(total, spendable);
        Log.Info($"Spend {Name} x{amount}");
        Tracking.Instance.Track("spend_" + Name, "amount", amount);
        return Succeed();
    }

    /// <summary>Makes staged money spendable.</summary>
    public CurrencyOperation Commit(UInt128 amount, bool bestEffort = false)
    {
        if (amount == 0) return Unchanged();
        if (amount > Staged() && !bestEffort) return Fail();
        var committed = UInt128.Min(amount, Staged());
        Release(committed);
        Log.Info($"Commit {Name} x{committed}");
        return Succeed();
    }

    public void Unstage() => Release(Staged());

    /// <summary>Writes the record to the store if it has changed, without flushing.</summary>
    public void Save()
    {
        if (!_dirty) return;
        _dirty = false;
        MoneyRecords.Write(Prefs, Key, RecordJson.Write(_data));
    }

    public void Clear() => InitializeData(reset: true);

    /// <summary>Loads the record, or what reads of a damaged one, or starts anew. Raises no event and saves nothing.</summary>
    public void InitializeData(bool reset)
    {
        var salvaged = reset ? null : RecordJson.Salvage<CurrencyModifier>(Prefs.GetString(Key), []);
        bool loaded = !reset && MoneyRecords.TryLoad(Prefs, Key, json => _data = RecordJson.Read<CurrencyModifier>(json)!);
        if (!loaded) _data = salvaged ?? new() { Total = StartAmount, Lifetime = StartAmount };
        long forced = TakeLegacyAmount() ?? ForceAmount;
        if (forced >= 0) SetTotal((ulong)forced);
        _dirty = !loaded || forced >= 0;
        UpdateTracking();
    }

    public Sprite? SpecialSprite(string tag) => SpecialSprites.Find(special => special.Tag == tag)?.Sprite;

    public UInt128? Exchange(Currency other) => exchanges.Find(exchange => exchange.currency == other)?.amount;

    public override string ToString() => $"{base.ToString()}, Name: {Name}, Key: {Key}";

    public virtual string GetName() => Name;

    public virtual string ProcessRemoteId(string key) => $"{Key.ToLowerInvariant()}_{key}";

    protected override void OnEnabled()
    {
        if (Run.Current.IsPlaying) RemoteBinding.BindRemoteConfig(this);
        CurrencyManager.Instance.Register(this);
        InitializeData(reset: false);
        ResetButton.OnGlobalReset += (_, _) => Clear();
    }

    bool CanSpendInternal(UInt128 amount, out UInt128 total, out UInt128 spendable, out bool shortCircuit)
    {
        (total, spendable, shortCircuit) = (Total(), Spendable(), amount == 0);
        return amount <= total;
    }

    void Release(UInt128 amount)
    {
        var spendable = Spendable();
        SetStaged(Staged() - amount);
        AmountsChanged(Total(), spendable);
    }

    static string KeyOf(string name) => "resource_" + name;

    static string LegacyKeyOf(string name) => name.ToLowerInvariant();

    /// <summary>An amount that is not an integer is no amount: it is kept aside, and the balance stays as it is.</summary>
    long? TakeLegacyAmount()
    {
        if (!Prefs.HasKey(LegacyKey)) return null;
        if (!KeyValueStore.HoldsInt(Prefs.Process(LegacyKey)))
        {
            KeyValueStore.KeepDamaged(Prefs.Process(LegacyKey), "it is not a whole number.");
            return null;
        }
        int amount = Prefs.GetInt(LegacyKey);
        Prefs.DeleteKey(LegacyKey);
        return amount;
    }

    void AmountsChanged(UInt128 oldTotal, UInt128 oldSpendable)
    {
        if (Total() > oldTotal) SetLifetime(Lifetime() + Total() - oldTotal);
        if (Total() != oldTotal) OnTotalChanged?.Invoke(this, new(this, oldTotal, Total()));
        if (Spendable() != oldSpendable) OnSpendableChanged?.Invoke(this, new(this, oldSpendable, Spendable()));
        UpdateTracking();
        AnythingChanged();
    }

    void UpdateTracking() => Tracking.Instance.SetUserProperty(Name, Total()).SetUserProperty(Name + "_lifetime", Lifetime());

    void AnythingChanged()
    {
        _dirty = true;
        if (CurrencyController.Instance is { SaveOnWrite: true }) Save();
    }

    CurrencyOperation Fail() => CurrencyOperation.Fail(this);

    CurrencyOperation Unchanged() => CurrencyOperation.Unchanged(this);

    CurrencyOperation Succeed() => CurrencyOperation.Succeed(this);
}
