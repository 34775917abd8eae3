/*
 * Turns amounts into grouped or abbreviated text and reads such text back. Formatting divides by
 * 1000 until the number is short enough, counting the steps as a Suffix; parsing finds the suffix
 * again and multiplies by the same power. Text copied from the screen must go through
 * SanitizeNumber first. Digits dropped by the division don't come back: 1,234,567 shows as
 * "1,234K" and is read as 1,234,000.
 */
using System.Globalization;

namespace Currencies;

/// <summary>Amounts as players read them ("1,234K"), and back.</summary>
public static class NumberFormats
{
    public enum Format { None, Thousands, MassiveAmount }

    /// <summary>Each value is the power of 1000 that its name stands for.</summary>
    public enum Suffix { None, K, M, B, T, Q, Qt, Sx, Sp, Oc, N, D, Ud, Dd, Td, Qd, Qnd, Sxd, Spd, Ocd, Nvd, Vgt }

    /// <summary>
    /// 100,000 is still written out, while 100,001 becomes "100K".
    /// </summary>
    const uint LargestInFull = 100_000;

    public static string FormatAmount(Format format, long amount) =>
        format == Format.MassiveAmount ? FormatMassiveAmount(amount) : FormatThousands(amount);

    public static string FormatAmount(Format format, UInt128 amount) =>
        format == Format.MassiveAmount ? FormatMassiveAmount(amount) : FormatThousands(amount);

    public static string FormatThousands(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string FormatThousands(UInt128 amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Negative amounts are never abbreviated, which also keeps them out of the unsigned cast.
    /// </summary>
    public static string FormatMassiveAmount(long amount) => amount < 0 ? FormatThousands(amount) : FormatMassiveAmount((UInt128)amount);

    public static string FormatMassiveAmount(UInt128 amount)
    {
        var suffix = Suffix.None;
        // 123,456,789 first becomes 123,456, still above the limit, and then 123 with suffix M.
        // Each division rounds down.
        for (; amount > LargestInFull; suffix++) amount /= 1000;
        // Twelve divisions are the most a UInt128 can need, from about 10^38 up, so this is the
        // last suffix before the type itself overflows.
        if (suffix == Suffix.Ud && VostrelRemote.IsProd()) Tracking.Report("Running out of numbers");
        return FormatThousands(amount) + SuffixText(suffix);
    }

    /// <summary>Prepares a shown text for the parsers, which take neither group separators nor a label's "$" and "x".</summary>
    public static string SanitizeNumber(string text) => text.ToLowerInvariant().Replace(",", "").Replace("$", "").Replace("x", "");

    public static bool TryParse(string text, Format format, out long amount) =>
        format == Format.MassiveAmount ? TryParseMassiveAmount(text, out amount) : TryParsePlain(text, out amount);

    public static bool TryParse(string text, Format format, out UInt128 amount) =>
        format == Format.MassiveAmount ? TryParseMassiveAmount(text, out amount) : TryParsePlain(text, out amount);

    /// <summary>Reads suffixes of one letter only.</summary>
    public static bool TryParseMassiveAmount(string text, out long amount)
    {
        bool parsed = TryParsePlain(WithoutSuffix(text, out var multiplier), out amount);
        // A failed parse leaves 0, which stays 0 here.
        amount *= (long)multiplier;
        return parsed;
    }

    /// <inheritdoc cref="TryParseMassiveAmount(string, out long)"/>
    public static bool TryParseMassiveAmount(string text, out UInt128 amount)
    {
        bool parsed = TryParsePlain(WithoutSuffix(text, out var multiplier), out amount);
        amount *= multiplier;
        return parsed;
    }

    static string SuffixText(Suffix suffix) => suffix == Suffix.None ? "" : Enum.GetName(suffix) ?? "???";

    /// <summary>A last letter that ends no suffix stays in the text, so that its parse fails.</summary>
    static string WithoutSuffix(string text, out UInt128 multiplier)
    {
        multiplier = 1;
        if (text is not [.., var last] || !char.IsLetter(last)) return text;
        for (var suffix = Suffix.K; suffix <= Suffix.Vgt; suffix++)
        {
            multiplier *= 1000;
            // Compares only the last letter, lowest power first. "5Qt" therefore matches T and
            // leaves "5Q", which fails to parse.
            if (char.ToLowerInvariant(SuffixText(suffix)[^1]) == char.ToLowerInvariant(last)) return text[..^1];
        }

        return text;
    }

    /// <summary>
    /// Accepts a sign and outer spaces but no decimal point, so "1.5K" fails.
    /// </summary>
    static bool TryParsePlain(string text, out long amount) => long.TryParse(text, CultureInfo.InvariantCulture, out amount);

    /// <summary>A negative number wraps.</summary>
    static bool TryParsePlain(string text, out UInt128 amount)
    {
        if (UInt128.TryParse(text, CultureInfo.InvariantCulture, out amount)) return true;
        // Reached by negatives, by text that is no number and by values too large for 128 bits;
        // the last two fail here as well and give 0.
        bool parsed = Int128.TryParse(text, CultureInfo.InvariantCulture, out var negative);
        amount = (UInt128)negative;
        return parsed;
    }
}
