using Play;

namespace Drovanite.Tests;

/// <summary>Whole races, driven by swipes.</summary>
public class RaceBalanceTests
{
    const int LastCar = 39;

    static readonly int[] Seeds = [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [InlineData(0)]
    [InlineData(LastCar)]
    public void Dodging_and_boosting_earns_gold_in_the_same_time_at_either_frame_rate(int car)
    {
        var races = Array.ConvertAll(Seeds, seed => (Slow: Race(seed, car, fps: 30), Smooth: Race(seed, car, fps: 60)));
        Assert.All(races, race => Assert.True(race.Slow.IsGold && race.Smooth.IsGold, $"{race}"));

        // Now and then a close call sends the bot down another lane, and from there on it is not the same run.
        Assert.InRange(races.Count(race => Math.Abs(race.Slow.Seconds - race.Smooth.Seconds) > 1), 0, 2);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(LastCar, false)]
    [InlineData(LastCar, true)]
    public void Never_steering_is_nearly_always_caught(int car, bool boosts) =>
        Assert.InRange(Seeds.Count(seed => Race(seed, car, steers: false, boosts: boosts).Outcome != PlayStates.State.Dead), 0, 1);

    static Result Race(int seed, int car, int fps = 30, bool steers = true, bool boosts = true)
    {
        using var player = Player.Start(Profile.PastTutorial, new Setup { Seed = seed, FramesPerSecond = fps });
        player.StartDriving(car);
        double seconds = new RaceBot(player) { Steers = steers, Boosts = boosts }.Drive();
        var outcome = PlayStates.Instance.State;
        return new(outcome, seconds, IsGold: outcome == PlayStates.State.Finished && seconds <= NightDriveSettings.Instance.gold.time);
    }

    sealed record Result(PlayStates.State Outcome, double Seconds, bool IsGold);
}
