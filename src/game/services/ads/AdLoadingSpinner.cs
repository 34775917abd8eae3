/*
 * Enabling the overlay starts a routine that waits DismissableAfter seconds and then sets
 * _dismissable, which each frame is copied to DismissableUi. A click from then on resets the ad
 * that is showing and deactivates the overlay.
 */
namespace Ads;

/// <summary>An overlay that, after a moment, lets the player break off a show that never returns.</summary>
public sealed class AdLoadingSpinner : Component
{
    /// <summary>Seconds.</summary>
    public float DismissableAfter = 2;

    public SceneObject? DismissableUi;

    bool _dismissable;
    Routine? _timer;

    public void Click_Dismiss()
    {
        if (!_dismissable) return;
        _dismissable = false;
        if (VostrelAds.Interstitial is { IsShowing: true } interstitial) ResetAd(interstitial);
        if (VostrelAds.Rewarded is { IsShowing: true } rewarded) ResetAd(rewarded);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// EmergencyReset completes the show with true, so the ad's listeners receive a success.
    /// </summary>
    public void ResetAd(VideoAd ad) => ad.EmergencyReset();

    public void RefreshUi() => DismissableUi?.SetActive(_dismissable);

    protected override void OnEnabled() => _timer = StartRoutine(CountDown());

    protected override void OnFrame() => RefreshUi();

    /// <summary>
    /// Clears the flag and stops the timer, so the next opening waits the full time again.
    /// </summary>
    protected override void OnDisabled()
    {
        _dismissable = false;
        _timer?.Stop();
        RefreshUi();
    }

    IEnumerator CountDown()
    {
        _dismissable = false;
        yield return Wait.Seconds(DismissableAfter);
        _dismissable = true;
    }
}
