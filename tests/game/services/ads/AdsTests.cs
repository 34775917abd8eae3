/*
 * Checks how rewarded ads, interstitials and banners report their results, and how the ad buttons
 * and the loading spinner follow them. Start runs the game with a small test canvas in place of
 * the garage, and Service is the local ad provider, whose HasFill and Failure decide whether an ad
 * can be shown. Outcomes gather in _results, where true stands for success. Tests then watch, skip
 * or time out an ad and compare the exact list, so a doubled or stray callback fails too.
 */
namespace Drovanite.Tests;

public class AdsTests
{
    readonly List<bool> _results = [];

    static LocalAdMediation Service => (LocalAdMediation)Device.Ads;

    static Player Start(Func<SceneObject>? widget = null) =>
        Player.Start(Setup.InPlaceOfGarage(() => widget is null ? [] : [Canvas.Create("Test", 0, widget())]));

    static SceneObject PlainButton()
    {
        var button = new SceneObject("Watch").With(new HitArea(), new Button(), new CanvasGroup());
        button.Transform.Size = new(200);
        return button;
    }

    /// <summary>
    /// Builds an offer of a button and the two notes it switches on while waiting and after giving
    /// up. The error list holds a null, so the button has to pass over empty entries.
    /// </summary>
    SceneObject Optimist()
    {
        SceneObject waiting = new("Waiting"), sorry = new("Sorry"), button = PlainButton();
        button.Add(new AdButtonOptimist { loading = [waiting], error = [sorry, null] }).onResult.Add(_results.Add);
        return new SceneObject("Offer", button, waiting, sorry);
    }

    [Fact]
    public void A_watched_ad_rewards_and_then_closes_and_a_skipped_one_only_closes()
    {
        using var player = Start();
        List<bool> all = [];
        VostrelAds.Rewarded.OnResult += (_, success) => all.Add(success);

        VostrelAds.Rewarded.ShowOnResult(_results.Add);
        player.Wait(4.8);
        Assert.Equal(VideoAdState.Showing, VostrelAds.Rewarded.State);
        // While one kind of ad is on screen, the other must not count as ready.
        Assert.False(VostrelAds.Interstitial.IsReady);
        player.WatchAd();
        VostrelAds.Rewarded.ShowOnResult(_results.Add);
        player.SkipAd();

        Assert.Equal([true, false], _results);
        // The event fires twice for the watched ad, true for the reward and false for the close,
        // and once for the skipped one. The callback above hears only the first outcome of each
        // show.
        Assert.Equal([true, false, false], all);
        Assert.Equal(VideoAdState.None, VostrelAds.Rewarded.State);
    }

    [Fact]
    public void A_refused_or_failed_show_never_pays_out_on_a_later_ad()
    {
        using var player = Start();
        Service.HasFill = false;
        // Refused for want of an ad. The callback given here, like the one for the failed show
        // below, must be dropped and not kept for the next ad.
        VostrelAds.Rewarded.ShowOnResult(_results.Add);
        (Service.HasFill, Service.Failure) = (true, "No decoder");
        VostrelAds.Rewarded.ShowOnResult(_results.Add);
        player.Step();
        Assert.Equal(VideoAdState.Error, VostrelAds.Rewarded.State);
        Assert.EndsWith(
            """ad_failed: ["error","No decoder","type","Rewarded","mediation","IronSrc (Unknown)"]""",
            Assert.Single(player.TakeExceptions()).Message);

        Service.Failure = null;
        // Loading a scene makes the ad that ended in error reload, which the log line below
        // confirms.
        SceneDirector.Load(1);
        player.Step();
        Assert.True(player.HasLogged("Rewarded error, reload."));
        Assert.True(VostrelAds.Rewarded.Show());
        player.WatchAd();
        // The last ad was shown without a callback and watched to its end, so an entry here could
        // only come from one of the two earlier calls.
        Assert.Empty(_results);
    }

