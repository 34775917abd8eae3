using Drovanite.Content;
using NightDrive.Screens.Finish;
using Play;
using Scenic;
using static Play.SwipeHandler;

namespace Drovanite.Support;

public sealed partial class Player
{
    public PlayerCar RaceCar => Gameplay.Player.Get<PlayerCar>() ?? throw Failure("No race is loaded.");

    /// <summary>Goes straight to the race's menu, as if the car with that index had been dropped on the button.</summary>
    public void LoadRace(int car = 0)
    {
        TravelerSettings.Instance.nightDriveRequest = TravelerSettings.Active.travelers[car];
        LoadingScene.Load(RaceScene.Number, preventActivation: false);
        Step();
        WaitForScene(RaceScene.Number);
    }

    /// <summary>Loads the race and skips its menu and its hint.</summary>
    public void StartDriving(int car = 0)
    {
        LoadRace(car);
        PlayStates.Instance.RequestState(PlayStates.State.Playing);
        Step();
    }

    /// <summary>A flick across the middle of the screen, which takes one frame.</summary>
    public void Swipe(SwipeDirection direction)
    {
        var from = Display.Bounds.Center;
        var to = from + 200 * direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Input.Post(new(InputKind.PointerDown, from, Clock.RealTime));
        Input.Post(new(InputKind.PointerMove, to, Clock.RealTime));
        Point(InputKind.PointerUp, to);
    }

    /// <summary>Ends the race that is being driven as if the line had been crossed at that time.</summary>
    public void CrossTheLine(double seconds)
    {
        Step();
        NightDriveFinishScreen.Instance.timer.elapsed = seconds;
        RaceCar.Finish();
        Step(2);
    }

    public void LeaveTheRaceMenu()
    {
        WaitForScene(RaceScene.Number);
        Tap("Race Menu/Garage");
        WaitForScene(GarageScene.Number);
    }
}
