/*
 * Decodes a still or animated picture with Skia's codec, one frame at a time into a single reused
 * bitmap. The constructor reads only the header and the frame table, and leaves Size at zero if
 * the picture is unreadable or over the limits. FrameAt turns a time into a frame number, and
 * Paint has Decode bring the bitmap to that frame. Playing forwards is cheap because Decode builds
 * on the frame it already holds.
 */
using SkiaSharp;

namespace Drovanite.Desktop;

/// <summary>A picture file from outside. Only one frame of it is ever held decoded.</summary>
sealed class EncodedArtwork : Artwork
{
    const int MostPixels = 2048 * 2048;
    const int MostFrames = 1000;

    // Files that ask for no delay between frames are, by custom, played at ten a second.
    const int ShortestDelay = 20;
    const int CustomaryDelay = 100;

    readonly SKCodec? _codec;
    readonly SKCodecFrameInfo[] _frames = [];
    readonly int _milliseconds;
    SKBitmap? _bitmap;
    int _decoded = -1;

    public EncodedArtwork(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        _codec = SKCodec.Create(data);
        // The product is taken as long, since a header can claim sides whose area overflows an
        // int.
        if (_codec is not { Info: var info } || (long)info.Width * info.Height > MostPixels || _codec.FrameCount > MostFrames) return;
        Size = new(info.Width, info.Height);
        if (_codec.FrameCount > 1) _frames = _codec.FrameInfo;
        _milliseconds = _frames.Sum(Delay);
    }

    public override Vector2 Size { get; }
    /// <summary>
    /// Zero until the first frame is decoded, then four bytes a pixel: 40,000 for 100 by 100.
    /// </summary>
    public override long Bytes => _bitmap?.ByteCount ?? 0;
    public override bool IsAnimated => _frames.Length > 1;

    public static PictureInfo? Probe(byte[] bytes)
    {
        using var artwork = new EncodedArtwork(bytes);
        return artwork.Size == Vector2.Zero ? null : new((int)artwork.Size.X, (int)artwork.Size.Y, artwork._milliseconds / 1000f);
    }

    public override int FrameAt(float seconds)
    {
        // A still picture has no frame table and so a total of zero, which must not reach the
        // remainder below. The negated test also catches NaN.
        if (_milliseconds == 0 || !(seconds > 0)) return 0;
        int frame = 0;
        // With delays of 100 and 50 ms, 0.25 s is 250 % 150 = 100. That uses up the first delay
        // exactly, so frame 1 is shown. The remainder is less than the sum of the delays, so the
        // index stays inside the table.
        for (long left = (long)(seconds * 1000) % _milliseconds; left >= Delay(_frames[frame]); frame++) left -= Delay(_frames[frame]);
        return frame;
    }

    public override void Dispose()
    {
        _bitmap?.Dispose();
        _codec?.Dispose();
    }

    protected override void Paint(SKCanvas canvas, int frame)
    {
        using var image = SKImage.FromBitmap(Decode(frame));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>
    /// A delay of 10 ms becomes 100. The cap of ten minutes, over at most 1000 frames, keeps the
    /// sum at 600,000,000, within an int.
    /// </summary>
    static int Delay(SKCodecFrameInfo frame) => frame.Duration < ShortestDelay ? CustomaryDelay : Math.Min(frame.Duration, 600_000);

    SKBitmap Decode(int frame)
    {
        _bitmap ??= new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (frame == _decoded) return _bitmap;

        // Without the frame that this one is drawn over, the codec works its way up from the start.
        if (_decoded >= 0 && _frames[frame].RequiredFrame > _decoded) Decode(_frames[frame].RequiredFrame);
        // The codec may draw over the bitmap only if it holds the very frame that this one needs.
        // Otherwise the bitmap is cleared, and -1 tells the codec that no earlier frame is there.
        bool continues = frame > 0 && _decoded >= 0 && _frames[frame].RequiredFrame == _decoded;
        if (!continues) _bitmap.Erase(SKColors.Transparent);
        _codec!.GetPixels(_bitmap.Info, _bitmap.GetPixels(), new SKCodecOptions(frame, continues ? _decoded : -1));
        _decoded = frame;
        return _bitmap;
    }
}
