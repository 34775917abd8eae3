/*
 * Exercises small framework helpers: hiding, transform resets, animators, collections, singletons,
 * HTTP, retries and sharing. The test class is built anew for each test, so each gets its own
 * _player on a bare stage and disposes of it afterwards. Tests that need more objects place them
 * through Rig while the player runs. Lamp and Tuning are minimal subclasses that make the base
 * classes' behaviour visible.
 */
using Plugins.Collections;

namespace Drovanite.Tests;

/// <summary>The framework's small pieces that none of the game's scenes holds.</summary>
public sealed class ToolkitTests : IDisposable
{
    /// <summary>
    /// Bold has no hiding component, so it shows that Shy is missing because of HideAtLaunch and
    /// not because the stage is empty.
    /// </summary>
    readonly Player _player = Stage.Start(() => [new SceneObject("Shy").With(new HideAtLaunch()), new SceneObject("Bold")]);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Objects_hide_at_launch_or_a_while_after_each_showing()
    {
        Assert.True(_player.Sees("Bold") && !_player.Sees("Shy"));

        var note = Rig.Place(new HideAfterSeconds { Seconds = 1 });
        _player.Wait(0.7);
        note.SetActive(false);
        note.SetActive(true);
        // By now 1.4 seconds have passed since the first showing but only 0.7 since the second, so
        // the note is still up only if showing it restarts the count. Another 0.5 makes 1.2 and
        // hides it.
        _player.Wait(0.7);
        Assert.True(note.IsActiveInHierarchy);
        _player.Wait(0.5);
        Assert.False(note.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 1)]
    public void A_transform_goes_back_to_its_mark_in_its_parent_or_in_the_world(bool inWorld, float x)
    {
        var reset = new TransformReset { UseWorldPosition = inWorld, UseWorldRotation = inWorld };
        var child = new SceneObject("Child").Moved(1, 0, 0).With(reset).Transform;
        var parent = Rig.Place(new SceneObject("Parent", child.SceneObject)).Transform;
        // The frame runs before the parent moves, so the mark is the child's pose at x = 1.
        // Afterwards that mark means 10 + 1 = 11 within the moved parent, or still 1 in the world.
        _player.Step();
        (parent.Position, parent.Rotation) = (new(10, 0, 0), Rotations.Euler(90, 0, 0));
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (new(5), Rotations.Euler(0, 40, 0), new(3));

        reset.ResetToMark();
        Rig.AssertNear(new(x, 0, 0), child.Position);
        // The rotation is checked in the space the reset works in; in the other space the parent's
        // 90 degrees would show.
        Rig.AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, inWorld ? child.Rotation : child.LocalRotation));
        Assert.Equal(Vector3.One, child.LocalScale);

        reset.Translate(Vector3.UnitX);
        // The second call does not add to the first: an offset counts from the mark, so the child
        // ends at x + 1 and not x + 2.
        reset.Translate(Vector3.UnitX);
        Rig.AssertNear(new(x + 1, 0, 0), child.Position);
    }

    [Fact]
    public void A_figure_restarts_its_animation_at_each_showing_and_gives_its_bones()
    {
        var animator = new Animator(new("Normal", 1), new("Pressed", 1));
        var hand = new SceneObject("LeftHand");
        var figure = Rig.Place(new SceneObject("Figure", new SceneObject("Chest", hand)).With(new RestartAnimator(), animator));
        Assert.Equal("Normal", animator.State?.Name);
        animator.Play("Pressed");
        figure.SetActive(false);
        figure.SetActive(true);

        Assert.Equal("Normal", animator.State?.Name);
        // Bones are found by name at any depth, here LeftHand beneath Chest, and a bone the figure
        // lacks gives null.
        Assert.Equal([hand.Transform, hand.Transform.Parent, null], [animator.LeftHand(), animator.Chest(), animator.RightHand()]);
    }

    [Fact]
    public void Shuffles_and_picks_reach_every_outcome()
    {
        HashSet<string> orders = [];
        // With even odds, the chance that 200 shuffles miss one of the six orders is about 6 ×
        // (5/6)^200, far below one in a billion, so the test does not fail by luck. The 50 picks
        // from a pair are as certain.
        for (int i = 0; i < 200; i++)
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
        string[] pair = ["a", "b"];
        Assert.Equal(pair, Enumerable.Range(0, 50).Select(_ => pair.Random()).Distinct().Order());
        Assert.Null(Array.Empty<string>().Random());
    }

    [Fact]
    public void The_collection_helpers_leave_out_what_is_missing()
    {
        string?[] words = ["a", null, "bb", "a"];
        LinkedList<string> queue = [];
        // The slice holds "a", null and "bb"; the null is skipped, which leaves two entries in
        // order.
        foreach (string? word in words[..3]) queue.MaybeAdd(word);

        Assert.Equal((2, "a", "bb"), (queue.Count, queue.Front(), queue.Back()));
        Assert.Equal(["a", "bb"], words.WhereNotNull().ToSet().Order());
        Assert.Equal(["bb"], words.WhereNotNull(word => word != "a"));
        // Here it is the selector's result that is tested for null, so the selector itself must
        // cope with a null word.
        Assert.Equal(["A", "BB", "A"], words.SelectNotNull(word => word?.ToUpperInvariant()));
        Assert.Empty(((string[]?)null).ToSet());
    }

    [Fact]
    public void The_last_enabled_controller_is_the_instance_until_it_is_disabled_itself()
    {
        Lamp first = new(), second = new();
        Rig.Place(first);
        Rig.Place(second);
        // Disabling a controller that is no longer the instance must not clear the one that
        // replaced it.
        first.IsEnabled = false;
        Assert.Same(second, Lamp.Instance);
        second.IsEnabled = false;
        Assert.Null(Lamp.Instance);
    }

    [Theory]
    [InlineData(true, "enable validate disable destroy")]
    [InlineData(false, "")]
    public void A_player_singleton_hears_its_hooks_only_in_play(bool playing, string heard)
    {
        // Set before loading, because loading is what fires the enable hook. The instance is
        // registered in either case; only the hooks depend on play.
        Run.Current.IsPlaying = playing;
        var tuning = new Tuning();
        Assets.Load(tuning);
        Assert.Same(tuning, Tuning.Instance);
        tuning.Validate();
        Assets.Unload(tuning);

        Assert.Null(Tuning.Instance);
        Assert.Equal(heard, string.Join(' ', tuning.Heard));
    }

    [Fact]
    public async Task A_patch_goes_to_its_relative_address_with_its_body()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Text("done"));
        // Without a proxy the request goes straight to the loopback server, whatever the machine's
        // settings.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.Address) };

        // Called by its class name, because HttpClient has a PatchAsync of its own that would win
        // over the extension method.
        using var reply = await HttpClientExtensions.PatchAsync(client, "cars/1", new StringContent("red"));

        Assert.Equal([("PATCH", "/cars/1", "red")], server.Requests.Select(request => (request.Method, request.Path, request.Body)));
    }

    [Fact]
    public void Attempts_on_a_task_give_its_result_or_time_out()
    {
        var answered = Task.FromResult(7).Attempts(2, timeout: 1);
        // This task never completes, so both attempts run out at once. The single "Retrying" entry
        // falls between them, and the answered task adds none.
        var hung = new TaskCompletionSource<int>().Task.Attempts(2, timeout: 0);

        _player.WaitForWorkers(() => answered.IsCompleted && hung.IsCompleted);

        Assert.True(answered is { IsCompletedSuccessfully: true, Result: 7 });
        Assert.IsType<TimeoutException>(hung.Exception?.InnerException);
        Assert.Single(_player.Logged, entry => entry.Message.Contains("Retrying"));
    }

    [Fact]
    public void Only_the_editor_logs_a_shared_file()
    {
        Sharing.ShareVideo("first.mp4", null);
        Run.Current.IsEditor = true;
        Sharing.ShareVideo("second.mp4", null);

        Assert.Equal(["Share second.mp4 (video/mp4)"], _player.Logged.Select(entry => entry.Message).Where(text => text.Contains(".mp4")));
    }

    sealed class Lamp : EnabledController<Lamp>;

    sealed class Tuning : PlayerSingleton<Tuning>
    {
        /// <summary>
        /// Kept on the asset itself, so that it can still be read after unloading has cleared the
        /// instance.
        /// </summary>
        public List<string> Heard { get; } = [];

        protected override void OnPlayerValidate() => Heard.Add("validate");

        protected override void OnPlayerEnable() => Heard.Add("enable");

        protected override void OnPlayerDisable() => Heard.Add("disable");

        protected override void OnPlayerDestroy() => Heard.Add("destroy");
    }
}
