/*
 * Brings up the device's own overlays one at a time: an ad, the share sheet, an alert, an offer
 * and a toast. Each but the toast is answered before the next is opened, so that it doesn't cover
 * the following picture or block its taps.
 */
using Util.UI;

namespace Drovanite.Tools;

/// <summary>What the device draws over the game.</summary>
sealed class DialogsStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start();
        VostrelAds.Rewarded.Show();
        player.Wait(1.6);
        tour.Shoot("dialog-ad");
        player.WatchAd();

        // Sharing runs as a routine over several frames, so the sheet has to be waited for before
        // its picture.
        Objects.StartRoutine(Screenshots.ShareScreenshotSimple());
        player.WaitForSharing();
        Shoot("dialog-share");
        player.Tap("Share Sheet/Done");

        Device.Dialogs.Show(new Alert(
            "Enjoying Drovanite?",
            "Would you mind leaving us a review?",
            new("Never", AlertRole.Negative),
            new("Maybe Later", AlertRole.Neutral),
            new("OK!")));
        Shoot("dialog-alert");
        player.Tap("Alert/Maybe Later");

        Device.Dialogs.Show(new OfferSheet("Special Deal", "100 gems, a 4 hour time warp and no more ad breaks", _ => { }));
        Shoot("dialog-offer");
        player.AnswerOffer(accept: false);

        Device.Links.OpenFolderOf(Device.PathOf(Screenshots.FileName));
        Shoot("dialog-toast");

        void Shoot(string name)
        {
            player.Wait(0.5);
            tour.Shoot(name);
        }
    }
}
