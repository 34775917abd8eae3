namespace Game;

/// <summary>One row of a list of rewards. It hides when there is nothing in it.</summary>
public sealed class LevelUpReward : Component
{
    public NumberFormats.Format format;
    public string prefix = "+";
    public required Text amount;
    public Text? extra;
    public UInt128 lastSetAmount;

    public void SetAmount(UInt128 amount, UInt128 extra = default)
    {
        lastSetAmount = amount;
        SceneObject.SetActive(amount > 0);
        this.amount.Value = prefix + NumberFormats.FormatAmount(format, amount);
        this.extra?.SceneObject.SetActive(extra > 0);
        this.extra?.Value = "+" + NumberFormats.FormatAmount(format, extra);
    }
}
