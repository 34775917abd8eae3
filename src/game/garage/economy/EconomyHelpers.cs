/*
 * Works out lap times, rewards, prices, experience and level payouts from the active economy's
 * EconomyScaling. The growing values start from a first figure and are multiplied once per car
 * index, level or purchase, with limits where the result would overflow. Lap rewards, base prices
 * and gem prices are kept in run-local dictionaries after their first calculation, so the scaling,
 * overrides and car indexes must be in place before the first read. Upgrades, discounts and
 * purchase counts are applied on top at each call and are not cached.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic;

namespace Game.Model;

/// <summary>
/// The economy's formulas. Each keeps its own kind of arithmetic, since the last digits that players see depend on it.
/// Levels are counted from 0.
/// </summary>
public static class EconomyHelpers
{
    const float ShortestLap = 0.001f;
    const int FirstCashLevel = 10;

    static readonly RunLocal<Dictionary<TravelerItem, decimal>> _lapRewards = new(() => []);
    static readonly RunLocal<Dictionary<int, UInt128>> _basePriceCache = new(() => []);
    static readonly RunLocal<Dictionary<int, UInt128>> _gemPriceCache = new(() => []);

    public static EconomyScaling Scaling => Economy.scaling;

    static TravelerConfig Economy => TravelerSettings.Active;

    /// <summary>In seconds.</summary>
    public static float GetLapTime(TravelerItem car)
    {
        var scaling = Scaling;
        float seconds = scaling.startLapTime;
        for (int i = 0; i < car.index; i++) seconds *= scaling.lapTime;
        seconds /= MergeSubscriptions.Instance.SpeedMult;
        // NaN fails this comparison too, so 0 divided by a SpeedMult of 0 also ends as the
        // shortest lap.
        return seconds >= ShortestLap ? seconds : ShortestLap;
    }

    /// <summary>With the owned track upgrade.</summary>
    public static ulong GetLapReward(TravelerItem car)
    {
        // The cache holds the reward without the upgrade, so a newly bought upgrade counts at the
        // next call.
        if (!_lapRewards.Value.TryGetValue(car, out decimal reward))
        {
            reward = Scaling.startLapReward;
            for (int i = 0; i < car.index; i++) reward = Saturating.Multiply(reward, GetRewardScale(car.index));
            _lapRewards.Value[car] = reward;
        }

        return Saturating.ToUInt64(Saturating.Grow(reward, 1 + Saturating.ToDecimal(Economy.trackUpgrades.Owned?.factor ?? 0)));
    }

    public static decimal GetRewardScale(int index) => Saturating.ToDecimal(Scaling.lapReward);

    /// <summary>For the merge that makes this car.</summary>
    public static long GetXp(TravelerItem car) => Grow(Scaling.baseXp, Scaling.scaleXp, car.index);

    public static long GetLevelSize(int level) => Grow(Scaling.baseLevel, Scaling.scaleLevel, level);

    public static UInt128 GetBasePrice(TravelerItem car) => Cached(_basePriceCache.Value, car, static car =>
    {
        if (car.baseCashOverride != 0) return car.baseCashOverride;
        var growth = Fraction.Get(Saturating.ToDecimal(Scaling.baseCost));
        var price = unchecked((UInt128)Scaling.startBasePrice);
        // An override replaces the running price, so the curve restarts from it: if car 1 costs
        // 500 and growth is 3.1, car 2 costs about 1550 whatever car 0 costs.
        foreach (var cheaper in Economy.travelers.Take(car.index))
            price = Raise(cheaper.baseCashOverride != 0 ? cheaper.baseCashOverride : price, growth);
        return price;
    });

    public static UInt128 GetCurrentPrice(TravelerItem car) => GetCurrentPrice(car, Economy.Pricing.PurchaseCountCash(car));

    public static UInt128 GetCurrentPrice(TravelerItem car, int purchases)
    {
        var growth = Fraction.Get(Saturating.ToDecimal(car.index == 0 ? Scaling.repeatPurchaseFirstCar : Scaling.repeatPurchase));
        var price = GetBasePrice(car);
        // Once a step leaves the price unchanged, all later steps would too, so the loop stops
        // there, as at the largest value. A base price of 0 equals the initial "before" and skips
        // the loop.
        for (UInt128 before = 0; purchases > 0 && price != before; purchases--) (before, price) = (price, Raise(price, growth));
        // A discount of more than the whole price leaves nothing to pay, where a negative share would wrap round.
        return Economy.discounts.Owned is { } discount ? Raise(price, Fraction.Get(Math.Max(0, 1 - Saturating.ToDecimal(discount.factor)))) : price;
    }

    public static UInt128 GetGemPrice(TravelerItem car) => Cached(_gemPriceCache.Value, car, static car =>
    {
        if (car.baseGemOverride != 0) return car.baseGemOverride;
        // The price stays a decimal until the end. From 2 with a factor of 1.333333, car 2 reaches
        // about 3.56 and costs 3; truncating at each step would hold it at 2 for good.
        decimal price = Scaling.startGemPrice;
        foreach (var cheaper in Economy.travelers.Take(car.index))
            price = Saturating.Multiply(
                cheaper.baseGemOverride != 0 ? cheaper.baseGemOverride : price, Saturating.ToDecimal(Scaling.gemCost));
        return Saturating.ToUInt64(Saturating.ToAmount(price));
    });

    public static uint GetPadReward(int level) => level < 10 ? 1u : 0;

    public static uint GetLaneReward(int level) => level < 9 ? 1u : 0;

    /// <summary>
    /// Level 10 pays the base amount itself, as the exponent is then 0; with the default constants
    /// level 11 pays 1,300,000 × 3.1 = 4,030,000.
    /// </summary>
    public static UInt128 GetCashReward(int level) => level < FirstCashLevel
        ? 0
        : Saturating.Grow(Scaling.baseLevelCash, Saturating.ToDecimal(Scaling.scaleLevelCash), level - FirstCashLevel);

    public static UInt128 GetGemReward(int level) => !IsGemLevel(level) ? 0u : level > Scaling.gemsScaleUpAfter ? 5u : 3u;

    /// <summary>
    /// With the default 17 for gemsMoreFrequentAfter, the gem levels are 0, 2, 4, then 7, 10, 13,
    /// 16, then 17, 19, 21 and so on.
    /// </summary>
    public static bool IsGemLevel(int level)
    {
        if (level <= 4) return level % 2 == 0;
        int frequent = Scaling.gemsMoreFrequentAfter;
        return level < frequent ? (level - 1) % 3 == 0 : (level - frequent) % 2 == 0;
    }

    public static bool IsCash([NotNullWhen(true)] this Price? price) => price?.Currency == CurrencyExtensions.Cash;

    public static bool IsGems([NotNullWhen(true)] this Price? price) => price?.Currency == CurrencyExtensions.Gems;

    /// <summary>
    /// A null price counts as an ad buy, just like a price without a currency.
    /// </summary>
    public static bool IsAdBuy([NotNullWhen(false)] this Price? price) => price?.Currency is null;

    /// <summary>
    /// Fractions are dropped only at the end: level 2 takes 350 × 1.75 × 1.75 = 1071.875
    /// experience, which gives 1071.
    /// </summary>
    static long Grow(double value, float factor, int times)
    {
        for (int i = 0; i < times; i++) value *= factor;
        return long.CreateSaturating(value);
    }

    /// <summary>A price too large to scale stays out of reach instead of wrapping round to a bargain.</summary>
    static UInt128 Raise(UInt128 price, Fraction factor) =>
        Saturating.Multiply(price, unchecked((uint)factor.numerator)) == UInt128.MaxValue
            ? UInt128.MaxValue
            : BigMath.Multiply(price, factor);

    /// <summary>
    /// The key is the index alone, so cars whose index is still -1 would share one entry and read
    /// each other's price.
    /// </summary>
    static UInt128 Cached(Dictionary<int, UInt128> cache, TravelerItem car, Func<TravelerItem, UInt128> compute) =>
        cache.TryGetValue(car.index, out var price) ? price : cache[car.index] = compute(car);
}
