using Game.Screens.Rank;

namespace Drovanite.Support;

public sealed partial class Player
{
    public RankScreenStates.State RankState => RankScreenStates.Instance.State;

    /// <summary>Opens the rank screen once the client has signed in, and doesn't wait for the standings.</summary>
    public void OpenRanks()
    {
        WaitUntil(() => RankController.Instance.IsReady);
        Tap("Buttons/Ranks");
    }

    /// <summary>Plays until the rank screen is in that state, and has settled there.</summary>
    public void WaitForRanks(RankScreenStates.State state)
    {
        WaitForWorkers(() => RankState == state);
        Wait(0.4);
    }

    public void LogIn()
    {
        Tap("Ranks/Log In");
        Tap("Login Sheet/Continue");
    }
}
