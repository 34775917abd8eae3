namespace Game.Tutorial;

/// <summary>An action on a tagged control. In one that is awaited, the name is a regular expression and no type means any.</summary>
public readonly record struct FtuiEvent(string? name, FtuiEvent.FtuiEventType type = FtuiEvent.FtuiEventType.None)
{
    public enum FtuiEventType { None, Click, Drag }

    public override int GetHashCode() => unchecked((name?.GetHashCode() ?? 0) * 397) ^ (int)type;
}
