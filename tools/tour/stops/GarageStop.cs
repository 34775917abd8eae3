/*
 * Photographs the garage from a middle game to a full track, and the loading screen at the end.
 * Each new stage starts a player with its own profile, which ends the one before, so nothing
 * carries over between stages. Within a stage the steps build on each other, as with the drag, its
 * release and the merge.
 */
namespace Drovanite.Tools;

sealed class GarageStop : IStop
{
    public void Visit(Tour tour)
    {
        // The two car_01 at the end of the list are alike, and are the pair that is dragged
        // together and merged below.
        var player = tour.Start(Profile.PastTutorial.AtLevel(12).WithCash(48_210_000).WithGems(124).WithWrenches(1_250)
            .WithDriving("car_10", "car_09", "car_08", "car_07", "car_06").WithCars("car_08", "car_04", "car_02", "car_01", "car_01"));
        TravelController.SpawnBox(TravelerSettings.Active.travelers[1]);
        TravelController.SpawnBox(TravelerSettings.Active.travelers[4], JsonBox.BoxStyle.Epic);
        player.Wait(21.5);
        tour.Shoot("garage");

        // The press is held through the picture, so that the car is caught in mid-drag; the
        // release further down drops it by pad 9.
        player.Press(player.Aim("Pad 8"));
        player.Slide(player.Aim("Pad 9") + new Vector2(60, 50));
        player.Wait(0.2);
        tour.Shoot("garage-drag");

        player.Release();
        player.Tap("Pad 10");
        player.Step(7);
        tour.Shoot("garage-merge");

        tour.Start(Profile.Late).Wait(21);
        tour.Shoot("garage-late");

        // Every pad that level 3 has earned is taken, and the rest of the grid is still to come.
        player = tour.Start(Profile.Early.WithCars("car_03", "car_01"));
        player.Wait(3);
        tour.Shoot("garage-full");
        player.Tap("Quick Buy");
        player.Wait(0.4);
        tour.Shoot("garage-full-refused");

        SendOutTogether(tour);
        FillTheTrack(tour);

        // Scene 0 is the loading screen. It comes last because it takes the player out of the
        // garage, and only one step is run so that the picture is taken before the game can move
        // on.
        SceneDirector.Load(0);
        Run.Current.Step();
        tour.Shoot("loading");
    }

    /// <summary>Three alike cars tapped one after another, which the rules start a few frames apart.</summary>
    static void SendOutTogether(Tour tour)
    {
        var player = tour.Start(Profile.PastTutorial.AtLevel(6).WithCars("car_05", "car_05", "car_05", "car_03", "car_02"));
        player.Wait(1);
        foreach (string pad in (string[])["Pad 0", "Pad 1", "Pad 2"]) player.Tap(pad);
        player.Wait(0.5);
        tour.Shoot("garage-three-out");

        player.WaitUntil(() => player.Sees("Lap Reward"));
        player.Wait(0.4);
        tour.Shoot("garage-three-paid");
    }

    /// <summary>Every lane in use, the cars all placed at one moment.</summary>
    static void FillTheTrack(Tour tour)
    {
        // Halving and doubling in whole numbers makes pairs: 0 and 1 give car_20, 2 and 3 give
        // car_18, and so on down to car_10 for 10 and 11.
        string[] cars = [.. Enumerable.Range(0, 12).Select(i => $"car_{20 - i / 2 * 2:D2}")];
        var player = tour.Start(Profile.PastTutorial.AtLevel(20).WithDriving(cars).WithCars("car_12", "car_12", "car_13"));
        player.Wait(1);
        tour.Shoot("garage-full-track");
        player.Wait(20);
        tour.Shoot("garage-full-track-later");
    }
}
