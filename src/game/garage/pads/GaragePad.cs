/*
 * Keeps one pad's view in step with the car or crate it is given, and turns clicks, holds and
 * drops into game actions. `Configure` and `SetBox` bring content in; a car's events then drive
 * the look through `OnPlaced` and `OnDestroyTraveler` until `Detach` lets go of it. Clicks
 * therefore change the car, not the view. Crates and merges are settled by `TravelController`, and
 * the pad plays the matching animation afterwards.
 */
namespace Game;

/// <summary>One pad: empty, locked, or holding a car or a crate. A car that is out driving keeps its pad, greyed.</summary>
public sealed partial class GaragePad : FtuiFrand
{
    public const string CrateDropState = "GaragePadCrateDrop";
    public const string CrateOpenState = "GaragePadCrateOpen";
    public const string FlashState = "GaragePadFlash";
    public const string MergeState = "GaragePadCarMerge";
    public const string PulseParameter = "Pulse";

    const float LongPressSeconds = 1;

    public required Transform pad;
    public required Transform padLocked;
    public required PadBox box;
    public required CarSpawn spawn;
    public required CarSpawn outlineSpawn;

    /// <summary>The two cars that the merge animation slams together.</summary>
    public required CarSpawn[] mergeSpawns;

    /// <summary>Shown while the car is on the track; <see cref="unused"/> is shown otherwise.</summary>
    public Transform[] used = [];

    public Transform[] unused = [];
    public Garage garage = null!;
    public int index;

    Car? _outline;
    Animator? _anim;
    /// <summary>
    /// Game time at which the current hold began, null when none is running.
    /// </summary>
    double? _pointerDown;

    public JsonTraveler? Traveler { get; private set; }
    public Car? Car { get; private set; }
    public JsonBox? Box { get; private set; }
    public bool HasCar => Traveler is not null;
    public bool HasBox => Box is not null;
    public bool Locked => padLocked.SceneObject.IsActiveInHierarchy;
    public bool Available => SceneObject.IsActive && !HasCar && !HasBox && !Locked;

    protected override bool ReportsButtonClicks => false;

    static TravelController Controller => TravelController.Instance;

    /// <summary>
    /// Null while the pad is inactive in the hierarchy, so callers skip the animation and still
    /// carry out the rest.
    /// </summary>
    Animator? Animation => SceneObject.IsActiveInHierarchy ? _anim : null;

    public void SetLocked(bool locked)
    {
        padLocked.SceneObject.SetActive(locked);
        pad.SceneObject.SetActive(!locked);
    }

    /// <summary>
    /// Null empties the pad. Detaching first keeps a car that is configured again, as on enabling,
    /// from being subscribed twice.
    /// </summary>
    public void Configure(JsonTraveler? car)
    {
        // Hides the model but leaves `Box` set; `SetBox` or the next `OnFrame` shows a crate that
        // is still held.
        box.SceneObject.SetActive(false);
        Detach();
        Traveler = car;
        if (car is not null)
        {
            spawn.SceneObject.SetActive(true);
            car.OnPlaced += OnPlaced;
            car.OnDestroy += OnDestroyTraveler;
            Car = spawn.SetSpawn(car.Item);
            _outline = outlineSpawn.SetSpawn(car.Item);
        }

        // The event reports changes, so the present state is applied by hand. An empty pad counts
        // as not placed, which hides the outline.
        OnPlaced(null, car?.IsPlaced() ?? false);
    }

    public void SetBox(JsonBox? crate)
    {
        Box = crate;
        crate?.pad = index;
        if (crate is null) box.SceneObject.SetActive(false);
        else if (crate.style == JsonBox.BoxStyle.None) SkipBox();
        else DropIn(crate);
    }

    public void OnClick()
    {
        if (!FtuiEnabled || Ftui.Notify(ftuiTag, FtuiEvent.FtuiEventType.Click) == false) return;
        _pointerDown = null;
        // Lock comes before crate, and crate before car. A parked car is sent out, one that is out
        // is called back, and an empty pad does nothing.
        if (Locked) Purchase();
        else if (HasBox) UseBox();
        else Traveler?.Place(!Traveler.IsPlaced());
    }

    public void Purchase() => GameStates.Instance.RequestState(
        TravelController.Json.premiumPads[0] ? GameStates.State.PurchasePad2 : GameStates.State.PurchasePad1);

    public void UseBox()
    {
        Unpack(CrateOpenState);
        SfxSettings.Instance.openBox.Play();
    }

