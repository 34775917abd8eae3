using static Game.Tutorial.FtuiAvatar;
using Highlight = Game.Tutorial.FtuiStates.State;

namespace Drovanite.Content;

/// <summary>The tutorial, in the order it is played. A stored step number points into these tables: add steps at a lesson's end.</summary>
public static class Lessons
{
    const string AnyPad = @"pad_\d+";

    public static IEnumerable<FtuiSequence> Create() =>
    [
        Lesson(
            "ftui_first_purchase",
            FtuiMilestone.Intro,
            Say(Kat, "Welcome to Drovanite! I'm Kat. Let's get this old garage roaring again."),
            Say(Kat, "Every garage needs cars. Tap here to buy your first.").Buy(),
            Say(Kat, "Lovely! Now buy one more just like it.").Buy(),
            Say(Kat, "Two of a kind make a better one. Drag one onto the other!").Merge(Highlight.FirstMerge)),
        Lesson(
            "ftui_first_lap",
            FtuiMilestone.None,
            Say(Zane, "Nice ride! I'm Zane. Parked cars earn nothing, so drag it onto the track.")
                .Ask(Highlight.FirstLap, Drag(AnyPad), Drag(TrackView.TutorialTag)).If(() => FtuiTargets.CanSendOut),
            Say(Zane, "Look at it go! Every lap pays cash, even while you're away.").Watch(seconds: 4.8f)),
        Lesson(
            "ftui_first_crate",
            FtuiMilestone.Basic,
            Say(Kobe, "Hi, I'm Kobe, and I have a delivery. Tap your car's pad to call it back.")
                .Ask(Highlight.FirstCrateDeselect, Tap(AnyPad)).If(() => FtuiTargets.DrivingCar is not null),
            Say(Kobe, "Crates drop in for free. Tap this one to open it!").Ask(Highlight.FirstCrate, Tap(AnyPad))
                .If(() => FtuiTargets.Crate is not null || (FtuiTargets.HasFreePad && !FtuiFirstCrate.HasRun(TutorialView.FirstCrateId))),
            Say(Kobe, "Twins! You know what to do.").Merge(Highlight.SecondMerge),
            Say(Kobe, "A tap sends a car out, too. Off you go!").Ask(Highlight.FirstCrateDeselect, Tap(AnyPad))
                .If(() => FtuiTargets.CanSendOut && FtuiTargets.DrivingCar is null),
            Say(Kat, "That's the job: buy, merge and keep the track full.")),
        Lesson(
            "ftui_best_equipments",
            FtuiMilestone.SpeedBoost,
            Say(Kat, "Three quick tips and the place is yours. First, the car store.").Ask(Highlight.ClickShop, Tap("cars")),
            Say(Kat, "The further you merge, the better the cars on sale. Close it when you've had a look.").In(GameStates.State.CarShop),
            Say(Zane, "Second tip: go faster! Tap Speed.").Ask(Highlight.ClickSpeedBoost, Tap("speed")),
            Say(Zane, "An ad or a few gems, and every car laps twice as fast. Your call!").In(GameStates.State.DoubleSpeed),
            Say(Kobe, "And later on, wrenches buy upgrades that last for good. You'll find them up here.").Ask(Highlight.ClickUpgrades)),
        Lesson(
            "ftui_night_drive_intro",
            FtuiMilestone.None,
            Say(Zane, "The city opens up after dark. Race it for cash, crates and boosts!").If(() => FtuiTargets.FirstRaceAwaits),
            Say(Zane, "Only a parked car can race. Tap this pad to call one back.").Ask(Highlight.NightDriveDrag1, Tap(AnyPad))
                .If(() => FtuiTargets.FirstRaceAwaits && FtuiTargets.ParkedCar is null && FtuiTargets.DrivingCar is not null),

            // The drop on the button is never reported: this step ends because the race has begun.
            Say(Zane, "Drag your car onto Race, and hold on tight.").Ask(Highlight.NightDriveDrag2, Drag(AnyPad), Drag("race"))
                .If(() => FtuiTargets.FirstRaceAwaits && FtuiTargets.ParkedCar is not null)),
        Lesson(
            "ftui_night_drive_cont",
            FtuiMilestone.NightDrive,
            Say(Zane, "That's the night drive! The faster you finish, the better your medal and its prizes."),
            Say(Kobe, "Medals fill your goal, and a full goal opens a mystery crate."),
            Say(Kat, "After a run the police need time to cool off. Race tells you when they have.").Ask(Highlight.NightDriveGameButton)),
    ];

    static FtuiSequence Lesson(string id, FtuiMilestone milestone, params FtuiStep[] steps) =>
        new() { Id = id, Name = id, milestones = [milestone], steps = steps };

    static FtuiStep Say(FtuiAvatar guide, string text) =>
        new() { awaitState = GameStates.State.Play, character = new() { enabled = true, avatar = guide, text = text } };

    static FtuiEvent Tap(string tag) => new($"^{tag}$", FtuiEvent.FtuiEventType.Click);

    static FtuiEvent Drag(string tag) => new($"^{tag}$", FtuiEvent.FtuiEventType.Drag);

    extension(FtuiStep step)
    {
        FtuiStep Ask(Highlight highlight, params FtuiEvent[] actions)
        {
            step.overlay = new() { enabled = true, state = highlight, events = actions };
            return step;
        }

        FtuiStep If(Func<bool> applies)
        {
            step.applies = applies;
            return step;
        }

        FtuiStep In(GameStates.State screen)
        {
            (step.awaitState, step.delay) = (screen, 0.2f);
            return step;
        }

        /// <summary>Awaits an action that nothing reports, which keeps the player's hands off the cars meanwhile.</summary>
        FtuiStep Watch(float seconds)
        {
            step.duration = seconds;
            return step.Ask(Highlight.None, Tap("nothing"));
        }

        FtuiStep Merge(Highlight highlight)
        {
            step.delay = 0.3f;
            return step.Ask(highlight, Drag(AnyPad), Drag(AnyPad)).If(() => FtuiTargets.Twins is not null);
        }

        FtuiStep Buy() => step.Ask(Highlight.FirstPurchase, Tap("quick_buy")).If(() => FtuiTargets.CanBuy);
    }
}
