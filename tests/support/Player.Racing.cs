using NightDrive.Screens.Finish;

namespace Drovanite.Support;

public sealed partial class Player
{
    /// <summary>Ends the race that is being driven as if the line had been crossed at that time.</summary>
    public void CrossTheLine(double seconds)
    {
        Step();
        NightDriveFinishScreen.Instance.timer.elapsed = seconds;
        RaceCar.Finish();
        Step(2);
    }
}
