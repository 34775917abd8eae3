/*
 * Builds the speed button, the double-speed screen and the timers that show while a boost runs.
 * Controls gives both timers to a BoostIndicators on the group around them, which stays active
 * while they are hidden. Screen hands its text, meter and gem button to a DoubleSpeedScreen.
 */
using Game.Screens.Bonus;
using Game.Screens.Double;

namespace Drovanite.Content;

/// <summary>The double-speed screen, its button, and the timers of both boosts.</summary>
public static class SpeedView
{
    public static SceneObject Controls()
    {
        var timer = Ui.Pill(Theme.Ink, 132, 46).Named("Speed Timer").At(0, -48).With(new Arrival()).Hidden()
            .Holding(Ui.Label("", 32, 116, Theme.Gold).At(-1, 1).With(new DoubleSpeedText()));
        var button = GarageButtons.Bar("Speed", Icons.Bolt, Theme.Ad, GaragePlaces.Speed)
            .Opens(GameStates.State.DoubleSpeed).Taught("speed");
        // The timer hangs on the button's face and so moves with it. This relies on
        // GarageButtons.Bar making a child named "Face"; without one, the lookup gives null.
        button.Find("Face")!.AddChild(timer);
        var multiplier = MultiplierTimer().Hidden();
        return Ui.Group("Boosts", button, multiplier).With(new BoostIndicators { doubleSpeed = timer, cash = multiplier });
    }

    public static SceneObject Screen()
    {
        // It is made before the layout because the calls below write into its fields.
        var screen = new DoubleSpeedScreen();
        return Ui.Screen(
            GameStates.State.DoubleSpeed,
            "Double Speed",
            Ui.Card(
                "Boost",
                500,
                Ui.Sunburst(Theme.Ad, 440).At(0, 44),
                Ui.Icon(Icons.Bolt, 270).At(-110, 66).With(new Throb()),
                Ui.Label("x2", 190, 280, Theme.Gold).At(110, 56),
                Ui.Sentence("Every car laps twice as fast\nfor 150 seconds", 840, size: 40).AtBottom(28)
                    .Keep<Text>(out screen.secondsText)),
            Ui.Card(
                "Time Left",
                164,
                Ui.Caption("Time left", 300, 30, align: TextAlign.Left).AtLeft(40, 44),
                Ui.Caption("Boosts add up", 400, 30, align: TextAlign.Right).AtRight(40, 44),
                Ui.Meter(Theme.Ad, 856, 68, out screen.fillBar, format: "").At(0, -22)),
            Ui.AdOrGems(screen, out screen.gemButton)).With(screen);
    }

    /// <summary>
    /// MultiplierLabel writes its text when enabled, so the factor is read anew at each showing and
    /// then stands until the next; a factor of 3 reads "x3". The time beside it has a component of
    /// its own.
    /// </summary>
    static SceneObject MultiplierTimer() => Ui.Pill(Theme.Ink, 300, 58).Named("Multiplier").PlacedAt(GaragePlaces.Multiplier)
        .With(new Arrival(fromScale: 0.4f, seconds: 0.3f))
        .Holding(
            Ui.Outline(Theme.Gold, 3, 31),
            Ui.Icon(Icons.Coin, 46).AtLeft(8),
            Ui.Label("", 38, 90, Theme.Gold).At(-44, 1).With(new MultiplierLabel()),
            Ui.Label("", 34, 120).Named("Time").AtRight(22, 1).With(new BonusText()));
}
