/*
 * Checks how an Animator moves between its states and what it leaves behind. The tests place one
 * in an empty scene at ten frames a second, so a clip of 0.4 seconds advances by 0.25 a frame, and
 * record the times passed to the poses.
 */
namespace Drovanite.Tests;

public class AnimatorTests
{
    [Fact]
    public void The_default_state_plays_on_every_enabling_with_its_events_and_then_rests()
    {
        using var player = Rig.Empty();
        var (poses, events) = (new List<float>(), 0);
        var animator = new Animator(new AnimatorState("Enter", 0.4f, poses.Add) { Events = [(0.6f, () => events++), (1, () => events++)] })
        {
            Default = "Enter",
        };
        var thing = Rig.Place(animator);
        player.Wait(0.2);
        Assert.Equal(0, events);
        player.Wait(2);

        // Five poses for 0.4 seconds and none after 1, although the normalized time runs on.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], poses);
        Assert.True(events == 2 && animator is { IsPlaying: false, NormalizedTime: > 1 });

        thing.SetActive(false);
        thing.SetActive(true);
        // Enabling poses the first frame at once, without waiting for a step.
        Assert.True(poses[^1] == 0 && animator.IsPlaying);
    }

    [Fact]
    public void Triggers_and_integers_cut_in_and_leave_no_clip_halfway()
    {
        using var player = Rig.Empty();
        float opened = 0;
        var animator = new Animator(
            new("Opening", 1, t => opened = t) { Trigger = "Open" }, new("Bump", 0.2f) { Next = "Idle" }, new("Idle"));
        Rig.Place(animator);

        animator.SetInteger("Open", 1);
        player.Wait(0.3);
        animator.SetTrigger("Unknown");
        Assert.Equal(0.3f, opened, 0.01f);
        animator.SetTrigger("Bump");
        // Bump is found by its name, and Opening is taken from 0.3 to its end first.
        Assert.Equal((1, 0.2f), (opened, animator.Length));

        player.Wait(0.3);
        animator.SetInteger("Open", 1);
        // Open was already 1, so setting it again starts nothing.
        Assert.Equal("Idle", animator.State?.Name);
    }

    [Fact]
    public void A_held_state_waits_for_a_one_off_clip_and_loops_until_it_is_let_go()
    {
        using var player = Rig.Empty();
        float swell = 0;
        var animator = new Animator(new("Merge", 0.5f), new("Throb", 0.4f, t => swell = Ease.Arc(t)) { While = "Pulse" });
        Rig.Place(animator);

        animator.Play("Merge");
        animator.SetBool("Pulse", true);
        Assert.Equal("Merge", animator.State?.Name);
        // The first time above 2.4 is 2.5, halfway through the third round, where the arc peaks.
        player.WaitUntil(() => animator.NormalizedTime > 2.4f);
        Assert.Equal(1, swell, 0.01f);

        animator.SetBool("Pulse", false);
        player.Step();
        Assert.Equal(0, swell, 0.01f);
    }
}
