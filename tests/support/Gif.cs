namespace Drovanite.Support;

/// <summary>Writes animated pictures, uncompressed, at 25 frames a second.</summary>
public static class Gif
{
    const int Colors = 128;
    const byte ClearCode = Colors, EndCode = Colors + 1;

    // Clearing the table this often keeps every code one byte long.
    const int RunLength = 120;

    /// <param name="paint">The colour at x and y of a frame, as 0xRRGGBB. There may be 128 different ones in all.</param>
    public static byte[] Encode(int width, int height, int frames, Func<int, int, int, int> paint)
    {
        OrderedDictionary<int, byte> palette = [];
        List<byte> body = [];
        for (int frame = 0; frame < frames; frame++)
        {
            body.AddRange([0x21, 0xF9, 4, 4, 4, 0, 0, 0, 0x2C, 0, 0, 0, 0, .. Pair(width), .. Pair(height), 0, 7]);
            var pixels = Enumerable.Range(0, width * height).Select(i => IndexOf(paint(i % width, i / width, frame)));
            foreach (byte[] run in pixels.Chunk(RunLength)) body.AddRange([(byte)(run.Length + 1), ClearCode, .. run]);
            body.AddRange([1, EndCode, 0]);
        }

        var table = palette.Keys.Concat(new int[Colors - palette.Count])
            .SelectMany(rgb => new[] { (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb });
        return [.. "GIF89a"u8, .. Pair(width), .. Pair(height), 0xF6, 0, 0, .. table, .. body, 0x3B];

        byte IndexOf(int rgb) => palette.TryGetValue(rgb, out byte index) ? index : palette[rgb] = (byte)palette.Count;
    }

    static byte[] Pair(int value) => [(byte)value, (byte)(value >> 8)];
}
