/*
 * Checks the tutorial runner with made-up steps: matching of player actions, turns between guides,
 * and what finishing a lesson leaves behind. Says and Awaits build steps, and Play puts them into
 * the first lesson and starts it. Ftui.Notify answers false for an action that does not fit, null
 * when it is accepted without finishing the step, and true when it completes the step.
 */
using static Game.Tutorial.FtuiEvent.FtuiEventType;

namespace Drovanite.Tests;

/// <summary>The runner, on steps of the test's own.</summary>
public class FtuiTests
{
    static Ftui Runner => Ftui.Instance;

    static FtuiStep Says(FtuiAvatar guide, string text, float duration = 0) =>
        new() { duration = duration, character = new() { enabled = true, avatar = guide, text = text } };

    static FtuiStep Awaits(params FtuiEvent[] actions) => new() { overlay = new() { enabled = true, events = actions } };

    /// <summary>Replays the first lesson with these steps in place of its own.</summary>
    static FtuiSequence Play(Player player, params FtuiStep[] steps)
    {
        // Overwrites the steps of the runner's own lesson object, and returns it so that a test
        // can still change it while it runs.
        var lesson = Runner.sequences[0];
        lesson.steps = steps;
        Runner.Play(lesson.Id);
        player.Step(4);
        return lesson;
    }

    [Fact]
    public void Actions_are_matched_in_order_by_pattern_and_type()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var lesson = Play(player, Awaits(new("pad_[0-2]", Drag), new("track")), Awaits());
        bool?[] answers =
        [
            Ftui.Notify("pad_3", Drag), Ftui.Notify("pad_1", Click), Ftui.Notify(null, Drag),
            Ftui.Notify("pad_12", Drag), Ftui.Notify("pad_1", Drag),
        ];
        // The pattern need only match part of the name: "pad_12" contains "pad_1" and is accepted.
        // The next drag then fails because "track" is now expected.
        Assert.Equal([false, false, false, null, false], answers);

        Ftui.ResetEvents();
        answers = [Ftui.Notify("track", Click), Ftui.Notify("pad_0", Drag), Ftui.Notify("track", Click)];
        // After the reset the list starts over, so "track" is refused until a pad has been
        // dragged.
        Assert.Equal([false, null, true], answers);

        player.Step(4);
        // The second step lists no actions, so it lets anything pass and does not advance.
        Assert.Null(Ftui.Notify("anything", Click));
        Assert.Same(lesson.steps[1], Runner.Step);
    }

    [Fact]
    public void Guides_take_turns_and_no_control_works_while_one_arrives()
    {
        using var player = Player.Start(Profile.PastTutorial);
        Play(player, Says(FtuiAvatar.Kat, "One", duration: 2), Says(FtuiAvatar.Zane, "Two"), Says(FtuiAvatar.Zane, "Three"));
        player.Wait(1.7);
        Assert.Equal(("One", true), (player.Read("Speech"), player.Pad(0).FtuiEnabled));

        // At 2.4 seconds the first step has run out and Zane is on the way. Next is ignored
        // meanwhile, as "Two" still gets its turn afterwards.
        player.Wait(0.7);
        Runner.Next();
        Assert.Equal(("One", false), (player.Read("Speech"), player.Pad(0).FtuiEnabled));
        player.Wait(10);
        Assert.Equal(("Two", FtuiAvatar.Zane), (player.Read("Speech"), Runner.character.avatar.avatar));

        player.Tap("Go On");
        player.Step(4);
        // The guide stays the same, so there is no arrival to wait for and the controls work at
        // once.
        Assert.Equal(("Three", true), (player.Read("Speech"), player.Pad(0).FtuiEnabled));
    }

    [Fact]
    public void Finishing_opens_the_lessons_screen_and_never_lowers_the_milestone()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // The screen to open is set after the lesson has begun, but before its one-second step
        // runs out.
        Play(player, Says(FtuiAvatar.Kobe, "Bye", duration: 1)).stateOnFinish = GameStates.State.UpgradeShop;
        player.WaitUntil(() => !Ftui.IsRunning);
        // The first lesson was replayed by a player past the tutorial, and the milestone stays at
        // the last one.
        Assert.Equal((GameStates.State.UpgradeShop, FtuiMilestone.NightDrive), (player.Screen, Ftui.Milestone));
        // The fallback 0 differs from the expected -1, so a missing step entry would fail.
        Assert.Equal((-1, ""), (KeyValueStore.GetInt("ftui_step", 0), KeyValueStore.GetString("ftui_sequence", "absent")));
        Assert.False(Runner.SceneObject.IsActive || player.Sees("Guide"));
    }

    /// <summary>
    /// The profile passes car level 4 and player level 3, but not one more of either.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(5, false, false)]
    public void The_level_checkers_count_from_one(int level, bool byCar, bool byPlayer)
    {
        using var player = Player.Start(Profile.Early);
        var lesson = Runner.sequences[0];
        Assert.Equal((byCar, byPlayer), (new CarLevelChecker(level).Check(lesson), new CharacterLevelChecker(level).Check(lesson)));
    }
}
