/*
 * Follows the rank screen's state and sets the opacity of a CanvasGroup or, without one, of an
 * Image.
 */
namespace Game.Screens.Rank;

/// <summary>Dims its object outside some of the rank screen's states or, inverted, inside them.</summary>
public sealed class RankAlpha : Component
{
    public bool invert;
    public RankScreenStates.State[] states = [];
    public float alpha = 0.5f;

    [Bind] CanvasGroup? _group = null;
    [Bind] Image? _image = null;

    protected override void OnWake() => this.Bind();

    protected override void OnEnabled()
    {
        // Changes made while this was disabled weren't heard, so the opacity is brought up to date
        // first.
        Refresh();
        RankScreenStates.Instance.OnChange += OnStateChange;
    }

    protected override void OnDisabled() => RankScreenStates.Instance.OnChange -= OnStateChange;

    void OnStateChange(object? sender, StateChange<RankScreenStates.State> change) => Refresh();

    void Refresh()
    {
        // Without invert, a state missing from the list gives false == false, hence the dimmed
        // alpha; a listed state gives 1. Invert swaps the two.
        float opacity = states.Contains(RankScreenStates.Instance.State) == invert ? alpha : 1;
        if (_group is not null) _group.Alpha = opacity;
        else _image?.Color = _image.Color.WithAlpha(opacity);
    }
}
