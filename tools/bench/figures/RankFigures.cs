/*
 * Measures the ranks screen against a loopback server, first listing and showing 100 entries, then
 * being opened and quit while the server gives no answer.
 */
using System.Text.Json;
using Game.Screens.Rank;

namespace Drovanite.Tools;

sealed class RankFigures : IFigures
{
    public void Measure(Bench bench)
    {
        var top = Enumerable.Range(0, 100)
            .Select(rank => new { id = $"player{rank}", rank, score = "123456789", time = 30, car = rank % 40 });
        var board = new { me = top.First(), top };
        var reply = LoopbackServer.Reply.Text(JsonSerializer.Serialize(new { global = new { standard = board, driving = board } }));
        // The lambda reads the variable at each request, so assigning it later changes what the
        // running server answers.
        using var server = new LoopbackServer(_ => reply);
        using var player = bench.Start(Profile.Middle.WithLeaderboard(server));
        player.OpenRanks();
        player.WaitForRanks(RankScreenStates.State.GlobalStandard);
        bench.LongestFrame("listing 100 race times", player, () => player.Tap("Tabs/Night Drive"));
        bench.Frames("leaderboard of 100", player);

        reply = server.Silence;
        player.Tap("Ranks/Close");
        // The list fetched earlier has to go stale first, or reopening the ranks would have no
        // need to ask the silent server.
        player.Wait(RankController.Instance.freshness);
        bench.LongestFrame("opening the ranks while the service hangs", player, player.OpenRanks);
        Bench.Report("quitting while the service hangs", Bench.Milliseconds(player.Quit), "ms");
    }
}
