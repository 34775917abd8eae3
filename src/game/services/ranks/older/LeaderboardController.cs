/*
 * Writes the player's score to a cloud document named after the user id. OnAuth must come first,
 * as it supplies the id, the token and the client; SetScore does nothing until then, or while the
 * remote switch is off.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Game.Screens.Rank;

/// <summary>The writer that came before <see cref="RankController"/>: one number for each player, in a cloud document.</summary>
public sealed class LeaderboardController : FakeController<LeaderboardController>
{
    const int MostReplyBytes = 1 << 16;

    string? _uid;
    string? _token;
    HttpClient? _client;
    [RemoteField("leaderboard_enabled")] bool _remoteEnabled = false;

    public LeaderboardController() => this.BindRemoteConfig();

    /// <summary>Ends in "/databases/(default)/documents". Nothing is written until it is set.</summary>
    public Uri? DocumentRoot { get; set; }

    public void OnAuth(string uid, string token)
    {
        (_uid, _token) = (uid, token);
        // Each sign-in gets a new client, so the header carries the latest token.
        _client = Downloads.CreateClient(MostReplyBytes);
        _client.BaseAddress = DocumentRoot;
        _client.DefaultRequestHeaders.Accept.Add(new("application/json"));
        _client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
    }

    public void SetScore(long score)
    {
        if (!IsReady() || DocumentRoot is null) return;
        // The address is absolute and built at each call, so DocumentRoot may also be set after
        // OnAuth.
        string address = $"{DocumentRoot}/public-leaderboards/{Uri.EscapeDataString(_uid!)}";
        // The caller doesn't wait. A reply of any status is logged.
        _client!.PatchAsync(address, new StringContent($"{{\"score\": {score}}}", Encoding.UTF8, "application/json")).WhenEnded(request =>
        {
            if (request.IsCompletedSuccessfully) Log.Info($"Score Post: {request.Result}");
        });
    }

    /// <summary>
    /// The token stands for the id and client too, since OnAuth sets all three.
    /// </summary>
    bool IsReady() => _remoteEnabled && _token is not null;
}
