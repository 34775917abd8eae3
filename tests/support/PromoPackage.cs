/*
 * Builds zip packages in memory, each with three generated GIFs and a Manifest.json. Of writes a
 * manifest from ids and passes it to WithManifest, which adds the shared art. The pictures come
 * from small functions that give a colour for a point, or null where the layer behind shows
 * through.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Drovanite.Support;

/// <summary>Packages that promote a made-up game, in which a round frog hops across a pond.</summary>
public static class PromoPackage
{
    public const string Title = "Plimble Pond";
    /// <summary>
    /// Gif.Encode is not given this length, so changing it here leaves the clip as it is. Over 20
    /// frames it comes to 0.04 s a frame.
    /// </summary>
    public const float ClipSeconds = 0.8f;

    const int Frames = 20;
    const int Shore = 100;

    /// <summary>
    /// Must stay above Art: static fields are set in the order they are written, and painting Art
    /// already reads these colours.
    /// </summary>
    static readonly int[] Sky = [0x2B2A72, 0x46358A, 0x6A429B, 0x98509F, 0xC9629A, 0xF2808C, 0xFFA784, 0xFFCE8A];

    static readonly (string, byte[])[] Art =
    [
        ("clip.gif", PixelArt(Frames, (x, y, frame) => Hop(x, y, (float)frame / Frames))),
        ("outro.gif", PixelArt(1, (x, y, _) => CloseUp((x - 45) / 2.4f, (y - 98) / 2.4f) ?? Pond(x, y))),
        ("tag.gif", Gif.Encode(120, 120, 1, (x, y, _) => Frog((x / 4 - 14.5f) / 1.1f, (y / 4 - 17) / 1.1f) ?? Sky[^1])),
    ];

    public static byte[] Of(params string[] ids) => WithManifest(JsonSerializer.Serialize(new
    {
        Promos = ids.Select(id => new
        {
            id,
            name = Title,
            genre = new { Id = "arcade", Tag = "tag.gif" },
            videos = new { video480 = "clip.gif" },
            outro = "outro.gif",
        }),
    }));

    public static byte[] WithManifest(string manifest, params (string Name, byte[] Bytes)[] extras)
    {
        var file = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes are taken only
        // after this block.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in Art.Concat(extras).Append(("Manifest.json", Encoding.UTF8.GetBytes(manifest))))
            {
                // Create mode allows one open entry at a time, hence the disposal on each pass. An
                // extra named like a picture becomes a second entry and replaces nothing.
                using var entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(bytes);
            }
        }

        return file.ToArray();
    }

    /// <summary>The document that sends the game to "package" on the server that was asked for it.</summary>
    public static LoopbackServer.Reply Metadata(LoopbackServer.Request request, int version = 1) => LoopbackServer.Reply.Text($$"""
        {
          "version": {{version}},
          "downloads": { "android": "http://{{request.Headers["Host"]}}/package" },
          "excludes": { "android": ["barred"] }
        }
        """);

    static byte[] PixelArt(int frames, Func<int, int, int, int> paint) =>
        Gif.Encode(270, 480, frames, (x, y, frame) => paint(x / 3, y / 3, frame));

    /// <summary>
    /// The frog's centre rises from 118 to 70.5 at half time, as 190 * 0.5 * 0.5 is 47.5. Pads
    /// stand 45 apart and drift 45 to the left over the clip, so the last frame leads back into the
    /// first.
    /// </summary>
    static int Hop(int x, int y, float time) =>
        Frog(x - 45, y - 118 + 190 * time * (1 - time)) ?? Pad((x + 45 * time + 22.5f) % 45 - 22.5f, y - 128) ?? Pond(x, y);

    static int? CloseUp(float x, float y) => Frog(x, y) ?? Pad(x, y - 10);

    static int? Frog(float x, float y)
    {
        // One half is worked out and mirrored. The first ellipse that fits wins, so the tests run
        // from front to back.
        x = MathF.Abs(x);
        if (Inside(x - 6, y + 8, 1.6f, 1.9f)) return 0x16203A;
        if (Inside(x - 6, y + 8, 3.3f, 3.3f)) return 0xFFFFFF;
        if (Inside(x, y + 2.6f, 5.5f, 3.2f) && y > -2) return 0x8E2F4F;
        if (Inside(x - 8.5f, y + 1, 1.8f, 1.2f)) return 0xFF9BB0;
        if (Inside(x, y - 6, 7, 3.6f)) return 0xE6F7B2;
        if (Inside(x, y, 12, 10) || Inside(x - 6, y + 8, 4.8f, 4.8f)) return 0x7EDB5A;
        return Inside(x - 9, y - 9, 4.5f, 2) ? 0x55B548 : null;
    }

    static int? Pad(float x, float y) => Inside(x, y, 16, 4) ? 0x2E9E6B : Inside(x, y - 1.5f, 16.5f, 4.5f) ? 0x1B6B5A : null;

    static int Pond(int x, int y)
    {
        if (y >= Shore) return y % 5 == 0 && (x + y * y / 3) % 31 < 9 ? 0x6FB7E0 : y < Shore + 14 ? 0x3A7BBF : 0x2A5FA5;
        if (y > Shore - 9 + 4 * MathF.Sin(x / 9f)) return 0x1F3B63;
        if (y > Shore - 20 + 7 * MathF.Sin(x / 15f + 2)) return 0x5B4A8F;
        if (Inside(x - 68, y - 26, 10, 10)) return 0xFFF3C9;
        // Every other pixel changes colour 3 rows early, which softens the bands. At x 87, y 86
        // that gives 89 / 11 = 8, past the last index 7, hence the Min.
        return y < 44 && (x * x * 7 + y * y * 13 + x * y) % 149 == 0 ? 0xFFFFFF : Sky[Math.Min((y + (x + y) % 2 * 3) / 11, Sky.Length - 1)];
    }

    static bool Inside(float x, float y, float radiusX, float radiusY) => new Vector2(x / radiusX, y / radiusY).LengthSquared() <= 1;
}
