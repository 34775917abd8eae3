namespace Drovanite.Content;

/// <summary>Runs each time its object is shown, for words and positions that need to be right only then.</summary>
public sealed class OnShown(Action action) : Component
{
    protected override void OnEnabled() => action();
}
