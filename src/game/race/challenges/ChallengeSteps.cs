namespace Runner.Challenges;

/// <summary>The part of a run's score that falls to one challenge.</summary>
/// <param name="Progress">The share of what the challenge still lacked that the step covers.</param>
public readonly record struct ChallengeStep(Challenge Challenge, ChallengeMeta Meta, IntRange Score, float Progress)
{
    public int Amount => Score.Delta;
    public bool WillComplete => !Challenge.IsComplete && Score.Maximum == Meta.ScoreRange.Maximum;
}

public static class ChallengeSteps
{
    /// <summary>One step for each challenge crossed, and at least one. A challenge that is complete takes all the rest.</summary>
    public static List<ChallengeStep> GetSteps(this ChallengeSettings settings, int from, int to)
    {
        List<ChallengeStep> steps = [];
        do
        {
            var challenge = settings.GetChallenge(from, out var meta);
            int end = Math.Min(to, meta.ScoreRange.Maximum);
            if (challenge.IsComplete || from >= end) end = to;
            steps.Add(new(challenge, meta, new IntRange(from, end), (float)(end - from) / (meta.ScoreRange.Maximum - from)));
            from = end;
        }
        while (from != to);

        return steps;
    }
}
