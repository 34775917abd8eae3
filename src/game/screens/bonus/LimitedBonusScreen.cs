namespace Game.Screens.Bonus;

public sealed class LimitedBonusScreen : Controller<LimitedBonusScreen>
{
    const int DefaultMultiplier = 5;

    [RemoteField("bonus_mult")] public int multiplier = DefaultMultiplier;

    /// <summary>The multiplier, also for scenes that have no such screen.</summary>
    public static int CurrentMultiplier => Instance.OrNull()?.multiplier ?? DefaultMultiplier;

    protected override void OnAwake() => RemoteBinding.BindRemoteConfig(this);
}
