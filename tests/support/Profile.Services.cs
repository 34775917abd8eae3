namespace Drovanite.Support;

public sealed partial class Profile
{
    /// <param name="json">An object of remote keys and their values.</param>
    public Profile WithRemote(string json) => WithFile(LocalRemoteConfig.FileName, json);

    public Profile WithLeaderboard(LoopbackServer server) => WithFile(
        DeviceSettings.FileName,
        $$"""{"leaderboardUrl": "{{server.Address}}leaderboards/", "leaderboardKey": "test-key", "socialName": "Robin Vale"}""");
}
