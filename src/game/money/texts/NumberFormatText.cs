/*
 * Checks the text each late frame and rewrites it if it parses as a long; other text stays as it
 * is.
 */
namespace Currencies;

/// <summary>Reformats whatever plain number is written into its object's text.</summary>
public sealed class NumberFormatText : Component
{
    public NumberFormats.Format format;

    [Bind] Text _text = null!;
    (string?, NumberFormats.Format) _settled;

    protected override void OnWake() => this.Bind();

    protected override void OnLateFrame()
    {
        if (_settled == (_text.Value, format)) return;
        if (long.TryParse(NumberFormats.SanitizeNumber(_text.Value), out long amount))
            _text.Value = NumberFormats.FormatAmount(format, amount);
        // Stored after the rewrite, so its own output isn't taken for new input.
        _settled = (_text.Value, format);
    }
}
