using System.Globalization;

namespace Vostrel;

public static class VostrelColor
{
    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static Color ToColor(this string color)
    {
        string digits = color.StartsWith('#') ? color[1..] : color;
        uint rgba = uint.Parse(digits.Length == 6 ? digits + "FF" : digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.Rgb((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f);
    }
}
