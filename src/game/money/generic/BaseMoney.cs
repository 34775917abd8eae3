/*
 * Holds a total, its staged part and a lifetime sum for one kind of money, and moves them to and
 * from the store through MoneyRecords. Enabling it in play binds the remote fields and loads the
 * record. Subclasses change amounts through the setters and report each change in OnChanged, where
 * they are expected to set the dirty flag. Save writes only while that flag is set.
 */
namespace Currencies;

/// <summary>Keeps and stores the amounts. Subclasses supply the arithmetic and the stored form.</summary>
public abstract class BaseMoney<T> : VostrelData, IMoney<T> where T : struct, INumber<T>
{
    public Sprite? sprite;
    [RemoteField("currency_start")] public ulong start;
    public VostrelPrefs prefs = VostrelPrefs.Default;

    protected bool _dirty;
    T _total;
    T _staged;
    T _lifetime;

    public event EventHandler<IMoney<T>>? OnTotalChanged;
    public event EventHandler<IMoney<T>>? OnSpendableChanged;

    public string Key => "resource_" + Id;

    public Sprite? Sprite() => sprite;

    public T Total() => _total;

    public T Staged() => _staged;

    public T Lifetime() => _lifetime;

    /// <summary>
    /// The setters raise no event and leave the dirty flag alone, so a change made only through
    /// them is not written by itself.
    /// </summary>
    public void SetTotal(T amount) => _total = amount;

    public void SetStaged(T amount) => _staged = amount;

    public void SetLifetime(T amount) => _lifetime = amount;

    public abstract T Spendable();

    public abstract MoneyOperation<T> Add(T amount, bool staged = false);

    public abstract MoneyOperation<T> Spend(T amount, bool staged = false);

    public abstract MoneyOperation<T> Commit(T amount);

    /// <summary>Strict, unlike a currency: the whole balance can't be spent.</summary>
    public bool CanSpend(T amount) => Spendable() > amount;

    public void Clear() => InitializeData(reset: true);

    public void InitializeData(bool reset)
    {
        // A load that fails halfway may already have set the total; the next line then replaces
        // all three amounts. The new balance stays dirty until the next Save.
        _dirty = reset || !MoneyRecords.TryLoad(prefs, Key, Deserialize);
        // Saturating conversion clamps a start too large for T to its maximum instead of throwing.
        if (_dirty) (_total, _staged, _lifetime) = (T.CreateSaturating(start), T.Zero, T.CreateSaturating(start));
        UpdateTracking();
    }

    public void Save()
    {
        if (!_dirty) return;
        _dirty = false;
        MoneyRecords.Write(prefs, Key, Serialize());
    }

    public virtual string ProcessRemoteId(string key) => $"{Key.ToLowerInvariant()}_{key}";

    /// <summary>Doesn't call the base: money is not found by identifier.</summary>
    protected override void OnEnabled()
    {
        if (!Run.Current.IsPlaying) return;
        // Binding comes before loading because a new balance is built from start, a remote field.
        RemoteBinding.BindRemoteConfig(this);
        InitializeData(reset: false);
        ResetButton.OnGlobalReset += (_, _) => Clear();
    }

    protected abstract void OnChanged(T oldTotal, T oldSpendable);

    protected abstract void Deserialize(string json);

    protected abstract string Serialize();

    protected MoneyOperation<T> Fail() => MoneyOperation<T>.Fail(this);

    protected MoneyOperation<T> Unchanged() => MoneyOperation<T>.Unchanged(this);

    protected MoneyOperation<T> Succeed() => MoneyOperation<T>.Succeed(this);

    protected void NotifyTotalChanged() => OnTotalChanged?.Invoke(this, this);

    protected void NotifySpendableChanged() => OnSpendableChanged?.Invoke(this, this);

    protected void UpdateTracking() => Tracking.Instance.SetUserProperty(Name, _total);
}
