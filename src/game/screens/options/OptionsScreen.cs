using Game.Screens.Rank;

namespace Game.Screens;

public sealed class OptionsScreen : Controller<OptionsScreen>
{
    const int TapsToUnlock = 5;

    int _debugTaps;

    /// <summary>For the hidden spot, which opens the leaderboards to a reviewer who hasn't the level for them.</summary>
    public void DebugTaps()
    {
        if (++_debugTaps == TapsToUnlock) _OkFine();
    }

    static void _OkFine()
    {
        RankController.Instance.ForceAvailable();
        Device.Dialogs.Show(new Alert("Review Mode", "Go check out the leaderboards. You've earned it.", new AlertButton("Ok")));
    }
}
