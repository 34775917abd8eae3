/*
 * Shows the rank screen without a test server, then against two loopback servers, one for
 * standings and one for avatars. The standings server holds its first answer until the loading
 * picture is taken, then fails it, so that loading, error, retry and login can be shown in turn.
 * Standings builds the JSON from a few formulas, and Picture draws the avatars.
 */
using System.Text.Json;
using SkiaSharp;
using static Game.Screens.Rank.RankScreenStates.State;
using Reply = Drovanite.Support.LoopbackServer.Reply;

namespace Drovanite.Tools;

/// <summary>The rank screen, first on its own and then against a test server.</summary>
sealed class RanksStop : IStop
{
    /// <summary>
    /// The index is the player number used in Standings, so there must be an entry for each number
    /// listed there. A null stands for a player who sends no name.
    /// </summary>
    static readonly string?[] Names =
        ["Mira Okafor", null, "Zoë Lindqvist", "Robin Vale", null, "Bartholomew <b>Featherstonehaugh</b> III", null, "Teo", null, null];

    public void Visit(Tour tour)
    {
        Alone(tour);
        AgainstServer(tour);
    }

    static void Alone(Tour tour)
    {
        var player = tour.Start(Profile.Middle);
        player.OpenRanks();
        player.WaitForRanks(GlobalStandard);
        tour.Shoot("ranks-alone");
        Switch(tour, player, "Night Drive", "ranks-empty");
    }

    static void AgainstServer(Tour tour)
    {
        using var pictures = new LoopbackServer(request => new(Picture(request.Path.Length)));
        var release = new TaskCompletionSource();
        // The test runs as each request comes in. One that comes before the release gets an empty
        // 500, held back until the release. Later ones get standings, with the social group only
        // if the body contains "fbid".
        using var server = new LoopbackServer(request => release.Task.IsCompleted
            ? Reply.Text(Standings(pictures.Address, loggedIn: request.Body.Contains("fbid")))
            : Reply.Text("", 500) with { HeldUntil = release.Task });
        var player = tour.Start(Profile.Middle.WithLeaderboard(server));
        player.OpenRanks();
        // The request must have reached the server before the release. If it came later it would
        // be answered with standings, and the wait for Error would not be met.
        player.WaitForWorkers(() => !server.Requests.IsEmpty);
        player.Wait(0.5);
        tour.Shoot("ranks-loading");
        release.SetResult();
        player.WaitForRanks(Error);
        tour.Shoot("ranks-error");

        player.Tap("Try again");
        player.WaitForRanks(GlobalStandard);
        // Two is the number of players given an avatar in Standings, 0 and 2. Change both
        // together.
        player.WaitForWorkers(() => SceneDirector.FindAll<Image>().Count(image => image.Sprite is EncodedSprite) == 2);
        tour.Shoot("ranks-world-cash");
        Switch(tour, player, "Night Drive", "ranks-world-drive");
        Switch(tour, player, "Log In", "ranks-login");
        player.Tap("Login Sheet/Continue");
        player.WaitForRanks(SocialStandard);
        tour.Shoot("ranks-friends-cash");
        Switch(tour, player, "Night Drive", "ranks-friends-drive");
    }

    static void Switch(Tour tour, Player player, string tab, string picture)
    {
        player.Tap($"Tabs/{tab}");
        player.Wait(0.5);
        tour.Shoot(picture);
    }

    static string Standings(string pictures, bool loggedIn)
    {
        return JsonSerializer.Serialize(new
        {
            global = Group([0, 1, 2, 4, 5, 6, 7, 8, 9], Entry(3, 1233)),
            social = loggedIn ? Group([0, 2, 5, 3, 7], Entry(3, 3)) : null,
        });

        object Group(int[] players, object me)
        {
            // Select passes the position as the second argument, so ranks count from 0. In the
            // social list player 3 stands at position 3, which agrees with the Entry(3, 3) given
            // as "me".
            var board = new { me, top = players.Select(Entry) };
            return new { standard = board, driving = board };
        }

        object Entry(int player, int rank) => new
        {
            id = $"{(uint)(player + 3) * 2654435761:x8}",
            rank,
            score = $"{987_654_321_000_000 / Math.Pow(7, Math.Min(rank, 10)):F0}",
            time = 21.37 + 1.43 * Math.Min(rank, 12),
            car = 34 - 3 * Math.Min(rank, 8),
            social = new
            {
                fbname = player == 3 && !loggedIn ? null : Names[player],
                fbavatar = player is 0 or 2 ? pictures + new string('p', player + 1) : null,
            },
        };
    }

    /// <summary>A sun over hills, twice as wide as it is high, so that a wrong crop shows.</summary>
    static byte[] Picture(int seed)
    {
        using var bitmap = new SKBitmap(256, 128);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
        // The seed is the length of the request path, so avatars with paths of different length
        // get different skies: 2 gives hue 190, 4 gives hue 20.
        canvas.Clear(SKColor.FromHsl(seed * 95 % 360, 70, 62));
        canvas.DrawCircle(128, 58, 32, paint);
        paint.Color = SKColors.DarkSlateBlue;
        // The oval reaches from y 80 to y 200, so the lower edge of the picture cuts it into a
        // hill, and it covers the foot of the sun, which ends at y 90.
        canvas.DrawOval(128, 140, 130, 60, paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
