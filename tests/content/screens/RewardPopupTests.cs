/*
 * Checks that an open reward card follows the gem balance: it reads 479 at first, and 489 one step
 * after ten more are added.
 */
namespace Drovanite.Tests;

public class RewardPopupTests
{
    [Fact]
    public void The_gems_card_counts_a_grant_that_lands_while_it_is_up()
    {
        using var player = Player.Start(Profile.PastTutorial.WithGems(479));
        RewardScreen.Show(RewardStates.State.Gems);
        player.Step();
        Assert.Equal("You now have 479 gems.", player.Read("Reward/Words"));

        Game.CurrencyExtensions.Gems.Add(10).AndSave();
        player.Step();
        Assert.Equal("You now have 489 gems.", player.Read("Reward/Words"));
    }
}
