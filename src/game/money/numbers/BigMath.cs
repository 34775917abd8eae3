namespace Currencies;

/// <summary>Scaling of amounts. Remainders are dropped, and products wrap like every 128-bit product.</summary>
public static class BigMath
{
    /// <summary>Only the low 32 bits of both terms count, which covers any single-precision factor from 0.001 up.</summary>
    public static UInt128 Multiply(UInt128 amount, Fraction fraction) => amount * (uint)fraction.numerator / (uint)fraction.denominator;

    public static UInt128 Multiply(UInt128 amount, decimal factor) => Multiply(amount, Fraction.Get(factor));

    /// <summary>Turns the fraction over, since a decimal reciprocal such as a third would not fit its 32 bits.</summary>
    public static UInt128 Divide(UInt128 amount, decimal divisor)
    {
        var (numerator, denominator) = Fraction.Get(divisor);
        return Multiply(amount, new Fraction(denominator, numerator));
    }

    extension(UInt128)
    {
        /// <summary>Moves in whole percents of the distance.</summary>
        public static UInt128 Lerp(UInt128 a, UInt128 b, float norm)
        {
            if (norm == 1) return b;
            uint percent = (uint)MathF.Max(0, norm * 100);
            return b >= a ? a + (b - a) * percent / 100 : a - (a - b) * percent / 100;
        }
    }
}
