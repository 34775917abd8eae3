/*
 * Holds a decimal as a whole numerator over a power of ten, so that BigMath can scale amounts in
 * integer arithmetic.
 */
namespace Currencies;

/// <summary>Kept as given, never reduced: 1/2 and 2/4 are not equal.</summary>
public readonly record struct Fraction(Int128 numerator, Int128 denominator)
{
    /// <summary>
    /// 1.50m has mantissa 150 and scale 2, which gives 150/100.
    /// </summary>
    public static Fraction Get(decimal value)
    {
        Span<int> bits = stackalloc int[4];
        decimal.GetBits(value, bits);
        var mantissa = new Int128((uint)bits[2], (ulong)(uint)bits[1] << 32 | (uint)bits[0]);
        return new(decimal.IsNegative(value) ? -mantissa : mantissa, (Int128)Math.Pow(10, value.Scale));
    }

    public override int GetHashCode() => Fold(numerator) * 397 ^ Fold(denominator);

    static int Fold(Int128 value) => (int)(value ^ value >> 32 ^ value >> 64 ^ value >> 96);
}
