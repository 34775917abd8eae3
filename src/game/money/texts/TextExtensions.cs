namespace Currencies;

/// <summary>Amounts in any text. Each <c>format</c> is a composite format whose {0} is the amount's own text.</summary>
public static class TextExtensions
{
    [ProcessWide] public static readonly Curve Curve = Curve.EaseInOut();

    public static void SetAmount(this Text text, string format, NumberFormats.Format numberType, long amount) =>
        text.Value = string.Format(format, NumberFormats.FormatAmount(numberType, amount));

    public static void SetAmount(this Text text, string format, NumberFormats.Format numberType, UInt128 amount) =>
        text.Value = string.Format(format, NumberFormats.FormatAmount(numberType, amount));

    public static void SetAmount(this Text text, string format, string numberType, long amount) =>
        text.Value = string.Format(format, amount.ToString(numberType));

    public static void SetAmount(this Text text, string format, string numberType, UInt128 amount) =>
        text.Value = string.Format(format, amount.ToString(numberType));

    /// <summary>Counts from the amount that the text shows, or from 0 if that can't be read back.</summary>
    public static IEnumerator LerpAmount(this Text text, string format, NumberFormats.Format numberType, UInt128 to, float duration)
    {
        yield return Count(ShownAmount(text, numberType), to, duration, Curve, amount => text.SetAmount(format, numberType, amount));
    }

    /// <inheritdoc cref="LerpAmount(Text, string, NumberFormats.Format, UInt128, float)"/>
    public static IEnumerator LerpAmount(this Text text, string format, string numberType, UInt128 to, float duration)
    {
        var from = ShownAmount(text, NumberFormats.Format.None);
        yield return Count(from, to, duration, Curve, amount => text.SetAmount(format, numberType, amount));
    }

    /// <summary>Runs on real time, and hands over the first value and each one that differs from the last.</summary>
    internal static IEnumerator Count(UInt128 from, UInt128 to, float duration, Curve curve, Action<UInt128> show)
    {
        double start = Clock.RealTime;
        UInt128? shown = null;
        while (true)
        {
            float elapsed = (float)(Clock.RealTime - start);
            bool over = elapsed >= duration;
            var amount = UInt128.Lerp(from, to, curve.Evaluate(over ? 1 : elapsed / duration));
            if (amount != shown) show(amount);
            shown = amount;
            if (over) yield break;
            yield return null;
        }
    }

    static UInt128 ShownAmount(Text text, NumberFormats.Format format) =>
        NumberFormats.TryParse(NumberFormats.SanitizeNumber(text.Value), format, out UInt128 amount) ? amount : 0;
}
