/*
 * Checks the order in which components get their hooks, and what scene loads, restarts, pauses and
 * exceptions do to it. A probe component writes the names of its hooks to a list; Take joins them
 * into one string and empties the list, so a later comparison starts afresh. A probe can also run
 * an action from inside one hook, which lets a test throw or create objects at a chosen moment.
 * The frame rate matters: at 50 per second the expected text has one physics step in each frame,
 * while at 1000 none falls within the few frames stepped.
 */
namespace Drovanite.Tests;

public class LifecycleTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void Hooks_come_in_their_stated_order()
    {
        using var player = Rig.Empty(framesPerSecond: 50);
        var thing = new SceneObject("Thing").With(new Probe(_calls, ""));
        // A component that is attached but not yet placed in a scene gets no hooks.
        Assert.Empty(_calls);

        Rig.Place(thing);
        player.Step();
        player.Minimise(TimeSpan.Zero);
        player.Quit();

        // Minimising gives two pause calls, one for going and one for coming back, and then a
        // frame. The first-frame hook comes once, before the first physics step.
        Assert.Equal("wake enabled first physics frame late pause pause physics frame late quit disabled destroyed", Take());
    }

    [Fact]
    public void Execution_order_holds_over_the_hierarchy_and_all_are_disabled_before_any_is_destroyed()
    {
        using var player = Rig.Empty();
        // The early probe sits on the child, so order by hierarchy alone would call the root's
        // probe first.
        var root = Rig.Place(new SceneObject("Root", new SceneObject("Child").With(new EarlyProbe(_calls))).With(new Probe(_calls, "")));
        Assert.Equal("early-wake early-enabled wake enabled", Take());

        root.Destroy();
        // Destroy only marks the object. It still exists and takes part in the next frame, and is
        // torn down at the end of it.
        Assert.True(root.Exists());
        player.Step();

        // Only the end is compared, because first-frame and physics calls come before it.
        Assert.EndsWith("early-frame frame early-late late early-disabled disabled early-destroyed destroyed", Take());
        Assert.False(root.Exists());
        Assert.Empty(SceneDirector.Active.Roots);
    }

    [Fact]
    public void A_hidden_object_wakes_when_first_shown_and_has_one_first_frame()
    {
        using var player = Rig.Empty(framesPerSecond: 1000);
        var hidden = new SceneObject("Hidden").With(new Probe(_calls, ""));
        // Hidden before it is placed, the object has no moment in which it could wake.
        hidden.SetActive(false);
        Rig.Place(hidden);
        player.Step();
        Assert.Empty(_calls);

        for (int i = 0; i < 2; i++)
        {
            hidden.SetActive(true);
            player.Step();
            hidden.SetActive(false);
            player.Step();
        }

        // The second showing brings enabled again, but neither wake nor first, which belong to the
        // object's whole life.
        Assert.Equal("wake enabled first frame late disabled enabled frame late disabled", Take());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var player = Rig.Empty();
        // Both probes sit on one object. The throwing one writes to a list of its own, so what is
        // checked is that its neighbour still gets this hook and the next.
        Rig.Place(new Probe([], "") { On = ("frame", () => throw new InvalidOperationException("Boom")) }, new Probe(_calls, ""));
        player.Step();

        Assert.EndsWith("frame late", Take());
        Assert.Contains("Boom", Assert.Single(player.TakeExceptions()).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_dying_scene_creates_dies_with_it(bool asChild)
    {
        using var player = Rig.Empty();
        // Only the latecomer writes to the shared list; the probe that creates it has a list of
        // its own.
        var template = new Template(() => new SceneObject("Latecomer").With(new Probe(_calls, "")));
        var parent = Rig.Place();
        parent.Add(new Probe([], "") { On = ("destroyed", () => template.Place(asChild ? parent.Transform : null)) });

        SceneDirector.Load(0);
        // The second step would show a frame call if the latecomer had outlived its scene.
        player.Step(2);

        Assert.Equal("wake enabled disabled destroyed", Take());
    }

    [Fact]
    public void A_held_load_keeps_the_old_scene_and_a_single_load_spares_only_persistent_objects()
    {
        // The scene is a function that builds new objects on each load, so loading it twice gives
        // two residents.
        var app = Setup.Bare().App with { Scenes = [new("Only", () => [new SceneObject("Resident").With(new Probe(_calls, ""))])] };
        using var player = Player.Start(new Setup { App = app, FramesPerSecond = 1000 });
        var (resident, keeper) = (player.Find("Resident"), Rig.Place());
        keeper.MakePersistent();
        SceneDirector.SceneLoaded += (_, mode) => _calls.Add($"{mode}");

        var load = SceneDirector.Load(0, LoadMode.Additive);
        // While activation is held back, the load may not finish, however many frames pass.
        load.AllowActivation = false;
        player.Step(3);
        Assert.Single(SceneDirector.Loaded);
        load.AllowActivation = true;
        player.Step();
        Assert.True(load.IsDone && resident.Exists());
        Assert.Equal(2, SceneDirector.Loaded.Count);

        Take();
        SceneDirector.Load(0);
        player.Step();
        // The two residents go one after the other, each disabled and destroyed, before the new
        // one wakes. The loaded event comes after enabled and before the first frame.
        Assert.Equal("disabled destroyed disabled destroyed wake enabled Single first frame late", Take());
        Assert.True(keeper.Exists() && !resident.Exists());
    }

    [Fact]
    public void A_long_run_ends_and_the_next_starts_afresh_in_the_same_process()
    {
        var frames = new RunLocal<int>();
        using var player = Player.Start(Setup.Bare(() => [new SceneObject("Counter").With(new Probe([], "") { On = ("frame", Count) })]));
        player.Step(9_999);
        // Starting the player already runs one frame, so 9,999 steps make 10,000.
        Assert.Equal((10_000, 10_000), (frames.Value, Clock.FrameNumber));
        var (counter, quitAt) = (player.Find("Counter"), Clock.UtcNow);

        player.Restart(away: TimeSpan.FromDays(1));

        // Both counters read 1 again: the restart gives RunLocal a new value and runs a first
        // frame.
        Assert.Equal((1, 1), (frames.Value, Clock.FrameNumber));
        Assert.Equal(1, (Clock.UtcNow - quitAt).Days);
        Assert.False(counter.Exists());

        void Count() => frames.Value++;
    }

    [Fact]
    public void Neither_a_stall_nor_a_pause_makes_a_long_frame()
    {
        using var player = Rig.Empty(framesPerSecond: 50);
        player.Time.Advance(TimeSpan.FromSeconds(5));
        player.Step();
        // Five seconds have passed, but a frame's delta is capped at 0.1.
        Assert.Equal(0.1f, Clock.Delta);

        player.Minimise(TimeSpan.FromHours(1));
        // The hour away is left out of the frame's delta yet counted in RealTime, which holds it
        // on top of the earlier 5 s.
        Assert.Equal(0.02f, Clock.RealDelta, 0.001f);
        Assert.True(Clock.RealTime > 3605);
    }

    string Take()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    class Probe(List<string> calls, string prefix) : Component
    {
        /// <summary>
        /// Left unset, the hook name is null and matches no call, so the action, null as well, is
        /// never run.
        /// </summary>
        public (string Hook, Action Act) On { get; init; }

        protected override void OnWake() => Note("wake");
        protected override void OnEnabled() => Note("enabled");
        protected override void OnFirstFrame() => Note("first");
        protected override void OnPhysicsStep() => Note("physics");
        protected override void OnFrame() => Note("frame");
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");
        protected override void OnAppPause(bool paused) => Note("pause");
        protected override void OnAppQuit() => Note("quit");

        void Note(string hook)
        {
            // The call is noted before the action runs, so a hook that throws is still in the
            // list.
            calls.Add(prefix + hook);
            if (hook == On.Hook) On.Act();
        }
    }

    [ExecutionOrder(-1)]
    sealed class EarlyProbe(List<string> calls) : Probe(calls, "early-");
}
