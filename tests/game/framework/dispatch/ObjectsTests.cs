/*
 * Covers handing work to the main thread through Objects, and the timing of destruction in the
 * scene tree.
 */
namespace Drovanite.Tests;

public class ObjectsTests
{
    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_next_frame_even_after_a_failure()
    {
        using var player = Stage.Start();
        List<string> ran = [];
        var worker = new Thread(() =>
        {
            Objects.OnMain(() => ran.Add($"first {Objects.IsMainThread}"));
            Objects.OnMain(() => throw new InvalidOperationException());
            Objects.OnMain(() => Objects.Enqueue(() => ran.Add("nested")));
        });
        worker.Start();
        // Waiting here means the three jobs are queued before the main thread adds its own, which
        // still runs first because it need not queue.
        worker.Join();
        Objects.OnMain(() => ran.Add("at once"));

        // One frame runs the whole queue, including the job that a queued job adds, and the
        // exception is reported without stopping the rest.
        player.Step();

        Assert.Equal(["at once", "first True", "nested"], ran);
        Assert.Single(player.TakeExceptions());
    }

    [Fact]
    public void Nothing_can_be_dispatched_before_the_dispatcher_exists()
    {
        using var player = Player.Start(Setup.Bare());
        Assert.Contains("missing", Assert.Throws<InvalidOperationException>(() => Objects.OnMain(() => { })).Message);
        // The main thread can be known without a dispatcher; only dispatching needs one.
        Objects.Configure();
        Assert.True(Objects.IsMainThread);
    }

    [Fact]
    public void Destroyed_children_leave_their_parent_at_once_and_are_gone_after_the_frame()
    {
        SceneObject[] children = [new("a"), new("b"), new("c")];
        var parent = new SceneObject("Parent", children);
        using var player = Stage.Start(() => [parent]);

        parent.Transform.DestroyChildrenFrom(2);
        player.Step();
        Assert.Equal(children[..2], parent.Children);

        parent.Transform.DestroyAllChildren();
        Assert.Empty(parent.Children);
        // Detached is not yet destroyed: the object exists until the frame ends.
        Assert.True(children[0].Exists());
        player.Step();
        Assert.All(children, child => Assert.True(child.IsDestroyed));
    }
}
