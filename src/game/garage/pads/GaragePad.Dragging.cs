/*
 * Lets a parked car be dragged off its pad. The car itself stays, drawn in grey, while a copy
 * follows the pointer; the end of the drag destroys the copy, restores the car and hands it to
 * whatever the target stands for. Other pads listen to the same drag and pulse if they hold a
 * matching car.
 */
namespace Game;

public sealed partial class GaragePad : IDragDelegate
{
    public const string TrashTag = "trash";
    public const string NightDriveTag = "night drive";
    public const string DebugUpgradeTag = "debug_upgrade";

    /// <summary>The copy of the car that follows the pointer.</summary>
    SceneObject? _clone;

    bool _dragging;

    public bool OnDragBegin(DragSource source, PointerEvent pointer)
    {
        // The tutorial is asked last, so it is not notified of a drag that is refused for another
        // reason.
        if (!FtuiEnabled || Car is null || Traveler!.IsPlaced() || TutorialRefusesDrag(this)) return false;
        (_dragging, _pointerDown) = (true, null);
        _clone = Traveler!.Item.template.Place(spawn.Transform).SceneObject;
        // Keeping the world placement makes the copy start out where the car stands.
        _clone.SetParent(garage.dragSurface.SceneObject, keepWorldPlacement: true);
        Car.RenderGrayscale(Car.CarUiPlacement.Garage);
        return true;
    }

    public void OnDrag(DragSource source, PointerEvent pointer)
    {
        if (_dragging) _clone?.Transform.Position = garage.dragSurface.Project(pointer.Position);
    }

    public bool OnDragEnd(DragSource source, DragTarget? target, PointerEvent? pointer)
    {
        _dragging = false;
        Car?.RenderNormal(Car.CarUiPlacement.Garage);
        _clone?.Destroy();
        _clone = null;

        // A release over no target counts as elsewhere too, so only a drop on the car's own pad
        // returns false.
        bool elsewhere = target?.SceneObject != SceneObject;
        if (elsewhere && target is not null && Traveler is { } car && target.Get<FtuiFrand>() is not { FtuiEnabled: false })
        {
            if (target.dragTag != NightDriveTag) DropOn(target, car);
            else if (NightDriveButtonController.Instance.TryLaunch(car)) return true;
        }

        Ftui.ResetEvents();
        return elsewhere;
    }

    public bool OnDragEnter(DragSource source, DragTarget target, PointerEvent pointer) => true;

    public bool OnDragExit(DragSource source, DragTarget target, PointerEvent pointer) => true;

    static bool TutorialRefusesDrag(FtuiFrand? element) => Ftui.Notify(element?.ftuiTag, FtuiEvent.FtuiEventType.Drag) == false;

    void DropOn(DragTarget target, JsonTraveler car)
    {
        var element = target.Get<FtuiFrand>();
        if (target.dragTag == DebugUpgradeTag && element is null)
        {
            if (VostrelRemote.IsDeveloper()) ForceUpgrade();
        }
        else if (target.dragTag == TrashTag)
        {
            if (!TutorialRefusesDrag(element)) Controller.Trash(car);
        }
        else if (element is not null && !TutorialRefusesDrag(element))
        {
            // An element that is not a pad sends the car to the track, where Place does nothing if
            // no lane is free.
            if (element is GaragePad other) Drop(other);
            else car.Place(true);
        }
    }

    void _OnDragBegin(object? sender, Dragging.Drag drag)
    {
        if (drag.source.Get<GaragePad>() is { } dragged && dragged != this && HasCar && dragged.Traveler?.Item == Traveler!.Item)
            Pulse(true);
    }

    void _OnDragEnd(object? sender, Dragging.Drag drag) => Pulse(false);
}
