namespace Storage;

/// <summary>A handle on one key of a store. Given an initial value, it writes and saves that whenever it finds the key empty.</summary>
public sealed class PrefValueHolder<T>(Prefs prefs, string key) where T : struct
{
    T? _init;

    public PrefValueHolder(string key) : this(Prefs.Get("default"), key) { }

    public Prefs Prefs { get; } = prefs;
    public string Key { get; } = key;

    public static implicit operator T?(PrefValueHolder<T> holder) => holder.Get().Value;

    public static implicit operator T(PrefValueHolder<T> holder) => holder.Get().Value ?? default;

    public PrefValue<T> Get()
    {
        if (_init is { } initial && Prefs.GetStruct<T>(Key).Value is null) Set(initial).AndSave();
        return Prefs.GetStruct<T>(Key);
    }

    public PrefInsertion Set(T value) => Prefs.SetValue(Key, value);

    public PrefValueHolder<T> InitializeTo(T value)
    {
        _init = value;
        return this;
    }

    public override string ToString() => Get().ToString();
}

/// <summary>As <see cref="PrefValueHolder{T}"/>, for a reference type. A stored null counts as empty.</summary>
public sealed class PrefObjectHolder<T>(Prefs prefs, string key) where T : class
{
    T? _init;

    public Prefs Prefs { get; } = prefs;
    public string Key { get; } = key;

    public static implicit operator T?(PrefObjectHolder<T> holder) => holder.Get().Value;

    public PrefObject<T> Get()
    {
        if (_init is not null && Prefs.GetClass<T>(Key).Value is null) Set(_init).AndSave();
        return Prefs.GetClass<T>(Key);
    }

    public PrefInsertion Set(T? value) => Prefs.SetValue(Key, value);

    public PrefObjectHolder<T> InitializeTo(T? value)
    {
        _init = value;
        return this;
    }

    public override string ToString() => Get().ToString();
}
