namespace Storage;

/// <summary>What a read found. The expiry is judged when the value is asked for, and a copy that has expired stays so.</summary>
public struct PrefValue<T>(Prefs parent, T? value, PrefMetadata? metadata) where T : struct
{
    bool _expired;

    public Prefs Parent { get; } = parent;
    public PrefMetadata? Metadata { get; } = metadata;
    public T? Value => (_expired |= Metadata is { IsExpired: true }) ? null : value;

    public static implicit operator T?(PrefValue<T> read) => read.Value;

    public override string ToString() => $"{Value}";
}

/// <summary>As <see cref="PrefValue{T}"/>, for a reference type.</summary>
public struct PrefObject<T>(IPrefs parent, T? value, PrefMetadata? metadata) where T : class
{
    bool _expired;

    public IPrefs Parent { get; } = parent;
    public PrefMetadata? Metadata { get; } = metadata;
    public T? Value => (_expired |= Metadata is { IsExpired: true }) ? null : value;

    public static implicit operator T?(PrefObject<T> read) => read.Value;

    public override string ToString() => $"{Value}";
}
