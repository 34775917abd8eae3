/*
 * Plays small scenes whose objects are shown, hidden or destroyed by gates that follow a state
 * machine. A gate answers true, false or null, its ActiveManager combines the answers, and
 * buttons, clicks and requesters move the machine that the gates watch. Tests change the shared
 * machine directly or by taps, let player time pass, and then read what is visible. The last test
 * watches the order of the registration callbacks instead, through probes that write to one list.
 */
using static Vostrel.GameStates.State;

namespace Drovanite.Tests;

public class GateTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test does not hold on to an instance
    /// from before its own player started.
    /// </summary>
    static StateMachine<GameStates.State> Machine => GameStates.Instance;

    [Theory]
    [InlineData(Operation.And, true, false, true, false)]
    [InlineData(Operation.And, true, null, false, true)]
    [InlineData(Operation.Or, false, true, false, true)]
    [InlineData(Operation.Or, null, false, true, false)]
    [InlineData(Operation.Or, null, null, true, true)]
    [InlineData(Operation.And, null, null, false, false)]
    public void Answers_combine_and_no_opinion_takes_no_part(Operation op, bool? first, bool? second, bool before, bool after)
    {
        var panel = new SceneObject("Panel").With(new ActiveManager { Op = op }, new FixedGate(first), new FixedGate(second));
        // Where a gate has an opinion, the panel starts opposite to the expected result, so the
        // manager has to change it. With two nulls it starts as it should end, since nobody may
        // touch it.
        panel.SetActive(before);
        using var player = Stage.Start(() => [panel]);
        Assert.Equal(after, panel.IsActive);
    }

    [Fact]
    public void Buttons_open_and_close_a_gated_screen_again_after_a_reload()
    {
        // The two boxes share the CarShop state: Open is inverted and shows outside it, Close
        // shows inside it, so one tap must swap them.
        using var player = Stage.Start(() =>
        [
            Stage.Box("Open", 0, new Button(), new GameStateButton { state = CarShop }, new ActiveManager(),
                new GameStateGate { States = [CarShop], Invert = true }),
            Stage.Box("Close", 200, new Button(), new GameStateButton { popStateInstead = true }, new ActiveManager(), ShopGate()),
        ]);
        // The taps come after the reload on purpose: the rebuilt buttons and gates have to be
        // wired to the machine again.
        Scenes.Reload();
        player.Step();

        player.Tap("Open");
        Assert.Equal((false, true), (player.Sees("Open"), player.Sees("Close")));
        player.Tap("Close");
        Assert.Equal((true, false), (player.Sees("Open"), player.Sees("Close")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Exit")]
    public void An_exit_plays_out_unless_the_screen_is_asked_for_again(string trigger)
    {
        var group = new CanvasGroup();
        var animator = new Animator(new AnimatorState("Enter", 0.1f, t => group.Alpha = t), new("Exit", 0.5f, t => group.Alpha = 1 - t))
        {
            Default = "Enter",
        };
        var manager = new ActiveManager { ExitTrigger = trigger, FadeExitDuration = 0.4f };
        var panel = Stage.Box("Panel", 0, group, manager, new GameStateGate { States = [CarShop], RevertOnExit = true });
        // The animator joins the panel just for the row that names its Exit state. The other row
        // leaves the exit to the manager's own fade of 0.4 seconds.
        if (trigger != "") panel.Add(animator);
        using var player = Stage.Start(() => [panel]);
        Assert.False(panel.IsActive);

        Machine.RequestState(CarShop);
        // Popped with no step in between, so the exit begins before the entrance has had any time
        // to play.
        Machine.PopState();
        player.Wait(0.3);
        Assert.True(panel.IsActive);
        // Falling evenly, the alpha after 0.3 seconds is about 0.25 for the fade of 0.4 and 0.4
        // for the animation of 0.5. The range takes in both and leaves room for frame steps.
        Assert.InRange(group.Alpha, 0.1f, 0.6f);

        // Asked for again in the middle of its exit. One second outlasts either exit, so an exit
        // left running would have hidden the panel by the check, and through RevertOnExit could
        // have moved the machine off CarShop.
        Machine.RequestState(CarShop);
        player.Wait(1);
        Assert.Equal((CarShop, 1f, true), (Machine.State, group.Alpha, player.CanTap("Panel")));

        Machine.PopState();
        // Half a second covers the longer of the two exits.
        player.Wait(0.5);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void A_gate_can_revert_the_machine_or_destroy_its_object()
    {
        var reverting = new GameStateGate { States = [Spin], RevertOnExit = true };
        var once = new SceneObject("Once").With(new ActiveManager(), new GameStateGate { AndDestroy = true });
        using var player = Stage.Start(() => [new SceneObject("Wheel").With(new ActiveManager(), reverting), once]);
        Assert.True(once.Exists());

        Machine.RequestState(Quests);
        Machine.RequestState(Spin);
        // Quests was requested before Spin, so that disabling the gate has a state to go back to.
        reverting.IsEnabled = false;
        player.Step();

        Assert.Equal(Quests, Machine.State);
        Assert.False(once.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_click_toggles_once(bool isButton)
    {
        var tab = Stage.Box("Tab", 0,
            new PlayStateClick { State = PlayStates.State.Store, RevertOnSecondClick = true, RevertTo = PlayStates.State.Menu });
        // With a Button on the same object, a tap has two possible receivers. Were both to act,
        // the first tap would go to Store and straight back to Menu, and the first check would
        // fail.
        if (isButton) tab.Add(new Button());
        using var player = Stage.Start(() => [tab]);

        player.Tap("Tab");
        Assert.Equal(PlayStates.State.Store, PlayStates.Instance.State);
        player.Tap("Tab");
        Assert.Equal(PlayStates.State.Menu, PlayStates.Instance.State);
    }

    [Fact]
    public void A_requester_acts_only_if_it_is_still_there_after_its_delay()
    {
        var requester = new SceneObject("Requester").With(new GameStateRequester { state = Rank });
        using var player = Stage.Start(() => [requester]);
        // Switched off before any time passes, so the wait runs past the delay with the requester
        // inactive. Switching it on again must start a new request.
        requester.SetActive(false);
        player.Wait(0.2);
        Assert.NotEqual(Rank, Machine.State);

        requester.SetActive(true);
        player.Wait(0.2);
        Assert.Equal(Rank, Machine.State);
    }

    [Fact]
    public void The_pass_goes_on_after_a_failure_and_tears_down_in_two_rounds()
    {
        List<string> calls = [];
        using var player = Stage.Start(() => [new SceneObject("Both").With(new Probe("bad", calls), new Probe("good", calls))]);
        player.Quit();

        // The bad probe throws in Register, so it has neither a register nor a did entry, but it
        // is still torn down. Both probes hear WillUnregister before either hears Unregister, so a
        // behaviour can still rely on its neighbours in the first round.
        Assert.Equal(["good register", "good did", "bad will", "good will", "bad unregister", "good unregister"], calls);
        Assert.Single(player.TakeExceptions());
    }

    static GameStateGate ShopGate() => new() { States = [CarShop] };

    sealed class FixedGate(bool? answer) : ActiveGate
    {
        /// <summary>
        /// Null means no opinion, which is not the same as false: And with true and null gives
        /// true.
        /// </summary>
        public override bool? Check() => answer;
    }

    sealed class Probe(string name, List<string> calls) : RegisterableBehaviour
    {
        /// <summary>
        /// The throw happens while the argument is worked out, so the bad probe leaves no entry in
        /// the list.
        /// </summary>
        public override void Register() => calls.Add(name == "bad" ? throw new InvalidOperationException() : $"{name} register");

        public override void DidRegister() => calls.Add($"{name} did");

        public override void WillUnregister() => calls.Add($"{name} will");

        public override void Unregister() => calls.Add($"{name} unregister");
    }
}
