using System.Text.Json;

namespace Drovanite.Tests;

public class TrackingTests
{
    static string[] Lines(Player player)
    {
        player.Minimise(TimeSpan.Zero);
        string path = Device.PathOf(AnalyticsFile.FileName);
        // Keeps a line from its "to" key up to the closing brace and drops the quotes, as in
        // to:engine,event:early,parameters:{}. No file means nothing was sent.
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => line[line.IndexOf("\"to\"")..^1].Replace("\"", ""))] : [];
    }

    [Fact]
    public void An_event_reaches_the_back_ends_that_are_ready_in_order_with_clean_names()
    {
        using var player = Player.Start(Setup.Bare());
        // Only the engine is ready here, so it alone gets the event, and the user property is lost
        // rather than kept for later.
        Tracking.Instance.Track("early").SetUserProperty("dropped", 1);
        GameInit.FirebaseReady = true;
        Device.Social.Init(() => { });
        player.Step();
        // "a-b" and "a_b" clean to the same key, so the later value, Blue_Car, replaces the 1.
        Tracking.Instance.Track("promo-view-abc.1", "a-b", 1, "a_b", "Blue Car", "on", true).SetUserProperty("a level", 1);
        // Set twice with no frame between, the property reaches the cloud once, with its last
        // value.
        Tracking.Instance.SetUserProperty("a level", 2);

        Assert.Equal(
            [
                "to:engine,event:early,parameters:{}",
                "to:engine,event:promo_view_abc_1,parameters:{a_b:Blue_Car,on:true}",
                "to:cloud,event:promo_view_abc_1,parameters:{a_b:Blue_Car,on:1}",
                "to:social,event:promo_view_abc_1,parameters:{a_b:Blue_Car,on:true}",
                "to:cloud,property:a_level,value:2",
            ],
            Lines(player));
        Assert.True(player.HasLogged("Track Event: promo_view_abc_1\n[a_b, Blue_Car], [on, True]"));
    }

    [Fact]
    public void A_failing_back_end_is_reported_and_costs_neither_the_others_nor_a_spend()
    {
        var setup = Setup.Bare(assets: Content.MoneyAssets.Create) with
        {
            BeforeStart = () => Device.CloudAnalytics = new LocalAnalytics("cloud") { Failure = "Offline" },
        };
        using var player = Player.Start(setup);
        GameInit.FirebaseReady = true;
        Device.Social.Init(() => { });
        player.Step();
        var cash = Content.MoneyAssets.Cash;

        Assert.True(cash.Spend(100).AndSave());
        Assert.Equal(["to:engine,event:spend_Cash,parameters:{amount:100}", "to:social,event:spend_Cash,parameters:{amount:100}"], Lines(player));
        Assert.All(player.TakeExceptions(), report => Assert.Contains("Offline", report.Message));
        player.Restart();
        // The purse starts with 500, so 400 after a restart shows that the spend was saved despite
        // the failure.
        Assert.Equal((UInt128)400, cash.Total());
    }

    [Fact]
    public void The_cloud_gets_numbers_and_texts_and_an_unknown_type_is_reported()
    {
        using var player = Player.Start(Setup.Bare());
        GameInit.FirebaseReady = true;
        // UInt128.MaxValue and NaN have no plain JSON number here and travel as text. A short is
        // sent as text too, but is also reported.
        Tracking.Instance.Track("e", "big", UInt128.MaxValue, "hours", 4u, "kind", AdType.Rewarded, "odd", (short)3, "nan", float.NaN);
        player.Step();

        // Social was not initialised, so the last line is the cloud's.
        var sent = JsonElement.Parse(File.ReadLines(Device.PathOf(AnalyticsFile.FileName)).Last()).GetProperty("parameters");
        Assert.Equal($$"""{"big":"{{UInt128.MaxValue}}","hours":4,"kind":"Rewarded","odd":"3","nan":"NaN"}""", sent.GetRawText());
        Assert.EndsWith("Unrecognized tracking type for odd: Int16", Assert.Single(player.TakeExceptions()).Message);
    }

    [Fact]
    public void A_developer_build_logs_unless_silenced_and_sends_nothing()
    {
        using var player = Player.Start(Setup.Bare() with { Developer = true });
        GameInit.FirebaseReady = true;
        Tracking.Instance.Track("heard").SetUserProperty("level", 1);
        Tracking.Instance.Silent = true;
        Tracking.Instance.Track("unheard");

        Assert.Empty(Lines(player));
        // The whole log is compared, so an entry for "unheard" would fail the test.
        Assert.Equal(["Track Event: heard\n[]", "User Property: level = 1"], player.Logged.Select(entry => entry.Message));
    }
}
