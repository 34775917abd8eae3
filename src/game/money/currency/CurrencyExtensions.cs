/*
 * Picks a currency's icon, preferring the small one, then the coloured, then the plain, and gives
 * null without any.
 */
namespace Currencies;

public static class CurrencyExtensions
{
    public static Sprite? BestSprite(this Currency currency) =>
        currency.SpecialSprite("small") ?? currency.ColorSprite ?? currency.PlainSprite;
}
