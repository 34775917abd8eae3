using Game.Logic.Leveling;
using Game.Logic.Stats;

namespace Drovanite.Tests;

/// <summary>Shows by pointer that a game can be played, whatever state it is in. Each step throws when it gets stuck.</summary>
sealed class Checkup(Player player) : GarageBot(player)
{
    /// <summary>The fewest frames at which game time still keeps up with the clock.</summary>
    public static readonly Setup Quick = new() { FramesPerSecond = 10 };

    const int EverythingUnlocked = 8;
    const int MostPopups = 80;

    static readonly string[] Buttons = ["Quests", "Wheel", "Warp", "Upgrades", "Ranks", "Speed", "Cars", "Options"];

    /// <summary>The game logs these as exceptions on purpose, to be heard of.</summary>
    static readonly string[] Reports = ["Weight Mismatch", "Running out of numbers"];

    bool IsIdle => Player.IsInGarage && Player.Screen == GameStates.State.Play && RewardStates.Instance.State == RewardStates.State.None
        && !Ftui.IsRunning && Device.Dialogs.Current is null;

    public void PlayEverything()
    {
        PlayTheGarage();
        while (Player.Level < EverythingUnlocked) LevelController.Instance.DebugLevelUp();
        VisitEveryScreen();
        if (Play.NightDriveSettings.Instance.CheckLevel()) DriveARace();
        AssertNoExceptions();
    }

    public void AssertNoExceptions() => Assert.DoesNotContain(Player.TakeExceptions(), entry => !Reports.Any(entry.Message.Contains));

    /// <summary>Gets through the popups and the lessons that are due.</summary>
    public void Settle()
    {
        Player.Step(2);
        for (int moves = 0; !IsIdle; moves++)
        {
            if (moves == MostPopups) Assert.Fail($"No end to {Player.Screen}, or to: {Ftui.Instance.OrNull()?.Step?.character.text}");
            if (!Player.IsInGarage) Race();
            else if (!PutOffRating()) Player.FollowTheGuide();
            Player.Step(2);
        }
    }

    protected override void Move()
    {
        if (PutOffRating()) return;
        // The best value may be in a store that a lesson still keeps shut.
        if (IsIdle && Player.Cars is [] && Player.CanTap("Quick Buy")) Player.Tap("Quick Buy");
        else base.Move();
    }

    bool PutOffRating()
    {
        if (Device.Dialogs.Current is not Alert) return false;
        Player.Tap("Alert/Maybe Later");
        return true;
    }

    /// <summary>Until a car has been bought or unpacked, two have been merged, and a lap has paid, unless cash is capped.</summary>
    void PlayTheGarage()
    {
        Settle();
        HashSet<JsonTraveler> known = [.. TravelController.Json.travelers];
        bool merged = false, gained = false, paid = MoneyAssets.Cash.Max >= 0;
        long laps = LifetimeStats.Active.Laps;
        TravelController.onMerge += (_, merge) => merged = known.Add(merge.created);
        MoneyAssets.Cash.OnTotalChanged += (_, change) => paid |= change.to > change.from && LifetimeStats.Active.Laps != laps;
        PlayUntil(
            () => (gained |= !known.IsSupersetOf(TravelController.Json.travelers)) && merged && paid
                && Ftui.CheckMilestone(FtuiMilestone.SpeedBoost),
            atMost: TimeSpan.FromMinutes(5));
    }

    void VisitEveryScreen()
    {
        foreach (string button in Buttons.Select(name => $"Buttons/{name}").Append("More Gems"))
        {
            Settle();
            Player.Tap(button);
            Player.WaitUntil(() => Player.Screen != GameStates.State.Play, seconds: 1, what: button);
            Player.Wait(0.4);
        }

        Settle();
    }

    void DriveARace()
    {
        if (!NightDriveButtonController.Instance.IsReady()) Player.Minimise(TimeSpan.FromMinutes(10));
        Settle();
        PlayUntil(() => IsIdle && Player.Cars.Length > 0, atMost: TimeSpan.FromMinutes(2));
        if (FtuiTargets.ParkedCar is null) Player.Tap($"Pad {FtuiTargets.DrivingCar!.index}");
        Player.Drag($"Pad {FtuiTargets.ParkedCar!.index}", to: "Race");
        Player.WaitForScene(2);
        Player.Tap("Start");
        Player.Tap("Go!");
        Player.WaitUntil(() => PlayStates.IsPlaying);
        Player.Swipe(Play.SwipeHandler.SwipeDirection.Up);
        Player.Wait(1);
        if (PlayStates.IsPlaying) Player.CrossTheLine(33);

        string[] waysHome = ["Finish/Garage", "Mystery Crate/Garage", "Busted/Garage"];
        Player.WaitUntil(() => waysHome.Any(Player.CanTap));
        Player.Tap(waysHome.First(Player.CanTap));
        Player.WaitForScene(1);
        Settle();
    }
}
