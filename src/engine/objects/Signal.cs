namespace Drovanite.Engine;

/// <summary>An event that its owner exposes as a value, for content to wire. Listeners run in the order they were added.</summary>
public class Signal
{
    Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Invoke() => _listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Invoke(T argument) => _listeners?.Invoke(argument);
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2>
{
    Action<T1, T2>? _listeners;

    public void Add(Action<T1, T2> listener) => _listeners += listener;

    public void Remove(Action<T1, T2> listener) => _listeners -= listener;

    public void Invoke(T1 first, T2 second) => _listeners?.Invoke(first, second);
}
