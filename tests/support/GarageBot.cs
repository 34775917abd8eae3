using Game.Screens.CarStore;

namespace Drovanite.Support;

/// <summary>Plays the garage by pointer alone, one move at a time: it follows the guide, merges, fills the track and buys.</summary>
public class GarageBot(Player player)
{
    /// <summary>The seconds between two moves.</summary>
    public double Pace { get; init; } = 1;

    protected Player Player => player;

    static IEnumerable<GaragePad> Cars =>
        TravelController.Instance.garage.Pads.Where(pad => pad.HasCar).OrderBy(pad => pad.Traveler!.Item.index);

    /// <summary>Returns the time that took, and fails when it takes longer than given.</summary>
    public TimeSpan PlayUntil(Func<bool> done, TimeSpan atMost)
    {
        var start = Clock.UtcNow;
        while (!done())
        {
            if (Clock.UtcNow - start > atMost)
                throw new TimeoutException($"Stuck on {player.Screen} at level {player.Level} with {string.Join(' ', player.Cars)}.");
            Move();
            player.Wait(Pace);
            if (!player.IsInGarage) Race();
        }

        return Clock.UtcNow - start;
    }

    protected virtual void Move()
    {
        bool idle = player.Screen == GameStates.State.Play && RewardStates.Instance.State == RewardStates.State.None;
        if (Ftui.IsRunning || !idle) player.FollowTheGuide();
        else _ = OpenCrate() || Merge() || FillTrack() || Buy() || MakeRoom();
    }

    /// <summary>Brings the player back from a race that the last move launched.</summary>
    protected virtual void Race() => player.LeaveTheRaceMenu();

    static Vector2 Middle(GaragePad pad) => pad.Rect.WorldRect.Center;

    bool OpenCrate() => Tap(FtuiTargets.Crate);

    /// <summary>Of twins that are both out driving, one is called back first.</summary>
    bool Merge()
    {
        if (FtuiTargets.Twins is not var (from, to))
            return Tap(Cars.GroupBy(pad => pad.Traveler!.Item).FirstOrDefault(alike => alike.Count() > 1)?.First());
        player.Drag(Middle(from), Middle(to));
        return true;
    }

    /// <summary>With every lane taken, the worst car on the track makes way for a better one.</summary>
    bool FillTrack()
    {
        if (FtuiTargets.ParkedCar is not { Traveler: { } best } parked) return false;
        return Tap(FtuiTargets.CanSendOut ? parked : Cars.FirstOrDefault(pad => IsWorseAndDriving(pad.Traveler!)));

        bool IsWorseAndDriving(JsonTraveler car) => car.IsPlaced() && car.Item.index < best.Item.index;
    }

    /// <summary>The store's best value, by quick buy when that offers the same car.</summary>
    bool Buy()
    {
        var car = TravelerSettings.Active.Pricing.GetBestValue() ?? LastPurchase.Offered;
        if (!FtuiTargets.HasFreePad || player.Cash < EconomyHelpers.GetCurrentPrice(car)) return false;
        if (car == LastPurchase.Offered) return Tap("Quick Buy");
        if (!Tap("Cars")) return false;
        player.Wait(Pace);
        return Tap($"Listing {car.index + 1}/Pay Cash");
    }

    /// <summary>Scraps the worst car of a garage that is full and has no twins.</summary>
    bool MakeRoom()
    {
        if (FtuiTargets.HasFreePad || Cars.FirstOrDefault() is not { Traveler: { } car } worst) return false;
        if (car.IsPlaced()) Tap(worst);
        player.Drag(Middle(worst), player.Find("Bin").Transform.WorldRect.Center);
        return true;
    }

    bool Tap(GaragePad? pad)
    {
        if (pad is not null) player.Tap(Middle(pad));
        return pad is not null;
    }

    bool Tap(string name)
    {
        if (!player.CanTap(name)) return false;
        player.Tap(name);
        return true;
    }
}
