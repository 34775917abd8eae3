/*
 * Builds the screen for the Menu state. The turntable is made first, because its spawn point is
 * shared by the car's name label and by NightDriveMenu, which also gets the stats component that
 * holds the three bars. The start button calls FtuiController.Show.
 */
using NightDrive.Screens.Finish;
using Play.Screens;

namespace Drovanite.Content;

/// <summary>Before the race: the car, its three bars and the times to beat.</summary>
public static class RaceMenuView
{
    public static SceneObject Build()
    {
        var turntable = CarViews.Turntable(136, out var spawn).At(0, 200);
        var bars = RaceWidgets.Card(
            "Stats",
            250,
            Stat("Acceleration", Theme.Confirm, 74, out var acceleration),
            Stat("Turbo", Theme.Title, 0, out var turbo),
            Stat("Recharge", Theme.Highlight, -74, out var recharge));
        var stats = bars.Add(new NightDriveCarStats { acceleration = acceleration, turbo = turbo, recharge = recharge });

        return RaceWidgets.Screen(
            "Race Menu",
            PlayStates.State.Menu,
            Ui.Light(Theme.Gems.WithAlpha(0.6f), 1100, 800).At(0, 260),
            RaceWidgets.Headline("NIGHT DRIVE", Theme.Gold),
            turntable,
            CarViews.Name(spawn, 72, 960, Color.White).At(0, -40),
            bars.At(0, -240),
            Ui.Heading("Times to beat", Best()).At(0, -444),
            RaceWidgets.Tiers(out _).At(0, -546),
            Ui.Row(
                RaceWidgets.GarageButton(Theme.Neutral, 340),
                Ui.TextButton("Start", Theme.Confirm, 564).OnClick(Standard.Ftui.FtuiController.Show)).At(0, RaceWidgets.ButtonsY + 40))
            .With(new NightDriveMenu { spawn = spawn, stats = stats });
    }

    /// <summary>
    /// A negative BestCar means that no best time is held, and the heading then gets an empty
    /// string. The text is made while the screen is built, so a better time shows only after
    /// another Build.
    /// </summary>
    static string Best() =>
        NightDriveFinishScreen.BestCar < 0 ? "" : $"Your best: {NightDriveFinishScreen.FormatTime(NightDriveFinishScreen.BestTime)}";

    static SceneObject Stat(string name, Color color, float y, out FillBar bar) => Ui.Group(
        name,
        Ui.Caption(name, 250, 34, align: TextAlign.Left).AtLeft(40, y),
        CarViews.StatBar(color, 580, 36, out bar).AtRight(40, y));
}
