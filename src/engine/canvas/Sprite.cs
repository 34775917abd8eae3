namespace Drovanite.Engine;

/// <summary>What an <see cref="Image"/> shows. Sprites never change, so objects and runs can share them.</summary>
public abstract record Sprite
{
    /// <summary>How solid the sprite is at a point, drawn at a size. Pictures count as solid all over.</summary>
    public virtual float AlphaAt(Vector2 fromCenter, Vector2 size) => 1;
}

/// <summary>A vector picture, drawn sharp at any size. Pictures are told apart by name.</summary>
public sealed record SvgSprite(string Name, string Source) : Sprite
{
    public bool Equals(SvgSprite? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode();
}

/// <summary>The bytes of a picture file, still or animated.</summary>
public sealed record EncodedSprite(byte[] Bytes) : Sprite
{
    static readonly RunLocal<Func<byte[], PictureInfo?>?> InstalledProber = new();

    /// <summary>Installed by a host that can draw: reads a picture's headers without decoding it.</summary>
    public static ref Func<byte[], PictureInfo?>? Prober => ref InstalledProber.Value;

    /// <summary>Null when the bytes are no picture, when it is too large to show, and in a run that draws nothing.</summary>
    public PictureInfo? Probe() => Prober?.Invoke(Bytes);
}

/// <param name="Seconds">The length of one pass of an animated picture; 0 for a still one.</param>
public readonly record struct PictureInfo(int Width, int Height, float Seconds);

/// <summary>A rectangle with round corners, in its image's colour. A radius of half the size or more makes a pill.</summary>
public sealed record RoundedBox(float Radius) : Sprite
{
    /// <summary>The colour's <see cref="Color.Shade"/> at the top edge, blended down to <see cref="BottomShade"/>.</summary>
    public float TopShade { get; init; } = 1;

    public float BottomShade { get; init; } = 1;

    /// <summary>When above 0, only an outline this wide is drawn, inside the edge.</summary>
    public float Stroke { get; init; }

    /// <summary>The width of a faint light line inside the edge.</summary>
    public float Rim { get; init; }

    /// <summary>How far a darker copy shows below the rectangle, which makes it look thick.</summary>
    public float Lip { get; init; }

    public override float AlphaAt(Vector2 fromCenter, Vector2 size)
    {
        float radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        var intoCorner = Vector2.Abs(fromCenter) - size / 2 + new Vector2(radius);
        return Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius ? 1 : 0;
    }
}

/// <summary>An ellipse, or only its outline when the stroke is above 0.</summary>
public sealed record Oval(float Stroke = 0) : Sprite
{
    public override float AlphaAt(Vector2 fromCenter, Vector2 size) => (2 * fromCenter / size).Length() <= 1 ? 1 : 0;
}

/// <summary>An ellipse that fades evenly from its centre to nothing at its edge: a light, or in a dark colour a shadow.</summary>
public sealed record Glow : Sprite
{
    public override float AlphaAt(Vector2 fromCenter, Vector2 size) => Maths.Clamp01(1 - (2 * fromCenter / size).Length());
}
