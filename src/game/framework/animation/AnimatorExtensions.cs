namespace Scripts.Util;

public static class AnimatorExtensions
{
    public static void Replay(this Animator animator, string state) => animator.Play(state, from: 0);

    /// <summary>Gives a trigger one frame to take effect, then waits until <paramref name="leadTime"/> before its state ends.</summary>
    public static IEnumerator Await(this Animator animator, float leadTime)
    {
        yield return null;
        Log.Info($"Animator awaiting {animator.Length} - {leadTime} [norm: {animator.NormalizedTime}]");
        yield return Wait.Seconds(animator.Length - leadTime);
    }
}
