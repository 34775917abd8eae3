using Game.Screens.Offline;

namespace Game.Screens;

/// <summary>After a full data reset, clears what the screens keep in memory across scene loads.</summary>
public sealed class ResetHandler : Component
{
    protected override void OnWake() => ResetButton.OnGlobalReset += OnReset;

    protected override void OnDestroyed() => ResetButton.OnGlobalReset -= OnReset;

    void OnReset(object? sender, EventArgs args)
    {
        // First, or the return to the idle garage would release a waiting banner.
        BigWordsController.Clear();
        RewardStates.Instance.RequestState(RewardStates.State.None);
        FtuiStates.Instance.RequestState(FtuiStates.State.None);
        GameStates.Instance.RequestState(GameStates.State.Play);
        TravelerSettings.Instance.nightDriveRequest = null;
        OfflineEarningsController.SkipNext = false;
    }
}
