/*
 * Posts the player's cash, best drive and social identity to the leaderboard service and turns the
 * reply into ScoreDownloads. Upload gathers the state, Send posts it and, when refused with 403,
 * has RankController refresh the token and tries once more, and Parse reads the body. Failures
 * come out through the returned task, as an HttpRequestException for a failed post or a
 * JsonException for an unreadable reply.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Screens.Rank.DataV2;
using NightDrive.Screens.Finish;

namespace Game.Screens.Rank;

/// <summary>The leaderboard service's one operation: post the player's scores, and perhaps get the standings back.</summary>
public static class RankFetchers
{
    const string PlatformName = "Android";

    [ProcessWide]
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Reads the game's state at once, on the caller's thread, and does all the rest on workers.</summary>
    public static Task<ScoreDownloads> Upload(HttpClient client, bool andGet)
    {
        // ReadSocial runs on this thread up to its first wait, so the login check and both
        // Facebook requests start here, before the worker does.
        var (controller, record, social) = (RankController.Instance, ReadScores(), ReadSocial());
        return Task.Run(async () =>
        {
            // The record is serialized only after this, so a failed friends or identity request
            // fails the whole upload.
            record.social = await social;
            return Parse(await Send(controller, client, $"upload?sendCurrent={andGet}", JsonSerializer.Serialize(record, Json)));
        });
    }

    /// <summary>
    /// A negative BestCar means no drive to send: driving stays null and the serializer leaves it
    /// out.
    /// </summary>
    static ScoreUpload ReadScores() => new()
    {
        standard = new() { score = CurrencyExtensions.Cash.Lifetime().ToString() },
        driving = NightDriveFinishScreen.BestCar is >= 0 and var car ? new() { time = NightDriveFinishScreen.BestTime, car = car } : null,
        meta = new() { debug = VostrelRemote.IsDeveloper(), key = Device.Settings.LeaderboardKey ?? "", os = PlatformName },
    };

    static async Task<SocialUpload?> ReadSocial()
    {
        if (!Device.Social.IsLoggedIn) return null;
        var (friends, identity) = (FacebookUtils.GetFriends(), FacebookUtils.GetMe());
        await Task.WhenAll(friends, identity).ConfigureAwait(false);
        var me = identity.Result;
        return new() { fbid = me.fbid, fbname = me.fbname, fbavatar = me.fbavatar, fbids = [.. friends.Result.Select(user => user.fbid!)] };
    }

    /// <summary>
    /// The body is built once, so a second attempt sends the same scores as the first.
    /// </summary>
    static async Task<string> Send(RankController controller, HttpClient client, string path, string body, bool mayRefresh = true)
    {
        using var response = await Post(client, path, body);
        if (response.IsSuccessStatusCode) return await response.Content.ReadAsStringAsync();
        // Only a first 403 goes on to the refresh. Any other failure, or a second 403, ends the
        // upload here.
        if (response.StatusCode != HttpStatusCode.Forbidden || !mayRefresh)
            throw new HttpRequestException($"Download Failed: {response.StatusCode}");

        // RefreshToken has replaced the controller's client by the time it completes, and throws
        // if no token came, which ends the upload.
        await controller.RefreshToken().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        // The old client still carries the refused token, so the controller's new one is
        // preferred. With mayRefresh false there are at most two posts.
        return await Send(controller, controller.Client ?? client, path, body, mayRefresh: false);
    }

    static async Task<HttpResponseMessage> Post(HttpClient client, string path, string body)
    {
        try
        {
            return await client.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));
        }
        catch (OperationCanceledException cancelled)
        {
            // Left as it is, this would end the upload as cancelled, with no error to show for it.
            throw cancelled.InnerException is TimeoutException
                ? Downloads.TimedOut(client)
                : new HttpRequestException($"Unknown Error: {TaskStatus.Canceled}");
        }
    }

    static ScoreDownloads Parse(string body)
    {
        var reply = JsonSerializer.Deserialize<ScoreDownloads>(body, Json) ?? throw new JsonException("The reply holds no standings.");
        // A negative rank, such as -1, is reported for diagnosis, but the standings are still
        // returned.
        if (reply.global?.standard?.me is { rank: < 0 } me) Tracking.Report("InvalidRank", $"rank for {me.id} = {me.rank}");
        return reply;
    }
}
