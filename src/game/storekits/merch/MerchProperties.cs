namespace Merch;

/// <summary>How an item looks, or a group's items by default.</summary>
public sealed record MerchProperties
{
    public MerchDisplayPreset? DisplayPreset;
    public bool HasColor;
    public Color Color;
    public Sprite? Sprite;
    public Material? Material;
    public Palette? Texture;
    public Template? Template;
}

/// <summary>A pose for an item's display object.</summary>
public sealed class MerchDisplayPreset : Asset
{
    public Vector3 Position;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 Rotation;

    public Vector3 Scale = Vector3.One;
    public bool FreezeRotation;
    public bool HideLocked;
}

public interface IMerchProperty
{
    bool IsEnabled { get; }
}

/// <summary>One look that can be switched on by itself.</summary>
public record MerchProperty : IMerchProperty
{
    public bool Enabled;

    public bool IsEnabled => Enabled;
}

public sealed record MerchPropertyColor(Color Color) : MerchProperty;

public sealed record MerchPropertyMaterial(Material? Material) : MerchProperty;

public sealed record MerchPropertyTemplate(Template? Template) : MerchProperty;

public sealed record MerchPropertySprite(Sprite? Sprite) : MerchProperty;

public sealed record MerchPropertyTexture(Palette? Texture) : MerchProperty;
