/*
 * Puts a scene loader beside the loading screen's picture and lays a promotion over that picture.
 * A promotion that starts pauses the loader and hides the picture; one that fails or is left sends
 * the loader on. The way in is OpenIfNeeded, which DrovaniteApp calls after the first scene and
 * which does nothing unless the settings have a promotion address.
 */
using Ads.Promo;
using Ads.Promo.Data;
using Scenic;

namespace Drovanite.Content;

/// <summary>The title picture, over which a promotion plays if it is ready before the splash's time is up.</summary>
public static class SplashScene
{
    public const int Number = 3;

    const float VideoScale = 2.6f;

    /// <summary>Takes the loading scene's place at the start, but only when there are promotions to host.</summary>
    public static void OpenIfNeeded()
    {
        if (Device.Settings.PromoUrl is not null) SceneDirector.Load(Number);
    }

    public static IEnumerable<SceneObject> Build()
    {
        // Standing in for scene 0, it leads to the garage.
        var loader = new NextSceneLoader { CustomSceneIndex = 0 };
        var promotion = Promotion(out var promo);
        var screen = LoadingScreen.Build();
        // Copied before the promotion joins the screen in the last line, so hiding these pieces
        // leaves the promotion showing.
        SceneObject[] poster = [.. screen.Children];
        promo.OnAdStart.Add(loader.Pause);
        promo.OnAdStart.Add(() => Array.ForEach(poster, piece => piece.SetActive(false)));
        // Failing and leaving must both move the loader on, because a promotion that has started
        // has paused it.
        promo.OnAdFail.Add(loader.ForceContinue);
        promo.OnAdExit.Add(loader.ForceContinue);
        return [new SceneObject("Loader").With(loader), screen.Holding(promotion)];
    }

    static SceneObject Promotion(out CrossPromo promo)
    {
        var size = VideoSize.Video480.GetResolution() * VideoScale;
        // The box is 36 larger than the clip in each direction, which leaves a border of 18 on
        // every side.
        var video = Ui.Box(Theme.Ink, size.X + 36, size.Y + 36, 30).Named("Video").At(0, 10).Solid().With(new Button()).Holding(
            Ui.Outline(Theme.Highlight, 6, 32),
            Ui.Picture(null, Color.White, size.X, size.Y).Named("Clip").Keep(out Image render),
            Ui.Picture(null, Color.White, size.X, size.Y).Named("Outro").Keep(out Image outro),
            Ui.Icon(null, 120).Named("Genre").FromTopLeft(102, 102).Keep(out Image tag),
            Ui.Ribbon("New", Theme.Title, 140).As(out var isNew));
        var visit = Ui.TextButton("Take a look", Theme.Confirm, 420);
        var content = Ui.Group(
            "Page",
            Ui.Caption($"Also from the makers of {DrovaniteApp.Product.Name}", 900, 36).At(0, 864),
            Ui.Label("", 92, 960, Theme.Gold).Named("Title").At(0, 774).Keep(out Text title),
            video,
            Ui.Row(
                Ui.TextButton("To the garage", Theme.Neutral, 420).Keep(out Button exit),
                Device.Settings.StoreUrl is null ? visit.Hidden() : visit).At(0, -770)).With(new Arrival());
        title.MayBeCut = true;
        // Made after the layout, which creates the images, the title and the exit button that it
        // takes.
        promo = new CrossPromo
        {
            MetadataUrl = Device.Settings.PromoUrl ?? "",
            Content = content,
            Render = render,
            Outro = outro,
            Tag = tag,
            Title = title,
            New = isNew,
            Exit = exit,
        };
        // The video and the button lead to the same OnClick, so without a store address, when the
        // button is hidden, a tap on the video still counts.
        video.OnClick(promo.OnClick);
        visit.OnClick(promo.OnClick);
        return Ui.Group("Promotion", content).With(new VideoPlayer(), promo);
    }
}
