namespace Vostrel;

public static class Colors
{
    /// <summary>The colour as log mark-up takes it. Unlike <see cref="Color.ToHex"/>, this truncates.</summary>
    public static string LogString(this Color color) => $"#{LowByte(color.R):X2}{LowByte(color.G):X2}{LowByte(color.B):X2}";

    public static Color Alpha(this Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    static byte LowByte(float channel) => (byte)(uint)(channel * 255);
}
