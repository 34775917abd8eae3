/*
 * Opens the star dialog on request, or after a delayed check that the shared rules in
 * VostrelRateHelpers must pass. Handlers added on the first frame turn the dialog's signals into a
 * stored refusal, a visit to the store or a request for feedback.
 */
namespace Vostrel;

/// <summary>Opens the star dialog, and acts on the player's answer.</summary>
public sealed class VostrelRateController : Controller<VostrelRateController>
{
    /// <summary>Seconds from being enabled to the first check.</summary>
    public float DelayShow = 1;

    public bool CheckAtWake = true;
    public required VostrelRater Rater;

    /// <summary>Used only when no <see cref="RateSettings"/> asset is loaded.</summary>
    public RateConfig? Settings = new();

    public static RateConfig? GetConfig() => RateSettings.Instance?.Config ?? Instance?.Settings;

    public override void Register()
    {
        base.Register();
        VostrelRemote.OnRemoteConfig += Rebind;
    }

    public override void WillUnregister() => VostrelRemote.OnRemoteConfig -= Rebind;

    /// <summary>
    /// Returns whether the dialog was opened; with no config to judge by, it stays closed.
    /// </summary>
    public bool Check()
    {
        if (GetConfig() is not { } config || VostrelRateHelpers.CheckConditions(config) != RateReadiness.Ready) return false;
        ForceShow();
        return true;
    }

    public void ForceShow()
    {
        // Stored on opening, so the wait before the next showing runs even if the player gives no
        // answer.
        VostrelRateHelpers.MarkShown();
        Rater.SceneObject.SetActive(true);
    }

    public void GoToRating()
    {
        VostrelRateHelpers.Rate(GetConfig() ?? new RateConfig());
        Rater.Dismiss();
    }

    protected override void OnEnabled()
    {
        if (CheckAtWake) CallAfter(MathF.Max(0.1f, DelayShow), () => Check());
    }

    protected override void OnFirstFrame()
    {
        Rater.OnNever.Add(VostrelRateHelpers.Reject);
        Rater.OnPositive.Add(_ => GoToRating());
        // A low rating also counts as rated, so later checks fail with FailRated. The dialog stays
        // open for the feedback page.
        Rater.OnNegative.Add(_ =>
        {
            VostrelRateHelpers.IsRated = true;
            Rater.AskForFeedback();
        });
        Settings?.BindRemoteConfig();
    }

    void Rebind(object? sender, EventArgs notice) => Settings?.BindRemoteConfig();
}
