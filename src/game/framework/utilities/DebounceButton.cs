namespace Util;

/// <summary>Switches its object's button off for a moment after each click.</summary>
public sealed class DebounceButton : Component
{
    [Bind] Button _button = null!;

    public float Delay { get; set; } = 0.5f;

    protected override void OnWake()
    {
        this.Bind();
        _button.OnClick.Add(() => Objects.StartRoutine(Rest()));
    }

    IEnumerator Rest()
    {
        _button.Interactable = false;
        yield return Wait.Seconds(Delay);
        if (_button.Exists()) _button.Interactable = true;
    }
}
