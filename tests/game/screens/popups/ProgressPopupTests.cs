/*
 * Checks the popups for new cars and new levels, which appear over the garage after a merge, a
 * level-up or when owned cars are still marked unseen. The tests cause one of these, step the game
 * a few frames and read the popup before closing it. Sharing runs through Display.Photographer,
 * whose outer function takes the picture and whose inner one delivers the bytes, possibly after
 * the popup has gone.
 */
using Game.Logic.Leveling;

namespace Drovanite.Tests;

public class ProgressPopupTests
{
    [Fact]
    public void A_new_car_is_presented_once_and_can_be_shared()
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(5).WithCars("car_01", "car_01"));
        // Tracking is turned on so that the log line checked below gets written.
        Tracking.Instance.Silent = false;
        int pictures = 0;
        // The assertions run at the moment of the picture, when the popup's button and the twin
        // must be hidden. The counter shows that one tap takes one picture.
        Display.Photographer = () =>
        {
            Assert.False(player.Sees("New Car/Continue"));
            Assert.False(player.Sees("New Car/Twin"));
            byte shot = (byte)++pictures;
            return () => [shot];
        };
        // Dragging one car_01 onto the other merges them into the second car, whose name line
        // starts with its rank.
        player.Drag("Pad 0", to: "Pad 1");
        player.Step();
        Assert.StartsWith("2 ", player.Read("New Car/Name"));
        Assert.True(player.HasLogged("current_car = 2"));

        player.Tap("New Car/Share");
        player.WaitForSharing();
        Assert.Equal(1, pictures);
        Assert.IsType<ShareSheet>(Device.Dialogs.Current);

        // After a restart the car counts as seen, so the game stays in Play instead of presenting
        // it again.
        player.Restart();
        player.Wait(1);
        Assert.Equal(GameStates.State.Play, player.Screen);
    }

    [Fact]
    public void A_picture_still_being_written_is_offered_after_the_popup_has_closed()
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(5).WithCars("car_01", "car_01"));
        using var mayEnd = new ManualResetEventSlim();
        // Holds back the picture's bytes until the test sets the event. The taps below go on
        // meanwhile, so this has to run off the game's own thread; the ten-second limit turns a
        // hang into a failure.
        Display.Photographer = () => () =>
        {
            Assert.True(mayEnd.Wait(TimeSpan.FromSeconds(10)));
            return [1];
        };
        player.Drag("Pad 0", to: "Pad 1");
        player.Tap("New Car/Share");
        player.Tap("New Car/Continue");
        player.Wait(1);
        Assert.False(player.Sees("New Car/Continue") || player.Sees("Share Sheet"));

        mayEnd.Set();
        player.WaitForSharing();
        Assert.IsType<ShareSheet>(Device.Dialogs.Current);
    }

    [Fact]
    public void Every_unseen_car_but_the_first_gets_its_own_popup_even_below_the_best()
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars("car_01", "car_03", "car_05").WithBestCar("car_06"));
        // Marks every car unseen. Of the three on the pads, car_01 gets no popup, and cars 3 and 5
        // follow in rising order although the best car is the sixth.
        foreach (var car in TravelController.Json.travelers) car.Item.Seen.Set(false);
        foreach (string rank in (string[])["3 ", "5 "])
        {
            player.Step(2);
            Assert.StartsWith(rank, player.Read("New Car/Name"));
            player.Tap("New Car/Continue");
        }

        player.Wait(1);
        Assert.False(player.Sees("New Car"));
    }

    [Fact]
    public void Pending_levels_each_show_their_own_number_and_rewards()
    {
        using var player = Player.Start(Profile.PastTutorial.AtLevel(8));
        Tracking.Instance.Silent = false;
        // Three level-ups in a row from level 8 leave popups for 9, 10 and 11 waiting together.
        for (int i = 0; i < 3; i++) LevelController.Instance.DebugLevelUp();
        string[] rows = ["Garage pad", "Track lane", "Cash"];
        (int Level, string[] Rows)[] popups = [(9, ["Garage pad", "Track lane"]), (10, ["Garage pad"]), (11, ["Cash"])];
        foreach (var popup in popups)
        {
            player.Step(2);
            Assert.Equal($"{popup.Level}", player.Read("Level Up/Level Number"));
            // Where keeps the order of rows, so the expected lists must name their rewards in that
            // order too.
            Assert.Equal(popup.Rows, rows.Where(row => player.Sees($"Level Up/{row}")));
            Assert.True(player.HasLogged($"current_level = {popup.Level}"));
            player.Tap("Level Up/Continue");
        }

        player.Step(2);
        Assert.Equal(GameStates.State.Play, player.Screen);
    }
}
