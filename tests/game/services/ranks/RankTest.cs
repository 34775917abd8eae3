/*
 * Gives leaderboard tests a loopback server to stand in for the remote service, and a player whose
 * profile points at it. The server passes each request to a replaceable answer, so a test can set
 * its reply before starting the player and then read the rows that the screen built. Disposing the
 * test closes the server.
 */
using System.Text.Json;
using Game.Screens.Rank;

namespace Drovanite.Tests;

/// <summary>A player whose settings name a leaderboard service on this machine.</summary>
public abstract class RankTest : IDisposable
{
    /// <summary>
    /// The lambda reads the property at each request, so an answer assigned later still takes
    /// effect.
    /// </summary>
    protected RankTest() => Server = new LoopbackServer(request => Answer(request));

    protected LoopbackServer Server { get; }
    protected Func<LoopbackServer.Request, LoopbackServer.Reply> Answer { get; set; } = _ => Standings("Ada");

    protected static IEnumerable<RankEntry> Rows => RankScreen.Instance.content.SceneObject.GetAllInChildren<RankEntry>();
    protected static IEnumerable<string> Names => Rows.Select(row => row.details.nameText!.Value);

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A world-wide cash board of these players, on which the last is the one who asks.</summary>
    protected static LoopbackServer.Reply Standings(params string[] names)
    {
        // Ranks count from zero, and at least one name is needed because the last entry is also
        // sent as the asker.
        var top = names.Select((name, rank) => new { id = name, rank, score = "1500", social = new { fbname = name } }).ToArray();
        return Json(new { global = new { standard = new { me = top[^1], top } } });
    }

    protected static LoopbackServer.Reply Json(object reply) => LoopbackServer.Reply.Text(JsonSerializer.Serialize(reply));

    protected Player Start(Profile? profile = null, Setup? setup = null)
    {
        var player = Player.Start((profile ?? Profile.PastTutorial.AtLevel(6)).WithLeaderboard(Server), setup);
        player.WaitUntil(() => RankController.Instance.IsReady);
        return player;
    }
}
