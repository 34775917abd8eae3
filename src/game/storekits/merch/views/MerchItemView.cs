namespace Merch;

/// <summary>One entry of a list. A first tap selects its item, and further taps put it on and take it off.</summary>
public abstract class MerchItemView : Component
{
    /// <summary>In a developer's run, a tap on the selected item gives it for nothing.</summary>
    public bool AcquireOnClick;

    public bool UpdateInEditor;
    public bool AllowRotation = true;

    public MerchResult Result { get; private set; }

    public void OnClick()
    {
        if (Result is not ({ } item, var state)) return;
        var merch = MerchSystem.Instance;
        if (!state.Selected) merch.SetSelected(item);
        else if (state.Equipped || state.Acquired) merch.SetEquipped(item, !state.Equipped);
        else if (AcquireOnClick && VostrelRemote.IsDeveloper()) merch.SetAcquired(item, true);
    }

    public void SetResult(MerchResult result)
    {
        Result = result;
        Refresh();
    }

    public void Refresh()
    {
        OnRefresh();
        UpdatePreset();
    }

    protected override void OnWake() => Get<Button>()?.OnClick.Add(OnClick);

    protected abstract void OnRefresh();

    protected virtual void UpdatePreset() { }
}
