namespace Vostrel;

/// <summary>Makes its object's button hand out money.</summary>
public sealed class MoneyButton : Component
{
    public Price[] Grants = [];

    protected override void OnWake() => Require<Button>().OnClick.Add(Grant);

    void Grant()
    {
        foreach (var price in Grants) price.Currency.OrNull()?.Add(price.GetAmount()).AndSave();
    }
}
