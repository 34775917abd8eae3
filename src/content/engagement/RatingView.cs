/*
 * Builds the rating dialog and wires it to a VostrelRater. One panel holds the stars and three
 * pages: the first question, the feedback and a plain prompt. The page builders return their
 * buttons through out parameters, so that Build can hand each one to the rater. The panel starts
 * hidden, and nothing here chooses the page to show; that is left to the rater and the
 * controllers.
 */
namespace Drovanite.Content;

/// <summary>The star dialog, which the options open.</summary>
public static class RatingView
{
    const float TextWidth = Ui.ContentWidth - 64;

    static string Game => DrovaniteApp.Product.Name;

    public static SceneObject OptionsRow() => Ui.ActionRow(Icons.Star, $"Rate {Game}").With(new RateButton());

    /// <summary>Only the alert comes by itself, so the stars wait to be asked for.</summary>
    public static SceneObject Build()
    {
        // Kept as an array because it is used twice: the panel shows these objects, and the rater
        // gets their RateStar components in the same order, star 1 first.
        SceneObject[] stars = [.. Enumerable.Range(1, 5).Select(Star)];
        var dialog = Ui.Panel(
            "Rate Us",
            null,
            Ui.Card("Stars", 230, Ui.Row(14, stars)).As(out var starParent),
            StarPage(out var cancel, out var never).As(out var initial),
            FeedbackPage(out var cancelFeedback, out var sendFeedback).As(out var why),
            PlainPage(out var yes, out var no, out var skipNever).As(out var prompt)).Hidden();
        // Has to come after the panel, since building that is what fills in the pages and buttons
        // named here.
        var rater = dialog.Add(new VostrelRater
        {
            Stars = Array.ConvertAll(stars, star => star.Require<RateStar>()),
            StarParent = starParent,
            Initial = initial,
            Why = why,
            SkipPrompt = prompt,
            Cancel = cancel,
            Never = never,
            CancelFeedback = cancelFeedback,
            SendFeedback = sendFeedback,
            SkipYes = yes,
            SkipNo = no,
            SkipNever = skipNever,
        });
        rater.OnPositive.Add(_ => Device.Dialogs.Toast($"Thank you! We're glad you like {Game}."));
        // The controllers sit on the outer group, which is not hidden, and not on the dialog,
        // which is.
        return Ui.Group("Rating", dialog)
            .With(new SimpleRateController(), new VostrelRateController { Rater = rater, CheckAtWake = false });
    }

    static SceneObject Star(int number)
    {
        var fill = Ui.Icon(Icons.Star, 128).Named("Fill");
        // Two stars share the button: a dim one that is left alone, and the fill, whose image is
        // the one given to RateStar.
        return Ui.Button($"Star {number}", Theme.Neutral, 160, 160, Ui.Picture(Icons.Star, Theme.Ink.WithAlpha(0.7f), 128, 128), fill)
            .With(new RateStar { Fill = fill.Require<Image>() });
    }

    static SceneObject StarPage(out Button cancel, out Button never) => Ui.Column(
        Words($"How do you like {Game}?", "Tap a star to give your rating."),
        Ui.Row(
            Ui.TextButton("Never", Theme.Attention, Ui.HalfWidth).Keep(out never),
            Ui.TextButton("Not now", Theme.Neutral, Ui.HalfWidth).Keep(out cancel)));

    /// <summary>It offers to write only when the settings say to whom.</summary>
    static SceneObject FeedbackPage(out Button cancel, out Button send)
    {
        bool canWrite = Device.Settings.FeedbackEmail is not null;
        // Made even without an address, because the rater is given this button either way. It is
        // then hidden, and the other button reads Close.
        var write = Ui.TextButton("Write to us", Theme.Confirm, Ui.HalfWidth).Keep(out send);
        return Ui.Column(
            Words("Sorry it fell short", canWrite ? "Would you tell us what to tune up?" : "Thanks for giving it a try."),
            Ui.Row(
                Ui.TextButton(canWrite ? "No, thanks" : "Close", Theme.Neutral, Ui.HalfWidth).Keep(out cancel),
                canWrite ? write : write.Hidden()));
    }

    static SceneObject PlainPage(out Button yes, out Button no, out Button never) => Ui.Column(
        Ui.Card("Star", 230, Ui.Showcase(Icons.Star, 150, Theme.Title)),
        Words($"Enjoying {Game}?", "A rating helps other drivers find it."),
        Ui.Row(
            Ui.TextButton("Never", Theme.Attention, Ui.ThirdWidth).Keep(out never),
            Ui.TextButton("Not now", Theme.Neutral, Ui.ThirdWidth).Keep(out no),
            Ui.TextButton("Rate it", Theme.Confirm, Ui.ThirdWidth).Keep(out yes)));

    /// <summary>
    /// Both lines are placed from the middle of a box of fixed size, so the words take the same
    /// room on each page.
    /// </summary>
    static SceneObject Words(string headline, string line) =>
        new SceneObject("Words", Ui.Label(headline, 56, TextWidth).At(0, 34), Ui.Caption(line, TextWidth, 36).At(0, -36))
            .Sized(Ui.ContentWidth, 160);
}
