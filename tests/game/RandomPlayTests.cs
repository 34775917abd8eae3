/*
 * Plays the game at random from four saved profiles and checks that it stays sound. Each case
 * starts a player, lets a bot make eight rounds of 80 moves, and after each round goes back to the
 * garage and looks for leftovers. Prepare collects bad log entries in _complaints throughout, and
 * they are judged once at the end.
 */
using Xunit.Abstractions;

namespace Drovanite.Tests;

public class RandomPlayTests(ITestOutputHelper output)
{
    static readonly Dictionary<string, Profile> Profiles = new()
    {
        ["new"] = Profile.Empty,
        ["early"] = Profile.Early,
        ["middle"] = Profile.Middle,
        ["late"] = Profile.Late,
    };

    readonly List<string> _complaints = [];

    /// <summary>One seed, unless RANDOM_PLAY_SEEDS names a range for a longer hunt, such as "2-200".</summary>
    public static IEnumerable<object[]> Cases()
    {
        int[] range = [.. (Environment.GetEnvironmentVariable("RANDOM_PLAY_SEEDS") ?? "1").Split('-').Select(int.Parse)];
        // "2-200" gives Range(2, 199); a lone "1" is both first and last, so it gives one seed,
        // run once per profile.
        return from seed in Enumerable.Range(range[0], range[^1] - range[0] + 1)
               from profile in Profiles.Keys
               select new object[] { profile, seed };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Random_play_breaks_nothing_and_always_has_a_way_back_to_the_garage(string profile, int seed)
    {
        using var player = Player.Start(Profiles[profile], new Setup { Seed = seed, BeforeStart = Prepare });
        var bot = new RandomBot(player, seed);
        for (int round = 0; round < 8; round++)
        {
            bot.Play(moves: 80);
            player.GetBackToGarage();
            AssertNothingIsLeftOver(player);
        }

        // Written before the last assertion, so the places visited are shown even when complaints
        // fail the case.
        output.WriteLine($"Visited: {string.Join(", ", bot.Visited)}");
        Assert.Empty(_complaints);
    }

    static void AssertNothingIsLeftOver(Player player)
    {
        Assert.False(GameStates.Instance.IsLocked);
        Assert.Equal(1, Clock.Scale);
        player.Step();
        Assert.Empty(player.Find("Dragged Car").Children);
        // Compares in order, so a car lost, doubled or on the wrong pad fails here.
        Assert.Equal(player.Cars, TravelController.Instance.garage.Pads.Where(pad => pad.HasCar).Select(pad => pad.Traveler!.item));
    }

    void Prepare()
    {
        Display.Photographer = () => () => [1];
        Log.Written += entry =>
        {
            // Damage counts at whatever level it is logged, since a salvaged save need not be an
            // error.
            if (entry.Level == LogLevel.Error || entry.Message.Contains("damaged")) _complaints.Add(entry.Message);
        };
    }
}
