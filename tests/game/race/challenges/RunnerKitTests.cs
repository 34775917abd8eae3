/*
 * Plays the runner's scene as a user would: lives and continues, the challenge ladder's payments,
 * ads that fail, and the options menu. Each test starts from its own new player, taps through the
 * screens and compares what they show with the controllers' state. The extension helpers play one
 * life or all of them, and restarting the player checks what was saved.
 */
using EOL;
using Runner.Challenges;
using Runner.Progression;
using Runner.Scoring;
using Standard.Menu;

namespace Drovanite.Tests;

public sealed class RunnerKitTests : IDisposable
{
    readonly Player _player = Player.Start(RunnerScene.Setup);

    static LocalAdMediation AdService => (LocalAdMediation)Device.Ads;
    static int Score => ScoreController.Instance.SessionScore;
    /// <summary>
    /// The query runs afresh each time it is enumerated, so it reports the flags as they are at
    /// that assertion.
    /// </summary>
    static IEnumerable<bool> Complete => ChallengeSettings.Instance.Challenges.Select(challenge => challenge.IsComplete);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Three_lives_and_two_continues_make_one_score()
    {
        var ear = new Ear();
        _player.Tap("Menu/Play");
        _player.PlayLife(jumps: 1);
        Assert.Equal(["Lane change", "Wreck"], ear.Heard.Where(clip => clip != "Button"));
        Assert.False(_player.Sees("Restart") || _player.Sees("Run Over/Share"));

        // The first life is already spent, so two are left, followed by two continues for ads. The
        // order of the labels is the order in which the offers must appear.
        foreach (string way in (string[])["Next life x2", "Next life x1", "Watch to continue x2", "Watch to continue x1"])
        {
            int before = Score;
            Assert.Equal(way, $"{_player.Read("Keep Playing")} {_player.Read("Keep Playing/Count")}");
            _player.Tap("Keep Playing");
            if (way.StartsWith("Watch")) _player.WatchAd();
            _player.PlayLife();
            // The score has to carry over from life to life. If it began again at zero, this
            // comparison would not hold reliably.
            Assert.True(Score > before);
        }

        Assert.False(_player.Sees("Keep Playing"));
        Assert.Equal((Score, 1), (HighScore.Score, VostrelRateHelpers.SessionCount));
        _player.Tap("Run Over/Share");
        _player.Wait(0.5);
        Assert.Equal($"{Score:N0}", _player.Read("Picture/Score"));
    }

    [Fact]
    public void The_ladder_pays_each_challenge_once_and_the_restart_reloads()
    {
        var cash = MoneyAssets.Cash.Total();
        Assert.True(_player.Sees("Logo") && !_player.Sees("High Score"));
        _player.PlayAllLives();
        int score = Score;
        _player.Tap("Restart");
        // A second press follows the tap at once. The cash total checked after the restart would
        // be too high if it paid the ladder again.
        FinishController.Instance.Click_Restart();
        _player.WaitUntil(() => Device.Dialogs.Current is HouseAd, seconds: 20);
        Assert.Equal("x0", _player.Read("Run Over/Score"));
        // The first two challenges take 300 points in all, and the rest counts towards the third.
        Assert.Equal(score - 300, ChallengeScreen.Instance.Track.Amount);
        _player.WatchAd();
        _player.WaitUntil(() => _player.Sees("Menu"));
        Assert.Equal(3, SessionController.Instance.Lives);

        _player.Restart();
        _player.Wait(0.5);
        // Completing the first two challenges pays 250 and 600, once each, and the sum must
        // survive the restart.
        Assert.Equal(cash + 250 + 600, MoneyAssets.Cash.Total());
        Assert.Equal([true, true, false, false], Complete);
        Assert.False(_player.Sees("Logo"));
        // The third challenge is 700 points long, so dividing the points beyond 300 by 7 gives the
        // percentage. A score of 650 would read as 50.
        Assert.Equal(
            [$"{score}", "3", "$1,500", $"{(score - 300) / 7f:N0}%"],
            ((string[])["High Score", "Number", "Prize", "Percent"]).Select(name => _player.Read("Menu/" + name)));

        // Without an ad to show, the run must still reach the menu and pay the third challenge's
        // 1,500.
        AdService.HasFill = false;
        _player.PlayAllLives();
        _player.Tap("Restart");
        _player.WaitUntil(() => _player.Sees("Menu"), seconds: 20);
        Assert.Equal(cash + 250 + 600 + 1500, MoneyAssets.Cash.Total());
        Assert.Equal([true, true, true, false], Complete);
    }

    [Fact]
    public void Missing_and_failing_ads_cost_no_continue_and_never_block_the_restart()
    {
        AdService.HasFill = false;
        _player.PlayAllLives();
        _player.Tap("Keep Playing");
        Assert.True(_player.Sees("No Ad"));

        (AdService.HasFill, AdService.Failure) = (true, "broken");
        _player.Tap("Keep Playing");
        // These steps give the failed ad time to report back before the fault is lifted.
        _player.Step(2);
        AdService.Failure = null;
        // This ad is shown directly, not through the Keep Playing button. Watching it must not
        // resume the run, so both continues remain.
        VostrelAds.Rewarded.Show();
        _player.WatchAd();
        Assert.Equal((PlayStates.State.Finished, 2), (PlayStates.Instance.State, SessionController.Instance.Continues));

        AdService.Failure = "broken";
        _player.Tap("Restart");
        _player.WaitUntil(() => _player.Sees("Menu"), seconds: 20);
        // One failure comes from the continue and one from the restart, and each is logged once.
        Assert.Equal(2, _player.TakeExceptions().Count(entry => entry.Message.Contains("ad_failed")));
    }

    [Fact]
    public void The_menu_opens_its_link_and_its_options_silence_the_scene_for_good()
    {
        List<string> opened = [];
        Device.Links.Opener = address =>
        {
            opened.Add(address);
            return true;
        };
        // The opener is replaced, so the address is recorded instead of being opened.
        _player.Tap("Social");
        Assert.Equal([RunnerScene.SocialAddress], opened);

        _player.Tap("Menu/Options");
        _player.Tap("Options/Music");
        _player.Tap("Options/Sound");
        Assert.Equal(0, _player.Find("Sound/Music").Require<AudioSource>().Volume);

        _player.Restart();
        // A volume of 0 after a restart shows that the option was saved and applied to the newly
        // loaded scene.
        Assert.Equal(0, _player.Find("Sound/Music").Require<AudioSource>().Volume);
        Assert.False(Audio.AudioSystem.Instance.SoundEnabled);
    }
}
