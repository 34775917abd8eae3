/*
 * Offers actions for trying things out: logging out, uploading scores without fetching any, and
 * faking a night drive record.
 */
using Game.Screens.Rank;
using NightDrive.Screens.Finish;

namespace Game.Screens;

public sealed class DevScreen : Controller<DevScreen>
{
    public void FbLogout() => LoginHelper.Instance.LogOut();

    public void UploadScores() => RankController.Instance.Upload(andGet: false);

    /// <summary>Makes up a best race, to try the driving leaderboard with.</summary>
    public void SetDriveScore()
    {
        float time = Dice.Range(25f, 45f);
        int car = Dice.Range(5, TravelerSettings.Active.travelers.Length);
        // Assigned without a comparison here with the best race that is already stored.
        NightDriveFinishScreen.BestCar = car;
        NightDriveFinishScreen.BestTime = time;
        Log.Warning($"Setting Night Drive to: [time={time:N2}, car={car}]");
    }
}
