namespace Spawn;

/// <summary>Marks a part of a platform that is shown only by chance.</summary>
public sealed class PlatformDecoration : Component
{
    /// <summary>From 0 to 1.</summary>
    public float chance;
}
