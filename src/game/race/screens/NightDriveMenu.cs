/*
 * Shows the requested car and its stats on waking, then tracks the play and starts the score
 * session on the first frame.
 */
using Runner.Scoring;

namespace Play.Screens;

/// <summary>Presents the car before the race, and opens the run's score.</summary>
public sealed class NightDriveMenu : Controller<NightDriveMenu>
{
    public required CarSpawn spawn;
    public required NightDriveCarStats stats;

    TravelerItem _car = null!;

    protected override void OnAwake()
    {
        _car = TravelerSettings.RequestedCar();
        spawn.SetSpawn(_car).RenderNormal(Car.CarUiPlacement.Presenting);
        stats.SetItem(_car);
    }

    protected override void OnFirstFrame()
    {
        // The index counts from 0, so car 0 is reported as 1.
        Tracking.Instance.Track("night_drive_play", "car", _car.index + 1);
        ScoreController.Instance.StartSession();
    }
}
