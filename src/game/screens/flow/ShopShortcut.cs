namespace Game.Screens;

/// <summary>
/// Opens a shop from a button that stays within reach over other screens. A shop that is already open further down is returned
/// to, so that going to and fro doesn't pile up screens to be closed one by one.
/// </summary>
public sealed class ShopShortcut(GameStates.State shop) : Component
{
    protected override void OnWake() => Require<Button>().OnClick.Add(Open);

    void Open()
    {
        var states = GameStates.Instance;
        int place = states.History.LastIndexOf(shop);
        bool isOpen = place > states.History.LastIndexOf(GameStates.State.Play);
        for (int above = states.History.Count - 1 - place; isOpen && above > 0; above--) states.PopState();
        states.RequestState(shop);
    }
}
