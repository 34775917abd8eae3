/*
 * Keeps the car given to Show until the popup is enabled, then presents it with its stats and sets
 * the merge ad's delayNext.
 */
using Game.Logic.Ads;

namespace Game.Screens;

/// <summary>Presents the car that an ad has paid for.</summary>
public sealed class PurchaseCarScreen : CarPopup<PurchaseCarScreen>
{
    public const string RevealState = "NewCarCarPurchased";

    public required CarSpawn spawn;
    public required CarStats stats;

    TravelerItem _item = null!;

    public void Show(TravelerItem item)
    {
        // Stored before the request, because OnEnabled reads it.
        _item = item;
        GameStates.Instance.RequestState(GameStates.State.PurchaseCar);
    }

    protected override void OnEnabled()
    {
        SfxSettings.Instance.wteCar.Play();
        spawn.SetSpawn(_item);
        stats.SetItem(_item);
        // Stops MergedCarScreen from presenting this car again.
        _item.Seen.Set(true);
        _animator.Play(RevealState);
        MergeAdController.Instance.OrNull()?.delayNext = true;
    }
}
