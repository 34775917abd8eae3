namespace Game.Screens.Gems;

/// <summary>Makes its object's button ask for a yes or a no to an offer, and have it granted on a yes.</summary>
public sealed class OfferButton : Component
{
    public required ShopOffer Offer { get; init; }
    public required string Title { get; init; }

    /// <summary>What the offer gives, in words for the sheet that asks.</summary>
    public required string Contents { get; init; }

    protected override void OnWake() => Require<Button>().OnClick.Add(Ask);

    void Ask()
    {
        // Two clicks can arrive in one frame, before the sheet is there to take the second.
        if (Device.Dialogs.Current is not OfferSheet) Device.Dialogs.Show(new OfferSheet(Title, Contents, OnAnswer));
    }

    void OnAnswer(bool accepted)
    {
        if (accepted) GemPurchaseListener.Instance.OnPurchaseSuccess(Offer);
        else GemPurchaseListener.Instance.OnPurchaseFailed(Offer);
    }
}
