namespace Buyables;

/// <summary>Dresses a component of its object in what a catalogue has equipped. With nothing to wear, it keeps the look it has.</summary>
public abstract class EquippedLook : Component
{
    public BuyableManager? Manager;

    protected abstract void Dress();

    protected override void OnWake()
    {
        BindUtils.Bind(this);
        Manager?.OnEquipChanged += OnEquip;
        Dress();
    }

    protected override void OnDestroyed() => Manager?.OnEquipChanged -= OnEquip;

    void OnEquip(object? sender, EventArgs args) => Dress();
}

public sealed class EquippedIcon : EquippedLook
{
    [Bind] Image _image = null!;

    public void UpdateSprite()
    {
        if (Manager?.SingleEquipped?.Icon is { } icon) _image.Sprite = icon;
    }

    protected override void Dress() => UpdateSprite();
}

public sealed class EquippedMaterial : EquippedLook
{
    /// <summary>Follows this tag's equipped buyable, and not the whole catalogue's.</summary>
    public BuyableTag? Tag;

    [Bind] MeshRenderer _renderer = null!;

    public void Refresh()
    {
        var source = Tag is null ? Manager?.SingleEquipped : Manager?.GetForTag(Tag);
        if (source?.Material is { } material) _renderer.Material = material;
    }

    protected override void Dress() => Refresh();
}

public sealed class EquippedTexture : EquippedLook
{
    public void UpdateTexture()
    {
        if (Manager?.SingleEquipped?.Texture is { } texture) Require<Renderer>().Material.MainTexture = texture;
    }

    protected override void Dress() => UpdateTexture();
}
