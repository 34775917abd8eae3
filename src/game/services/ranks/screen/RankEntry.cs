/*
 * Fills one leaderboard row from a cash or a drive score. Both Set overloads go through Show,
 * which writes the texts, trophies and placeholder at once and then asks the shared ImageFetcher
 * for the player's picture. The picture replaces the placeholder when it arrives; with no address
 * or a failed download, the placeholder stays.
 */
using Game.Screens.Rank.DataV2;

namespace Game.Screens.Rank;

/// <summary>One row of a leaderboard.</summary>
public sealed class RankEntry : Component
{
    /// <summary>
    /// Static, so rows share the cache and a picture already fetched for one needn't be downloaded
    /// for another.
    /// </summary>
    static readonly RunLocal<ImageFetcher> _fetcher = new(() => new ImageFetcher(cacheSize: 20));

    public required RankAvatar avatar;
    public required RankTrophies trophies;
    public required RankDetails details;

    IScore? _score;

    public void Set(StandardScore score) => Show(score, details.cashText);

    public void Set(DriveScore score)
    {
        // This must come first: ShowKind switches the car's object on for every drive score, and
        // the next line switches it off again when the car is negative.
        Show(score, details.timeText);
        details.spawn.SceneObject.SetActive(score.car >= 0);
        if (TravelerSettings.Active.GetTraveler(score.car) is { } car) details.spawn.SetSpawn(car);
        else details.spawn.Clear();
    }

    void Show(IScore score, Text scoreText)
    {
        // Remembered so that a picture arriving late can be matched to the score it was requested
        // for.
        _score = score;
        details.nameText?.Value = RankHelpers.GetBestName(score);
        scoreText.Value = score.ScoreString;
        // Which text was passed in tells the kind of score, so cashText and timeText must be
        // different objects.
        details.ShowKind(isCash: scoreText == details.cashText);
        trophies.Show(score);
        avatar.ShowPlaceholder(RankHelpers.GetPlaceholder(score));
        _fetcher.Value.Get(score.Social?.fbavatar).ContinueOnMain(fetch =>
        {
            // The player's own row is used again, perhaps before its last picture has come.
            if (this.Exists() && _score == score && fetch is { IsCompletedSuccessfully: true, Result: { } picture }) avatar.Show(picture);
        });
    }
}

public sealed class RankAvatar
{
    public required Image placeholder;

    /// <summary>A square image under a mask of its own size.</summary>
    public required Image avatar;

    public Image? frame;

    public void ShowPlaceholder(Sprite sprite)
    {
        placeholder.Sprite = sprite;
        placeholder.SceneObject.SetActive(true);
        avatar.SceneObject.SetActive(false);
    }

    /// <summary>Enlarges the picture until its shorter side fills the mask, which leaves its largest centred square.</summary>
    public void Show(FetchedImage picture)
    {
        avatar.Sprite = picture.Sprite;
        // A 300 by 200 picture gets a scale of 1.5. The cast comes before the division, which
        // would otherwise be done in whole numbers and give 1. ImageFetcher lets through only
        // sides above 0, so the divisor isn't zero.
        avatar.Transform.LocalScale = new((float)Math.Max(picture.Width, picture.Height) / Math.Min(picture.Width, picture.Height));
        placeholder.SceneObject.SetActive(false);
        avatar.SceneObject.SetActive(true);
    }
}

public sealed class RankTrophies
{
    public required Image gold;
    public required Image silver;
    public required Image bronze;
    public required Text rankNumber;

    public void Show(IScore score)
    {
        gold.SceneObject.SetActive(score.Rank == 0);
        silver.SceneObject.SetActive(score.Rank == 1);
        bronze.SceneObject.SetActive(score.Rank == 2);
        // Ranks count from 0, so the number appears from the fourth place on. A negative rank
        // shows neither trophy nor number.
        rankNumber.SceneObject.SetActive(score.Rank > 2);
        rankNumber.Value = RankHelpers.PlaceOf(score);
    }
}

public sealed class RankDetails
{
    public Text? nameText;
    public required Text cashText;
    public required Text timeText;
    public required Image dollars;
    public required CarSpawn spawn;

    /// <summary>The caption that goes with a cash score.</summary>
    public required SceneObject lifetime;

    /// <summary>
    /// Sets both groups each time, since a row may have shown the other kind before.
    /// </summary>
    public void ShowKind(bool isCash)
    {
        cashText.SceneObject.SetActive(isCash);
        dollars.SceneObject.SetActive(isCash);
        lifetime.SetActive(isCash);
        timeText.SceneObject.SetActive(!isCash);
        spawn.SceneObject.SetActive(!isCash);
    }
}
