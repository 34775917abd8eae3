namespace Runner.Challenges;

/// <summary>Where a challenge lies on the lifetime score, and how much of it a score has covered.</summary>
public readonly record struct ChallengeMeta(int Index, IntRange ScoreRange, int ScoreThisChallenge = 0);

/// <summary>The ladder. Its challenges tile the lifetime score from 0, in order.</summary>
public sealed class ChallengeSettings : Singleton<ChallengeSettings>
{
    public Challenge[] Challenges = [];

    readonly Dictionary<Challenge, int> _indexes = [];
    ChallengeMeta[] _meta = [];

    public void SetupMeta()
    {
        _meta = new ChallengeMeta[Challenges.Length];
        _indexes.Clear();
        for (int i = 0, minimum = 0; i < Challenges.Length; minimum += Challenges[i++].Score)
        {
            _meta[i] = new(i, new IntRange(minimum, minimum + Challenges[i].Score));
            _indexes[Challenges[i]] = i;
        }
    }

    public int GetIndex(Challenge challenge) => _indexes[challenge];

    public ChallengeMeta GetMeta(Challenge challenge) => GetMeta(GetIndex(challenge));

    public ChallengeMeta GetMeta(int index) => _meta[index];

    public Challenge GetChallenge(int score) => GetChallenge(score, out _);

    /// <summary>The challenge that the score lies in, or the last one for a score beyond the ladder.</summary>
    public Challenge GetChallenge(int score, out ChallengeMeta meta)
    {
        int index = Array.FindIndex(_meta, candidate => candidate.ScoreRange.Maximum > score);
        meta = index >= 0
            ? _meta[index] with { ScoreThisChallenge = score - _meta[index].ScoreRange.Minimum }
            : _meta[^1] with { ScoreThisChallenge = score > _meta[^1].ScoreRange.Maximum ? score : 0 };
        return Challenges[meta.Index];
    }

    protected override void OnFirstLoad()
    {
        base.OnFirstLoad();
        SetupMeta();
    }
}
