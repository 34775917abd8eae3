/*
 * Runs one wait at a time as a routine, checks that it holds for a second, then brings about its
 * condition and expects the routine to end within 0.3 seconds.
 */
namespace Drovanite.Tests;

public class WaitsTests
{
    [Theory]
    [InlineData("animation")]
    [InlineData("alpha")]
    [InlineData("destruction")]
    [InlineData("particles")]
    [InlineData("failed task")]
    [InlineData("tween")]
    public void A_routine_stays_paused_until_what_it_waits_for_comes_about(string awaited)
    {
        using var player = Stage.Start();
        var animator = new Animator(new AnimatorState("Wave", 1)) { Default = "Wave", Speed = 0 };
        // Alpha 0.98 must keep the wait going and 0.995 must end it, so the tolerance around the
        // target of 1 lies between 0.02 and 0.005.
        var image = new Image { Color = Color.White.WithAlpha(0.98f) };
        // Looping keeps the particles coming until Stop; the last ones then live 0.1 seconds,
        // inside the 0.3 allowed.
        var particles = new ParticleSystem { Loops = true, Rate = 30, Lifetime = 0.1f };
        var thing = Rig.Place(animator, image, particles);
        var task = new TaskCompletionSource();
        (Wait Wait, Action BringAbout) test = awaited switch
        {
            "animation" => (new WaitForAnim(animator), () => animator.Speed = 1),
            "alpha" => (new WaitForCanvasAlpha(image, 1), () => image.Color = Color.White.WithAlpha(0.995f)),
            "destruction" => (new WaitForDestroy(image), () => thing.Destroy()),
            "particles" => (new WaitForParticle(particles), particles.Stop),
            "failed task" => (new WaitForTask(task.Task), () => task.SetException(new IOException())),
            _ => (new WaitForTween(Tween.Start(thing, 1.1f, _ => { })), () => { }),
        };
        var routine = Objects.StartRoutine(new[] { test.Wait }.GetEnumerator());

        // The tween lasts 1.1 seconds, so it is still running here and ends by itself during the
        // later wait.
        player.Wait(1);
        Assert.True(routine.IsRunning);
        test.BringAbout();
        player.Wait(0.3);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void There_is_no_waiting_for_what_is_missing()
    {
        Assert.False(new WaitForDestroy((Component?)null).KeepWaiting);
        Assert.False(new WaitForParticle(null).KeepWaiting);
    }
}
