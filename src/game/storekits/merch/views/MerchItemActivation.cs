/*
 * Turns a merchandise result into visible objects, with each flag choosing between a pair of
 * lists. SetResult stores a result and ActivateStateUi applies it. MerchSelection feeds the same
 * path from the system's selected item, and refreshes on every change event while it is enabled.
 */
namespace Merch;

/// <summary>Shows one item's state by switching lists of objects on and off.</summary>
public class MerchItemActivation : Component
{
    public MerchResult Result;
    public List<SceneObject> Selected = [], Unselected = [];
    public List<SceneObject> Acquired = [], Unacquired = [];
    public List<SceneObject> Unlocked = [], Locked = [];
    public List<SceneObject> Equipped = [], Unequipped = [];

    /// <summary>By the main price. An item that is owned counts as unaffordable.</summary>
    public List<SceneObject> Affordable = [], Unaffordable = [];

    public static void Activate(List<SceneObject> positive, List<SceneObject> negative, bool value) =>
        KitViews.Switch(positive, negative, value);

    public static void ActivateAll(bool value, params ReadOnlySpan<List<SceneObject>> objs)
    {
        foreach (var list in objs) KitViews.SetActive(list, value);
    }

    public void SetResult(MerchResult result)
    {
        Result = result;
        ActivateStateUi();
    }

    public void ClearResult()
    {
        Result = default;
        // Both lists of each pair go off here. Applying the default result instead would choose
        // Unselected, Unacquired and the other negative lists, as its flags are false.
        ActivateAll(false, Selected, Unselected, Acquired, Unacquired, Unlocked, Locked, Equipped, Unequipped, Affordable, Unaffordable);
    }

    public void ActivateStateUi()
    {
        var (item, state) = Result;
        Activate(Selected, Unselected, state.Selected);
        Activate(Acquired, Unacquired, state.Acquired);
        Activate(Locked, Unlocked, state.Locked);
        Activate(Equipped, Unequipped, state.Equipped);
        // The flags come from the stored result, while CanPurchase looks at the balance at this
        // moment. Without a main price the currency is null and the item counts as unaffordable.
        Activate(
            Affordable,
            Unaffordable,
            item is not null && !state.Acquired && MerchSystem.Instance.CanPurchase(item, state.MainPrice?.Currency));
    }

    protected override void OnFirstFrame()
    {
        if (Result.Item is not null) ActivateStateUi();
    }
}

/// <summary>Shows the state of whichever item is selected.</summary>
public sealed class MerchSelection : MerchItemActivation
{
    public void Refresh()
    {
        if (MerchSystem.Instance.Selected is { } item) SetResult(new(item, MerchSystem.Instance.GetState(item)));
        else ClearResult();
    }

    protected override void OnEnabled()
    {
        // Changes made while this was disabled were not heard, so enabling also refreshes at once.
        MerchSystem.Instance.OnChange += OnChange;
        Refresh();
    }

    protected override void OnDisabled() => MerchSystem.Instance.OnChange -= OnChange;

    void OnChange(object? sender, EventArgs args) => Refresh();
}
