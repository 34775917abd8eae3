/*
 * Checks the upgrade store and the wrench exchange by tapping through them as a player would.
 * Upgrades are paid in wrenches, and a player without enough lands in the exchange, where cash
 * buys them. The tests read the rows and labels on screen, then restart to confirm that purchases
 * and balances were saved.
 */
using Game.Screens.Upgrades;

namespace Drovanite.Tests;

public class UpgradeStoreTests
{
    static Profile Parked => Profile.PastTutorial.AtLevel(8).WithCars("car_09");

    /// <summary>
    /// Writes each row as its title followed by every state that is on, as in "Track (lvl 2): buy".
    /// A row wrongly in two states would show both words and fail the comparison.
    /// </summary>
    static IEnumerable<string> Rows => SceneDirector.FindAll<StoreUpgrade>().Select(row =>
        $"{row.titleText.Value}:{(row.wrenches.IsRunning ? " buy" : "")}"
        + $"{(row.owned.IsActive ? " owned" : "")}{(row.locked.IsActive ? " locked" : "")}");

    [Fact]
    public void A_step_is_bought_in_order_and_decorates_the_track_for_good()
    {
        using var player = Player.Start(Parked.WithWrenches(3));
        player.Tap("Upgrades");
        player.Tap("Upgrade/Pay Wrenches");
        Assert.Equal(["Track (lvl 2): buy", "Discount (lvl 1): buy", "Track (lvl 1): owned", "Track (lvl 3): locked"], Rows.Take(4));
        // The arrows come into view only after the store is closed, so this is checked on both
        // sides of the tap.
        Assert.False(player.Sees("Decorations/Arrows"));
        player.Tap("Upgrades/Close");
        Assert.True(player.Sees("Decorations/Arrows"));

        player.Restart();
        // Three wrenches less a price of two leave one, and index 0 is the first track level.
        Assert.Equal((1u, 0), (player.Wrenches, TravelerSettings.Active.trackUpgrades.Owned?.index));
        Assert.True(player.Sees("Decorations/Arrows"));
    }

    [Fact]
    public void A_player_short_of_wrenches_is_sent_to_the_exchange_which_sells_what_the_cash_covers()
    {
        using var player = Player.Start(Parked.WithCash(25_000));
        player.Tap("Upgrades");
        player.Tap("Upgrade/Pay Wrenches");
        Assert.Null(TravelerSettings.Active.trackUpgrades.Owned);
        player.Tap("Get Wrenches/Max");
        Assert.Equal(("2", "x20,000"), (player.Read("Chosen"), player.Read("Get Wrenches/Pay Cash")));
        player.Tap("Get Wrenches/Pay Cash");

        // The rest buys none, and paying for none does nothing.
        Assert.Equal("0", player.Read("Chosen"));
        player.Tap("Get Wrenches/Pay Cash");
        player.Restart();
        // Two wrenches at 10,000 each took 20,000 of the 25,000, and the leftover 5,000 can't pay
        // for a third.
        Assert.Equal((5_000u, 2u), (player.Cash, player.Wrenches));
    }

    [Fact]
    public void A_held_button_speeds_up_and_starts_afresh_when_released()
    {
        using var player = Player.Start(Parked.WithCash(100_000_000));
        player.Tap("More Wrenches");
        player.Wait(0.5);
        player.Press(player.Aim("Get Wrenches/More"));
        player.Wait(4);
        player.Release();

        // Forty-one ticks on top of the first wrench: 19 ones, 20 tens and 2 hundreds.
        Assert.Equal("420", player.Read("Chosen"));
        player.Wait(1);
        // One tap takes off a single wrench, 420 to 419, which shows that the release dropped the
        // step from hundreds back to ones.
        player.Tap("Get Wrenches/Fewer");
        Assert.Equal("419", player.Read("Chosen"));

        // Held far longer than the count needs, the button stops at 1 and doesn't run on to zero.
        player.Press(player.Aim("Get Wrenches/Fewer"));
        player.Wait(45);
        player.Release();
        Assert.Equal("1", player.Read("Chosen"));
        player.Tap("Get Wrenches/Close");
        Assert.Equal(GameStates.State.Play, player.Screen);
    }
}
