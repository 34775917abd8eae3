/*
 * Drives the leaderboard screen as a player would and checks when it opens, which view it shows
 * and what its rows hold. Most tests set Answer, inherited from RankTest, open the screen with
 * OpenRanks and wait for a RankState, then compare Names or Rows. Fetched standings are reused for
 * a minute, so tests that need a fresh request move the game's clock on first. The last two tests
 * check text formatting and the cache without opening the screen.
 */
using Game.Screens.Rank;
using Game.Screens.Rank.DataV2;
using static Game.Screens.Rank.RankScreenStates.State;

namespace Drovanite.Tests;

public sealed class RankScreenTests : RankTest
{
    [Fact]
    public void The_leaderboards_open_at_level_six_and_close_again_with_a_reset()
    {
        // One level short of the limit, with a pair of equal cars whose merging brings the missing
        // level.
        using var player = Player.Start(Profile.PastTutorial.AtLevel(5).WithCars("car_20", "car_20"));
        Assert.True(player.Sees("Locked Ranks"));
        // While the ranks are locked no upload is even started, and null comes back instead of a
        // task.
        Assert.Null(RankController.Instance.Upload(andGet: true));

        player.Drag("Pad 0", to: "Pad 1");
        player.WaitUntil(() => player.Sees("Buttons/Ranks") && RankController.Instance.IsReady);
        // Prompts may cover the screen on the way to the announcement, so each is tapped away as
        // it appears. The condition runs again and again, so its taps must do no harm when
        // repeated.
        player.WaitUntil(() =>
        {
            if (player.CanTap("Continue")) player.Tap("Continue");
            return BigWordsState.Instance.State == BigWordsState.State.Rankings;
        }, seconds: 60);

        ResetButton.ResetData();
        player.Wait(2);
        Assert.True(player.Sees("Locked Ranks"));
        Assert.False(player.Sees("Buttons/Ranks"));
    }

    [Fact]
    public void The_fifth_tap_on_the_version_opens_them_at_any_level()
    {
        using var player = Player.Start(Profile.Early);
        player.Tap("Buttons/Options");
        // Four taps must change nothing; the fifth brings up an alert that has to be confirmed
        // before the options can be closed.
        for (int taps = 0; taps < 4; taps++) player.Tap("Options/Version");
        Assert.False(player.Sees("Buttons/Ranks"));
        player.Tap("Options/Version");
        player.Tap("Alert/Ok");
        player.Tap("Options/Close");
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
    }

    [Fact]
    public void With_no_service_the_four_views_hold_the_player_alone_and_the_login_lasts()
    {
        using var player = Player.Start(Profile.Middle, new Setup { Developer = true });
        // Gives the player a driving time, without which the two Night Drive views would have no
        // entry to list.
        DevScreen.Instance.SetDriveScore();
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        Assert.False(player.Sees("Tabs/Friends"));

        player.Tap("Ranks/Log In");
        // A single step, as the spinner shows only while the login sheet is waiting for an answer.
        player.Step();
        Assert.True(player.Sees("Log In/Spinner"));
        player.Tap("Login Sheet/Cancel");
        player.LogIn();
        player.WaitForRanks(SocialStandard);
        // Each tab changes one half of the view and keeps the other. From SocialStandard, "Night
        // Drive" changes the list to give SocialDrive, "World" changes the audience to give
        // GlobalDrive, and "Cash" changes the list back to give GlobalStandard. The order of the
        // taps therefore matters.
        foreach (var (tab, view) in new[] { ("Night Drive", SocialDrive), ("World", GlobalDrive), ("Cash", GlobalStandard) })
        {
            player.Tap($"Tabs/{tab}");
            player.Wait(0.2);
            Assert.Equal(view, player.RankState);
            Assert.Equal(["Player"], Names);
        }

        player.Restart();
        Assert.Equal(SocialConnectionState.Connected, LoginHelper.Instance.State);
        player.OpenRanks();
        player.WaitForRanks(SocialStandard);
        DevScreen.Instance.FbLogout();
        player.WaitUntil(() => player.CanTap("Ranks/Log In"));
        player.Tap("Ranks/Close");
        // Standings younger than a minute would be shown again, and those still date from before
        // the logout.
        player.Time.Advance(TimeSpan.FromMinutes(1));
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
    }

