/*
 * Checks what happens when screens, clicks and ads overlap: shops opened from one another, clicks
 * on a spot where a card has appeared, and an ad that arrives after its turn was paid for.
 */
namespace Drovanite.Tests;

public class OverlappingScreensTests
{
    [Fact]
    public void Going_to_and_fro_between_the_shops_piles_up_no_screens()
    {
        using var player = Player.Start(Profile.Middle);
        player.Tap("Cars");
        for (int i = 0; i < 3; i++)
        {
            player.Tap("More Wrenches");
            player.Tap("More Gems");
            player.Tap("Gem Shop/View");
            player.Tap("More Gems");
        }

        // After three rounds two closes must suffice to reach the car shop. Had each visit stacked
        // a new screen, more would be needed.
        player.Tap("Gem Shop/Close");
        player.Tap("Get Wrenches/Close");
        Assert.Equal(GameStates.State.CarShop, player.Screen);
    }

    [Fact]
    public void A_double_click_does_not_reach_the_price_under_a_card_but_presses_one_button_twice()
    {
        using var player = Player.Start(Profile.Middle.WithGems(60));
        player.Tap("Speed");
        player.Wait(1);
        // Fixes the point while the button is in view, so the later clicks land there whatever
        // lies on top.
        var overThePrice = player.Aim("Double Speed/Pay Gems");
        player.Tap(overThePrice);
        player.Wait(1);
        // The first click collects the reward card. The second must not buy again through it, so
        // the gems stay at 57, one price of 3 below 60.
        player.DoubleClick(overThePrice);
        Assert.Equal((57u, RewardStates.State.None), ((uint)player.Gems, RewardStates.Instance.State));

        player.GetBackToGarage();
        player.DoubleClick(player.Aim("Quick Buy"));
        Assert.Equal(10, player.Cars.Length);
    }

    [Fact]
    public void An_ad_that_comes_late_does_not_play_for_a_turn_that_gems_have_paid_for()
    {
        var ads = new LocalAdMediation { HasFill = false };
        // The ad source has to be in place before the game starts. Without fill, the tap on Watch
        // finds no ad and leaves a request waiting.
        using var player = Player.Start(Profile.Middle, new Setup { BeforeStart = () => Device.Ads = ads });
        player.Tap("Buttons/Wheel");
        player.Tap("Lucky Wheel/Watch");
        player.Tap("Lucky Wheel/Pay Gems");
        ads.HasFill = true;
        // Gives the waiting request time to notice the fill. The gems have already paid for the
        // turn, so no ad dialog may open.
        player.Wait(2);
        Assert.Null(Device.Dialogs.Current);
    }
}
