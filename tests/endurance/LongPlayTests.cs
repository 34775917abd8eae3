using Game.Logic.Stats;
using Xunit.Abstractions;

namespace Drovanite.Tests;

/// <summary>A keen player's first day, in 24 stints of an hour; the short form has stints of a minute.</summary>
public class LongPlayTests(ITestOutputHelper output)
{
    const int Stints = 24;

    /// <summary>Offers cost nothing, so the pace that is reported up to here is that of a player who turns them down.</summary>
    const int FirstStintWithOffers = 7;

    /// <summary>A restart would hide a leak, so one run lasts from this stint to the end.</summary>
    const int FirstUnbrokenStint = 9;

    readonly List<string> _faults = [];
    readonly HashSet<GameStates.State> _screens = [];
    double _minutes;
    int _runs, _level;

    [Fact]
    public void A_day_of_playing_everything_meets_no_fault_and_piles_nothing_up()
    {
        using var player = Player.Start(new Setup { FramesPerSecond = 15, BeforeStart = Watch });
        var bot = new KeenBot(player, seed: 1) { Pace = Endurance.Size(0.3, 2), MovesPerErrand = Endurance.Size(8, 20) };
        List<Dictionary<string, int>> unbroken = [];
        List<int> kindsOfCar = [];
        for (int stint = 1; stint <= Stints; stint++)
        {
            if (stint == FirstStintWithOffers) player.Minimise(TimeSpan.FromDays(1)); // For the starter pack.
            (bot.Restarts, bot.TakesOffers) = (stint < FirstUnbrokenStint, stint >= FirstStintWithOffers);
            bot.PlayUntil(() => MinutesPlayed(player) >= stint * Endurance.Size(1, 60) && player.IsIdle, atMost: TimeSpan.FromDays(100));
            Assert.Empty(_faults);
            var census = Census.Of(player.Run);
            Report(player, census);
            if (bot.Restarts) continue;
            unbroken.Add(census);
            kindsOfCar.Add(LifetimeStats.Active.TopCar.Get() + 1);
        }

        int days = (player.Time.GetUtcNow() - player.Time.Start).Days + 1;
        output.WriteLine($"{_runs} runs, {bot.Races} races, {days} days on the calendar.");
        output.WriteLine($"Never opened: {string.Join(", ", Enum.GetValues<GameStates.State>().Except(_screens))}");
        Assert.True(player.Level >= Endurance.Size(8, 18) && bot.Races >= Endurance.Size(2, 50), "The bot has not come far.");
        int newKindsOfCar = kindsOfCar[^1] - kindsOfCar[0];
        Assert.All(unbroken[^1].Keys.Where(what => !IsOfTheStore(what)), what => AssertFlat(unbroken, what, newKindsOfCar));

        // The store grows with progress and with the calendar: a few keys for each kind of car, and for each day.
        Assert.InRange(KeyValueStore.Keys.Count, 0, 80 + 7 * kindsOfCar[^1] + 7 * (days + 1));
    }

    static bool IsOfTheStore(string what) => what.StartsWith("items") && what.EndsWith("[System.String,System.Object]");

    /// <summary>
    /// Counts come and go with the screens last opened. A leak is more plentiful all through the end than ever at first, and
    /// still growing there: a count that stands still through the end is a state that came once and stayed, such as the
    /// standings that the rank screen keeps from a reply that a busy machine brought in late.
    /// </summary>
    /// <param name="newKindsOfCar">Each adds an entry to the caches of prices and rewards.</param>
    static void AssertFlat(List<Dictionary<string, int>> censuses, string what, int newKindsOfCar)
    {
        var counts = censuses.ConvertAll(census => census.GetValueOrDefault(what));
        int third = counts.Count / 3;
        var end = counts[^third..];
        bool isGrowing = end[^1] > end[0];
        Assert.True(!isGrowing || end.Min() <= counts[..third].Max() * 1.15 + 2 + newKindsOfCar, $"{what}: {string.Join(' ', counts)}");
    }

    void Watch()
    {
        _runs++;
        Display.Photographer = () => () => [1];
        Run.Current.FrameEnded += () =>
        {
            _minutes += Clock.Delta / 60;
            _screens.Add(GameStates.Instance.State);
        };
        Log.Written += entry =>
        {
            if (entry.Level is LogLevel.Error or LogLevel.Exception) _faults.Add($"{entry.Message}\n{entry.StackTrace}");
        };
    }

    double MinutesPlayed(Player player)
    {
        if (player.Level > _level) output.WriteLine($"{_minutes,7:F1} min: level {_level = player.Level}");
        return _minutes;
    }

    /// <summary>The heap is the whole process's, so it means something only when this test runs by itself.</summary>
    void Report(Player player, Dictionary<string, int> census)
    {
        output.WriteLine(
            $"{_minutes,7:F1} min: {player.Cars.Max()}, {player.Gems} gems; {GC.GetTotalMemory(Endurance.Size(false, true)) >> 20} MB, "
            + $"{Total("live")} objects, {Total("destroyed")} destroyed, {Total("listeners")} listeners, "
            + $"{census[$"live {typeof(Routine)}"]} routines, {KeyValueStore.Keys.Count} keys");

        int Total(string sort) => census.Where(entry => entry.Key.StartsWith(sort)).Sum(entry => entry.Value);
    }
}
