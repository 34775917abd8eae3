namespace Game.Tutorial;

/// <summary>Does something once in a player's life, in the second frame that it is active.</summary>
public class FtuiBehaviour : Component
{
    public required string id;

    PrefHolder<bool> _seen;
    bool _first;

    public static bool HasRun(string id) => Seen(id).Get();

    protected virtual void OnFirstRun() { }

    protected override void OnWake() => _seen = Seen(id);

    protected override void OnFrame()
    {
        if (_first && !_seen.Get())
        {
            OnFirstRun();
            _seen.Set(true);
        }

        _first = true;
    }

    static PrefHolder<bool> Seen(string id) => PrefHolders.Get("ftui_behaviour_seen_" + id, false);
}

/// <summary>Drops a crate of the second car on the fourth pad. When that pad is taken, the crate waits for a free one.</summary>
public sealed class FtuiFirstCrate : FtuiBehaviour
{
    const int CarIndex = 1;
    const int PadIndex = 3;

    protected override void OnFirstRun()
    {
        var crate = new JsonBox { item = TravelerSettings.Active.travelers[CarIndex].Id, style = JsonBox.BoxStyle.Basic };
        var pad = TravelController.Instance.garage.GetPad(PadIndex);
        TravelController.SpawnBox(crate, pad.Available ? pad : null);
    }
}
