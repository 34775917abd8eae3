/*
 * Takes a late-game player through the starter pack, the gem shop and two premium pads, then
 * starts a second player with the developer setup for the developer menu and the ad spinner. Each
 * tap acts on the screen that the step before left behind, so popups are closed before the buttons
 * of the next one are tapped.
 */
namespace Drovanite.Tools;

/// <summary>The gem shop, the offers, the options and the developer menu.</summary>
sealed class OffersStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start(Profile.Late);
        player.Wait(1);
        player.Time.Advance(TimeSpan.FromDays(1));
        player.WaitUntil(() => player.Screen == GameStates.State.StarterPack);
        Shoot("starter-pack");
        player.Tap("Starter Pack/Close");

        Open("More Gems", "gem-shop");
        Open("Club/View", "subscription");
        Open("Drivers' Club/Get", "subscription-asked");
        player.AnswerOffer(true);
        Open("Reward/Collect", "subscription-member");
        player.Tap("Drivers' Club/Close");
        player.Tap("Gem Shop/Close");

        Open("Pad 13", "premium-pads");
        player.Tap("One Pad/Get");
        player.AnswerOffer(true);
        player.Wait(4);
        Open("Pad 14", "premium-pad-last");
        player.Tap("Last Pad/Close");

        Open("Buttons/Options", "options");
        Open("Reset progress", "options-reset");

        // The local functions capture the variable and not its value, so from here Open and Shoot
        // act on the new player.
        player = tour.Start(Profile.Early, new Setup { Developer = true });
        player.Tap("Buttons/Options");
        Open("Developer menu", "developer-menu");
        player.HangAd();
        player.Wait(2);
        Shoot("ad-spinner");

        void Open(string button, string picture)
        {
            player.Tap(button);
            Shoot(picture);
        }

        void Shoot(string picture)
        {
            player.Wait(1);
            tour.Shoot(picture);
        }
    }
}
