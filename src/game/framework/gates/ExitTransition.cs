namespace Vostrel;

/// <summary>An object's way out, by its animator or by a fade, from the moment its gates close until it is hidden.</summary>
sealed class ExitTransition(Action end)
{
    /// <summary>Seconds before the end of its clip at which the object is hidden.</summary>
    const float LeadTime = 0.1f;

    /// <summary>Null when the object has no way out and should just be hidden.</summary>
    public static ExitTransition? Start(SceneObject item, string trigger, float fadeSeconds, Action done)
    {
        if (!string.IsNullOrEmpty(trigger)) return item.Get<Animator>() is { } animator ? Animate(animator, trigger, done) : null;
        return fadeSeconds > 0 ? Fade(item.Get<CanvasGroup>() ?? item.Add(new CanvasGroup()), fadeSeconds, done) : null;
    }

    /// <summary>Stops the transition, finished or not, and puts back what it changed.</summary>
    public void End() => end();

    static ExitTransition Animate(Animator animator, string trigger, Action done)
    {
        animator.SetTrigger(trigger);
        return new(Objects.StartRoutine(Steps()).Stop);

        IEnumerator Steps()
        {
            yield return animator.Await(LeadTime);
            done();
        }
    }

    static ExitTransition Fade(CanvasGroup group, float seconds, Action done)
    {
        var before = (group.Alpha, group.BlocksPointer);
        group.BlocksPointer = false; // A second tap must not claim the same thing again from a closing popup.
        var fade = group.FadeTo(0, seconds).OnComplete(done);
        return new(() =>
        {
            fade.Cancel();
            (group.Alpha, group.BlocksPointer) = before;
        });
    }
}