    public void SkipBox() => Unpack(FlashState);

    public void Drop(GaragePad other)
    {
        // When neither a move nor a merge is possible, the car stays on this pad.
        if (other.Available) TransferTo(other);
        else if (other.Merge(Traveler)) Configure(null);
    }

    public void TransferTo(GaragePad other)
    {
        // The local outlives `Configure(null)`, which clears `Traveler`; the save at the end still
        // needs the car.
        if (Traveler is not { } car) return;
        car.ui.pad = other.index;
        other.Configure(car);
        Configure(null);
        car.Changed();
    }

    /// <param name="other">The car that was dropped on this pad.</param>
    public bool Merge(JsonTraveler? other) => ShowMerge(Controller.TryMerge(other, Traveler));

    public bool ForceUpgrade() => Traveler is not null && ShowMerge(Controller.ForceUpgrade(Traveler));

    public void Pulse(bool on) => Animation?.SetBool(PulseParameter, on);

    /// <summary>
    /// Black counts as having no colour and gives white, as does an empty pad.
    /// </summary>
    public Color GetColor() => Traveler?.Item.color is { } color && color != Color.Black ? color : Color.White;

    /// <summary>Developers upgrade a parked car by holding it.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (VostrelRemote.IsDeveloper() && Traveler?.IsPlaced() == false) _pointerDown = Clock.GameTime;
    }

    public void OnPointerUp(PointerEvent pointer) => _pointerDown = null;

    protected override void OnWake()
    {
        base.OnWake();
        _anim = Get<Animator>();
        Dragging.Instance.OnDragBegin += _OnDragBegin;
        Dragging.Instance.OnDragEnd += _OnDragEnd;
    }

    protected override void OnEnabled()
    {
        Require<DragSource>().DragDelegate = this;
        // Must precede `SetBox`, because `Configure` hides the crate's model.
        Configure(Traveler);
        SetBox(Box);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Box is not null && !box.SceneObject.IsActive) DropIn(Box);
        // With no hold the difference is null and the comparison false. A hold begun at 10 fires
        // on the first frame past 11, once, since the time is cleared.
        if (Clock.GameTime - _pointerDown > LongPressSeconds)
        {
            _pointerDown = null;
            ForceUpgrade();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Detach();
        Dragging.Instance.OnDragBegin -= _OnDragBegin;
        Dragging.Instance.OnDragEnd -= _OnDragEnd;
    }

    void Detach()
    {
        if (Traveler is null) return;
        Traveler.OnPlaced -= OnPlaced;
        Traveler.OnDestroy -= OnDestroyTraveler;
        (Traveler, Car, _outline) = (null, null, null);
        // `outlineSpawn` keeps its model; `Configure` hides it through `OnPlaced`.
        spawn.Clear();
    }

    void DropIn(JsonBox crate)
    {
        // Tiers count from 0 at `Basic`, so `Mystery` gives 3. `None` would give -1, outside the
        // textures, hence `SetBox` sends it to `SkipBox`.
        box.SetTier(crate.style - JsonBox.BoxStyle.Basic);
        box.SceneObject.SetActive(true);
        Animation?.Replay(CrateDropState);
    }

    void Unpack(string state)
    {
        // The controller stands the new car on this pad.
        Controller.UseBox(this);
        // Left set, the crate would be dropped in again by `OnFrame` once its model is hidden.
        Box = null;
        Animation?.Replay(state);
    }

    bool ShowMerge(TravelController.Merge? result)
    {
        // Null means that nothing merged; `Drop` relies on the false to leave the dragged car
        // where it was.
        if (result is not { } merge) return false;
        mergeSpawns[0].SetSpawn(merge.t1.Item);
        mergeSpawns[1].SetSpawn(merge.t2.Item);
        Animation?.Replay(MergeState);
        return true;
    }

    void OnPlaced(object? sender, bool placed)
    {
        if (placed) Car?.RenderGrayscale(Car.CarUiPlacement.Garage);
        else Car?.RenderNormal(Car.CarUiPlacement.Garage);
        foreach (var part in used) part.SceneObject.SetActive(placed);
        foreach (var part in unused) part.SceneObject.SetActive(!placed);
        outlineSpawn.SceneObject.SetActive(placed);
        if (placed) _outline?.OutlineWithColor(TravelerSettings.Instance.outlineColor, Car.CarUiPlacement.Garage);
    }

    void OnDestroyTraveler(object? sender, JsonTraveler car) => Configure(null);
}
