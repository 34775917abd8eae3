namespace Drovanite.Engine;

/// <summary>Turns raw pointer events into the presses, clicks, drags and hovers of canvas objects.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 14;

    /// <summary>A hand that slips less than this on something draggable still meant to click it.</summary>
    const float ClickSlack = 40;

    readonly List<SceneObject> _hovered = [];
    Vector2 _pressPosition;
    bool _inside;
    SceneObject? _pressed;
    SceneObject? _clickable;
    SceneObject? _draggable;

    /// <summary>Of what the last press could click. By path, so that a row which has been rebuilt counts as the same.</summary>
    string? _lastPath;

    public bool IsEnabled { get; set; } = true;
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }
    public SceneObject? Target { get; private set; }

    public void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown) return;
        _inside = input.Kind != InputKind.PointerLeave;
        MoveTo(_inside ? input.Position : Position);
        switch (input.Kind)
        {
            case InputKind.PointerDown: Press(input.IsRepeat); break;
            case InputKind.PointerUp: Release(); break;
            case InputKind.Wheel: Send<IPointerWheel>(Handler<IPointerWheel>(), static (h, e) => h.OnWheel(e), new(0, input.Wheel)); break;
        }
    }

    /// <summary>Also runs once a frame, since things move under a pointer that is still.</summary>
    public void UpdateHover()
    {
        var target = _inside && IsEnabled ? HitTest.At(Position) : null;
        if (target == Target) return;
        Target = target;
        while (_hovered is [.., var innermost] && target?.IsUnder(innermost) != true)
        {
            _hovered.RemoveAt(_hovered.Count - 1);
            Send<IPointerExit>(innermost, static (h, e) => h.OnPointerExit(e), evenIfStopped: true);
        }

        Enter(target);
    }

    /// <summary>Ends a press without a click, and a drag over nothing.</summary>
    public void Cancel()
    {
        _inside = false;
        UpdateHover();
        Release();
    }

    void Enter(SceneObject? item)
    {
        if (item is null || _hovered.Contains(item)) return;
        Enter(item.Parent);
        _hovered.Add(item);
        Send<IPointerEnter>(item, static (h, e) => h.OnPointerEnter(e));
    }

    void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        UpdateHover();
        if (_draggable is null || delta == Vector2.Zero) return;

        float travelled = Vector2.Distance(position, _pressPosition);
        if (!IsDragging && travelled >= DragThreshold) BeginDrag(delta);
        if (travelled >= ClickSlack) _clickable = null;
        if (IsDragging) Send<IPointerDrag>(_draggable, static (h, e) => h.OnDrag(e), delta);
    }

    void BeginDrag(Vector2 delta)
    {
        IsDragging = true;
        if (_clickable != _draggable) _clickable = null;
        if (_pressed != _draggable) LetGo();
        Send<IPointerDrag>(_draggable, static (h, e) => h.OnBeginDrag(e), delta);
    }

    void Press(bool isRepeat)
    {
        _clickable = null;
        Release();
        (IsDown, _pressPosition) = (true, Position);
        (_pressed, _clickable, _draggable) = (Handler<IPointerDown>(), Handler<IPointerClick>(), Handler<IPointerDrag>());

        // The second half of a double click is not meant for whatever the first half uncovered, which may cost money.
        string? path = _clickable?.Path;
        if (isRepeat && path != _lastPath) _clickable = null;
        _lastPath = path;
        Send<IPointerDown>(_pressed, static (h, e) => h.OnPointerDown(e));
    }

    void Release()
    {
        var clicked = _clickable == Handler<IPointerClick>() ? _clickable : null;
        var dragged = IsDragging ? _draggable : null;
        (IsDown, IsDragging, _clickable, _draggable) = (false, false, null, null);
        LetGo();
        Send<IPointerDrag>(dragged, static (h, e) => h.OnEndDrag(e), evenIfStopped: true);
        Send<IPointerClick>(clicked, static (h, e) => h.OnPointerClick(e));
    }

    void LetGo()
    {
        Send<IPointerUp>(_pressed, static (h, e) => h.OnPointerUp(e), evenIfStopped: true);
        _pressed = null;
    }

    /// <summary>The nearest object, from the target up, with a running component that handles the event.</summary>
    SceneObject? Handler<T>()
    {
        var item = Target;
        while (item is not null && !item.Components.Any(static component => component is T && component.IsRunning)) item = item.Parent;
        return item;
    }

    void Send<T>(SceneObject? item, Action<T, PointerEvent> deliver, Vector2 delta = default, bool evenIfStopped = false)
    {
        if (!item.Exists()) return;
        var pointer = new PointerEvent(Position, delta, _pressPosition, Target);
        foreach (var handler in item.GetAll<T>())
            if (evenIfStopped || handler is Component { IsRunning: true }) Log.Guard(() => deliver(handler, pointer));
    }
}
