/*
 * Checks when the rating prompt falls due and where each answer to it leads. Readiness is asked of
 * the rate helpers directly, while the dialogs are driven by taps on named objects. Links go to a
 * recording opener instead of the host, so a test can compare what would have been opened. The
 * helper that starts the player also supplies a store address and a feedback address, and one test
 * leaves it out to run without a store.
 */
namespace Drovanite.Tests;

public class RatingTests
{
    const string StorePage = "https://store.example/store/apps/details?id=ltd.vostrel.drovanite";
    const string Eager = """{ "rate_min_sessions": 0, "rate_post_install": 0, "rate_post_launch": 0 }""";

    readonly List<string> _opened = [];

    /// <summary>
    /// Evaluated anew at each read, so the same expression follows changes of network, clock and
    /// session count.
    /// </summary>
    static RateReadiness Readiness => VostrelRateHelpers.CheckConditions(RateSettings.Instance.Config);

    [Fact]
    public void The_prompt_waits_for_a_network_some_play_a_day_and_five_sessions()
    {
        using var player = Start(Profile.PastTutorial.WithRemote("""{ "rate_post_launch": 0.001 }"""));
        Device.Network.Probe = () => false;
        Assert.Equal(RateReadiness.FailNetwork, Readiness);
        Device.Network.Probe = null;
        Assert.Equal(RateReadiness.FailLaunchTime, Readiness);
        player.Wait(4);
        Assert.Equal(RateReadiness.FailInstallTime, Readiness);
        // The first start was session one, so the loop begins at two. The 24 hours away settle the
        // install condition, and each restart begins a new launch that needs its own four seconds.
        // Sessions two to four still fail on the count, and the fifth is ready.
        for (int session = 2; session <= 5; session++)
        {
            player.Restart(away: TimeSpan.FromHours(24));
            player.Wait(4);
            Assert.Equal(session < 5 ? RateReadiness.FailSessionCount : RateReadiness.Ready, Readiness);
        }
    }

    [Theory]
    [InlineData("Maybe Later", RateReadiness.FailPostponed, RateReadiness.Ready)]
    [InlineData("Never", RateReadiness.FailRejected, RateReadiness.FailRejected)]
    [InlineData("OK!", RateReadiness.FailRated, RateReadiness.FailRated)]
    public void The_alert_comes_on_a_return_to_the_garage_and_its_answer_is_kept(string answer, RateReadiness soon, RateReadiness later)
    {
        // With the three thresholds at zero the prompt is due at once, which leaves only the
        // return from the options to trigger it.
        using var player = Start(Profile.PastTutorial.WithRemote(Eager));
        player.Tap("Buttons/Options");
        Assert.False(player.Sees("Alert"));
        player.Tap("Options/Close");
        Assert.Equal("Enjoying Drovanite?", player.Read("Alert/Title"));
        player.Tap($"Alert/{answer}");
        Assert.Equal(answer == "OK!" ? [StorePage] : [], _opened);

        // A postponement lasts 72 hours: after 71 it still holds, and the one hour added below
        // ends it. The other two answers outlast it.
        player.Restart(away: TimeSpan.FromHours(71));
        Assert.Equal(soon, Readiness);
        player.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(later, Readiness);
    }

    [Theory]
    [InlineData("Star 4", StorePage, true)]
    [InlineData("Star 3;Star 5;Write to us", "mailto:us@drovanite.example?subject=Feedback%20for%20Drovanite", true)]
    [InlineData("Star 1;No, thanks", null, true)]
    [InlineData("Not now", null, false)]
    [InlineData("Not now;Rate Drovanite;Star 5", StorePage, true)]
    public void The_stars_lead_to_the_store_or_to_feedback(string taps, string? link, bool rated)
    {
        using var player = Start(Profile.PastTutorial);
        foreach (string name in $"Buttons/Options;Rate Drovanite;{taps}".Split(';')) player.Tap(name);
        // SingleOrDefault yields null when nothing was opened and throws on a second link, so this
        // also proves that one tap sequence opens at most one.
        Assert.Equal((link, rated, false), (_opened.SingleOrDefault(), VostrelRateHelpers.IsRated, player.Sees("Rate Us")));
    }

    [Fact]
    public void The_plain_prompt_can_replace_the_stars()
    {
        using var player = Start(Profile.PastTutorial.WithRemote("""{ "rate_skip_dialog": true }"""));
        player.Tap("Buttons/Options");
        player.Tap("Rate Drovanite");
        Assert.False(player.Sees("Star 1"));
        player.Tap("Rate it");
        Assert.Equal([StorePage], _opened);
    }

    [Fact]
    public void With_no_store_the_prompt_never_falls_due_and_the_stars_still_work()
    {
        // So high a session count rules out a real shortage of sessions, so the failure reported
        // below comes from the missing store address.
        var veteran = Profile.PastTutorial.With(() => VostrelRateHelpers.SessionCount = 100_000);
        using var player = Player.Start(veteran.WithRemote("""{ "rate_post_install": 0, "rate_post_launch": 0 }"""));
        Assert.Equal(RateReadiness.FailSessionCount, Readiness);
        foreach (string name in (string[])["Buttons/Options", "Rate Drovanite", "Star 5"]) player.Tap(name);
        Assert.StartsWith("Thank you", player.Read("Toast"));
    }

    Player Start(Profile profile) => Player.Start(profile, new Setup
    {
        BeforeStart = () =>
        {
            Device.Settings = new() { StoreUrl = "https://store.example", FeedbackEmail = "us@drovanite.example" };
            Device.Links.Opener = link =>
            {
                _opened.Add(link);
                return true;
            };
        },
    });
}
