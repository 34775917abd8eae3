/*
 * Builds the view of an ad and drives the ad's clock. Build picks a slogan and a car at random,
 * and passes the countdown's text and ring to the component. From then on each frame plays the ad
 * on by the time gone and redraws what is left, until the ad is no longer open. Whether the ad is
 * rewarded changes only the wording here.
 */
namespace Drovanite.Content;

/// <summary>Plays a house ad: one of the catalogue's cars turns before a sunset while the time runs out.</summary>
sealed class HouseAdView(HouseAd ad, Text count, Image ring) : Component
{
    const float FadeSeconds = 0.2f;

    static readonly string[] Slogans =
    [
        "Two of a kind make a better one.",
        "Your garage earns while you're away.",
        "Every lap pays. Fill those lanes!",
        "The night is young. The police are fast.",
    ];

    int _shownSeconds;

    public static SceneObject Build(HouseAd ad)
    {
        var ring = Ui.Picture(new Oval(9), Theme.Highlight, 104, 104).Keep(out Image ringImage);
        ringImage.FillMethod = FillMethod.Clockwise;
        // The count label is assigned while the children are built, which happens before With is
        // given the component that needs it.
        return Ui.Group(
            "House Ad",
            Ui.Group("Backdrop").With(new Image(SunsetBackdrop.Picture) { Stretch = true, BlocksPointer = true }),
            Ui.Label(Run.Current.App.Product.Name.ToUpperInvariant(), 156, 1000, Theme.Gold).At(0, 600).With(new Arrival(0.3f, 0.1f, 0.4f)),
            Ui.Sentence(Dice.Pick(Slogans), 960, 1, 44).At(0, 470).With(new Arrival(delay: 0.4f)),
            Showpiece(ad, Dice.Range(10, CarDesigns.All.Count)),
            Ui.Pill(Theme.Panel, 680, 136).Named("Countdown").AtBottom(110).Holding(
                ring.AtLeft(16).Holding(Ui.Label("", 52, 80).Named("Seconds").At(-2, 0).Keep(out Text count)),
                Ui.Sentence(ad.IsRewarded ? "Stay to the end for your reward" : "Back to the game in a moment", 510, 1, 32).AtRight(32)),
            Ui.Pill(Theme.Ink.WithAlpha(0.7f), 110, 64).FromTopLeft(100, 90).Holding(Ui.Caption("Ad", 90, 34)),
            Ui.CloseButton().OnCorner(92, 88).OnClick(ad.Close))
            .With(new Arrival(fromScale: 1, seconds: FadeSeconds), new HouseAdView(ad, count, ringImage));
    }

    protected override void OnEnabled() => ShowTimeLeft();

    protected override void OnFrame()
    {
        // DialogHost fades the view out after the ad has closed, and frames can still come in that
        // time; they must not play the ad on.
        if (!ad.IsOpen) return;
        // Opaque only once the view's own fade of 0.2 seconds is over, since what lies behind
        // shows through until then.
        SceneObject.GetInParents<Canvas>()!.IsOpaque = HouseAd.Seconds - ad.SecondsLeft > FadeSeconds;
        ad.Play(Clock.Delta);
        ShowTimeLeft();
    }

    /// <summary>The car grows slowly for as long as the ad lasts, and throws sparks when it is tapped.</summary>
    static SceneObject Showpiece(HouseAd ad, int car)
    {
        // The car is an index from zero, so 10 has the line under its name say car 11.
        var turntable = Ui.Turntable(CarModel.Build(car), 165).At(0, -250).Solid().With(new Button());
        var sparks = Effects.Sparks(Theme.Gold).At(0, -120).Hidden();
        Tween.Start(turntable, HouseAd.Seconds, t => turntable.Scaled(0.88f + 0.12f * t)).Eased(Ease.OutCubic);
        // Set at once to the size that the tween starts from, 0.88; the tween then brings it to 1.
        turntable.Scaled(0.88f).OnClick(() =>
        {
            sparks.Hidden().SetActive(true);
            ad.Click();
        });
        return Ui.Group(
            "Showpiece",
            turntable,
            sparks,
            Ui.Label(CarDesigns.All[car].Name, 84, 900).At(0, -540).With(new Arrival(delay: 0.6f)),
            Ui.Sentence($"Merge your way to car {car + 1}", 900, 1, 38, Theme.Highlight).At(0, -622).With(new Arrival(delay: 0.75f)));
    }

    void ShowTimeLeft()
    {
        ring.FillAmount = ad.SecondsLeft / HouseAd.Seconds;
        // Rounded up, so 4.2 seconds reads 5, and 0 comes only when the time is out. The text is
        // written only when this number changes, while the ring moves every frame.
        int seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        if (seconds != _shownSeconds) count.Value = (_shownSeconds = seconds).ToString();
    }
}
