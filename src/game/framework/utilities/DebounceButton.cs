namespace Util;

/// <summary>Switches its object's button off for a moment after each click.</summary>
public sealed class DebounceButton : Component
{
    Button _button = null!;

    public float Delay { get; set; } = 0.5f;

    protected override void OnWake()
    {
        _button = Require<Button>();
        _button.OnClick.Add(() => Objects.StartRoutine(Rest()));
    }

    IEnumerator Rest()
    {
        _button.Interactable = false;
        yield return Wait.Seconds(Delay);
        if (_button.Exists()) _button.Interactable = true;
    }
}
