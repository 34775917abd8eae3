/*
 * Checks the services that connect the game to its host: settings, links, slow cloud answers and
 * the analytics files. Each test starts a bare player, because no game scene is needed, and then
 * uses the device directly. Time is moved by the player, so delays are measured on the run's
 * clock.
 */
namespace Drovanite.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("{\n\"leaderboardKey\": secret}", "not valid JSON at line 2")]
    [InlineData("", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"storeUrl": 7}""", "\"storeUrl\" must be a text")]
    public void Malformed_settings_give_one_line_that_names_the_file_and_the_fault(string text, string fault)
    {
        using var player = Player.Start(Profile.Empty.WithFile("settings.json", text), Setup.Bare());
        // The settings are read on demand, so a broken file fails here and not at the start.
        string message = Assert.Throws<SettingsException>(() => Device.Settings).Message;
        Assert.Matches($"^[^\n]*settings.json: [^\n]*{fault}[^\n]*$", message);
        // The first case holds this word as an unquoted value. The message may give the line but
        // must not repeat what stands there.
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void Blank_settings_are_absent_and_a_misspelt_one_is_pointed_out()
    {
        // Covers surrounding spaces, an empty text, a null and an unknown name. The first is
        // trimmed, the next two count as absent, and the last costs only a log line.
        const string text = """{"socialName": " Kat ", "storeUrl": "", "promoUrl": null, "feedbackMail": "a@b"}""";
        using var player = Player.Start(Profile.Empty.WithFile("settings.json", text), Setup.Bare());
        Assert.Equal(("Kat", null, null), (Device.Settings.SocialName, Device.Settings.StoreUrl, Device.Settings.PromoUrl));
        Assert.True(player.HasLogged("no setting called \"feedbackMail\""));
    }

    [Theory]
    [InlineData("https://example.invalid/a b?c=\"d\"", "https://example.invalid/a%20b?c=%22d%22")]
    [InlineData("mailto:kat@example.invalid?subject=Hi%20there", "mailto:kat@example.invalid?subject=Hi%20there")]
    [InlineData("http://example.invalid/", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_https_and_mailto_links_reach_the_host(string link, string? expected)
    {
        using var player = Player.Start(Setup.Bare());
        string? opened = null;
        // The opener reports success for any address it receives, so a false result means the link
        // was refused before reaching it. An escape already present, such as %20, must not be
        // escaped twice.
        Device.Links.Opener = address => (opened = address) is not null;
        Assert.Equal(expected is not null, Device.Links.Open(link));
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void A_slow_service_answers_on_a_worker_by_the_runs_clock_and_never_after_the_quit()
    {
        using var player = Player.Start(Setup.Bare());
        var cloud = new LocalCloud { Delay = TimeSpan.FromSeconds(3) };
        Thread? answeredOn = null;
        cloud.CheckAndFixDependenciesAsync().WhenEnded(_ => answeredOn = Thread.CurrentThread);
        // The two waits stand on either side of the three-second delay, at 2.9 and 3.1 seconds.
        player.Wait(2.9);
        Assert.Null(answeredOn);
        player.Wait(0.2);
        Assert.NotNull(answeredOn);
        Assert.NotSame(Thread.CurrentThread, answeredOn);

        // The restart ends the run that asked, so this task must stay incomplete even after more
        // time passes.
        var late = Device.Auth.SignInAnonymouslyAsync();
        player.Restart();
        player.Wait(1);
        Assert.False(late.IsCompleted);
    }

    [Fact]
    public void The_analytics_files_stay_within_their_cap_and_keep_the_newest_lines()
    {
        using var player = Player.Start(Setup.Bare());
        // About two million characters are logged in all, with a step after each event.
        for (int i = 0; i < 200; i++, player.Step())
            Device.EngineAnalytics.LogEvent($"event_{i}", new Dictionary<string, object?> { ["text"] = new string('x', 10_000) });

        var files = new DirectoryInfo(player.DataDirectory).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsFile.MaxBytes));
        // The current file must end with the last event, so older lines are the ones dropped.
        Assert.Contains("event_199", File.ReadLines(Device.PathOf(AnalyticsFile.FileName)).Last());
    }
}
