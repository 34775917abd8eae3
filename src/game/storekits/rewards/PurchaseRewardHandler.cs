using Game.Screens.Gems;

namespace Buyables;

/// <summary>Flies a reward to its balance when the offer that it is wired to is granted.</summary>
public sealed class PurchaseRewardHandler : Component
{
    public required Price Reward;
    public required Lobber Lobber;
    public Transform? From;

    public void OnPurchaseSuccess(ShopOffer offer)
    {
        if (Reward.Currency is not { } currency) return;
        StartRoutine(Lobber.LobCurrency(currency, (ulong)Reward.GetAmount(), new LobOverrides { From = From }));
    }
}
