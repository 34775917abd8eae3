/*
 * Plays short sessions by pointer and checks what the game reports to analytics. A table gives
 * each play a name, a starting profile, the moves to make and the events to expect, as regular
 * expressions. The test puts a recorder in place of the engine's analytics before the game starts,
 * runs the play, then looks for the patterns one after another in what was recorded. Events that
 * no pattern names may come in between, so a play lists just what it is about.
 */
using System.Text.RegularExpressions;
using Ads.Promo;

namespace Drovanite.Tests;

/// <summary>Every event that the shipped scenes can send is sent by play, with its parameters.</summary>
public class AnalyticsEventTests
{
    const string Store = "https://store.example";

    /// <summary>
    /// Static fields are set from the top down, so these profiles must stay above the table that
    /// uses them, and each below the one it builds on. The 500 gems cover the plays that pay in
    /// gems, such as the warp at 25.
    /// </summary>
    static readonly Profile Rich = Profile.Middle.WithGems(500);

    static readonly Profile WithStore =
        Rich.WithFile(DeviceSettings.FileName, $$"""{"storeUrl": "{{Store}}", "feedbackEmail": "hello@drovanite.example"}""");

    static readonly Profile DueToRate = WithStore.WithRemote("""{"rate_min_sessions": 0, "rate_post_install": 0, "rate_post_launch": 0}""");

    /// <summary>The events are patterns, in the order of their sending.</summary>
    static readonly Dictionary<string, (Profile Profile, Action<Player> Play, string[] Events)> Plays = new()
    {
        ["progress"] = (Profile.PastTutorial.WithCars("car_05", "car_05").WithXp(340), Progress, ["new_car car=6", "level_up level=2"]),
        ["buying"] = (Rich, Taps("Quick Buy"), ["spend_Cash amount=100", "purchase_car currency=Cash price=100"]),
        ["upgrade"] = (Rich, Taps("Buttons/Upgrades", "Pay Wrenches"), ["spend_Wrenches amount=2"]),
        ["warp"] = (Rich, Taps("Buttons/Warp", "Warp 12/Pay Gems"),
            ["spend_Gems amount=25", "warp_purchase hours=12", @"time_warp hours=12 amount=\d{6,}"]),
        ["speed"] = (Rich, Taps("Buttons/Speed", "Watch", "Reward/Collect", "Pay Gems"),
            ["vostrel_ad_impression type=rewarded", "vostrel_ad_reward", "use_speedboost type=ad", "use_speedboost type=gems"]),
        ["helicopter"] = (Rich, Taps("Helicopter", "Watch", "Helicopter", "Pay Gems"), ["use_heli type=ad", "use_heli type=gems"]),
        ["wheel"] = (Rich, Taps("Buttons/Wheel", "Watch", "Reward/Collect", "Pay Gems", "Reward/Collect"),
            [@"use_spinner result=\w+ type=ad", @"use_spinner result=\w+ type=gems"]),
        ["starter pack"] = (Profile.PastTutorial, StarterPack, ["starter_pack_show day=1", "starter_pack_buy day=1"]),
        ["interstitial"] = (Rich, Interstitial, ["vostrel_ad_impression type=interstitial", "vostrel_ad_click type=interstitial"]),
        ["bad ads"] = (Rich, BadAds,
            [@"ad_failed error=Broken type=Rewarded mediation=\S+", @"ad_reset_problem type=Rewarded mediation=\S+"]),
        ["race"] = (Rich, Race,
        [
            "use_nightdrive car=11", "night_drive_play car=11", "night_drive_busted car=11", "night_drive_continue type=ad car=11",
            @"night_drive_finish car=11 tier=[a-z]+ time=[\d.]+ timestring=\d\d:\d\d:\d\d", "night_drive_again type=gems car=11",
            "unlock_nightdrive type=ad",
        ]),
        ["review"] = (DueToRate, Taps("Alert/OK!"), ["rate_show", "review"]),
        ["no review"] = (DueToRate, Taps("Alert/Never"), ["rate_show", "rate_reject"]),
        ["five stars"] = (WithStore, Taps("Buttons/Options", "Rate Drovanite", "Not now", "Rate Drovanite", "Star 5"),
            ["rating_show", "rating_cancel", "rating_give stars=5", "rating_5_stars", "rating_positive", "rate"]),
        ["two stars"] = (WithStore, Taps("Buttons/Options", "Rate Drovanite", "Star 2", "Write to us"),
            ["rating_give stars=2", "rating_2_stars", "rating_negative", "rating_feedback"]),
        ["one star"] = (WithStore, Taps("Buttons/Options", "Rate Drovanite", "Star 1", "No, thanks", "Rate Drovanite", "Never"),
            ["rating_cancel_feedback", "rating_never"]),
        ["login"] = (Rich, Taps("Buttons/Ranks", "Ranks/Log In", "Login Sheet/Continue"), ["social_facebook"]),
        ["promotion"] = (Rich.With(() => CrossPromo.HasLaunched = true), Promotion,
        [
            "promo_view_a_pond", "promo_view id=a_pond",
            "promo_click_a_pond from=ltd_vostrel_drovanite", "promo_click id=a_pond from=ltd_vostrel_drovanite",
        ]),
    };

