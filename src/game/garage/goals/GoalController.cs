namespace Game.Logic.Goals;

/// <param name="current">The points not yet claimed.</param>
/// <param name="total">The points that make one goal.</param>
public readonly record struct GoalState(long current, long total);

/// <summary>The points that races earn towards goals, each of which is claimed for a mystery crate.</summary>
public sealed class GoalController : PermanentV2<GoalController>
{
    const string LifetimeKey = "goals_lifetime";
    const string ClaimedKey = "goals_claimed";
    const string OwedKey = "goals_owed";

    /// <summary>A stored total beyond this is taken for damage, so none is ever written: points past it are not kept.</summary>
    const long MostPoints = 1_000_000_000;

    public int baseCost = 500;

    /// <summary>The share of a goal that each finishing tier earns, from the worst up.</summary>
    [RemoteField("goal_medal_mults", MinLength = 6)] // read by tier
    public float[] medalMults = [0.2f, 0.25f, 0.3333333f, 0.4f, 0.5f, 0.6666667f];

    public event EventHandler<GoalState>? onUpdate;

    /// <summary>Follows <see cref="onUpdate"/> when the open points exceed a goal.</summary>
    public event EventHandler<GoalState>? onGrant;

    public long Cost => baseCost;

    public long Lifetime
    {
        get => Prefs.GetLong(LifetimeKey);
        set => Prefs.SetLong(LifetimeKey, value).Save();
    }

    public long Claimed
    {
        get => Prefs.GetLong(ClaimedKey);
        set => Prefs.SetLong(ClaimedKey, value).Save();
    }

    /// <summary>Points that are earned and not yet added. They are stored, so that a run that is killed pays them in the next.</summary>
    public long Owed
    {
        get => Prefs.GetLong(OwedKey);
        set => Prefs.SetLong(OwedKey, value).Save();
    }

    /// <summary>Whole goals ready to claim.</summary>
    public long Unclaimed => GetCurrent().current / Cost;

    static VostrelPrefs Prefs => TravelerSettings.Active.prefs;

    public override void Register()
    {
        base.Register();
        RemoteBinding.BindRemoteConfig(this);
        foreach (string key in (string[])[LifetimeKey, ClaimedKey, OwedKey]) Prefs.Get(key, 0L).Within(0, MostPoints);
        if (Claimed > Lifetime) Lifetime = Claimed;
    }

    public int Calculate(int tier) => (int)MathF.Min(medalMults[tier] * baseCost, MostPoints);

    public GoalState GetCurrent() => new(Lifetime - Claimed, Cost);

    public void Add(ulong amount)
    {
        Lifetime = (long)Int128.Min((Int128)Lifetime + amount, MostPoints);
        UpdateAmounts();
    }

    public void PayOwed(long atMost = long.MaxValue)
    {
        long points = Math.Min(Owed, atMost);
        if (points <= 0) return;
        Owed -= points;
        Add((ulong)points);
    }

    /// <summary>With no whole goal ready, this uses up the points there are.</summary>
    public void Claim()
    {
        Claimed += Math.Min(Cost, GetCurrent().current);
        UpdateAmounts();
    }

    public void UpdateAmounts()
    {
        var state = GetCurrent();
        onUpdate?.Invoke(this, state);
        if (state.current > Cost) onGrant?.Invoke(this, state);
    }

    protected override void OnStart() => PayOwed();
}
