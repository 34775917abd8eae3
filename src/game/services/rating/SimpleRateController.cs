namespace Vostrel;

/// <summary>Asks for a review with the device's alert, when the moment has come. Each load of its scene counts as a session.</summary>
public sealed class SimpleRateController : Controller<SimpleRateController>
{
    /// <summary>Seconds from being enabled to the first check.</summary>
    public float delayShow = 1;

    public bool checkAtWake = true;
    [RemoteField("simple_rate_native")] public bool nativeRate = true;
    [RemoteField("simple_rate_native_ham")] public bool goHamWithNativeRate = true;

    public override void Register()
    {
        base.Register();
        this.BindRemoteConfig();
        VostrelRateHelpers.CountSession();
    }

    public bool Check()
    {
        if (VostrelRateHelpers.CheckConditions(RateSettings.Instance.Config) > RateReadiness.MinorFailures) return false;
        ForceShow();
        return true;
    }

    public void ForceShow()
    {
        Tracking.Instance.Track("rate_show");
        VostrelRateHelpers.MarkShown();
        Device.Dialogs.Show(new Alert(
            $"Enjoying {Run.Current.App.Product.Name}?",
            "Would you mind leaving us a review?",
            new AlertButton("Never", AlertRole.Negative, VostrelRateHelpers.Reject),
            new AlertButton("Maybe Later", AlertRole.Neutral),
            new AlertButton("OK!", AlertRole.Positive, () => VostrelRateHelpers.GoToRateUrl(RateSettings.Instance.Config))));
    }

    protected override void OnEnabled()
    {
        if (checkAtWake) CallAfter(MathF.Max(0.1f, delayShow), () => Check());
    }
}
