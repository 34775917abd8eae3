/*
 * Runs the star dialog from the moment its object is switched on until Dismiss switches it off.
 * OnWake connects the buttons, and OnEnabled resets the stars and picks the opening page for each
 * showing. Answers are tracked here but acted on elsewhere: the signals carry them to subscribers
 * such as VostrelRateController, which stores the result and opens the store.
 */
namespace Vostrel;

public sealed class RateStar : Component
{
    /// <summary>
    /// Counted from 0 and overwritten by VostrelRater.OnWake with the star's place in its array.
    /// </summary>
    public int Index;

    /// <summary>Shown while the star is filled.</summary>
    public required Image Fill;

    public Button Button => Require<Button>();
}

/// <summary>The star dialog: a page of stars, a page that asks for feedback, and a plain prompt that can replace the stars.</summary>
public sealed class VostrelRater : Component
{
    public int StarsForPositive = 4;
    public int BeginWithStars = 3;
    public required RateStar[] Stars;
    public SceneObject? StarParent;
    public required SceneObject Initial, Why, SkipPrompt;
    public required Button Cancel, Never, CancelFeedback, SendFeedback, SkipYes, SkipNo, SkipNever;

    /// <summary>
    /// Cleared in OnEnabled, so each showing accepts one rating again.
    /// </summary>
    bool _rated;

    /// <summary>Carries the number of stars, which is 0 from the plain prompt.</summary>
    public Signal<int> OnPositive { get; } = new();

    public Signal<int> OnNegative { get; } = new();
    public Signal OnNever { get; } = new();
    public Signal OnCancel { get; } = new();

    /// <summary>Only the first rating of a showing counts.</summary>
    public void Rate(int count)
    {
        if (_rated) return;
        _rated = true;
        // With the default threshold of 4, a count of 4 is positive and 3 is negative.
        bool positive = count >= StarsForPositive;
        Tracking.Instance.Track("rating_give", "stars", count).Track($"rating_{count}_stars").SetUserProperty("rating", count);
        VostrelRateHelpers.Note(positive ? "rating_positive" : "rating_negative");
        FillStars(count);
        (positive ? OnPositive : OnNegative).Invoke(count);
    }

    /// <summary>
    /// Goes round Rate, so no star event is tracked and the 0 isn't measured against
    /// StarsForPositive.
    /// </summary>
    public void SendToRating() => OnPositive.Invoke(0);

    public void AskForFeedback() => ShowPage(Why);

    public void Feedback()
    {
        VostrelRateHelpers.Note("rating_feedback");
        // Escaped because a space or an ampersand in the product name would otherwise break the
        // link's query.
        string subject = Uri.EscapeDataString($"Feedback for {Run.Current.App.Product.Name}");
        string link = $"mailto:{Device.Settings.FeedbackEmail}?subject={subject}";
        Device.Links.Open(link);
        Log.Info($"Opening Email: {link}");
        Dismiss();
    }

    /// <summary>
    /// Stores nothing itself: the refusal lasts because VostrelRateController adds Reject to
    /// OnNever.
    /// </summary>
    public void NeverRating()
    {
        VostrelRateHelpers.Note("rating_never");
        Dismiss();
        OnNever.Invoke();
    }

    public void CancelRating(bool feedback)
    {
        VostrelRateHelpers.Note(feedback ? "rating_cancel_feedback" : "rating_cancel");
        Dismiss();
        OnCancel.Invoke();
    }

    public void Dismiss() => SceneObject.SetActive(false);

    protected override void OnWake()
    {
        Cancel.OnClick.Add(() => CancelRating(feedback: false));
        Never.OnClick.Add(NeverRating);
        CancelFeedback.OnClick.Add(() => CancelRating(feedback: true));
        SendFeedback.OnClick.Add(Feedback);
        SkipYes.OnClick.Add(SendToRating);
        SkipNo.OnClick.Add(() => CancelRating(feedback: false));
        SkipNever.OnClick.Add(NeverRating);
        foreach (var (index, star) in Stars.Index())
        {
            star.Index = index;
            // Each handler keeps its own index, so the third star, at index 2, gives a rating of
            // 3.
            star.Button.OnClick.Add(() => Rate(index + 1));
        }
    }

    protected override void OnEnabled()
    {
        Log.Info("Showing Rating");
        _rated = false;
        // Only a starting look: these filled stars aren't a rating until one is pressed.
        FillStars(BeginWithStars);
        bool skipping = VostrelRateController.GetConfig() is { SkipDialog: true };
        ShowPage(skipping ? SkipPrompt : Initial);
        StarParent?.SetActive(!skipping);
        VostrelRateHelpers.Note("rating_show", "rating_shown");
    }

    void FillStars(int count)
    {
        // Indexes start at 0, so a count of 3 fills stars 0, 1 and 2, and 0 empties them all.
        foreach (var star in Stars) star.Fill.IsEnabled = star.Index < count;
    }

    void ShowPage(SceneObject shown)
    {
        foreach (var page in (SceneObject[])[Initial, Why, SkipPrompt]) page.SetActive(page == shown);
    }
}
