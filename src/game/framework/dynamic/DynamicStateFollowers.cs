/*
 * Connects components to a state machine's change event. The base class subscribes on waking and
 * unsubscribes on destruction, because the machine is an asset that can outlive the scene's
 * objects; the subclasses turn a change into a signal or a text.
 */
namespace Vostrel;

/// <summary>Hears a dynamic machine's changes from when it wakes until it is destroyed.</summary>
public abstract class DynamicStateFollower : Component
{
    public required DynamicStateMachine StateMachine { get; init; }

    protected abstract void OnStateChange(object? sender, DynamicStateChange change);

    protected override void OnWake() => StateMachine.OnChange += OnStateChange;

    protected override void OnDestroyed() => StateMachine.OnChange -= OnStateChange;
}

public sealed class DynamicStateListenEvent : Signal<DynamicStateChange>;

/// <summary>Raises a signal whenever the machine enters one of some states.</summary>
public sealed class DynamicStateListener : DynamicStateFollower
{
    public DynamicState[] States { get; set; } = [];
    public DynamicStateListenEvent OnState { get; } = new();

    protected override void OnStateChange(object? sender, DynamicStateChange change)
    {
        // Only the state entered counts; leaving a listed state for an unlisted one raises
        // nothing.
        if (States.Contains(change.New)) OnState.Invoke(change);
    }
}

public enum StateTextType { All, Prefix, Suffix }

/// <summary>Keeps the name of the machine's state in its object's text.</summary>
public sealed class DynamicStateText : DynamicStateFollower
{
    [Bind] Text _text = null!;

    public StateTextType StateTextType { get; set; }

    protected override void OnWake()
    {
        // Binding comes before subscribing, since a change writes to the text.
        this.Bind();
        base.OnWake();
    }

    /// <summary>
    /// Shows the state that was set before this object subscribed. Passing it as old and new alike
    /// keeps a name already written from being doubled.
    /// </summary>
    protected override void OnFirstFrame() => OnStateChange(this, new DynamicStateChange(StateMachine.State, StateMachine.State));

    protected override void OnStateChange(object? sender, DynamicStateChange change)
    {
        // With Prefix, "Idle Play" on a change from Idle to Busy loses "Idle " and becomes "Busy
        // Play".
        _text.Value = StateTextType switch
        {
            StateTextType.All => change.New.Name,
            StateTextType.Prefix => $"{change.New} {Without($"{change.Old} ")}",
            StateTextType.Suffix => $"{Without($" {change.Old}")} {change.New}",
            _ => throw new InvalidOperationException("Wat"),
        };

        // Without an old state the name to remove would be a lone space, and the text would lose
        // its spaces.
        string Without(string oldName) => change.Old is null ? _text.Value : _text.Value.Replace(oldName, "");
    }
}
