namespace Vostrel;

public readonly record struct StateTransition<T>(T OldValue, T NewValue)
{
    public override int GetHashCode() => ((OldValue?.GetHashCode() ?? 0) * 397) ^ (NewValue?.GetHashCode() ?? 0);
}

public interface IStateHaver<T>
{
    event EventHandler<StateTransition<T>>? OnChange;

    T Value { get; set; }
}

public interface INotifiable
{
    void Notify();
}

/// <summary>An asset holding one observable value, through which scene objects can share a flag or a number.</summary>
public abstract class StateContainer<T> : Asset, IStateHaver<T>, INotifiable
{
    T _value = default!;
    T _previous = default!;

    public event EventHandler<StateTransition<T>>? OnChange;

    /// <summary>Taken, and announced, each time the asset is loaded.</summary>
    public T InitialValue { get; init; } = default!;

    /// <summary>Of the container's log lines.</summary>
    public Color Color { get; set; }

    public virtual T Value
    {
        get => _value;
        set
        {
            if (Equals(_value, value)) return;
            (_previous, _value) = (_value, value);
            Notify();
        }
    }

    public virtual void Notify()
    {
        Log.Info($"<color={Color.LogString()}>{Name} -></color> {_value}");
        OnChange?.Invoke(this, new StateTransition<T>(_previous, _value));
    }

    protected override void OnEnabled()
    {
        _value = _previous = InitialValue;
        Notify();
    }

    protected virtual bool Equals(T oldValue, T newValue) => EqualityComparer<T>.Default.Equals(oldValue, newValue);
}

public sealed class StateContainerBool : StateContainer<bool>;

public sealed class StateContainerFloat : StateContainer<float>;

public sealed class StateContainerInt : StateContainer<int>;

public sealed class StateContainerString : StateContainer<string?>
{
    /// <summary>Any write over a missing text counts as a change.</summary>
    protected override bool Equals(string? oldValue, string? newValue) => oldValue is not null && oldValue == newValue;
}
