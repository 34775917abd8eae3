namespace Drovanite.Content;

/// <summary>Lies under every video ad, so it is seen only when the ad doesn't come, or doesn't report back.</summary>
public static class AdSpinnerView
{
    /// <summary>A root for any scene that shows ads.</summary>
    public static SceneObject Build()
    {
        var spinner = new AdLoadingSpinner();
        spinner.DismissableUi = Ui.TextButton("Stop waiting", Theme.Neutral).At(0, -260).Hidden().OnClick(spinner.Click_Dismiss)
            .With(new Arrival());
        var overlay = Ui.Group(
            "Ad Spinner",
            Ui.Scrim(),
            Ui.Box(Theme.Panel, 640, 400, 56).At(0, 50),
            Ui.Spinner(70).At(0, 110),
            Ui.Label("Waiting for the ad", 48, 580).At(0, -66),
            spinner.DismissableUi);
        return Canvas.Create(
            "Ad Wait",
            CanvasOrder.AdWait,
            overlay.Hidden()
                .With(spinner, new ActiveManager { Op = Operation.Or }, WhileShowing(AdType.Rewarded), WhileShowing(AdType.Interstitial)));
    }

    static VideoAdStateGate WhileShowing(AdType type) => new() { Type = type, States = [VideoAdState.Showing] };
}
