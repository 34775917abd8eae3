using Game.Screens.CarStore;

namespace Game.Tutorial;

/// <summary>What the tutorial's steps need of the garage. Each is null, or false, when the garage has no such thing.</summary>
public static class FtuiTargets
{
    public static GaragePad? ParkedCar => Best(pad => pad.Traveler?.IsPlaced() == false);
    public static GaragePad? DrivingCar => Best(pad => pad.Traveler?.IsPlaced() == true);
    public static GaragePad? Crate => Array.Find(Pads, pad => pad.HasBox);
    public static bool HasFreePad => Controller.garage.AcquirePad() is not null;
    public static bool CanSendOut => ParkedCar is not null && !Controller.IsTrackFull;
    public static bool CanBuy => HasFreePad && CurrencyExtensions.Cash.CanSpend(EconomyHelpers.GetCurrentPrice(LastPurchase.Offered));

    /// <summary>A remote value can lock the night drive again while its lesson is under way.</summary>
    public static bool FirstRaceAwaits =>
        TravelerSettings.Instance.nightDriveRequest is null && NightDriveButtonController.LastUse is null
        && Play.NightDriveSettings.Instance.CheckLevel();

    /// <summary>A parked car and its twin.</summary>
    public static (GaragePad From, GaragePad To)? Twins
    {
        get
        {
            foreach (var from in Pads.Reverse())
            {
                if (from.Traveler is not { } car || car.IsPlaced()) continue;
                if (Array.Find(Pads, pad => pad != from && pad.Traveler?.Item == car.Item) is { } to) return (from, to);
            }

            return null;
        }
    }

    static TravelController Controller => TravelController.Instance;
    static GaragePad[] Pads => Controller.garage.Pads;

    static GaragePad? Best(Func<GaragePad, bool> test) => Pads.Where(test).MaxBy(pad => pad.Traveler!.Item.index);
}
