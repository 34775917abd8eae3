/*
 * Checks how a two-step challenge ladder, a for 100 points and b for 200 more, maps scores to
 * challenges, and how a score is kept as the best. The constructor's stage installs the ladder
 * that the tests reach through its singleton. xUnit builds a new instance for each case, so
 * completed flags do not leak between them.
 */
using Runner.Challenges;
using Standard.Menu;

namespace Drovanite.Tests;

public sealed class LadderTests : IDisposable
{
    readonly Player _player = Stage.Start(
        null,
        new ChallengeSettings { Challenges = [new() { Id = "a", Score = 100 }, new() { Id = "b", Score = 200 }] });

    static ChallengeSettings Ladder => ChallengeSettings.Instance;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// At 150, a has used up 100 and 50 count towards b. From 300 on, the last challenge is still
    /// returned.
    /// </summary>
    [Theory]
    [InlineData(0, "a", 0)]
    [InlineData(100, "b", 0)]
    [InlineData(150, "b", 50)]
    [InlineData(300, "b", 0)]
    [InlineData(450, "b", 450)]
    public void A_score_finds_its_challenge(int score, string id, int done) =>
        Assert.Equal((id, done), (Ladder.GetChallenge(score, out var meta).Id, meta.ScoreThisChallenge));

    [Theory]
    [InlineData(50, 250, false, "a 50-100 completes, b 100-250")]
    [InlineData(50, 250, true, "a 50-250")]
    [InlineData(70, 70, false, "a 70-70")]
    [InlineData(250, 900, false, "b 250-300 completes, b 300-900")]
    public void A_stretch_of_score_is_split_among_the_challenges(int from, int to, bool firstIsComplete, string expected)
    {
        Ladder.Challenges[0].IsComplete = firstIsComplete;
        var steps = Ladder.GetSteps(from, to)
            .Select(step => $"{step.Challenge.Id} {step.Score.Minimum}-{step.Score.Maximum}{(step.WillComplete ? " completes" : "")}");

        Assert.Equal(expected, string.Join(", ", steps));
        // Splitting a stretch only predicts completion. The event is expected just where the flag
        // was really set.
        Assert.Equal(firstIsComplete, _player.HasLogged("Track Event: chal_comp_a"));
    }

    [Theory]
    [InlineData(null, -1, false, null)]
    [InlineData(null, 0, true, 0)]
    [InlineData(500, 499, false, 500)]
    [InlineData(500, 500, true, 500)]
    public void A_high_score_is_one_that_at_least_equals_the_best(int? best, int score, bool isHigh, int? stored)
    {
        HighScore.Score = best;
        // GotScore runs before the stored best is read, because tuple items are evaluated from
        // left to right. An equal score counts as high, and with no best yet 0 does but -1 does
        // not.
        Assert.Equal((isHigh, stored), (HighScore.GotScore(score), HighScore.Score));
    }
}