    [Fact]
    public void Premium_lasts_and_completes_interstitials_unseen_but_keeps_rewarded_ads()
    {
        using var player = Start();
        VostrelAds.Interstitial.ShowOnResult(_results.Add);
        player.WatchAd();
        Assert.True(VostrelAds.Interstitial.IsReady);

        VostrelPremium.Purchase();
        player.Restart();
        VostrelAds.Interstitial.ShowOnResult(_results.Add);
        // The interstitial watched before the purchase reports false. Under premium it reports
        // true at once with no dialog open, and the restart in between proves that premium was
        // stored.
        Assert.Equal([false, true], _results);
        Assert.Null(Device.Dialogs.Current);

        VostrelAds.Rewarded.Show();
        Assert.IsType<HouseAd>(Device.Dialogs.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debugging_switches_count_only_in_a_developer_build(bool developer)
    {
        using var player = Player.Start(Setup.InPlaceOfGarage(() => []) with { Developer = developer });
        VostrelPremium.Purchase();
        AdSettings.Instance.IgnorePremium = AdSettings.Instance.ForceNotReady = true;
        // In a developer build both switches bite: premium is ignored and the ad held back, and
        // the service is validated. In other builds the same settings change nothing.
        Assert.Equal((!developer, !developer, developer), (VostrelPremium.HasPremium, VostrelAds.Rewarded.IsReady, Service.WasValidated));
    }

    [Fact]
    public void The_editor_fakes_a_show_of_three_seconds()
    {
        using var player = Start();
        (player.Run.IsEditor, Service.HasFill) = (true, false);
        VostrelAds.Rewarded.ShowOnResult(_results.Add);
        player.Wait(2.9);
        Assert.Empty(_results);
        player.Wait(0.2);
        Assert.Equal([true], _results);
    }

    [Fact]
    public void The_plain_button_is_dimmed_and_dead_until_its_ad_is_ready()
    {
        using var player = Start(() => PlainButton().With(new AdButton()));
        player.Find("Watch").Require<AdButton>().OnResult.Add(_results.Add);
        Service.HasFill = false;
        // The button needs a step to notice that the ad has gone.
        player.Step();
        Assert.Equal((false, 0.3f), (player.CanTap("Watch"), player.Find("Watch").Require<CanvasGroup>().Alpha));

        Service.HasFill = true;
        player.Tap("Watch");
        player.Step();
        // The button goes dead again while its own ad is on screen, not just when none is loaded.
        Assert.False(player.CanTap("Watch"));
        player.WatchAd();
        Assert.Equal([true], _results);
    }

    [Fact]
    public void The_optimistic_button_waits_ten_seconds_for_its_ad()
    {
        using var player = Start(Optimist);
        Service.HasFill = false;
        player.Tap("Watch");
        player.Wait(9.5);
        // At 9.5 s the wait is still on and the button is locked. By 10.7 s it has given up, shows
        // the apology and can be tapped again.
        Assert.Equal((true, false, false), (player.Sees("Waiting"), player.Sees("Sorry"), player.CanTap("Watch")));
        player.Wait(1.2);
        Assert.Equal((false, true, true), (player.Sees("Waiting"), player.Sees("Sorry"), player.CanTap("Watch")));

        player.Tap("Watch");
        player.Wait(3);
        // The ad arrives three seconds into the second wait and opens without another tap. The
        // single true also shows that the first timeout reported no result.
        Service.HasFill = true;
        player.WatchAd();
        Assert.Equal([true], _results);
        Assert.False(player.Sees("Waiting") || player.Sees("Sorry"));
    }

    [Fact]
    public void The_optimistic_button_works_again_after_being_hidden_in_mid_wait()
    {
        using var player = Start(Optimist);
        Service.HasFill = false;
        player.Tap("Watch");
        var offer = player.Find("Offer");
        // Hiding ends the wait; if its state were kept, the button would come back locked with
        // nothing left to release it.
        offer.SetActive(false);
        offer.SetActive(true);
        Assert.Equal((false, true), (player.Sees("Waiting"), player.CanTap("Watch")));
    }

    [Fact]
    public void The_spinner_follows_a_show_and_breaks_it_off_only_after_two_seconds()
    {
        var spinner = new AdLoadingSpinner();
        var gate = new VideoAdStateGate { Type = AdType.Rewarded, States = [VideoAdState.Showing] };
        using var player = Start(() =>
            new SceneObject("Root", new SceneObject("Spinner").With(new ActiveManager(), gate, spinner)).With(new ActiveEventSystem()));
        Assert.False(player.Sees("Spinner"));

        VostrelAds.Rewarded.ShowOnResult(_results.Add);
        player.Wait(1.8);
        // At 1.8 s the dismissal is ignored, and 0.4 s later the same call goes through.
        spinner.Click_Dismiss();
        Assert.True(player.Sees("Spinner"));
        player.Wait(0.4);
        spinner.Click_Dismiss();

        // Breaking off a stuck show still reports success to the caller, and an exception records
        // the reset.
        Assert.Equal([true], _results);
        Assert.False(player.Sees("Spinner"));
        Assert.EndsWith("Had to reset Rewarded (IronSrc (Unknown))", Assert.Single(player.TakeExceptions()).Message);
    }

    [Fact]
    public void A_banner_shows_only_while_no_view_hides_it_and_premium_is_off()
    {
        using var player = Start();
        VostrelAds.SetBannerAdapter(new Banner());
        List<float> heights = [];
        // Notes the height at each change event, so the list tells the order of changes as well as
        // the final state.
        VostrelAds.OnBannerChange += (_, _) => heights.Add(VostrelAds.BannerHeight);
        var views = SceneDirector.Active.Place(new SceneObject("Views").With(new AdFreeView(), new AdFreeView())).GetAll<AdFreeView>();

        foreach (var view in views) view.IsEnabled = false;
        VostrelPremium.Purchase();
        VostrelAds.ShowBanner();
        // The one 90 is the banner coming up when neither view hides it any longer. The final 0
        // shows that premium took it down and that the later ShowBanner didn't bring it back.
        Assert.Equal([0, 0, 90, 0], heights);
    }

    sealed class Banner : IBannerStrategy
    {
        public event EventHandler? OnBannerChange;

        public float BannerHeight { get; private set; }

        public void BannerShow() => Resize(90);

        public void BannerHide(bool andDestroy) => Resize(0);

        /// <summary>
        /// Stores the height before raising the event, since listeners read it from inside their
        /// handler. The event is raised even when the height stays the same, so hiding twice gives
        /// two zeros.
        /// </summary>
        void Resize(float height)
        {
            BannerHeight = height;
            OnBannerChange?.Invoke(this, EventArgs.Empty);
        }
    }
}
