using Game.Logic;

namespace Game.Screens.Bonus;

/// <summary>The flying bonus's offer: crates or a cash multiplier. It keeps to what it drew until the player takes it.</summary>
public sealed class LimitedBonusScreen() : BoostOffer<LimitedBonusScreen>("Bonus", "use_heli")
{
    const int DefaultMultiplier = 5;

    public enum Mode { Crates, Mult }

    [RemoteField("bonus_mult_seconds")] public int seconds = 60;
    [RemoteField("bonus_mult")] public int multiplier = DefaultMultiplier;
    [RemoteField("bonus_mult_cost")] public ulong multCost = 3;
    [RemoteField("bonus_crate_cost")] public ulong crateCost = 3;
    [RemoteField("bonus_crate_count")] public uint crateCount = 4;
    public SceneObject MultSection = null!;
    public SceneObject CrateSection = null!;
    public Text? multText;
    public Text? crateText;
    public Mode mode;

    bool _needsMode = true;

    /// <summary>The multiplier, also for scenes that have no such screen.</summary>
    public static int CurrentMultiplier => Instance.OrNull()?.multiplier ?? DefaultMultiplier;

    /// <summary>A multiplier from the wheel or from an earlier run needs its factor before this screen has ever opened.</summary>
    public override void DidRegister() => this.BindRemoteConfig();

    public override void Grant()
    {
        if (mode == Mode.Mult) BoostsHelper.Multiplier(seconds);
        else BoostsHelper.EpicCrates(crateCount);
        GameStates.Instance.ResetState();
        BonusDone();
    }

    public void BonusDone() => _needsMode = true;

    protected override void OnFirstFrame()
    {
        FillIn(secondsText, "60", seconds);
        FillIn(crateText, "4", crateCount);
        multText?.Value = $"x{multiplier}";
    }

    protected override void OnEnabled()
    {
        if (_needsMode) (mode, _needsMode) = ((Mode)Dice.Range(0, 2), false);
        CrateSection.SetActive(mode == Mode.Crates);
        MultSection.SetActive(mode == Mode.Mult);
        gemButton.Amount = mode == Mode.Mult ? multCost : crateCost;
    }

    protected override void OnDisabled() => BonusController.Instance.OrNull()?.OnDismiss();
}
