namespace Currencies;

/// <summary>One icon's flight, and the part of an amount that it carries.</summary>
public readonly struct Lob(SceneObject projectile, ulong amount, LobStyle? style = null, object? payload = null)
{
    public string Id { get; } = Guid.NewGuid().ToString();
    public ulong Amount { get; } = amount;
    public LobStyle Style { get; } = style ?? LobStyle.Standard;
    public SceneObject Projectile { get; } = projectile;
    public object? Payload { get; } = payload;
}

public sealed class LobEvent : Signal<Lob>;

public sealed record LobStyle
{
    /// <summary>Seconds of game time.</summary>
    public float Duration = 0.4f;

    /// <summary>Backs away before it shoots to the target, where it would otherwise fly at an even speed.</summary>
    public bool Elastic = true;

    /// <summary>For flights that can vary how far they back away. The classic one does not.</summary>
    public float Elasticity = 0.5f;

    public static LobStyle Standard => new();
}
