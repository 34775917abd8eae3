namespace Vostrel;

/// <summary>How one type of value is read from and written to the key-value store.</summary>
public interface IPrefStrategy
{
    object? GetValue(string key, object? defaultValue);

    void SetValue(string key, object? value);
}

/// <summary>A strategy that a holder can read through without boxing.</summary>
public abstract class PrefStrategy<T>(Func<string, T, T> read, Action<string, T> write) : IPrefStrategy
{
    public T Read(string key, T defaultValue) => read(key, defaultValue);

    public object? GetValue(string key, object? defaultValue) => read(key, (T)defaultValue!);

    public void SetValue(string key, object? value) => write(key, (T)value!);
}

public sealed class PrefStrategyString() : PrefStrategy<string>(KeyValueStore.GetString, KeyValueStore.SetString);

public sealed class PrefStrategyInt() : PrefStrategy<int>(KeyValueStore.GetInt, KeyValueStore.SetInt);

public sealed class PrefStrategyLong() : PrefStrategy<long>(PlayerPrefsX.GetLong, PlayerPrefsX.SetLong);

/// <summary>Unlike <see cref="PlayerPrefsX.GetBool"/>, reads a stored -1 as false.</summary>
public sealed class PrefStrategyBool()
    : PrefStrategy<bool>((key, defaultValue) => KeyValueStore.GetInt(key, defaultValue ? 1 : 0) == 1, PlayerPrefsX.SetBool);

public sealed class PrefStrategyFloat() : PrefStrategy<float>(KeyValueStore.GetFloat, KeyValueStore.SetFloat);

public sealed class PrefStrategyDateTime() : PrefStrategy<DateTime?>(PlayerPrefsX.GetDateTime, PlayerPrefsX.SetDateTime);
