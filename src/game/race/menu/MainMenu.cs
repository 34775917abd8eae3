using Runner.Progression;

namespace Standard.Menu;

/// <summary>A runner's main menu.</summary>
public sealed class MainMenu : Controller<MainMenu>
{
    public required ScoreTrackMeter Track;

    /// <summary>The https address of the game's social-media page.</summary>
    public string SocialAddress = "";

    public void Click_Play()
    {
        VostrelRateHelpers.CountSession();
        PlayStates.Instance.RequestState(PlayStates.State.Loading);
    }

    public void Click_Social() => Device.Links.Open(SocialAddress);

    protected override void OnEnabled()
    {
        Track.ShowLifetimeScore();
        ScreenshotZone.Instance.OrNull()?.SetScore(HighScore.Score ?? 0);
    }

    protected override void OnFirstFrame() => VostrelAds.ShowBanner();
}

/// <summary>Marks the menu's options panel, whose controls the scene wires.</summary>
public sealed class OptionsMenu : Controller<OptionsMenu>;
