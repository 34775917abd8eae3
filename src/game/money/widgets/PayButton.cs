namespace Currencies;

/// <summary>A button that pays a price, and whose object's canvas group dims while the player can't.</summary>
public abstract class PayButton : Component
{
    const float DimmedAlpha = 0.5f;

    /// <summary>By default the one on this object.</summary>
    public Button button = null!;

    CanvasGroup? _canvasGroup;

    public abstract void Purchase();

    protected override void OnWake()
    {
        _canvasGroup = Get<CanvasGroup>();
        button ??= Require<Button>();
        button.OnClick.Add(Purchase);
    }

    protected void ShowAffordable(bool affordable, bool disableOnFail)
    {
        if (disableOnFail && button.IsEnabled != affordable) button.IsEnabled = affordable;
        _canvasGroup?.Alpha = affordable ? 1 : DimmedAlpha;
    }
}
