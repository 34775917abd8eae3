namespace Drovanite.Support;

public sealed partial class Player
{
    /// <summary>Starts a rewarded ad that never appears and never reports back.</summary>
    public void HangAd(Action<bool>? onResult = null)
    {
        WaitUntil(() => VostrelAds.Rewarded.IsReady);
        var dialogs = Device.Dialogs;
        Device.Dialogs = new WindowDialogs();
        VostrelAds.Rewarded.ShowOnResult(onResult);
        Device.Dialogs = dialogs;
        Step();
    }
}
