/*
 * Checks how remote values are fetched, activated and kept between runs. Values come from a local
 * file or from a loopback server, and the activated set is stored separately so that the next run
 * can use it at once. The hook before each start either reads a value or subscribes to the notice
 * that a fetch has ended.
 */
using static Drovanite.Support.LoopbackServer;

namespace Drovanite.Tests;

public class RemoteConfigClientTests
{
    static string? Read(string key) => Device.RemoteConfig.GetValue(key) is { IsPresent: true } value ? value.Text : null;

    [Fact]
    public void Activated_values_answer_from_the_very_start_of_the_next_run_until_their_file_goes()
    {
        List<string?> atStart = [];
        const string document = """{"text": "a", "number": 1.50, "flag": true, "list": [1], "none": null}""";
        using var player = Player.Start(
            Profile.Empty.WithRemote(document),
            Setup.InPlaceOfGarage(() => []) with { BeforeStart = () => atStart.Add(Read("text")) });
        // Values are compared as text: the number keeps its trailing zero, the list stays JSON,
        // and null counts as absent.
        Assert.Equal(["a", "1.50", "true", "[1]", null], ((string[])["text", "number", "flag", "list", "none"]).Select(Read));

        File.Delete(Device.PathOf(LocalRemoteConfig.FileName));
        player.Restart();
        player.Restart();
        // One entry for each of three starts. The second still has the activated value although
        // the source file is gone, and the third sees that it went.
        Assert.Equal([null, "a", null], atStart);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("")]
    public void A_document_that_is_no_object_costs_a_log_line_and_nothing_else(string document)
    {
        int notices = 0;
        using var player = Player.Start(
            Profile.Empty.WithRemote("""{"key": 1}""").WithFile("remote-config.active.json", document),
            Setup.InPlaceOfGarage(() => []) with { BeforeStart = () => VostrelRemote.OnRemoteConfig += (_, _) => notices++ });

        // The first run met the bad text in the activated file and recovered by fetching. Now the
        // source itself is bad, so the earlier value must stay and no second notice may come.
        File.WriteAllText(Device.PathOf(LocalRemoteConfig.FileName), document);
        player.Restart();
        Assert.StartsWith("Firebase Remote Config failed. ", Assert.Single(player.Logged, entry => entry.Level == LogLevel.Error).Message);
        Assert.Equal(("1", 1), (Read("key"), notices));
    }

    [Fact]
    public void An_address_is_asked_again_only_when_its_values_are_an_hour_old_or_it_changes()
    {
        int served = 0, notices = 0;
        using var server = new LoopbackServer(_ => Reply.Text($$"""{"key": {{++served}}}"""));
        using var player = Player.Start(
            Profile.Empty.WithFile("settings.json", SettingsFor("a")),
            Setup.InPlaceOfGarage(() => []) with { BeforeStart = () => VostrelRemote.OnRemoteConfig += (_, _) => notices++ });
        player.WaitForWorkers(() => notices == 1);

        // Forty minutes is within the hour, so the first answer is reused. The next call makes it
        // 80 and asks again. A new address is asked without any wait.
        Assert.Equal("1", AfterRestart(minutes: 40));
        Assert.Equal("2", AfterRestart(minutes: 40));
        File.WriteAllText(Device.PathOf("settings.json"), SettingsFor("b"));
        Assert.Equal("3", AfterRestart(minutes: 0));

        string SettingsFor(string path) => $$"""{"remoteConfigUrl": "{{server.Address}}{{path}}"}""";

        string? AfterRestart(int minutes)
        {
            // Cleared before the restart, so that the wait ends on the new run's notice and not on
            // an old one.
            notices = 0;
            player.Restart(TimeSpan.FromMinutes(minutes));
            player.WaitForWorkers(() => notices == 1);
            return Read("key");
        }
    }
}
