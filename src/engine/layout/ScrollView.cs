namespace Drovanite.Engine;

/// <summary>Slides a child that is longer than this object's rectangle, by drag and by wheel. It sets that child's anchors.</summary>
public sealed class ScrollView(Transform content, bool horizontal = false) : Component, IPointerDrag, IPointerWheel
{
    const float WheelStep = 220;
    const float Friction = 3.5f;
    const float Spring = 16;
    const float SlowestSpeed = 20;
    const float FastestSpeed = 9000;

    /// <summary>How far past an end the content can be pulled.</summary>
    const float Give = 240;

    static readonly RunLocal<long?> LastMovedInFrame = new();

    float _offset;
    float _speed;
    float? _goal;
    float? _pulledTo;
    float _offsetLastFrame;

    public static bool AnyMoving => Clock.FrameNumber - LastMovedInFrame.Value <= 1;

    /// <summary>How far the content has moved from its start: its top, or its left. Setting it jumps there.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            Layout.ArrangeAll();
            (_speed, _goal) = (0, null);
            MoveTo(WithinEnds(value));
        }
    }

    public float MaxOffset => MathF.Max(0, Along(content.Size - Transform.Size));

    /// <summary>A masked view of the content that takes the pointer all over. The caller gives it its size.</summary>
    public static SceneObject Create(string name, SceneObject content, bool horizontal = false) =>
        new SceneObject(name, content).With(new HitArea(), new Mask(), new ScrollView(content.Transform, horizontal));

    /// <summary>Brings something in the content as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(Transform item, bool glide = false)
    {
        Layout.ArrangeAll();
        var center = content.PointToLocal(item.PointToWorld(new Vector3(item.Rect.Center, 0)));
        float offset = (horizontal ? center.X - content.Rect.Min.X : content.Rect.Max.Y - center.Y) - Along(Transform.Size) / 2;
        if (glide) GlideTo(offset);
        else Offset = offset;
    }

    public void GlideTo(float offset) => (_speed, _goal) = (0, WithinEnds(offset));

    public void OnWheel(PointerEvent pointer) => GlideTo((_goal ?? _offset) - pointer.Delta.Y * WheelStep);

    public void OnBeginDrag(PointerEvent pointer) => (_pulledTo, _speed, _goal) = (_offset, 0, null);

    public void OnDrag(PointerEvent pointer)
    {
        if (_pulledTo is not { } pulled || MaxOffset == 0) return;
        _pulledTo = pulled += horizontal ? -pointer.Delta.X : pointer.Delta.Y;
        float beyond = pulled - WithinEnds(pulled);
        MoveTo(WithinEnds(pulled) + Give * beyond / (MathF.Abs(beyond) + 2 * Give));
    }

    public void OnEndDrag(PointerEvent pointer) => _pulledTo = null;

    protected override void OnWake()
    {
        content.AnchorMin = horizontal ? new(0, 0) : new(0, 1);
        content.AnchorMax = horizontal ? new(0, 1) : new(1, 1);
        content.Pivot = horizontal ? new(0, 0.5f) : new(0.5f, 1);
        content.ExtraSize *= horizontal ? Vector2.UnitX : Vector2.UnitY;
        MoveTo(_offset);
    }

    protected override void OnDisabled() => (_speed, _goal, _pulledTo) = (0, null, null);

    protected override void OnLateFrame()
    {
        float seconds = MathF.Min(Clock.RealDelta, 0.1f);
        if (seconds <= 0) return;
        if (_pulledTo is null) Coast(seconds);
        else _speed = float.Lerp(_speed, Math.Clamp((_offset - _offsetLastFrame) / seconds, -FastestSpeed, FastestSpeed), 0.6f);
        if (_offset != _offsetLastFrame || _pulledTo is not null) LastMovedInFrame.Value = Clock.FrameNumber;
        _offsetLastFrame = _offset;
    }

    void Coast(float seconds)
    {
        if (Input.IsPointerDown && Input.Hovered?.IsUnder(SceneObject) == true) _speed = 0;
        float rest = WithinEnds(_goal ?? _offset);
        _speed *= MathF.Exp(-seconds * (rest == _offset ? Friction : 2 * Spring));
        if (MathF.Abs(_speed) < SlowestSpeed) _speed = 0;
        float away = (_offset - rest) * MathF.Exp(-seconds * Spring);
        if (MathF.Abs(away) < 0.5f) (away, _goal) = (0, null);
        MoveTo(Math.Clamp(rest + away + _speed * seconds, -Give, MaxOffset + Give));
    }

    void MoveTo(float offset) => content.AnchoredPosition = horizontal ? new(-(_offset = offset), 0) : new(0, _offset = offset);

    float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);

    float Along(Vector2 size) => horizontal ? size.X : size.Y;
}
