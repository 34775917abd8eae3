/*
 * Drives the launched game with xdotool in rounds of play, kill and check. KillAgainAndAgain fills
 * a desk with a quit player's files and keeps them from kill to kill, so the purchase count runs
 * on. PlayUntilKilled lets NextMoves click by what Peek finds in the store, until a thread from
 * KillSoon ends the process. Books.Read then starts a game on what is left, and its count must lie
 * between the purchases seen saved and those logged.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Drovanite.Desktop;
using Xunit.Abstractions;

namespace Drovanite.Tests;

/// <summary>
/// Kills the real program while a hand buys, merges and sends out cars. Prices are flat, nothing is scrapped and no crate drops,
/// so in every whole frame the cash spent, the purchases counted, the cars held and the experience earned all agree.
/// </summary>
public class KillTests(ITestOutputHelper output)
{
    const int Price = 100;
    const int UnitsPerPixel = 6;
    const string Unfinished = KeyValueStore.FileName + ".tmp";

    /// <summary>Far enough on that no merge opens a popup.</summary>
    static readonly Profile Start = Profile.PastTutorial.AtLevel(30).WithBestCar("car_30").WithCash(1_000_000)
        .WithRemote("""{"econ_repeat_purchase_1": 1, "Standard_traveler_box_interval": 1000000, "bonus_interval": 1000000}""");

    [Fact]
    public void A_killed_game_starts_again_from_a_whole_frame_and_loses_no_finished_write() =>
        Parallel.For(0, Endurance.Size(1, 2), seed => KillAgainAndAgain(Endurance.Size(3, 100), new Random(seed)));

    void KillAgainAndAgain(int kills, Random random)
    {
        using var desk = new Desk();
        desk.OpenDisplay();
        using (var player = Player.Start(Start))
        {
            player.Quit();
            foreach (string file in Directory.GetFiles(player.DataDirectory)) File.Copy(file, desk.PathOf(Path.GetFileName(file)));
        }

        // The baseline: OtherXp must stay as it is here after each kill, while Bought, Spent and
        // Held grow together.
        var (first, midWrite, mostLost) = (Books.Read(desk), 0, 0);
        var held = first;
        for (int kill = 1; kill <= kills; kill++)
        {
            var started = TimeProvider.System.GetUtcNow().UtcDateTime;
            // The floor is the last reading or, if higher, the count seen in the store during this
            // run. Kills 2, 12, 22 and so on strike during the start, so even the short form of
            // three has one.
            int written = Math.Max(held.Bought, PlayUntilKilled(desk, random, whileStarting: kill % 10 == 2));
            // The log covers this run alone, so its purchases are added to those held before. With
            // 12 held and 3 logged, 12 to 15 may be left.
            int paid = held.Bought + desk.Logged.AsSpan().Count("Spend Cash");
            Assert.DoesNotMatch("(?i)damaged|exception|backup", desk.Logged);
            // A missing file is dated 1601, so this counts only an unfinished write that this run
            // left behind.
            if (File.GetLastWriteTimeUtc(desk.PathOf(Unfinished)) > started) midWrite++;

            held = Books.Read(desk);
            Assert.InRange(held.Bought, written, paid);
            // With 7 bought, Spent must be 700 and Held 7, however the cars were merged.
            Assert.Equal(first with { Bought = held.Bought, Spent = (ulong)held.Bought * Price, Held = held.Bought }, held);
            mostLost = Math.Max(mostLost, paid - held.Bought);
        }

        Assert.True(held.Bought >= kills, "The hand has hardly played.");
        output.WriteLine($"{kills} kills, {midWrite} amid a write. {held.Bought} cars bought; a kill took back {mostLost} at most.");
    }

    /// <returns>The purchases in the last finished write that was seen.</returns>
    static int PlayUntilKilled(Desk desk, Random random, bool whileStarting)
    {
        // Lines of the previous run would otherwise satisfy the waits below and swell the caller's
        // count of purchases.
        File.Delete(desk.PathOf(LogFile.Name));
        var game = desk.Play(typeof(Launcher), "--window", $"{Display.Width / UnitsPerPixel}x{Display.Height / UnitsPerPixel}");
        desk.WaitForLog(whileStarting ? "drawing with" : "Showing Garage");
        if (!whileStarting) desk.Run("xdotool", "search --sync --onlyvisible --name ^Drovanite$ windowmove --sync 0 0");

        int written = 0;
        var delay = TimeSpan.FromSeconds(2 * random.NextDouble());
        Thread? killer = null;
        for (int round = 0; !game.HasExited; round++)
        {
            Assert.True(round < 1000, "The game doesn't answer the hand.");
            var (bought, cars) = Peek(desk);
            written = Math.Max(written, bought);
            // Timed from the first purchase, so that a slow machine is killed in play too.
            if (killer is null && (whileStarting || desk.Logged.Contains("Spend Cash")))
                killer = KillSoon(desk, game, delay, amidWrite: !whileStarting && random.Next(3) == 0);
            desk.Run("xdotool", whileStarting ? "sleep 0.05" : NextMoves(cars, random));
        }

        // 128 plus signal 9 is the code of a killed process; a game that ended in another way
        // fails here.
        Assert.Equal(128 + 9, Desk.ExitCodeOf(game));
        return written;
    }

    /// <param name="amidWrite">Then waits for a write to begin, which chance alone would seldom hit.</param>
    static Thread KillSoon(Desk desk, Process game, TimeSpan delay, bool amidWrite)
    {
        string unfinished = desk.PathOf(Unfinished);
        var killer = new Thread(() =>
        {
            Thread.Sleep(delay);
            // Yields instead of sleeping, so as not to miss a file that exists only briefly. After
            // two seconds the kill comes anyway.
            for (var waited = Stopwatch.StartNew(); amidWrite && !File.Exists(unfinished) && waited.Elapsed.Seconds < 2;) Thread.Yield();
            game.Kill();
        });
        killer.Start();
        return killer;
    }

    static (int Bought, List<JsonTraveler> Cars) Peek(Desk desk)
    {
        var file = JsonNode.Parse(File.ReadAllText(desk.PathOf(KeyValueStore.FileName)))!;
        var purchases = file["int"]!.AsObject().Where(entry => entry.Key.StartsWith("purchase_car_01_cash"));
        var garage = RecordJson.Read<JsonTravel>((string)file["text"]![Profile.GarageKey]!)!;
        return (purchases.Sum(entry => (int)entry.Value!), garage.travelers);
    }

    static string NextMoves(List<JsonTraveler> cars, Random random)
    {
        var moves = Enumerable.Repeat($"{To(GaragePlaces.QuickBuy)} click 1", random.Next(1, 4)).ToList();
        // Unplaced cars sort first, so a placed one is paired only when those run out. Three alike
        // give one pair and a leftover, which the length check drops.
        var pairs = cars.OrderBy(car => car.IsPlaced()).GroupBy(car => car.item).SelectMany(alike => alike.Chunk(2));
        foreach (var pair in pairs.Where(pair => pair.Length == 2))
        {
            if (pair[0].IsPlaced()) moves.Add($"{ToPad(pair[0])} click 1");
            moves.Add($"{ToPad(pair[0])} mousedown 1 {To(GaragePlaces.FinishLine)} sleep 0.03 {ToPad(pair[1])} sleep 0.03 mouseup 1");
        }

        if (cars.Count > 0) moves.Add($"{ToPad(cars[random.Next(cars.Count)])} click 1");
        return string.Join(" sleep 0.02 ", moves);

        static string ToPad(JsonTraveler car) => To(GaragePlaces.Pad(car.ui.pad));
        static string To(Vector2 place) => $"mousemove {(int)place.X / UnitsPerPixel} {(int)place.Y / UnitsPerPixel}";
    }

    /// <param name="Held">What the cars and crates are worth in first cars.</param>
    /// <param name="OtherXp">The experience that the merges behind those cars don't account for.</param>
    sealed record Books(int Bought, UInt128 Spent, int Held, long OtherXp)
    {
        /// <summary>As a game started on a copy of the desk's files finds them.</summary>
        public static Books Read(Desk desk)
        {
            // Works on a copy, so that the check leaves alone the files from which the next run
            // starts.
            var copy = Directory.GetFiles(desk.Folder, "*.json*")
                .Aggregate(Profile.Empty, (profile, file) => profile.WithFile(Path.GetFileName(file), File.ReadAllText(file)));
            using var player = Player.Start(copy);
            Assert.False(player.HasLogged("damaged"));

            var (economy, garage) = (TravelerSettings.Active, TravelController.Json);
            Assert.Distinct(garage.travelers.Select(car => car.id));
            Assert.Distinct(garage.travelers.Select(car => car.ui.pad));
            // A crate counts as a first car. Two cars of one index merge into one of the next, so
            // the worth of 1 << index is kept: four of index 0 make one of index 2, worth 4.
            int[] held = [.. garage.travelers.Select(car => car.Item.index), .. garage.boxes.Select(_ => 0)];
            return new(
                economy.Pricing.PurchaseCountCash(economy.travelers[0]),
                MoneyAssets.Cash.Lifetime() - player.Cash,
                held.Sum(index => 1 << index),
                economy.prefs.GetLong("lifetime_xp") - held.Sum(XpBehind));

            // A car carries the experience of its own merge and of those behind both its halves:
            // for index 2, GetXp of car 2 plus twice GetXp of car 1.
            long XpBehind(int index) => index == 0 ? 0 : EconomyHelpers.GetXp(economy.travelers[index]) + 2 * XpBehind(index - 1);
        }
    }
}
