/*
 * Checks the exchange with the leaderboard service: what an upload contains, how tokens are
 * refreshed, and how the game behaves when replies are bad, late or missing. Server, Answer, Start
 * and the screen helpers come from RankTest; a test sets Answer to decide the replies and then
 * reads Server.Requests to see what was sent. Some tests call the controller directly through
 * Upload, others open the screen and wait for its state. Answer can be replaced during a run,
 * which is how a failure is followed by a recovery.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Game.Screens.Rank;
using Game.Screens.Rank.DataV2;
using NightDrive.Screens.Finish;
using static Game.Screens.Rank.RankScreenStates.State;
using Reply = Drovanite.Support.LoopbackServer.Reply;

namespace Drovanite.Tests;

public sealed class RankClientTests : RankTest
{
    /// <summary>
    /// The leading space keeps the quote of "meta" from merging with the raw string's delimiter,
    /// and is trimmed off where the text is compared. The last brace closes only the meta object,
    /// so the expected bodies add one more.
    /// </summary>
    const string Meta = """ "meta":{"debug":false,"key":"test-key","os":"Android"}""";

    [Fact]
    public void An_upload_holds_exactly_what_the_player_has()
    {
        // 2^70 does not fit in 64 bits, so a score that passed through a ulong on its way would
        // come out wrong. It is sent as a JSON string, which keeps its digits exact.
        using var player = Start(Profile.PastTutorial.AtLevel(6).WithCash(UInt128.One << 70));
        // Ends in a comma because both expected bodies go on from here. The lifetime cash is read
        // once, so it must not change between the two uploads.
        string standard = $$"""{"standard":{"score":"{{Game.CurrencyExtensions.Cash.Lifetime()}}"},""";
        Assert.True(Game.CurrencyExtensions.Cash.Lifetime() > ulong.MaxValue);
        // Sent before there is a best time or a login, so the body has neither a "driving" nor a
        // "social" part.
        Upload(player, andGet: false);

        (NightDriveFinishScreen.BestCar, NightDriveFinishScreen.BestTime) = (7, 31.25f);
        ((LocalSocialNetwork)Device.Social).Friends.AddRange(["f2", "f1"]);
        LoginHelper.Instance.Login();
        player.Tap("Login Sheet/Continue");
        Upload(player, andGet: true);

        var (bare, full) = (Server.Requests.First(), Server.Requests.Last());
        Assert.Equal(("POST", "/leaderboards/upload?sendCurrent=False"), (bare.Method, bare.Path));
        Assert.Equal(standard + Meta.Trim() + "}", bare.Body);
        Assert.Equal("application/json", bare.Headers["Accept"]);
        Assert.Equal("application/json; charset=utf-8", bare.Headers["Content-Type"]);
        Assert.StartsWith($"Bearer {VostrelAuth.CurrentUser!.UserId}.", bare.Headers["Authorization"]);
        // What follows the user id and the dot is the secret part of the token, which must not
        // reach the log.
        Assert.False(player.HasLogged(bare.Headers["Authorization"].Split('.')[1]));

        // The fbid is taken from the body itself, so only its place and form are checked here, not
        // its value. The friends keep the order in which they were added, f2 before f1.
        string social = $$"""{"fbid":"{{JsonNode.Parse(full.Body)!["social"]!["fbid"]}}","fbname":"Robin Vale","fbids":["f2","f1"]}""";
        Assert.Equal("/leaderboards/upload?sendCurrent=True", full.Path);
        Assert.Equal($$"""{{standard}}"driving":{"time":31.25,"car":7},"social":{{social}},{{Meta.Trim()}}}""", full.Body);
    }

    [Fact]
    public void A_refused_token_is_refreshed_and_the_same_body_sent_again()
    {
        // The count already includes the request being answered, so it is 1 for the first.
        Answer = _ => Server.Requests.Count == 1 ? Reply.Text("", 403) : Standings("Ada");
        using var player = Start();
        Assert.Equal("Ada", Upload(player, andGet: true).global!.standard!.me!.id);

        // Assert.Single on the remainder proves that there were exactly two requests. Equal bodies
        // with different authorization show that only the token was renewed.
        var (first, second) = (Server.Requests.First(), Assert.Single(Server.Requests.Skip(1)));
        Assert.Equal(first.Body, second.Body);
        Assert.NotEqual(first.Headers["Authorization"], second.Headers["Authorization"]);
    }

    /// <summary>
    /// The last value is the number of requests expected. Only a 403 is worth a second one, since a
    /// fresh token may cure it; the other replies end the upload at once.
    /// </summary>
    [Theory]
    [InlineData("403", "Download Failed: Forbidden", 2)]
    [InlineData("500", "Download Failed: InternalServerError", 1)]
    [InlineData("redirect", "Download Failed: ", 1)]
    [InlineData("cut", "ended prematurely", 1)]
    [InlineData("malformed", "Json", 1)]
    [InlineData("empty", "Json", 1)]
    [InlineData("null", "no standings", 1)]
    [InlineData("huge", "maximum buffer size", 1)]
    [InlineData("no own entry", "", 1)]
    public void After_a_bad_reply_the_screen_can_be_left_and_tried_again(string fault, string logged, int requests)
    {
        // The target of the redirect. A 307 asks for the same request, body included, to be sent
        // to the new address, so zero requests here prove that it was not followed.
        using var elsewhere = new LoopbackServer(_ => Standings("Eve"));
        // "huge" announces 1 << 24 = 16,777,216 bytes that never come, so it has to be refused for
        // its size rather than read. The default arm parses the fault as a status code, so a new
        // fault that is not a number needs its own arm.
        Answer = _ => fault switch
        {
            "redirect" => new Reply([], 307, elsewhere.Address),
            "cut" => Standings("Ada") with { MissingBytes = 9 },
            "malformed" => Reply.Text("""{"global": ["""),
            "empty" => Reply.Text(""),
            "null" => Reply.Text("null"),
            "huge" => Reply.Text("") with { MissingBytes = 1 << 24 },
            "no own entry" => Reply.Text("""{"global": {"standard": {"top": [null]}}}"""),
            _ => Reply.Text("", int.Parse(fault)),
        };
        using var player = Start();
        player.OpenRanks();
        player.WaitForRanks(Error);
        Assert.True(player.HasLogged(logged));
        Assert.Equal((requests, 0), (Server.Requests.Count, elsewhere.Requests.Count));

        // Set before the screen is reopened, which asks again: an error is not kept as if it were
        // an answer.
        Answer = _ => Standings("Ada");
        player.Tap("Ranks/Close");
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        Assert.Equal(["Ada"], Names);
    }

    [Fact]
    public void A_service_that_refuses_every_token_is_not_asked_without_end()
    {
        using var player = Start();
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        Answer = _ => Reply.Text("", 403);
        player.LogIn();
        player.WaitForRanks(Error);
        // One request from opening the screen, then two from the login: the refused one and a
        // single retry with a new token.
        Assert.Equal((Error, 3), (player.RankState, Server.Requests.Count));
    }

    [Fact]
    public void A_failed_refresh_ends_the_upload_and_leaves_the_old_token_in_use()
    {
        Answer = _ => Server.Requests.Count == 1 ? Reply.Text("", 403) : Standings("Ada");
        using var player = Start();
        // The game needs a token in hand before refreshing starts to fail, so the wait comes
        // before Failure is set.
        player.Wait(0.5);
        ((StandIn)Device.Auth).Failure = "no tokens today";
        player.OpenRanks();
        player.WaitForRanks(Error);
        Assert.True(player.HasLogged("Rank: Token Failed: IOException: no tokens today"));
        // Without a new token there is no retry, so the refused request stays the only one.
        var refused = Assert.Single(Server.Requests);

        // Failure is still set, so this attempt can only succeed with the token held from before.
        // The server accepts it because its count is now past 1.
        player.Tap("Try again");
        player.WaitForRanks(GlobalStandard);
        Assert.Equal(refused.Headers["Authorization"], Server.Requests.Last().Headers["Authorization"]);
    }

    [Fact]
    public void Nothing_is_sent_while_the_social_network_fails_its_queries()
    {
        using var player = Start();
        // The login comes before the failure is switched on, so that there is a network to query
        // for friends when the upload is put together.
        LoginHelper.Instance.Login();
        player.Tap("Login Sheet/Continue");
        var network = (StandIn)Device.Social;
        network.Failure = "no friends today";
        player.OpenRanks();
        player.WaitForRanks(Error);
        Assert.True(player.HasLogged("no friends today"));
        // The queries run before anything is sent, so their failure leaves no request with half
        // the data.
        Assert.Empty(Server.Requests);

        network.Failure = null;
        player.Tap("Try again");
        player.WaitForRanks(GlobalStandard);
    }

    [Fact]
    public void An_upload_that_times_out_fails_with_a_reason()
    {
        Answer = _ => Server.Silence;
        using var player = Start();
        // 50 ms keeps the test short and reappears in the message as 0.05 s.
        using var impatient = Downloads.CreateClient(maxBytes: 1000, TimeSpan.FromMilliseconds(50));
        impatient.BaseAddress = new Uri(Server.Address);
        var upload = RankFetchers.Upload(impatient, andGet: true);
        player.WaitForWorkers(() => upload.IsCompleted);
        // The task wraps its failure in an AggregateException, so the reason is in the inner one.
        Assert.Equal("No answer within 0.05 s.", upload.Exception?.InnerException?.Message);
    }

    [Fact]
    public void The_game_plays_on_and_quits_while_the_service_hangs()
    {
        Answer = _ => Server.Silence;
        using var player = Start(Profile.Middle);
        player.OpenRanks();
        player.WaitForWorkers(() => Server.Requests.Count == 1);
        Assert.True(player.Sees("Ranks/Loading"));
        player.Tap("Ranks/Close");
        // The move is made while the first request still hangs, to show that the garage does not
        // wait for it.
        player.Drag("Pad 5", to: "Pad 6");
        Assert.DoesNotContain("car_07", player.Cars);

        // Left hanging across the restart. The car is still gone afterwards, so the move was saved
        // although the upload never ended.
        var upload = RankController.Instance.Upload(andGet: false)!;
        player.Restart();
        Assert.False(upload.IsCompleted);
        Assert.DoesNotContain("car_07", player.Cars);

        // The new run has to have its client ready before its own upload can be counted.
        player.WaitUntil(() => RankController.Instance.IsReady);

        // The standings asked for, the upload, and the upload of the new run's start, each noted once read whole.
        player.WaitForWorkers(() => Server.Requests.Count == 3);
        int sent = Server.Requests.Count;

        // Closing the game uploads once more, and gives up on that upload rather than keep the player waiting.
        var quitting = Stopwatch.StartNew();
        player.Quit();
        Assert.InRange(quitting.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        // The server notes a request once it has read it whole, which on a busy machine can come after the quit.
        Assert.True(SpinWait.SpinUntil(() => Server.Requests.Count == sent + 1, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void Pausing_and_quitting_upload_for_three_days_after_the_screen_was_opened()
    {
        using var player = Start();
        Assert.False(RankScreen.ShouldUpload);
        LoginHelper.Instance.Login();
        player.Tap("Login Sheet/Continue");
        // One second past three days is too old, while exactly three days still counts, as the
        // next assignment shows.
        RankScreen.LastOpened = Clock.UtcNow - TimeSpan.FromDays(3) - TimeSpan.FromSeconds(1);
        Assert.False(RankScreen.ShouldUpload);

        RankScreen.LastOpened = Clock.UtcNow - TimeSpan.FromDays(3);
        player.Run.SetPaused(true);
        player.WaitForWorkers(() => Server.Requests.Count == 1);
        player.Run.SetPaused(false);
        player.Quit();
        player.WaitForWorkers(() => Server.Requests.Count == 2);
        // "=False" means that neither upload asks for standings back. Once logged in, a player
        // without friends sends an empty list rather than leaving it out.
        Assert.All(Server.Requests, request => Assert.True(request.Path.EndsWith("=False") && request.Body.Contains("\"fbids\":[]")));
    }

    [Fact]
    public void A_negative_rank_is_reported_and_still_returned()
    {
        // Rank -1 is reported as an exception but handed on unchanged, and the unknown field does
        // not stop the reply from being read.
        Answer = _ => Reply.Text("""{"global": {"standard": {"me": {"id": "x", "rank": -1}}}, "unknown": 1}""");
        using var player = Start();
        Assert.Equal(-1, Upload(player, andGet: true).global!.standard!.me!.rank);
        Assert.Contains("rank for x = -1", Assert.Single(player.TakeExceptions()).Message);
    }

    /// <summary>
    /// Two ways to end up without a client: the cloud service fails to start, or the address in the
    /// settings file is plain http.
    /// </summary>
    [Theory]
    [InlineData("{}", true, "Firebase not ready")]
    [InlineData("""{"leaderboardUrl": "http://example.invalid/leaderboards/"}""", false, "must be https")]
    public void Without_a_client_the_screen_shows_its_error(string settings, bool cloudDown, string logged)
    {
        var setup = new Setup { BeforeStart = () => Device.Cloud = new LocalCloud { Failure = cloudDown ? "down" : null } };
        using var player = Player.Start(Profile.Middle.WithFile(DeviceSettings.FileName, settings), setup);
        // The refusal must be logged before the button is tapped. After that the error shows at
        // once, with no request to wait for.
        player.WaitUntil(() => player.HasLogged(logged));
        player.Tap("Buttons/Ranks");
        Assert.Equal(Error, player.RankState);
        Assert.True(player.HasLogged("Null Client"));
    }

    [Fact]
    public void The_older_writer_patches_a_document_once_it_is_switched_on_and_signed_in()
    {
        using var player = Start(Profile.Middle.WithRemote("""{"leaderboard_enabled": true}"""));
        var writer = LeaderboardController.Instance;
        // Redirected before the first score, so that no write goes to the real service.
        writer.DocumentRoot = new Uri($"{Server.Address}databases/(default)/documents");
        // Comes before OnAuth and so sends nothing, nor is it made up for later: the single
        // request carries 42.
        writer.SetScore(1);
        writer.OnAuth("u/1", "secret");
        writer.SetScore(42);
        player.WaitForWorkers(() => player.HasLogged("Score Post: "));

        var request = Assert.Single(Server.Requests);
        // The slash in "u/1" is sent as %2F, or the id would split into two path segments and name
        // another document.
        Assert.Equal(("PATCH", "/databases/(default)/documents/public-leaderboards/u%2F1"), (request.Method, request.Path));
        Assert.Equal(("""{"score": 42}""", "Bearer secret"), (request.Body, request.Headers["Authorization"]));
    }

    static ScoreDownloads Upload(Player player, bool andGet)
    {
        // Upload gives null while the leaderboards are locked, so callers need a profile for which
        // they are open. Waiting runs the game until the task is done, so Result does not block;
        // for a failed upload it throws an AggregateException.
        var upload = RankController.Instance.Upload(andGet)!;
        player.WaitForWorkers(() => upload.IsCompleted);
        return upload.Result;
    }
}
