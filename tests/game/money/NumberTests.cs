/*
 * Checks how amounts are shortened for display, read back from text and scaled by decimals. The
 * formatting cases cut digits without rounding, and the parsing cases take shown text back to a
 * UInt128. Scaling goes through Fraction, which turns a decimal into integers so that 128-bit
 * amounts keep their precision. Big() lets the cases write large amounts with an exponent.
 */
using static Currencies.NumberFormats;

namespace Drovanite.Tests;

public class NumberTests
{
    /// <summary>
    /// Up to 100,000 an amount is shown whole. Above that, thousands are cut off until the rest is
    /// no larger: 100000999 becomes 100000, which stays as "100,000K".
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("100000", "100,000")]
    [InlineData("100001", "100K")]
    [InlineData("999999", "999K")]
    [InlineData("1000000", "1,000K")]
    [InlineData("100000999", "100,000K")]
    [InlineData("1e15", "1,000T")]
    [InlineData("1e21", "1,000Qt")]
    [InlineData("1e33", "1,000N")]
    [InlineData("1e38", "100,000D")]
    public void An_amount_is_cut_to_six_digits_and_a_suffix(string amount, string shown) =>
        Assert.Equal(shown, FormatAmount(Format.MassiveAmount, Big(amount)));

    [Fact]
    public void Signed_amounts_and_the_plain_formats_are_grouped()
    {
        Assert.Equal("9,223Q", FormatMassiveAmount(long.MaxValue));
        // A negative amount is grouped but not shortened, whatever its size.
        Assert.Equal("-1,234,567", FormatMassiveAmount(-1234567));
        Assert.Equal("1,234,567", FormatAmount(Format.None, Big("1234567")));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_last_suffix_is_reported_in_production_only(bool developer, int reports)
    {
        using var player = Player.Start(Setup.Bare() with { Developer = developer });
        Assert.Equal("100Ud", FormatMassiveAmount(Big("100001e33")));
        Assert.Equal("340Ud", FormatMassiveAmount(UInt128.MaxValue));
        Assert.Equal(reports, player.TakeExceptions().Count(entry => entry.Message.Contains("Running out of numbers")));
    }

    /// <summary>
    /// Signs such as "$" and "," are dropped before parsing. A minus wraps around, so -5 reads as
    /// 2^128 - 5, while 2^128 itself does not fit and is refused.
    /// </summary>
    [Theory]
    [InlineData("$1,234X", "1234")]
    [InlineData("12K", "12000")]
    [InlineData("4T", "4e12")]
    [InlineData("7Q", "7e15")]
    [InlineData("2N", "2e30")]
    [InlineData("5D", "5e33")]
    [InlineData(" -5 ", "340282366920938463463374607431768211451")]
    [InlineData("5Qt", null)]
    [InlineData("5Sx", null)]
    [InlineData("1.5K", null)]
    [InlineData("K", null)]
    [InlineData("", null)]
    [InlineData("340282366920938463463374607431768211456", null)]
    public void A_shown_amount_is_read_back(string shown, string? amount)
    {
        Assert.Equal(amount is not null, TryParse(SanitizeNumber(shown), Format.MassiveAmount, out UInt128 parsed));
        Assert.Equal(Big(amount ?? "0"), parsed);
    }

    [Fact]
    public void A_decimal_becomes_an_unreduced_fraction()
    {
        // The denominator follows the digits after the point, even zeros, so 0.000 gives 0/1000.
        Assert.Equal([new(115, 100), new(-25, 10), new(7, 1), new(0, 1000)], new[] { 1.15m, -2.5m, 7m, 0.000m }.Select(Fraction.Get));
        Assert.Equal(new Fraction((Int128)decimal.MaxValue, 1), Fraction.Get(decimal.MaxValue));
        Assert.NotEqual(new Fraction(1, 2), new Fraction(2, 4));
    }

    [Fact]
    public void Scaling_multiplies_first_and_drops_the_remainder()
    {
        Assert.Equal(1150u, BigMath.Multiply(1000, (decimal)1.15f));
        Assert.Equal(499u, BigMath.Multiply(999, 0.5m));
        // Converting the float keeps seven digits, 1.333333, and that is the factor expected here.
        Assert.Equal(Big("1333333e24"), BigMath.Multiply(Big("1e30"), (decimal)(4f / 3)));
        // 115 times the largest value wraps to MaxValue - 114 before the division by 100.
        Assert.Equal((UInt128.MaxValue - 114) / 100, BigMath.Multiply(UInt128.MaxValue, 1.15m));
        Assert.Equal(333u, BigMath.Divide(1000, 3));
    }

    /// <summary>
    /// The share is cut to whole percents, so 0.999 counts as 99. Below 0 it stops at the start,
    /// but above 1 it runs on past the end.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0.5f, 500)]
    [InlineData(1000, 0, 0.25f, 750)]
    [InlineData(0, 1000, 0.999f, 990)]
    [InlineData(7, 1000, -1, 7)]
    [InlineData(7, 1000, 1, 1000)]
    [InlineData(0, 1000, 1.5f, 1500)]
    public void Lerp_moves_in_whole_percents(uint from, uint to, float norm, uint expected) =>
        Assert.Equal(expected, UInt128.Lerp(from, to, norm));

    static UInt128 Big(string text) => UInt128.Parse(text, System.Globalization.NumberStyles.AllowExponent);
}
