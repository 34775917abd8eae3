using Scripts.Player;

namespace Play.Screens;

/// <summary>The bust: the player may go on with the same run, for an ad or for gems, as often as they like.</summary>
public sealed class NightDriveDeadScreen : Controller<NightDriveDeadScreen>, IRewardable
{
    TravelerItem _car = null!;

    public void OnAd(bool success)
    {
        if (success) Continue("ad");
    }

    public void OnPurchase(Price price) => Continue("gems");

    public void OnPurchaseFail(Price price) => GameStates.Instance.RequestState(GameStates.State.GemShop);

    void IRewardable.OnReward(bool success) => OnAd(success);

    public void _Grant()
    {
        Objects.StartRoutine(RunnerPlayer.Instance.ResetRunner());
        PlayStates.Instance.RequestState(PlayStates.State.Playing);
    }

    protected override void OnEnabled()
    {
        _car = TravelerSettings.RequestedCar();
        Tracking.Instance.Track("night_drive_busted", "car", _car.index + 1);
        NightDriveButtonController.Mark();
    }

    void Continue(string type)
    {
        Tracking.Instance.Track("night_drive_continue", "type", type, "car", _car.index + 1);
        _Grant();
    }
}
