namespace Drovanite.Content;

/// <summary>The tutorial's guides: square pictures, each a bust in a round badge.</summary>
public static class Portraits
{
    public static Sprite Kat { get; } = EmbeddedSvg.Load("kat");
    public static Sprite Zane { get; } = EmbeddedSvg.Load("zane");
    public static Sprite Kobe { get; } = EmbeddedSvg.Load("kobe");
}
