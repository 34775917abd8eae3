namespace Vostrel;

/// <summary>A typed handle on one stored key, with the value it reads as while the key is missing.</summary>
public readonly struct PrefHolder<T>(string key, T defaultValue)
{
    readonly IPrefStrategy _strategy = PrefHolders.Get(typeof(T));

    public string Key { get; } = key;
    public T Default { get; } = defaultValue;
    public bool HasValue => KeyValueStore.HasKey(Key);

    public static implicit operator T(PrefHolder<T> holder) => holder.Get();

    public static void MaybeSave(bool andSave) => PrefHolders.MaybeSave(andSave);

    public T Get() => _strategy is PrefStrategy<T> typed ? typed.Read(Key, Default) : (T)_strategy.GetValue(Key, Default)!;

    public PrefHolder<T> Set(T value, bool andSave = false)
    {
        _strategy.SetValue(Key, value);
        MaybeSave(andSave);
        return this;
    }

    public PrefHolder<T> Delete(bool andSave = false)
    {
        KeyValueStore.DeleteKey(Key);
        MaybeSave(andSave);
        return this;
    }

    /// <summary>Stores the default if the key is missing.</summary>
    public PrefHolder<T> PersistDefault(bool andSave = false) => HasValue ? this : Set(Default, andSave);

    public override string ToString() => Get()?.ToString() ?? "";
}

public static class PrefHolders
{
    static readonly RunLocal<Dictionary<Type, IPrefStrategy>> strategies = new(() => new()
    {
        [typeof(string)] = new PrefStrategyString(),
        [typeof(int)] = new PrefStrategyInt(),
        [typeof(long)] = new PrefStrategyLong(),
        [typeof(bool)] = new PrefStrategyBool(),
        [typeof(float)] = new PrefStrategyFloat(),
        [typeof(DateTime?)] = new PrefStrategyDateTime(),
    });

    public static IPrefStrategy Get(Type type) => strategies.Value[type];

    public static void RegisterTypeStrategy(Type type, IPrefStrategy strategy) => strategies.Value[type] = strategy;

    /// <summary>A holder on the key as it stands, with no suffix.</summary>
    public static PrefHolder<T> Get<T>(string key, T defaultValue = default!) => new(key, defaultValue);

    public static void Save() => KeyValueStore.Save();

    public static void Clear(bool andSave = false)
    {
        KeyValueStore.DeleteAll();
        MaybeSave(andSave);
    }

    public static void MaybeSave(bool andSave)
    {
        if (andSave) Save();
    }
}
