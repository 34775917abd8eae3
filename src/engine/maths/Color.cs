using System.Globalization;

namespace Drovanite.Engine;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Stays between the two colours, whatever <paramref name="t"/> is.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 (black at 0), lighter above (white at 2).</summary>
    public Color Shade(float amount) => (amount < 1 ? Lerp(Black, this, amount) : Lerp(this, White, amount - 1)).WithAlpha(A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({R:F3}, {G:F3}, {B:F3}, {A:F3})");

    static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
