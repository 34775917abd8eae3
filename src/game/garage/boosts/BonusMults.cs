namespace Game.Screens.Bonus;

/// <summary>While it runs, laps pay the limited bonus's multiple.</summary>
public sealed class BonusMults() : TimedBoost("mult_until")
{
    static readonly RunLocal<BonusMults> _instance = new(() => new BonusMults());

    public static BonusMults Instance => _instance.Value;

    static StandardParticle? Rain => ParticleController.Instance.OrNull()?.makeItRain;

    public override bool Check(DateTime time)
    {
        if (base.Check(time)) return true;
        Rain?.Stop();
        return false;
    }

    /// <summary>What a lap that ends at that time is multiplied by.</summary>
    public int MultiplierAt(DateTime time) => Check(time) ? LimitedBonusScreen.CurrentMultiplier : 1;

    public void Add(float seconds)
    {
        Extend(seconds, mostSecondsAhead: 0);
        BigWordsController.Enqueue(BigWordsState.State.Earnings);
        Rain?.Play();
    }
}
