/*
 * Builds the race scene's canvases in one go, handing each view the part of the race it needs: the
 * boosting motor goes to the driving view and the swipe handler to the hints. Order counts inside
 * the first canvas, because RaceHudView.Build creates the timer that FinishView.Build takes later
 * in the same argument list.
 */
using Play.Screens;

namespace Drovanite.Content;

/// <summary>The canvases that are shown over the road.</summary>
public static class RaceScreens
{
    public static IEnumerable<SceneObject> Build(RaceParts race) =>
    [
        Canvas.Create(
            "Race Screens",
            CanvasOrder.RaceScreens,
            RaceHudView.Build(race.Car.Motor.Boosting, out var timer),
            RaceWidgets.Scrim(),
            RaceMenuView.Build(),
            RaceHintsView.Build(race.Swipes),
            BustView.Build(),
            FinishView.Build(timer),
            MysteryView.Build()),
        Canvas.Create("Screens", CanvasOrder.Screens, GemShopView.Screens()).With(new RewardScreen(), new BorrowedScreens()),
        Canvas.Create(
            "Purse",
            CanvasOrder.Purse,
            Purse.ForRace().With(new Arrival(fromScale: 1, RaceWidgets.Delay))
                .ShownIn(PlayStates.State.Menu, PlayStates.State.Dead, PlayStates.State.Finished)),
        Canvas.Create("Rewards", CanvasOrder.Rewards, [RewardPopups.Scrim(), .. RewardPopups.All()]),
        AdSpinnerView.Build(),
    ];
}
