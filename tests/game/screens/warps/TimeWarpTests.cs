/*
 * Checks the time warp screen, where gems buy hours of profit at once. One test buys a warp and
 * compares the promised amount with the saved cash; the other feeds in remote values and reads the
 * rows they land on.
 */
using Game.Logic;
using Game.Screens.Warp;

namespace Drovanite.Tests;

public class TimeWarpTests
{
    static Profile Parked => Profile.PastTutorial.AtLevel(8).WithCars("car_09", "car_03").WithCash(0).WithGems(60);

    [Fact]
    public void A_warp_pays_what_its_row_shows_and_the_cash_is_kept()
    {
        using var player = Player.Start(Parked);
        player.Tap("Warp");
        string promised = player.Read("Warp 12/Amount");
        player.Tap("Warp 12/Pay Gems");
        Assert.Equal(RewardStates.State.TimeWarp1, RewardStates.Instance.State);
        player.Tap("Reward/Collect");
        player.Tap("Time Warp/Close");
        Assert.Equal(BigWordsState.State.Cash, BigWordsState.Instance.State);

        player.Restart();
        // The profile starts with no cash, so the whole balance is the warp's pay, and 60 gems
        // less a price of 25 leave 35.
        Assert.Equal((BoostsHelper.GetTimeWarp(12), 35u), (player.Cash, player.Gems));
        Assert.Equal(promised, player.Cash.CashFormat());
    }

    [Theory]
    [InlineData(1, "1 hour")]
    [InlineData(23, "23 hours")]
    [InlineData(36, "1 day")]
    [InlineData(48, "2 days")]
    public void A_row_takes_the_remote_values_of_its_place_among_those_that_show(int hours, string span)
    {
        using var player = Player.Start(Parked.WithRemote($$"""{ "1_warp_hours": {{hours}}, "1_warp_gems": 33 }"""));
        // With the first listing hidden, "Warp 12" moves to place 0 and "Warp 24" to place 1,
        // where it picks up the 1_warp values.
        SceneDirector.FindAll<WarpListing>(includeInactive: true)[0].SceneObject.SetActive(false);
        player.Tap("Warp");
        Assert.Equal("12 Hours Time Warp", player.Read("Warp 12"));
        Assert.Equal(($"{hours} Hours Time Warp", "x33"), (player.Read("Warp 24"), player.Read("Warp 24/Pay Gems")));
        Assert.Contains($"Get {span} worth of profit instantly!", player.Texts);
    }
}
