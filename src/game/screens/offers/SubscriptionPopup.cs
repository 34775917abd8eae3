using Game.Logic;

namespace Game.Screens;

public sealed class SubscriptionPopup : Controller<SubscriptionPopup>
{
    protected override void OnEnabled() => MergeSubscriptions.Instance.OnPayout += OnPayout;

    protected override void OnDisabled() => MergeSubscriptions.Instance.OnPayout -= OnPayout;

    /// <summary>Nothing on the panel depends on a payout: the gem balance above it counts up by itself.</summary>
    void OnPayout(object? sender, EventArgs args) { }
}