    /// <summary>
    /// The names are the table's keys, so a new entry becomes a test case by itself. The test looks
    /// up the rest by name, as xUnit could not serialise a delegate.
    /// </summary>
    public static TheoryData<string> Names => [.. Plays.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Play_sends_its_events(string name)
    {
        var (profile, play, events) = Plays[name];
        var recorder = new Recorder();
        // The recorder must be in place before the start, or events sent while the game loads
        // would be missed.
        using var player = Player.Start(profile, new Setup { BeforeStart = () => Device.EngineAnalytics = recorder });
        play(player);
        player.Wait(1);

        int next = 0;
        foreach (string pattern in events)
        {
            // The search goes on just after the last match, which is what checks the order: a
            // match at index 4 makes next 5. FindIndex returns -1 when nothing matches, so next
            // becomes 0 and the assertion fails. The anchors make a pattern cover the whole text,
            // so an extra parameter fails too.
            next = recorder.Sent.FindIndex(next, sent => Regex.IsMatch(sent, $"^{pattern}$")) + 1;
            Assert.True(next > 0, $"No {pattern} in its place among:\n{string.Join('\n', recorder.Sent)}");
        }
    }

    /// <summary>Waits for each in turn, and sits through the ads.</summary>
    static Action<Player> Taps(params string[] names) => player =>
    {
        foreach (string name in names)
        {
            player.WaitUntil(() => player.CanTap(name), seconds: 60, what: name);
            player.Tap(name);
            // Only this exact name sits through an ad. BadAds taps the longer Double Speed/Watch,
            // so there no ad is watched.
            if (name == "Watch") player.WatchAd();
            player.Wait(0.5);
        }
    };

    static void Progress(Player player)
    {
        player.Drag("Pad 0", to: "Pad 1");
        player.GetBackToGarage();
    }

    static void StarterPack(Player player)
    {
        player.Wait(1);
        player.Minimise(TimeSpan.FromDays(1));
        Taps("Starter Pack/Get", "Offer Sheet/Yes")(player);
    }

    static void Interstitial(Player player)
    {
        for (int visit = 0; visit < 10 && Device.Dialogs.Current is null; visit++) Taps("Buttons/Cars", "Screens/Close")(player);
        player.Tap(player.Find("Showpiece").Children[0].Transform.WorldRect.Center);
    }

    static void BadAds(Player player)
    {
        var ads = (LocalAdMediation)Device.Ads;
        // The first ad breaks with this text, which has to come back in ad_failed. Failure is then
        // cleared because the second ad must hang, and giving up on it is what should send
        // ad_reset_problem.
        ads.Failure = "Broken";
        Taps("Buttons/Speed", "Double Speed/Watch")(player);
        ads.Failure = null;
        player.HangAd();
        Taps("Stop waiting")(player);
        Assert.All(player.TakeExceptions(), report => Assert.Matches("ad_failed|ad_reset_problem", report.Message));
    }

    static void Race(Player player)
    {
        player.Drag("Pad 7", to: "Race");
        Taps("Start", "Go!")(player);
        // Without steering or boosting the bot is meant to get busted, which leads to the offer to
        // continue for an ad. The second bot drives in full to reach the finish.
        new RaceBot(player) { Steers = false, Boosts = false }.Drive();
        Taps("Watch")(player);
        new RaceBot(player).Drive();
        Taps("Race Again/Pay Gems", "Start", "Go!")(player);
        new RaceBot(player) { Steers = false, Boosts = false }.Drive();
        Taps("Garage", "Race", "Watch")(player);
    }

    static void Promotion(Player player)
    {
        // The server has to outlast the tap on the video, and using keeps it up until the method
        // ends. Its address must be in the settings before the splash scene opens.
        using var server = new LoopbackServer(request =>
            request.Path == "/package" ? new(PromoPackage.Of("a.pond")) : PromoPackage.Metadata(request));
        Desktop.SceneRenderer.InstallProber();
        Device.Settings = new() { PromoUrl = server.Address, StoreUrl = Store };
        SplashScene.OpenIfNeeded();
        player.WaitForWorkers(() => player.Sees("Video"));
        Taps("Video")(player);
    }

    sealed class Recorder : IAnalytics
    {
        public List<string> Sent { get; } = [];

        /// <summary>
        /// Turns an event into the text that the patterns match, such as "spend_Gems amount=25".
        /// Without parameters the name stands alone.
        /// </summary>
        public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
            Sent.Add(name + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []));

        public void SetUserProperty(string name, string? value) { }
    }
}
