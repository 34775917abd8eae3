/*
 * Checks how the controller picks the next lesson: DryCheck names a candidate, or null when none
 * is due.
 */
using Game.Logic.Stats;

namespace Drovanite.Tests;

public class FtuiControllerTests : GarageTest
{
    [Fact]
    public void The_first_lesson_not_completed_decides_and_no_later_one_overtakes_it()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var (chooser, lessons) = (FtuiController.Instance, Ftui.Instance.sequences);
        Assert.Null(chooser.DryCheck());

        // Later lessons are open, but the first of them is not due until a lap is counted, and it
        // holds back the rest.
        foreach (var lesson in lessons[2..]) lesson.Completed = false;
        Assert.Null(chooser.DryCheck());
        LifetimeStats.Active.Laps.Set(1);
        Assert.Equal("ftui_first_crate", chooser.DryCheck()?.Id);

        GameStates.Instance.RequestState(GameStates.State.CarShop);
        Assert.Null(chooser.DryCheck());
        ReturnToGarage(player);
        // The lesson is already running, so Check starts nothing.
        Assert.Equal(("ftui_first_crate", false), (Ftui.Instance.Sequence?.Id, chooser.Check()));
    }
}
