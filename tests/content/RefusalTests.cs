/*
 * Plays the garage by simulated taps and drags, and reads the toast that explains a move which did
 * nothing. Each test starts its own player from a prepared profile. Crowded leaves neither a lane
 * nor a pad free, so one garage can bring about several refusals, and the last test shows that the
 * same garage still accepts moves that are possible.
 */
namespace Drovanite.Tests;

public class RefusalTests
{
    /// <summary>Both lanes are taken, by pads 0 and 1. Pads 2 and 3 hold different cars, and no pad is free.</summary>
    static Profile Crowded => Profile.PastTutorial.WithDriving("car_01", "car_01").WithCars("car_01", "car_02");

    [Theory]
    [InlineData("Pad 2", null, "The track is full")]
    [InlineData("Pad 2", "Track", "The track is full")]
    [InlineData("Pad 2", "Pad 3", "They don't match")]
    [InlineData("Pad 0", "Pad 2", "That car is out driving")]
    [InlineData("Quick Buy", null, "No free pad")]
    [InlineData("Locked Wheel", null, "Reach level 4")]
    [InlineData("Bay 4", null, "Reach level 2 to unlock this pad")]
    public void A_move_that_does_nothing_is_explained(string control, string? droppedOn, string reason)
    {
        using var player = Player.Start(Crowded);
        if (droppedOn is null) player.Tap(control);
        else player.Drag(control, to: droppedOn);
        Assert.StartsWith(reason, player.Read("Toast"));
    }

    [Fact]
    public void Quick_buy_complains_of_cash_only_once_it_has_run_out()
    {
        // The cash has to cover one purchase but not two, so a change of prices can break this
        // test.
        using var player = Player.Start(Profile.PastTutorial.WithCash(100));
        var button = player.Aim("Quick Buy");
        player.Tap(button);
        Assert.False(player.Sees("Toast"));
        player.Tap(button);
        Assert.StartsWith("Not enough cash", player.Read("Toast"));
    }

    [Fact]
    public void Moves_that_work_draw_no_complaint_and_leave_no_copy_behind()
    {
        using var player = Player.Start(Crowded);
        Device.Dialogs.Toasted += message => Assert.Fail(message);
        // The order matters: the bin empties pad 3 for the car from pad 2, and calling back the
        // car of pad 0 frees the lane that the last drag needs.
        player.Drag("Pad 3", to: "Bin");
        player.Drag("Pad 2", to: "Pad 3");
        player.Tap("Pad 0");
        player.Drag("Pad 3", to: "Track");
        player.Wait(1.5f);
        Assert.Empty(CarFlights.Instance.SceneObject.Children);
    }
}
