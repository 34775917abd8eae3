/*
 * Builds the options button and screen, with its sound switches, sharing, the developer entry and
 * the reset of all progress. The screen's rows go to a ScreenshotButton as the things to hide, and
 * a flash is laid over them.
 */
namespace Drovanite.Content;

public static class OptionsView
{
    public static SceneObject Button() =>
        GarageButtons.Menu("Options", Icons.Gear, GaragePlaces.Options).Opens(GameStates.State.Options).Taught("options");

    public static SceneObject Screen()
    {
        var options = new OptionsScreen();
        var share = new ScreenshotButton();
        var screen = Ui.Screen(
            GameStates.State.Options,
            "Options",
            Ui.Switch(Icons.Sound, "Sound", out var sound),
            Ui.Switch(Icons.Music, "Music", out var music),
            Ui.ActionRow(Icons.Share, "Share your garage").With(share),
            RatingView.OptionsRow(),
            Ui.ActionRow(Icons.Gear, "Developer menu").Opens(GameStates.State.DevMenu).With(new DevelopersOnly()),
            Ui.Row(Version().Solid().With(new Button()).OnClick(options.DebugTaps), Reset()));
        // The list is copied before the flash is added, so the flash is not among the things to
        // hide. Swapping these two lines would put it there.
        share.Hide = [.. screen.Children];
        share.Flash = screen.AddChild(Ui.Group("Flash").With(new Image(), new CameraFlash()).Hidden());
        return screen.With(options, new AudioOptions { Sfx = sound, Music = music });
    }

    static SceneObject Version() => new SceneObject(
        "Version",
        Ui.Label(DrovaniteApp.Product.Name, 36, 400, Theme.Quiet).At(0, 16),
        Ui.Caption("", 400).Named("Number").At(0, -28).With(new VersionNameAndCode())).Sized(Ui.HalfWidth, Ui.ButtonHeight);

    /// <summary>It belongs on the right, where the question has its harmless answer: a double click must not erase anything.</summary>
    static SceneObject Reset() => Ui.IconButton(Icons.Reset, "Reset progress", Theme.Neutral, Ui.HalfWidth, 100).OnClick(AskToReset);

    /// <summary>
    /// Nothing is erased until the second answer is chosen: ResetData is passed as a callback, and
    /// the first answer carries none.
    /// </summary>
    static void AskToReset() => Device.Dialogs.Show(new Alert(
        "Start Over?",
        "This erases all your cars, money and progress. It can't be undone.",
        new AlertButton("Keep playing"),
        new AlertButton("Erase it all", AlertRole.Negative, ResetButton.ResetData)));

    /// <summary>
    /// The white fades from opaque to clear in 0.3 seconds, and the object then switches itself
    /// off. That readies it for the next picture, since the fade starts only when the object is
    /// enabled.
    /// </summary>
    sealed class CameraFlash : Component
    {
        protected override void OnEnabled() => Tween.Start(this, 0.3f, t => Require<Image>().Color = Color.White.WithAlpha(1 - t))
            .OnComplete(() => SceneObject.SetActive(false));
    }
}
