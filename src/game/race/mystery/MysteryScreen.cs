using Game.Logic;
using Game.Logic.Goals;

namespace Play.Screens.Mystery;

/// <summary>Pays a completed goal with a car drawn by weight, or with two after an ad. Each waits in the garage, in a crate.</summary>
public sealed class MysteryScreen : Component
{
    /// <summary>The animator's integer, whose every change plays an opening.</summary>
    public const string Open1 = "Open";

    const float WeightTolerance = 0.0001f;

    public RewardHolder rewardHolder = null!;
    public MysteryReward[] rewards = [];

    /// <summary>In the editor, always draws <see cref="forceResult"/>.</summary>
    public bool force;

    public MysteryRewardType forceResult;

    [RemoteField("mystery_weights")] float[] _remoteWeights = [];
    [Bind] Animator _animator = null!;

    /// <summary>What the goal that was claimed has paid. It is empty while the crate is shut.</summary>
    MysteryReward[] _drawn = [];

    /// <summary>The draws still to be shown.</summary>
    int _count;

    public void Open() => Begin(draws: 1);

    public void OnReward(bool success)
    {
        if (success) Begin(draws: 2);
    }

    public void AnimFinish()
    {
        if (_count > 0) Reveal();
        else Leave();
    }

    public void DebugReset()
    {
        GoalController.Instance.Lifetime = GoalController.Instance.Claimed = 0;
        Leave();
    }

    protected override void OnWake()
    {
        this.Bind();
        this.BindRemoteConfig();
        if (_remoteWeights is not [_, ..]) return;

        float sum = 0;
        foreach (var (row, weight) in rewards.Zip(_remoteWeights)) sum += row.Weight = weight;
        if (MathF.Abs(sum - 1) >= WeightTolerance) Log.Exception(new InvalidOperationException($"Weight Mismatch: {sum} should be 1.0"));
    }

    /// <summary>Every draw is paid along with the claim, so none is lost if the player doesn't stay to see it.</summary>
    void Begin(int draws)
    {
        if (_drawn.Length > 0) return;
        GoalController.Instance.Claim();
        (_drawn, _count) = ([.. Enumerable.Range(0, draws).Select(_ => Draw())], draws);
        VostrelPrefs.Default.Save();
        Reveal();
    }

    void Reveal()
    {
        var reward = _drawn[^_count--];
        _animator.SetInteger(Open1, _animator.GetInteger(Open1) + 1);
        rewardHolder.Set(reward);
    }

    MysteryReward Draw()
    {
        var reward = force && Run.Current.IsEditor ? rewards.First(row => row.type == forceResult) : rewards.WeightedRandom() ?? rewards[0];
        Log.Info($"Grant Reward: {reward.type}");
        BoostsHelper.MysteryCrate(RewardHolder.GetCar(reward)!);
        return reward;
    }

    void Leave()
    {
        (_drawn, _count) = ([], 0);
        PlayStates.Instance.PopState();
    }
}
