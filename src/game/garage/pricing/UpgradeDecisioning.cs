using Game.Logic.Pricing;

namespace Game.Screens.CarStore;

public static class UpgradeDecisioning
{
    /// <summary>The better car that an ad would turn this just-bought one into, if there is such an offer.</summary>
    public static TravelerItem? TryUpgrade(TravelerItem car)
    {
        if (WteStoreController.Instance.Upgrade is not { from: [int lowest, int highest] } offer) return null;
        int? better = car.index >= lowest && car.index <= highest ? offer.to : car.index == offer.to ? offer.special : null;
        return better is { } index ? TravelerSettings.Active.GetTraveler(index) : null;
    }
}
