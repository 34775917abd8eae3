namespace Drovanite.Support;

public sealed partial class Player
{
    /// <summary>Waits for an ad to open and sits through it.</summary>
    public void WatchAd()
    {
        var ad = AwaitAd();
        WaitUntil(() => !ad.IsOpen, HouseAd.Seconds + 1);
        Step();
    }

    /// <summary>Waits for an ad to open and closes it before its end.</summary>
    public void SkipAd()
    {
        AwaitAd();
        Tap("House Ad/Close");
        Step();
    }

    /// <summary>Answers the sheet that asks whether to take an offer.</summary>
    public void AnswerOffer(bool accept)
    {
        Tap(accept ? "Offer Sheet/Yes" : "Offer Sheet/No");
        Step();
    }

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

    HouseAd AwaitAd()
    {
        WaitUntil(() => Device.Dialogs.Current is HouseAd, seconds: 2, what: "an ad");
        return (HouseAd)Device.Dialogs.Current!;
    }
}
