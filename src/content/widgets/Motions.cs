namespace Drovanite.Content;

/// <summary>Brings its object in whenever it is shown: a quick fade, growing with a little overshoot.</summary>
public sealed class Arrival(float fromScale = 0.86f, float delay = 0, float seconds = 0.2f) : Component
{
    CanvasGroup _group = null!;
    Vector3 _scale;
    Tween? _tween;

    protected override void OnWake() => (_group, _scale) = (Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup()), Transform.LocalScale);

    protected override void OnEnabled()
    {
        Show(0);
        _tween = Tween.Start(this, seconds, Show).Delayed(delay);
    }

    protected override void OnDisabled() => _tween?.Cancel();

    void Show(float t)
    {
        _group.Alpha = Ease.OutCubic(t);
        Transform.LocalScale = _scale * float.Lerp(fromScale, 1, Ease.OutBack(t));
    }
}

/// <summary>Turns its object steadily about an axis of its own.</summary>
public sealed class Twirl(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Normalize(
        Transform.LocalRotation * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degreesPerSecond * Clock.Delta)));
}

/// <summary>A motion that swings to and fro for as long as its object shows.</summary>
public abstract class Swing(float seconds) : Component
{
    float _phase;

    protected override void OnFrame()
    {
        _phase = (_phase + Clock.Delta / seconds) % 1;
        Show(MathF.Sin(_phase * MathF.Tau));
    }

    /// <param name="swing">From -1 to 1.</param>
    protected abstract void Show(float swing);
}

public sealed class Throb(float amount = 0.04f, float seconds = 1.1f) : Swing(seconds)
{
    protected override void Show(float swing) => Transform.LocalScale = new(1 + amount * swing);
}

public sealed class Bob(float height = 10, float seconds = 2) : Swing(seconds)
{
    float _offset;

    protected override void Show(float swing)
    {
        Transform.LocalPosition += new Vector3(0, height * swing - _offset, 0);
        _offset = height * swing;
    }
}
