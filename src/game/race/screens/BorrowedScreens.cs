namespace Play.Screens;

/// <summary>
/// The race shows the gem shop and its reward cards by the garage's machines, which outlive the scene.
/// This closes them as the race ends, so that the next scene opens with none up.
/// </summary>
public sealed class BorrowedScreens : Component
{
    protected override void OnDestroyed()
    {
        RewardStates.Instance.RequestState(RewardStates.State.None);
        if (GameStates.Instance.State != GameStates.State.Play) GameStates.Instance.ResetState();
    }
}
