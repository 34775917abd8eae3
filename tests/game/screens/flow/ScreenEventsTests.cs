/*
 * Makes three popups due while the car shop is open, through a merge, enough experience and an
 * hour away, and checks that none opens there and that they come in a fixed order in the garage.
 */
namespace Drovanite.Tests;

public class ScreenEventsTests : GarageTest
{
    [Fact]
    public void Waiting_popups_open_one_at_a_time_in_their_order()
    {
        using var player = Player.Start(Profile.PastTutorial.WithDriving("car_01").WithCars("car_02", "car_02").WithXp(300));
        GameStates.Instance.RequestState(GameStates.State.CarShop);
        Controller.TryMerge(Record.travelers[1], Record.travelers[2]);
        player.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(GameStates.State.CarShop, player.Screen);

        List<GameStates.State> opened = [];
        // Each return to the garage lets the next popup open, and the loop ends when none does.
        // The limit of 9 stops it if one keeps coming back.
        for (ReturnToGarage(player); player.Screen != GameStates.State.Play && opened.Count < 9; ReturnToGarage(player))
            opened.Add(player.Screen);
        Assert.Equal([GameStates.State.OfflineEarnings, GameStates.State.MergeCar, GameStates.State.LevelUp], opened);
    }
}
