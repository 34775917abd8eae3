/*
 * Pointer events only record the finger and two flags; the movement happens in OnPhysicsStep.
 * There Aim places a target and a look point above it, Lean rolls the tilting part towards that
 * look point, and the player then moves towards the target and is clamped to the bounds. Aim has
 * to come first, as the other steps read what it placed.
 */
namespace Play;

/// <summary>Steers the player's object freely under a dragging finger: the alternative to lanes and swipes.</summary>
public sealed class PlayDragHandler : Controller<PlayDragHandler>, IPointerDrag, IPointerEnter, IPointerExit
{
    public const float LookDistance = 1.25f;

    /// <summary>A part of the player that leans towards the target.</summary>
    public Transform? Tilt;

    /// <summary>Limits the player's x.</summary>
    public BoxCollider? Bounds;

    /// <summary>The part of the way to the target that is covered in a second. At 0 or less the player jumps there.</summary>
    public float SteerSpeed = 10;

    public float TiltSpeed = 10;

    /// <summary>Within this distance the target is pulled back towards the player.</summary>
    public float DeadZone;

    bool _drag, _exit;
    /// <summary>
    /// Where the finger and the player were when the drag began. Steering uses the finger's shift
    /// from there, so the player doesn't jump to the finger.
    /// </summary>
    Vector3 _worldStart, _motoStart;
    Transform _target = null!, _look = null!;
    Vector2 _finger;

    static Transform? Moto => Gameplay.Player.Instance?.Transform;
    static bool InPlay => PlayStates.IsPlaying;

    /// <summary>
    /// The finger is stored before TouchToWorld is called, because that method reads it.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!InPlay || Moto is not { } moto) return;
        Log.Info("Begin Drag");
        (_finger, _drag) = (pointer.Position, true);
        (_worldStart, _motoStart) = (TouchToWorld(moto), moto.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!InPlay) return;
        // A drag that began before play, or that the physics step dropped, starts afresh here with
        // new start positions.
        if (!_drag) OnBeginDrag(pointer);
        _finger = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!InPlay) return;
        Log.Info("End Drag");
        _drag = false;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        _exit = false;
        Log.Info("Enter");
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _exit = true;
        Log.Info("Exit");
    }

    protected override void OnFirstFrame()
    {
        _target = SceneObject.Scene!.Place(new SceneObject("Moto Target")).Transform;
        _look = SceneObject.Scene.Place(new SceneObject("Moto Look")).Transform;
    }

    protected override void OnDisabled() => _drag = _exit = false;

    protected override void OnPhysicsStep()
    {
        if (!InPlay || Moto is not { } moto)
        {
            _drag = false;
            return;
        }

        // Leaving the object only suspends steering. The drag keeps its start positions, so coming
        // back resumes it.
        bool steering = _drag && !_exit;
        Aim(moto, steering);
        if (Tilt is not null) Lean(Tilt);
        // At a SteerSpeed of 10 and a step of 0.02 seconds, a fifth of the remaining way is
        // covered.
        if (steering) moto.Position = Slerp(moto.Position, _target.Position, SteerSpeed > 0 ? SteerSpeed * Physics.StepSeconds : 1);
        if (Bounds?.Bounds is { } limits)
            moto.Position = moto.Position with { X = Math.Clamp(moto.Position.X, limits.Min.X, limits.Max.X) };
    }

    /// <summary>Blends direction and length separately, as seen from the world's origin.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // Parallel or zero vectors have no usable axis to normalize, so they are blended in a
        // straight line.
        var axis = Vector3.Cross(from, to);
        if (t >= 1 || axis.LengthSquared() < 1e-12f) return Maths.Lerp(from, to, t);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Atan2(axis.Length(), Vector3.Dot(from, to)) * t);
        return Vector3.Transform(Vector3.Normalize(from), turn) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    void Aim(Transform moto, bool steering)
    {
        // Only x follows the finger: a drag begun at x 1 and shifted by 2 world units aims at x 3.
        // Without steering the target rests on the player.
        var target = steering ? moto.Position with { X = _motoStart.X + (TouchToWorld(moto) - _worldStart).X } : moto.Position;
        float distance = Vector3.Distance(moto.Position, target);
        // With a DeadZone of 2, a target 0.5 away keeps about a quarter of that distance. A
        // DeadZone of 0 never gets to the division.
        _target.Position = distance < DeadZone ? Slerp(moto.Position, target, distance / DeadZone) : target;
        _look.Position = _target.Position + Vector3.UnitY * LookDistance;
    }

    void Lean(Transform tilt)
    {
        var wanted = Rotations.Look(_look.Position - tilt.Position) * Rotations.Euler(90, 0, 0);
        var blended = Quaternion.Slerp(tilt.Rotation, wanted, Maths.Clamp01(TiltSpeed * Physics.StepSeconds));
        // Keeps just the roll about z; the pitch and yaw of the blended rotation are dropped.
        float roll = MathF.Atan2(Vector3.Transform(Vector3.UnitX, blended).Y, Vector3.Transform(Vector3.UnitY, blended).Y);
        tilt.Rotation = Rotations.Euler(0, 0, float.RadiansToDegrees(roll));
    }

    Vector3 TouchToWorld(Transform moto) => Camera.Main is { } camera
        ? camera.Transform.Position + camera.DirectionThrough(_finger) * Vector3.Distance(camera.Transform.Position, moto.Position)
        : moto.Position;
}
