/*
 * Checks when routines, delayed calls and tweens run and what ends them. Each hangs on an owner,
 * here a component or an object placed by the rig, and the tests hide or destroy that owner on the
 * way. Progress happens only while the player steps or waits, so results are given as frame
 * numbers or as values after a stated time.
 */
namespace Drovanite.Tests;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_and_resumes_when_each_wait_is_over()
    {
        using var player = Rig.Empty();
        var host = Rig.Place(new Mask()).Require<Mask>();
        long start = Clock.FrameNumber;
        List<long> frames = [];

        var routine = host.StartRoutine(Steps(null, Wait.EndOfFrame, Steps(null, null)));
        player.Step(3);
        // The start is noted at once as 0 and the null wait ends in frame 1. The end-of-frame wait
        // and the nested routine's start both fall in that same frame. The nested nulls end in 2
        // and 3, and the outer routine goes on in 3 without losing a frame.
        Assert.Equal([0, 1, 1, 1, 2, 3, 3], frames);
        Assert.False(routine.IsRunning);

        frames.Clear();
        // The tween is an argument, so it starts together with the routine and runs alongside the
        // first wait. Started only after that wait, in frame 6, it could not be over by frame 9.
        host.StartRoutine(Steps(Wait.Seconds(0.25f), Tween.Start(host, 0.45f, _ => { })));
        player.Wait(1);
        Assert.Equal([3, 6, 9], frames);

        IEnumerator Steps(params object?[] waits)
        {
            frames.Add(Clock.FrameNumber - start);
            foreach (object? wait in waits)
            {
                yield return wait;
                frames.Add(Clock.FrameNumber - start);
            }
        }
    }

    [Fact]
    public void Hiding_an_object_ends_its_routines_but_only_destroying_it_ends_its_delayed_calls()
    {
        using var player = Rig.Empty();
        var host = Rig.Place(new Mask()).Require<Mask>();
        List<string> calls = [];
        host.StartRoutine(Later());
        host.CallAfter(0.15f, () => calls.Add("while hidden"));
        host.CallAfter(1, () => calls.Add("when destroyed"));

        host.SceneObject.SetActive(false);
        // Showing the object again must not revive the routine that hiding it ended.
        host.SceneObject.SetActive(true);
        host.SceneObject.SetActive(false);
        player.Wait(0.5);
        host.SceneObject.Destroy();
        player.Wait(1);

        // The first call falls due at 0.15 s while the host is hidden. The second is dropped,
        // because the host is destroyed at 0.5 s, before its full second.
        Assert.Equal(["while hidden"], calls);

        IEnumerator Later()
        {
            yield return null;
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_tween_waits_eases_and_ends_exactly_unless_its_owner_goes()
    {
        using var player = Rig.Empty();
        var (mover, doomed) = (Rig.Place(), Rig.Place());
        int completed = 0;
        mover.Transform.MoveLocalTo(new(8, 0, 0), 1).Eased(Ease.InQuad).Delayed(0.5f).OnComplete(() => completed++);
        doomed.Transform.MoveLocalTo(Vector3.One, 2).OnComplete(() => completed++);

        player.Wait(1);
        // After the delay of 0.5 s the tween is halfway, and the quadratic ease gives 0.5 x 0.5 x
        // 8 = 2.
        Assert.Equal(2, mover.Transform.Position.X, 0.01f);
        doomed.Destroy();
        player.Wait(2);

        // The end value is compared exactly, and the count of 1 shows that the destroyed object's
        // tween never reported completion.
        Assert.Equal((8f, 1, false), (mover.Transform.Position.X, completed, Tween.AnyRunning));
    }
}
