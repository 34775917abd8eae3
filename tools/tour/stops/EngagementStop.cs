/*
 * Photographs the rating dialogs and a reminder with one player, then a promotion with another.
 * Both parts set the device's settings in BeforeStart, so that they are in place when the game
 * starts. In Rating each tap leads to the next dialog, so the order of the pictures is the order
 * of the flow.
 */
namespace Drovanite.Tools;

/// <summary>Both rating dialogs, a reminder, and a promotion on the splash.</summary>
sealed class EngagementStop : IStop
{
    const string Store = "https://store.example";

    public void Visit(Tour tour)
    {
        Rating(tour);
        Promotion(tour);
    }

    static void Rating(Tour tour)
    {
        var settings = new DeviceSettings { StoreUrl = Store, FeedbackEmail = "hello@drovanite.example" };
        var player = tour.Start(Profile.Early, new Setup { BeforeStart = () => Device.Settings = settings });
        SimpleRateController.Instance.ForceShow();
        Shoot("rating-alert", thenTap: "Alert/Maybe Later");
        player.Tap("Buttons/Options");
        Shoot("rating-options", thenTap: "Rate Drovanite");
        Shoot("rating-stars", thenTap: "Star 2");
        Shoot("rating-feedback", thenTap: "No, thanks");
        // From here on the same button leads to the plain dialog, so this must follow the pictures
        // of the stars and the feedback.
        RateSettings.Instance.Config.SkipDialog = true;
        player.Tap("Rate Drovanite");
        Shoot("rating-plain", thenTap: "Not now");
        player.Tap("Options/Close");
        RetentionNotifications.Instance.ScheduleDebug(RetentionNotifications.Instance.weekOfNotifications[5]);
        player.Wait(10.5);
        tour.Shoot("reminder");

        void Shoot(string name, string thenTap)
        {
            player.Wait(0.5);
            tour.Shoot(name);
            player.Tap(thenTap);
        }
    }

    static void Promotion(Tour tour)
    {
        // The path /package gets the promotion's package, and any other path is answered with its
        // metadata.
        using var server = new LoopbackServer(request =>
            request.Path == "/package" ? new(PromoPackage.Of("example.plimble")) : PromoPackage.Metadata(request));
        var player = tour.Start(
            Profile.Early.With(() => Ads.Promo.CrossPromo.HasLaunched = true),
            new Setup
            {
                OpeningScene = SplashScene.Number,
                BeforeStart = () => Device.Settings = new() { PromoUrl = server.Address, StoreUrl = Store },
            });
        // The video can only show once background workers have fetched the package, so real work
        // is waited for here, not just game time.
        player.WaitForWorkers(() => player.Sees("Video"));
        player.Wait(PromoPackage.ClipSeconds / 2);
        tour.Shoot("promotion-playing");
        // The first picture comes half-way through the clip, so these three seconds must outlast
        // the other half for the outro to be showing.
        player.Wait(3);
        tour.Shoot("promotion-outro");
        player.Tap("To the garage");
        player.WaitForScene(GarageScene.Number);
        tour.Shoot("promotion-left");
    }
}
