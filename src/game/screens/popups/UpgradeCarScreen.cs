/*
 * Show stores the crate, its present car and the better one, and OnEnabled then draws both cars. A
 * successful ad or purchase ends in Accept, which has the crate upgraded and returns to the
 * garage. A failed purchase leads to the gem shop, and a failed ad changes nothing.
 */
using Game.Logic.Ads;
using Game.Logic.Pricing;

namespace Game.Screens;

/// <summary>Offers to turn a car that was just bought, and is still in its crate, into a better one.</summary>
public sealed class UpgradeCarScreen : CarPopup<UpgradeCarScreen>, IRewardable
{
    public const string RevealState = "NewCarUpgrade";

    public required CarSpawn upgradeOld;
    public required CarSpawn upgradeNew;

    TravelerItem _item = null!;
    TravelerItem _upgrade = null!;
    JsonBox _box = null!;

    /// <summary>
    /// The box's item must be the id of an existing car, since OnEnabled and Accept use the result.
    /// </summary>
    public void Show(JsonBox box, TravelerItem upgrade)
    {
        (_box, _upgrade, _item) = (box, upgrade, TravelerItem.FindById(box.item)!);
        GameStates.Instance.RequestState(GameStates.State.UpgradeCar);
    }

    public void OnReward(bool success)
    {
        if (success) Accept();
    }

    public void OnPurchase(Price price) => Accept();

    public void OnPurchaseFail(Price price) => GameStates.Instance.RequestState(GameStates.State.GemShop);

    protected override void OnEnabled()
    {
        upgradeOld.SetSpawn(_item);
        upgradeNew.SetSpawn(_upgrade);
        WteStoreController.Instance.OnUpgradeShow(_item.index);
        _animator.Play(RevealState);
    }

    void Accept()
    {
        TravelController.Instance.Upgrade(_box, _upgrade);
        WteStoreController.Instance.OnUpgradeAccept(_item.index);
        MergeAdController.Instance.OrNull()?.delayNext = true;
        // Replaces the history, so that going back doesn't lead to an offer already taken.
        GameStates.Instance.RequestState(GameStates.State.Play, replaceHistory: true);
    }
}
