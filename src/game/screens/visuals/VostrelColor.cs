using System.Globalization;

namespace Vostrel;

public static class VostrelColor
{
    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading hash sign. Throws on anything that is not hexadecimal.</summary>
    public static Color ToColor(this string color)
    {
        if (color.StartsWith('#')) color = color[1..];
        uint rgba = uint.Parse(color.Length == 6 ? color + "FF" : color, NumberStyles.HexNumber);
        return Color.Rgb((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f);
    }
}
