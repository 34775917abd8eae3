/*
 * Keeps the saved record of cars and crates in step with the garage's pads and the cars on the
 * track. On the first frame Populate mends the record and sets up what it holds; later changes
 * edit the record, configure what was added or altered, and save. Configure links a car to its pad
 * and subscribes to its events, through which placing, laps and removal come back to this
 * controller. Merges and forced upgrades both go through Promote, which also tells the listeners
 * of onMerge.
 */
using Game.Logic.Leveling;
using Game.Logic.Stats;
using Game.Screens.Bonus;
using Game.Screens.Double;

namespace Game;

/// <summary>The garage scene's controller: the only code that adds, replaces or removes cars and crates, and that pays for laps.</summary>
public sealed partial class TravelController : Controller<TravelController>
{
    /// <summary>
    /// Used both for the lane total and for mending the grants, so the two go by the same limit.
    /// </summary>
    internal const uint MostEarnedLanes = 10;

    static readonly RunLocal<EventHandler<Merge>?> _onMerge = new();

    public required Track track;
    public required Garage garage;
    public required Transform carParent;

    public static event EventHandler<Merge> onMerge
    {
        add => _onMerge.Value += value;
        remove => _onMerge.Value -= value;
    }

    public uint LaneCount => Json.TotalLanes(MostEarnedLanes);

    public int LanesUsed
    {
        get
        {
            int used = 0;
            foreach (var car in Json.travelers)
                if (car.IsPlaced()) used++;
            return used;
        }
    }

    /// <summary>Every lane holds a car, so no parked one can be sent out.</summary>
    public bool IsTrackFull => LanesUsed >= LaneCount;

    uint OpenPads => Json.TotalUnlockedPads((uint)garage.Pads.Length);

    public override void Register()
    {
        base.Register();
        GameStates.Instance.OnChange += OnState;
    }

    public override void Unregister()
    {
        base.Unregister();
        GameStates.Instance.OnChange -= OnState;
    }

    /// <summary>The last pads show locked, for sale, once no more than the premium ones are left.</summary>
    public void RefreshPads()
    {
        // With 12 pads and 10 open, left is 2, and both are offered if PremiumPadCount is at least
        // 2. If open exceeds the pads, the subtraction wraps to a huge number, which fails the
        // comparison and offers none.
        uint open = OpenPads, left = unchecked((uint)garage.Pads.Length - open);
        garage.SetUnlockedPads(open, left <= JsonTravel.PremiumPadCount ? left : 0);
    }

    /// <summary>What the track earns now, with every boost.</summary>
    public ulong CashPerSecond()
    {
        decimal sum = 0;
        foreach (var car in Json.travelers)
            if (car.IsPlaced()) sum += car.Item.GetRewardsPerSecond();
        var now = Clock.UtcNow;
        // The boosts multiply: a bonus of 3 during double speed gives 6. Half the lap time counts
        // as twice the pay, and one reading of the clock serves both checks.
        decimal boosts = BonusMults.Instance.MultiplierAt(now) * (DoubleSpeed.Instance.Check(now) ? 2m : 1m);
        return Saturating.ToUInt64(Saturating.Grow(sum, boosts));
    }

    /// <summary>
    /// Returns null, with the record unchanged, when no pad was given and the garage has none to
    /// offer.
    /// </summary>
    public JsonTraveler? SpawnItem(TravelerItem item, GaragePad? pad = null)
    {
        pad ??= garage.AcquirePad();
        if (pad is null)
        {
            Log.Warning("No pads available.");
            return null;
        }

        var car = Json.SpawnTraveler(item);
        // Set before Configure, which finds the car's pad by this index.
        car.ui.pad = pad.index;
        Configure(car);
        Save();
        return car;
    }

    public JsonTraveler UseBox(GaragePad pad)
    {
        var box = pad.Box ?? throw new InvalidOperationException($"{pad} holds no crate.");
        // The crate leaves the record first, so the one save in SpawnItem covers both its removal
        // and the new car.
        Json.boxes.Remove(box);
        return SpawnItem(TravelerItem.FindById(box.item)!, pad)!;
    }

