namespace Drovanite.Content;

/// <summary>The title picture. It covers the scene that is loading behind it, and keeps the pointer off it.</summary>
public static class LoadingScreen
{
    const int PosterCar = 8;

    public static SceneObject Build()
    {
        var screen = Canvas.Create(
            "Loading Screen",
            CanvasOrder.Loading,
            Ui.Label("DROVANITE", 164, 1020, Theme.Gold).At(0, 520),
            Ui.Caption("Merge by day. Race by night.", 900, 44).At(0, 380),
            Ui.Turntable(CarModel.Build(PosterCar), 160).At(0, -90),
            Ui.Label("Loading", 48, 260, Theme.Quiet, TextAlign.Left).At(34, -600).With(new AnimateEllipses { interval = 0.15f }));
        screen.Require<Canvas>().IsOpaque = true;
        return screen.With(new Image(Backdrops.Celebration) { Stretch = true, BlocksPointer = true });
    }
}
