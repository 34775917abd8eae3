/*
 * Turns the forward speed into a strength from 0 to 1 and, each late frame, eases the virtual
 * camera towards its resting view plus that share of each adjustment. SetUp records the resting
 * values, and Apply works out its targets from them, not from the current view, so the adjustments
 * don't pile up from frame to frame.
 */
using Physic;

namespace Runner.Effects;

/// <summary>Changes the virtual camera's view, offset, tilt and shake with the speed of its own object.</summary>
public sealed class FovTrick : Component
{
    public float ShakeStrength;
    public float ShakeSpeed = 50;

    /// <summary>The effect is absent up to the first speed, and at its strongest from the second.</summary>
    public float MinSpeed = 20, MaxSpeed = 80;

    public Curve FovCurve = Curves.EaseInOut;
    public float AdjustFov = -10;
    public Vector3 AdjustFollow = new(0, 7, -5);
    public Vector3 AdjustRotation;
    public float FovSmoothing = 5, NoiseSmoothing = 5;
    public bool EnableInEditor;

    /// <summary>Stands for the speed while the game is not playing.</summary>
    public float TestNorm;

    public Text? TextBox;

    VelocityTracker _velocity = null!;
    VirtualCamera? _camera;
    CameraFollow? _follow;
    CameraNoise? _noise;
    float _baseFov;
    Vector3 _baseFollow;
    Quaternion _baseRotation;

    /// <summary>
    /// With the default limits, a Z velocity of 50 gives (50 - 20) / (80 - 20) = 0.5, and reversing
    /// gives 0.
    /// </summary>
    float SpeedNorm =>
        Run.Current.IsPlaying ? Maths.Clamp01(MathF.Max(0, _velocity.Velocity.Z - MinSpeed) / (MaxSpeed - MinSpeed)) : TestNorm;

    protected override void OnWake() => _velocity = Require<VelocityTracker>();

    protected override void OnFirstFrame() => SetUp();

    protected override void OnLateFrame()
    {
        if (!Run.Current.IsPlaying && !EnableInEditor) return;
        // Covers a camera that was missing at the first frame or has since been destroyed. The new
        // one brings its own resting values.
        if (!_camera.Exists()) SetUp();
        // Equal speed limits can divide 0 by 0. A NaN must not reach the camera, where it would
        // stick, as each value is blended from the last.
        if (!float.IsNaN(SpeedNorm)) Apply(SpeedNorm);
    }

    protected override void OnDestroyed() => Apply(0);

    /// <summary>
    /// A smoothing of 5 and a frame of 0.02 seconds give a step of 0.1. The clamp stops a long
    /// frame from overshooting, and outside play the step of 1 jumps straight to the target.
    /// </summary>
    static float Step(float smoothing) => Run.Current.IsPlaying ? Maths.Clamp01(smoothing * Clock.Delta) : 1;

    void SetUp()
    {
        _camera = Cameras.VirtualCamera;
        if (_camera is null) return;
        (_follow, _noise) = (_camera.Get<CameraFollow>(), _camera.Get<CameraNoise>());
        (_baseFov, _baseFollow) = (_camera.FieldOfView, _follow?.Offset ?? default);
        _baseRotation = (Camera.Main?.Transform ?? _camera.Transform).Rotation;
    }

    void Apply(float speedNorm)
    {
        if (!_camera.Exists()) return;
        float norm = Maths.Clamp01(FovCurve.Evaluate(speedNorm)), step = Step(FovSmoothing);
        _camera.FieldOfView = Maths.Lerp(_camera.FieldOfView, _baseFov + AdjustFov * norm, step);
        // X keeps its current value, so the X of AdjustFollow has no effect.
        _follow?.Offset = Maths.Lerp(_follow.Offset, _baseFollow + AdjustFollow * norm, step) with { X = _follow.Offset.X };

        var rotation = _baseRotation * Quaternion.Lerp(Quaternion.Identity, Rotations.Euler(AdjustRotation), norm);
        _camera.Transform.Rotation = Quaternion.Lerp(_camera.Transform.Rotation, rotation, step);
        if (_noise is not null) Shake(_noise, norm);
        TextBox?.Value = $"Fov: {norm:N2}";
    }

    void Shake(CameraNoise noise, float norm)
    {
        bool shakes = ShakeSpeed > 0 && ShakeStrength > 0;
        if (shakes) noise.FrequencyGain = ShakeSpeed;
        // Shake fades with the strength, but turning it off cuts the amplitude to 0 at once.
        noise.AmplitudeGain = shakes ? Maths.Lerp(noise.AmplitudeGain, ShakeStrength * norm, Step(NoiseSmoothing)) : 0;
    }
}
