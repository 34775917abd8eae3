namespace Game.Screens.Upgrades;

/// <summary>Turns cash into wrenches. The number chosen is kept only as the pay button's price.</summary>
public sealed class WrenchScreen : Component
{
    public const uint CashPerWrench = 10_000;

    public required Text wrenchAmount;
    public required CurrencyButton cashButton;
    public required ExchangeButton minus;
    public required ExchangeButton plus;

    UInt128 Chosen => cashButton.Amount / CashPerWrench;

    /// <summary>Chooses at least one, but never more than the player can pay for, which may be none.</summary>
    public void SetWrenches(UInt128 amount)
    {
        var affordable = CurrencyExtensions.Cash.Spendable() / CashPerWrench;
        cashButton.Amount = UInt128.Min(UInt128.Max(amount, 1), affordable) * CashPerWrench;
        UpdateText();
    }

    public void Min() => SetWrenches(1);

    public void Max() => SetWrenches(long.MaxValue);

    public void Add(UInt128 amount) => SetWrenches(Saturating.Add(Chosen, amount));

    public void Subtract(UInt128 amount) => SetWrenches(Chosen - UInt128.Min(amount, Chosen));

    public void OnSuccess(Price price)
    {
        CurrencyExtensions.Wrenches.Add(price.GetAmount() / CashPerWrench).AndSave();
        Min();
        ParticleController.Instance.wrenchCollect.Play();
    }

    public void UpdateText() => wrenchAmount.Value = NumberFormats.FormatThousands(Chosen);

    /// <summary>A step of 1 means that a button was released, which stops both.</summary>
    public void UpdateTier(ulong step)
    {
        if (step != 1) return;
        minus.ResetTier();
        plus.ResetTier();
    }

    protected override void OnWake()
    {
        minus.onTierChanged += (_, step) => UpdateTier(step);
        plus.onTierChanged += (_, step) => UpdateTier(step);
    }

    protected override void OnEnabled() => Min();
}