    public void Upgrade(JsonBox box, TravelerItem item)
    {
        (box.item, box.style) = (item.Id, JsonBox.BoxStyle.Epic);
        Configure(box);
        Save();
    }

    public void Trash(JsonTraveler car)
    {
        Remove(car);
        Save();
    }

    /// <summary>Merges the dragged car into the one it was dropped on, which may be out driving.</summary>
    public Merge? TryMerge(JsonTraveler? t1, JsonTraveler? t2)
    {
        if (t1 is null || t2 is null) Log.Warning("Can not merge into an empty pad");
        else if (t1.Item != t2.Item) Log.Warning("Can not merge different items");
        else return Promote(t1, t2, sender: null);
        return null;
    }

    /// <summary>
    /// Passing the same car twice makes Promote replace that car alone. The sender is this
    /// controller, where a dragged merge sends null, so listeners can tell them apart.
    /// </summary>
    public Merge? ForceUpgrade(JsonTraveler t1) => Promote(t1, t1, sender: this);

    public void MaxOut()
    {
        // Walks a copy, because Trash takes each car out of the list itself.
        foreach (var car in Json.travelers.ToArray()) Trash(car);
        foreach (var _ in garage.Pads) SpawnItem(TravelerSettings.Active.travelers[^1]);
    }

    /// <summary>
    /// Adds to what the player already has, so a second call for the same level pays again.
    /// </summary>
    public void GrantLevel(Level level)
    {
        Json.unlockedPads += EconomyHelpers.GetPadReward(level.index);
        Json.lanes += EconomyHelpers.GetLaneReward(level.index);
        var cash = EconomyHelpers.GetCashReward(level.index);
        CurrencyExtensions.Cash.Add(cash).AndSave();
        CurrencyExtensions.Gems.Add(EconomyHelpers.GetGemReward(level.index)).AndSave();
        Save();
        // Comes after the new pads are in the record, since the open count is read from there.
        RefreshPads();
        if (cash > 0) ParticleHelpers.Queue(ParticleController.Instance.cashCollect);
    }

    protected override void OnAwake()
    {
        Load();
        ResetButton.OnGlobalReset += OnReset;
    }

    protected override void OnFirstFrame()
    {
        Populate();

        // The catalogue's first pricing is slow. Done while the loading screen still covers the garage, it is not in
        // the frame that first opens the store.
        _ = TravelerSettings.Active.Pricing.GetListings();
        _ = TravelerSettings.Active.Pricing.GetBestValue();
    }

