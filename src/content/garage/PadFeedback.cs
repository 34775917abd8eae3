/*
 * Turns the outcome of a tap or drag on one pad into a flight, a sound or a spoken reason. It
 * carries out no move itself: it compares the pad's state before and after the game rules have
 * acted. OnBeginDrag remembers the car, and OnDrop judges where it ended up and forgets it.
 * OnEndDrag covers drags that moved no car, such as one from a crate.
 */
namespace Drovanite.Content;

/// <summary>Follows what came of a tap on a pad, or of a drag from it: it shows where the car went, or says why it stayed.</summary>
public sealed class PadFeedback(GaragePad pad) : Component, IPointerDrag
{
    const string LanesFull = "The track is full. Tap a grey car to call it back";
    const string OutDriving = "That car is out driving. Tap it to call it back";
    const string CoolingDown = "The police are still out. Wait, or tap the timer to race now";
    const string NoMatch = "They don't match. Merge a car with its twin";

    JsonTraveler? _dragged;

    static bool TrackIsFull => TravelController.Instance.IsTrackFull;

    public void Tap()
    {
        // The car is noted before the click, since the click may send it out and change its state.
        var parked = pad.Traveler is { } car && !car.IsPlaced() ? car : null;
        pad.OnClick();
        // With no parked car the left side is null, which is not equal to false, so an empty pad
        // gives no message.
        if (parked?.IsPlaced() == false && TrackIsFull) Refuse(LanesFull);
    }

    public void OnBeginDrag(PointerEvent pointer) => _dragged = pad.Traveler;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Target is not { } under || under.IsUnder(SceneObject)) return;
        // OnDrop clears _dragged, so once it has run, a car that this drag has just sent out is
        // not reported as out driving.
        if (_dragged is null && pad.HasBox) Refuse("Tap the crate to open it");
        else if (pad.Traveler?.IsPlaced() == true && _dragged is not null) Refuse(OutDriving);
    }

    protected override void OnWake() => Dragging.Instance.OnDragEnd += OnDrop;

    protected override void OnDestroyed() => Dragging.Instance.OnDragEnd -= OnDrop;

    /// <summary>During a lesson it is the guide who says what to do.</summary>
    static void Refuse(string? reason)
    {
        if (reason is not null && !Ftui.IsRunning) Refusals.Say(reason);
    }

    /// <summary>
    /// The first matching arm wins, so a locked pad is reported before its contents are looked at.
    /// Null means there is nothing to explain. Equal items that still did not merge are taken to be
    /// the best car.
    /// </summary>
    static string? WhyRefused(JsonTraveler car, DragTarget target) => (target.dragTag, target.Get<GaragePad>()) switch
    {
        (GaragePad.NightDriveTag, _) => NightDriveButtonController.Instance.IsReady() ? null : CoolingDown,
        (_, { Locked: true }) => "That pad is locked. Tap it to make it yours",
        (_, { HasBox: true }) => "Open that crate first",
        (_, { Traveler: { } other }) when other == car => null,
        (_, { Traveler: { } other }) => other.Item == car.Item ? "That's already the best car there is" : NoMatch,
        _ => target.Get<FtuiFrand>()?.ftuiTag == TrackView.TutorialTag && TrackIsFull ? LanesFull : null,
    };

    void OnDrop(object? sender, Dragging.Drag drop)
    {
        // Dragging is shared, so this is raised for drags from other pads too, and those are
        // dropped here.
        if (drop.source.SceneObject != SceneObject || _dragged is not { } car) return;
        _dragged = null;
        var from = new Vector3(drop.pointer.Position, 0);
        // This reads the result of the drop, so the rules must have moved the car already. A car
        // still parked here was refused or let go over nothing.
        if (pad.Traveler == car && !car.IsPlaced())
        {
            CarFlights.Instance.FromHand(car.Item, from, pad.spawn.Transform.Position);
            if (drop.target is not null) Refuse(WhyRefused(car, drop.target));
        }
        else if (drop.target?.dragTag == GaragePad.TrashTag)
        {
            CarFlights.Instance.IntoBin(car.Item, from, drop.target.Transform.Position);
            SfxOneShot.Instance.Play(Clips.Scrap);
        }
        else if (drop.target?.Get<GaragePad>() is { } other && other.Traveler == car)
        {
            other.Require<Animator>().Replay(PadView.LandState);
            SfxSettings.Instance.tap.Play();
        }
    }
}
