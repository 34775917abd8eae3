/*
 * Checks that the gift crate of the tutorial is handed out once, even when its behaviour is
 * activated again after a restart.
 */
namespace Drovanite.Tests;

public class FtuiBehaviourTests : GarageTest
{
    static void Activate(Player player)
    {
        SceneDirector.Active.Place(new SceneObject("Gift").With(new FtuiFirstCrate { id = "gift" }));
        player.Step(4);
    }

    /// <summary>
    /// One car leaves room on pad 3; four cars fill the pads, so the crate is saved as waiting.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, JsonBox.Waiting)]
    public void The_first_crate_comes_once_and_never_lands_on_a_car(int cars, int pad)
    {
        using var player = Player.Start(Profile.PastTutorial.WithCars([.. Enumerable.Repeat("car_01", cars)]));
        Activate(player);
        player.Restart();
        Activate(player);
        Assert.Equal(("car_02", pad), Record.boxes.Select(box => (box.item, box.pad)).Single());
    }
}
