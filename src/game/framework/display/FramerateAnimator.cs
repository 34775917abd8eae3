namespace Vostrel;

/// <summary>Holds the full frame rate while its object's animator plays the first cycle of a clip.</summary>
public sealed class FramerateAnimator : Component
{
    [Bind] Animator _animator = null!;
    VostrelFramerate? _held;
    bool _animating;

    public bool Animating() => _animator is { IsPlaying: true, Length: not 0, Speed: not 0, NormalizedTime: < 1 };

    protected override void OnWake() => this.Bind();

    protected override void OnEnabled() => Hold(_animating);

    protected override void OnDisabled() => Hold(false);

    protected override void OnFrame()
    {
        if (Animating() == _animating) return;
        _animating = !_animating;
        Hold(_animating);
    }

    /// <summary>Releases the very governor that was acquired, so the count stays even when scenes change or have none.</summary>
    void Hold(bool hold)
    {
        _held?.Release();
        _held = hold ? VostrelFramerate.Instance : null;
        _held?.Acquire();
    }
}
