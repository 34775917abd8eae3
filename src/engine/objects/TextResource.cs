namespace Drovanite.Engine;

/// <summary>A text that ships with the build, found by its name.</summary>
public sealed class TextResource : Asset
{
    public required string Text { get; init; }
}
