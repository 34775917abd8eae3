namespace Currencies;

/// <summary>A score popup that stays for a while and then plays its exit animation.</summary>
public sealed class BigWordsScore : Component
{
    public Text? Title;
    public Text? Score;

    /// <summary>Seconds of game time before it appears.</summary>
    public float DelayShowing = 0.3f;

    [Bind] Animator _animator = null!;
    DateTime? _until;

    public bool Showing => _until is not null;

    /// <summary>While it is showing, this only moves the end of its stay.</summary>
    public void Show(float duration)
    {
        bool wasShowing = Showing;
        _until = Clock.UtcNow.AddSeconds(duration);
        if (wasShowing) return;
        if (MathF.Abs(DelayShowing) < 0.0001f) _ShowDelayed();
        else CallAfter(DelayShowing, _ShowDelayed);
    }

    public void Hide() => _until = null;

    protected override void OnWake() => this.Bind();

    void _ShowDelayed()
    {
        if (!Showing) return;

        // Off and on again, so that the entry animation starts over.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        StartRoutine(Stay());
    }

    IEnumerator Stay()
    {
        while (Clock.UtcNow < _until) yield return null;
        _until = null;
        _animator.SetTrigger("Exit");
        yield return _animator.WaitForFinish();
        SceneObject.SetActive(false);
    }
}
