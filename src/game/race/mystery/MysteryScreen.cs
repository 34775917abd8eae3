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

    /// <summary>The draws still to be made for the goal that was claimed.</summary>
    int _count;

    bool _opening;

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

    /// <summary>A draw that the player has earned is made even when they don't stay to see it.</summary>
    protected override void OnDestroyed()
    {
        while (_count > 0) Draw();
    }

    void Begin(int draws)
    {
        if (_opening) return;
        (_opening, _count) = (true, draws);
        GoalController.Instance.Claim();
        Reveal();
    }

    void Reveal()
    {
        var reward = Draw();
        _animator.SetInteger(Open1, _animator.GetInteger(Open1) + 1);
        rewardHolder.Set(reward);
    }

    MysteryReward Draw()
    {
        _count--;
        var reward = force && Run.Current.IsEditor ? rewards.First(row => row.type == forceResult) : rewards.WeightedRandom() ?? rewards[0];
        Log.Info($"Grant Reward: {reward.type}");
        BoostsHelper.MysteryCrate(RewardHolder.GetCar(reward)!);
        VostrelPrefs.Default.Save();
        return reward;
    }

    void Leave()
    {
        _opening = false;
        PlayStates.Instance.PopState();
    }
}
