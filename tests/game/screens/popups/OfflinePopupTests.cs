/*
 * Checks the popup that offers to multiply offline earnings. OfflineEarnings.Show opens it with an
 * amount, the player picks a button, and the tests compare the cash, gems and banner that follow.
 * The plain amount is credited as soon as the popup opens, so a choice only adds the difference.
 */
namespace Drovanite.Tests;

public class OfflinePopupTests
{
    [Theory]
    [InlineData("Close", 1u, 10u)]
    [InlineData("Collect", 1u, 10u)]
    [InlineData("Watch", 4u, 10u)]
    [InlineData("Pay Gems", 3u, 5u)]
    public void Each_choice_pays_its_multiple_and_the_banner_shows_the_sum(string choice, uint multiple, uint gemsLeft)
    {
        // The remote setting makes the ad worth 4, which the popup's text must repeat. Paying
        // takes 5 of the 10 gems and gives 3 times the amount.
        using var player = Player.Start(Profile.PastTutorial.WithCash(0).WithRemote("""{"offline_ad_mult": 4}"""));
        OfflineEarnings.Instance.Show(1_000);
        player.Wait(0.3);
        Assert.Equal(1_000u, player.Cash);
        Assert.Equal("+1,000", player.Read("Welcome Back/Amount"));
        Assert.Contains("4 times as much", player.Texts);

        player.Tap($"Welcome Back/{choice}");
        if (choice == "Watch") player.WatchAd();
        Assert.Equal($"+${multiple},000", player.Read("Banner/Word"));
        // Cash and gems are read after a restart, so the payout must also have been saved.
        player.Restart();
        Assert.Equal((1_000 * multiple, gemsLeft), ((uint)player.Cash, (uint)player.Gems));
    }

    [Fact]
    public void The_offer_outlasts_a_skipped_ad_and_a_visit_to_the_gem_shop_and_pays_beyond_64_bits()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCash(0).WithGems(0));
        OfflineEarnings.Instance.Show(ulong.MaxValue);
        player.Tap("Welcome Back/Watch");
        player.SkipAd();
        player.Tap("Welcome Back/Pay Gems");
        Assert.Equal(GameStates.State.GemShop, player.Screen);

        // Five gems are just the price, and popping the state leads from the gem shop back to the
        // waiting offer.
        MoneyAssets.Gems.Add(5);
        GameStates.Instance.PopState();
        player.Tap("Welcome Back/Pay Gems");
        // Three times ulong.MaxValue does not fit in 64 bits, so the cast must come before the
        // multiplication.
        Assert.Equal((UInt128)ulong.MaxValue * 3, player.Cash);
        Assert.Equal(GameStates.State.Play, player.Screen);
    }
}
