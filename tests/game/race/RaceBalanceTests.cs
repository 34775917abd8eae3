/*
 * Runs whole races with a bot at the wheel and checks which medal tiers its driving style earns.
 * Race starts a fresh player for one seed, car and frame rate, lets the bot drive, and turns the
 * seconds it took into a tier. Tiers repeats that for the eight seeds, so the tests vary just the
 * car and the bot's settings and then judge the spread of results.
 */
using NightDrive.Screens.Finish;

namespace Drovanite.Tests;

/// <summary>Whole races, driven by swipes.</summary>
public class RaceBalanceTests
{
    const int LastCar = 39;
    const int Caught = -1, Gold = 3;

    static readonly int[] Seeds = [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [InlineData(0)]
    [InlineData(LastCar)]
    public void Dodging_and_boosting_earns_gold_in_the_same_time_at_either_frame_rate(int car) => Assert.All(Seeds, seed =>
    {
        // Both runs share seed and car, so the frame rate alone can separate their times.
        var (smooth, choppy) = (Race(seed, car, player => new(player), fps: 60), Race(seed, car, player => new(player), fps: 30));
        Assert.True(smooth.Tier >= Gold && choppy.Tier >= Gold, $"{smooth} and {choppy}");
        Assert.Equal(smooth.Seconds, choppy.Seconds, tolerance: 0.1);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(LastCar, false)]
    [InlineData(LastCar, true)]
    public void Never_steering_is_nearly_always_caught(int car, bool boosts) =>
        Assert.InRange(Tiers(car, player => new(player) { Steers = false, Boosts = boosts }).Count(tier => tier != Caught), 0, 1);

    [Fact]
    public void With_a_persons_reactions_most_runs_finish_and_only_boosting_wins_the_top_medals()
    {
        var boosting = Tiers(car: 0, player => new(player) { Reaction = 0.3 });
        var cruising = Tiers(car: 0, player => new(player) { Reaction = 0.3, Boosts = false });
        // Sixteen runs are pooled here, eight per style, and up to three may be caught.
        Assert.InRange(boosting.Concat(cruising).Count(tier => tier == Caught), 0, 3);
        // The first set is the one that must be contained: the boosting runs need at least one
        // tier 3 and one tier 4, and other tiers may appear beside them.
        Assert.Superset(new HashSet<int> { Gold, Gold + 1 }, boosting.ToHashSet());
        Assert.InRange(cruising.Max(), 1, Gold - 1);
    }

    static int[] Tiers(int car, Func<Player, RaceBot> bot) => [.. Seeds.Select(seed => Race(seed, car, bot).Tier)];

    static (int Tier, double Seconds) Race(int seed, int car, Func<Player, RaceBot> bot, int fps = 30)
    {
        using var player = Player.Start(Profile.PastTutorial, new Setup { Seed = seed, FramesPerSecond = fps });
        player.LoadRace(car);
        PlayStates.Instance.RequestState(PlayStates.State.Playing);
        double seconds = bot(player).Drive();
        NightDriveFinishScreen.GetReward((float)seconds, out int tier);
        // GetReward sees nothing but the time, so the final state has to tell a caught run from a
        // finished one.
        return (PlayStates.Instance.State == PlayStates.State.Finished ? tier : Caught, seconds);
    }
}
