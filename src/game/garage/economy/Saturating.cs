namespace Game.Model;

/// <summary>Arithmetic that stops at the ends of its type, where the plain kind would wrap round or throw.</summary>
public static class Saturating
{
    const float LargestFactor = 1e18f;

    /// <summary>The value to seven significant digits.</summary>
    public static decimal ToDecimal(float value) => float.IsNaN(value) ? 0 : (decimal)Math.Clamp(value, -LargestFactor, LargestFactor);

    public static ulong ToUInt64(UInt128 amount) => ulong.CreateSaturating(amount);

    /// <summary>Truncates; anything below 0 gives 0.</summary>
    public static UInt128 ToAmount(decimal value) => value <= 0 ? 0 : (UInt128)value;

    /// <inheritdoc cref="ToAmount(decimal)"/>
    public static UInt128 ToAmount(double value) => UInt128.CreateSaturating(value);

    public static UInt128 Add(UInt128 a, UInt128 b) => a + UInt128.Min(b, UInt128.MaxValue - a);

    public static UInt128 Multiply(UInt128 a, UInt128 b) => b != 0 && a > UInt128.MaxValue / b ? UInt128.MaxValue : a * b;

    /// <summary>Keeps the sign past the ends: a negative product that overflows is the most negative, and pays nothing.</summary>
    public static decimal Multiply(decimal a, decimal b) =>
        Fits((double)a * (double)b) ? a * b : (a < 0) != (b < 0) ? decimal.MinValue : decimal.MaxValue;

    /// <summary>The value times the factor, that many times: in decimal for as long as a decimal holds it.</summary>
    public static UInt128 Grow(decimal value, decimal factor, int times = 1)
    {
        for (; times > 0; times--, value *= factor)
            if (!Fits((double)value * (double)factor)) return ToAmount((double)value * Math.Pow((double)factor, times));
        return ToAmount(value);
    }

    static bool Fits(double value) => Math.Abs(value) < 7.9e28;
}
