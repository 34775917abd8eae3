namespace Currencies;

/// <summary>What one call changes about a <see cref="Lobber"/>'s settings.</summary>
public sealed record LobOverrides
{
    public Template? Projectile;
    public bool OverrideStyle;
    public LobStyle Style = new();
    public bool OverrideDivision;
    public LobDivision Division = new();

    /// <summary>Multiplies the projectile's own scale, or the forced one.</summary>
    public Vector3 InitialScale = Vector3.One;

    public Vector3? ForceScale;
    public bool? ReverseDirection;
    public Transform? From;
    public Transform? To;
    public Action? OnManyComplete;
    public Action<Lob>? OnEachComplete;

    public void OnComplete(Lob lob) => OnEachComplete?.Invoke(lob);
}
