namespace Vostrel;

/// <summary>Makes its button open the star dialog, or go straight to the store.</summary>
public sealed class RateButton : Component
{
    public bool SkipDialog;

    /// <summary>With <see cref="SkipDialog"/>: counts as a review only, and not as a rating too.</summary>
    public bool Review;

    protected override void OnWake() => Require<Button>().OnClick.Add(OnClick);

    void OnClick()
    {
        if (!SkipDialog) VostrelRateController.Instance.ForceShow();
        else if (Review) VostrelRateHelpers.Review(RateSettings.Instance.Config);
        else VostrelRateHelpers.Rate(RateSettings.Instance.Config);
    }
}
