namespace Game.Screens;

/// <summary>Writes an amount into its object's text. It is always written at once, animated or not.</summary>
public sealed class TextAmountLerping : Component
{
    public string Format = "x{0}";
    public string NumberType = "N0";
    public float Duration = 1;

    public Text Text => field ??= Require<Text>();

    public void SetAmount(ulong amount, bool animated) => Text.Value = string.Format(Format, amount.ToString(NumberType));
}
