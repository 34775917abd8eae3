/*
 * Looks up the three currencies by name in CurrencyManager on each access, and formats amounts of
 * either integer width through the same formatter.
 */
namespace Game;

/// <summary>The game's three currencies.</summary>
public static class CurrencyExtensions
{
    public static Currency Cash => CurrencyManager.Instance.Get("Cash");
    public static Currency Gems => CurrencyManager.Instance.Get("Gems");
    public static Currency Wrenches => CurrencyManager.Instance.Get("Wrenches");

    public static string CashFormat(this UInt128 amount) => NumberFormats.FormatMassiveAmount(amount);

    public static string CashFormat(this ulong amount) => NumberFormats.FormatMassiveAmount(amount);
}
