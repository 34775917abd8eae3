using Game.Logic;
using Game.Screens.Gems;

namespace Game.Screens;

/// <summary>Open while the player has the subscription, or while they don't.</summary>
public sealed class SubscriptionGate(bool subscribed) : ActiveGate
{
    public override bool? Check() => MergeSubscriptions.Instance.IsSubscribed == subscribed;

    public override void DidRegister() => GemPurchaseListener.OnPurchase += OnPurchase;

    public override void WillUnregister() => GemPurchaseListener.OnPurchase -= OnPurchase;

    void OnPurchase(object? sender, ShopOffer offer) => RequestCheck();
}