    protected override void OnFrame()
    {
        // Asked in every frame because the boost runs out with time, without a call to this class.
        bool trails = GameStates.Instance.State == GameStates.State.Play && DoubleSpeed.Instance.Check(Clock.UtcNow);
        foreach (var traveler in Traveler.All) traveler.trail.SetActive(trails);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) VostrelPrefs.Default.Save();
    }

    protected override void OnDestroyed()
    {
        ResetButton.OnGlobalReset -= OnReset;
        // Takes the handlers off, so that cars still in the record don't call a destroyed
        // controller. With no record loaded there is nothing to do.
        foreach (var car in _json.Value?.travelers ?? []) OnTravelerDestroy(this, car);
    }

    static void OnState(object? sender, StateChange<GameStates.State> change)
    {
        if (change.New == GameStates.State.Play) SimpleRateController.Instance?.Check();
        VostrelPrefs.Default.Save();
    }

    static void OnLap(object? sender, List<Lap> laps)
    {
        UInt128 total = 0;
        foreach (var lap in laps)
        {
            LifetimeStats.Active.Laps.Increment(lap.count);
            // Widened before multiplying, so a large reward times many laps doesn't overflow 64
            // bits. Three laps at 500 add 1,500, and the whole batch is paid and shown once.
            total += (UInt128)lap.Reward() * (ulong)lap.count;
        }

        // The laps have been counted by now, but a batch that earned nothing is neither paid nor
        // shown.
        if (total == 0) return;
        CurrencyExtensions.Cash.Add(total).AndSave();
        LapReward.Instance.Reward(total);
    }

    static void Remove(JsonTraveler car)
    {
        // Leaves the record before the notice goes out, so handlers see the list without this car.
        // Saving is left to the caller.
        Json.travelers.Remove(car);
        car.NotifyDestroy();
    }

    void Populate()
    {
        carParent.DestroyAllChildren();
        // The order matters. Grants are mended first because the open pads are counted from the
        // same record, and pads before any car is configured, because Configure looks its pad up
        // by index.
        SaveIfMended(RecordRepair.MendGrants(Json, LevelController.Instance.LastGranted.index, MostEarnedLanes));
        RefreshPads();
        // Capped at the pads that exist: 14 open in a garage of 12 gives 12.
        SaveIfMended(RecordRepair.MendPads(Json, Math.Min((int)OpenPads, garage.Pads.Length)));
        foreach (var car in Json.travelers) Configure(car);
        foreach (var box in Json.boxes.ToArray()) Configure(box);
    }

    /// <summary>
    /// At the last item it returns null and changes nothing. Otherwise the new car takes the pad of
    /// t2, the car that was dropped on.
    /// </summary>
    Merge? Promote(JsonTraveler t1, JsonTraveler t2, object? sender)
    {
        if (t1.Item.GetNext() is not { } next)
        {
            Tracking.Report("Reached max level.");
            return null;
        }

        var merge = new Merge(t1, t2, JsonTraveler.Create(next, t2.ui.pad));
        Remove(t1);
        // In a forced upgrade both are one car, which has already been removed.
        if (t2 != t1) Remove(t2);
        Json.travelers.Add(merge.created);
        Configure(merge.created);
        Save();
        // Raised after the save, so listeners find the merged car in the record and on its pad.
        _onMerge.Value?.Invoke(sender, merge);
        LifetimeStats.MergesToday++;
        SfxSettings.Instance.mergeCar.Play();
        return merge;
    }

    /// <summary>
    /// Call this once for each car: a second subscription would pay every lap twice.
    /// OnTravelerDestroy undoes the subscriptions.
    /// </summary>
    void Configure(JsonTraveler car)
    {
        if (car.IsPlaced()) Spawn(car);
        garage.GetPad(car.ui.pad).Configure(car);
        car.OnPlaced += OnPlaced;
        car.OnLap += OnLap;
        car.OnDestroy += OnTravelerDestroy;
    }

    void Configure(JsonBox box)
    {
        if (box.pad != JsonBox.Waiting) garage.GetPad(box.pad).SetBox(box);
    }

    void Spawn(JsonTraveler car)
    {
        var traveler = TravelerSettings.Instance.template.Place(carParent);
        traveler.Load(car);
        traveler.track = track;
    }

    void OnPlaced(object? sender, bool placed)
    {
        var car = (JsonTraveler)sender!;
        // Any body the car already has is retired first, whichever way it moved, so placing it
        // doesn't leave two on the track.
        Traveler.Find(car)?.Retire();
        var sounds = SfxSettings.Instance;
        (placed ? sounds.dropCar : sounds.tap).Play();
        if (placed) Spawn(car);
    }

    void OnTravelerDestroy(object? sender, JsonTraveler car)
    {
        car.OnPlaced -= OnPlaced;
        car.OnLap -= OnLap;
        car.OnDestroy -= OnTravelerDestroy;
    }

    /// <param name="t1">The car that was dragged.</param>
    /// <param name="t2">The car it was dropped on; for a forced upgrade, the same one.</param>
    public readonly record struct Merge(JsonTraveler t1, JsonTraveler t2, JsonTraveler created);

    public sealed class MergeEvent : Signal<Merge>;
}
