namespace Drovanite.Engine;

/// <summary>
/// Eases a value over game time. It runs whether or not its owner is active, and is cancelled when the owner is destroyed.
/// </summary>
public sealed class Tween : Wait
{
    static readonly RunLocal<List<Tween>> Running = new(() => []);

    readonly Entity _owner;
    readonly float _seconds;
    readonly Action<float> _apply;
    Easing _easing = Ease.Linear;
    Action? _onComplete;
    float _elapsed;

    Tween(Entity owner, float seconds, Action<float> apply) => (_owner, _seconds, _apply) = (owner, seconds, apply);

    public static bool AnyRunning => Running.Value.Count > 0;

    public bool IsRunning { get; private set; } = true;
    public override bool KeepWaiting => IsRunning;

    /// <summary>Calls <paramref name="apply"/> once a frame with the eased progress, and with exactly 1 at the end.</summary>
    public static Tween Start(Entity owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        Running.Value.Add(tween);
        return tween;
    }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Replaces any earlier completion callback.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel() => IsRunning = false;

    internal static void StepAll()
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++) Log.Guard(static tween => tween.Step(), running[i]);
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Step()
    {
        if (_owner.IsDestroyed) Cancel();
        _elapsed += Clock.Delta;
        if (!IsRunning || _elapsed < 0) return;
        if (_elapsed < _seconds)
        {
            _apply(_easing(_elapsed / _seconds));
            return;
        }

        IsRunning = false;
        _apply(1);
        _onComplete?.Invoke();
    }
}

/// <summary>The everyday tweens. Each starts from the value at the call and is owned by the scene object.</summary>
public static class Tweens
{
    public static Tween MoveLocalTo(this Transform transform, Vector3 localPosition, float seconds)
    {
        var from = transform.LocalPosition;
        return Tween.Start(transform.SceneObject, seconds, t => transform.LocalPosition = Vector3.Lerp(from, localPosition, t));
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds)
    {
        float from = group.Alpha;
        return Tween.Start(group.SceneObject, seconds, t => group.Alpha = float.Lerp(from, alpha, t));
    }

    public static Tween TintTo(this Graphic graphic, Color color, float seconds)
    {
        var from = graphic.Color;
        return Tween.Start(graphic.SceneObject, seconds, t => graphic.Color = Color.Lerp(from, color, t));
    }
}