    [Fact]
    public void No_tab_leads_to_the_error_when_the_reply_has_only_the_cash_list()
    {
        using var player = Start();
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        // "World" and "Cash" lead back to the view already shown. "Night Drive" does change it
        // although the reply has no such list, and then says that there are no times.
        foreach (var (tab, view) in new[] { ("World", GlobalStandard), ("Cash", GlobalStandard), ("Night Drive", GlobalDrive) })
        {
            player.Tap($"Tabs/{tab}");
            player.Wait(0.2);
            Assert.Equal(view, player.RankState);
        }

        Assert.True(player.Sees("No Times"));
    }

    [Fact]
    public void A_long_list_fills_in_order_over_several_frames_and_stops_when_the_view_changes()
    {
        string[] names = [.. Enumerable.Range(0, 250).Select(rank => $"Driver {rank}")];
        Answer = _ => Standings(names);
        using var player = Start();
        player.OpenRanks();
        player.WaitForWorkers(() => Rows.Any());
        // Seen as soon as the first rows exist: at most 20 of them, so the list is not built in
        // one go.
        Assert.InRange(Rows.Count(), 1, 20);

        // Set in the middle of filling. Had the filling gone on, rows of the cash list would turn
        // up in the driving view during the next half second.
        RankScreen.Instance.State = GlobalDrive;
        player.Wait(0.5);
        Assert.Empty(Rows);
        player.Tap("Tabs/Cash");
        player.Wait(3);
        // 250 drivers were sent, but only the first 200 are listed.
        Assert.Equal(names[..200], Names);
    }

    [Fact]
    public void Standings_are_reused_for_a_minute()
    {
        using var player = Start();
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        Answer = _ => Standings("Bo");
        // After 57 seconds the old standings still serve, so the new answer "Bo" is not asked for.
        // Three more seconds make up the full minute and bring the second request.
        Reopen(after: 57);
        Assert.False(player.Sees("Refreshing"));
        Assert.Single(Server.Requests);

        Reopen(after: 3);
        player.WaitForWorkers(() => Names.SequenceEqual(["Bo"]));

        void Reopen(int after)
        {
            player.Tap("Ranks/Close");
            player.Wait(after);
            player.OpenRanks();
        }
    }

    [Fact]
    public void A_new_garage_keeps_the_client_and_loads_before_it_lists()
    {
        using var player = Start();
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        player.Tap("Ranks/Close");
        var client = RankController.Instance;
        SceneDirector.Load(GarageScene.Number);
        player.Wait(1);

        // A silent server keeps a reply from moving the view on before it is checked.
        Answer = _ => Server.Silence;
        player.OpenRanks();
        Assert.Same(client, RankController.Instance);
        Assert.Equal(Loading, player.RankState);
    }

    [Fact]
    public void A_login_refreshes_the_view_on_show_and_an_overtaken_reply_is_dropped()
    {
        var release = new TaskCompletionSource();
        using var player = Start();
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);

        // Only a body sent after the login contains "fbid", so the request from before it gets the
        // stale answer, held back until released.
        Answer = request => request.Body.Contains("fbid") ? Standings("New") : Standings("Stale") with { HeldUntil = release.Task };
        // Without this, Init could show the standings in hand and send no request to be overtaken.
        player.Time.Advance(TimeSpan.FromMinutes(1));
        RankScreen.Instance.Init();
        player.LogIn();
        player.WaitForWorkers(() => Names.SequenceEqual(["New"]));

