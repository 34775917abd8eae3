using Game.Logic.Pricing;

namespace Game.Screens.CarStore;

/// <summary>The button that opens the car store. It wears a tab while a free car waits there.</summary>
public sealed class GarageButton : Component
{
    public required SceneObject freeTab;

    protected override void OnFrame() => freeTab.SetActive(WteStoreController.Instance.Purchase.HasValue);
}