        release.SetResult();
        // Measured in real time because the reply comes over a real socket, which game time does
        // not hurry. Half a second lets the stale reply arrive and be dropped.
        long settled = Environment.TickCount64 + 500;
        player.WaitForWorkers(() => Environment.TickCount64 > settled);
        Assert.Equal(["New"], Names);
    }

    [Fact]
    public void Rows_show_trophies_places_and_only_pictures_that_are_safe_to_show()
    {
        // Each body is as long as its path, 5 bytes for "/junk" and 9 for "/too-wide", so the
        // prober below can tell the pictures apart by length alone. "/huge" is 3 << 20 = 3,145,728
        // bytes.
        using var pictures = new LoopbackServer(request => new(new byte[request.Path == "/huge" ? 3 << 20 : request.Path.Length]));
        string at = pictures.Address;
        string[] addresses = [$"{at}huge", $"{at}junk", "file:///etc/passwd", $"{at}too-wide", $"{at}ok"];
        var top = addresses.Select((fbavatar, rank) => new { id = $"p{rank}", rank, social = new { fbavatar } });
        Answer = _ => Json(new { global = new { standard = new { me = new { id = "me", rank = 1233 }, top } } });
        using var player = Start();
        EncodedSprite.Prober = bytes => bytes.Length == "/junk".Length
            ? null
            : new PictureInfo(bytes.Length == "/too-wide".Length ? 2000 : 200, 100, 0);
        player.OpenRanks();
        // Five addresses but four requests, as the file address never reaches the server.
        player.WaitForWorkers(() => pictures.Requests.Count == 4 && player.Sees("Entry/Picture"));

        Assert.Equal([false, false, false, false, true], Rows.Select(row => row.avatar.avatar.IsRunning));
        // The first active child of a row is its trophy. The first three places have their own,
        // and from the fourth on a number is shown.
        Assert.Equal(
            ["Gold", "Silver", "Bronze", "Place"],
            Rows.Take(4).Select(row => row.SceneObject.Children.First(item => item.IsActive).Name));
        // Ranks count from zero in the reply and from one on screen: 3 reads "4" and 1233 reads
        // "1,234".
        Assert.Equal(("4", "1,234"), (Rows.ElementAt(3).trophies.rankNumber.Value, player.Read("You/Place")));
    }

    [Fact]
    public void Names_and_scores_read_the_same_on_every_device()
    {
        using var player = Start();
        // A fixed value is needed because .NET's own string hash differs from one process to the
        // next.
        Assert.Equal(1099313834, TextHash.Of("abc"));
        Assert.Equal("Wheelman\nAbc", RankHelpers.GetBestName(new StandardScore { id = "abc", social = new() { fbname = "" } }));
        // The name is cut to eight characters, with the first made upper case and the rest lower.
        Assert.EndsWith("\nAbcdefgh", RankHelpers.GetBestName(new StandardScore { id = "aBCDEFGHIJ" }));
        Assert.EndsWith("\n", RankHelpers.GetBestName(new StandardScore()));
        // The place is the rank plus one, which for long.MaxValue no longer fits in a long and
        // would turn negative there.
        Assert.Equal("9,223,372,036,854,775,808", RankHelpers.PlaceOf(new StandardScore { rank = long.MaxValue }));

        Assert.Equal(["0", "???"], new[] { "", "-5" }.Select(text => new StandardScore { score = text }.ScoreString));
        // Minutes, seconds and hundredths. 83.456 s gives 45 hundredths, cut and not rounded, yet
        // 59.9996 s becomes a full minute, which fits rounding to milliseconds first. 3661 s is 1
        // h 1 min 1 s, and the hour is not shown.
        Assert.Equal(
            ["01:23:45", "01:00:00", "01:01:00"],
            new[] { 83.456f, 59.9996f, 3661 }.Select(seconds => new DriveScore { time = seconds }.ScoreString));
    }

    [Fact]
    public void The_cache_drops_what_was_used_longest_ago()
    {
        var cache = new LRUCache<int, string>(2);
        cache.add(1, "one");
        cache.add(2, "two");
        // Adding a key again replaces its value and takes no second place; otherwise "one" would
        // already have been pushed out of a cache for two.
        cache.add(2, "deux");
        // Reading counts as use, so key 2 is now the oldest and makes way for key 3.
        Assert.Equal("one", cache.get(1));
        cache.add(3, "three");
        Assert.Equal(("one", null, "three"), (cache.get(1), cache.get(2), cache.get(3)));
    }
}
