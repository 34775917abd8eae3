namespace Buyables;

/// <summary>Fills a container, once, with a listing for each buyable that passes its query.</summary>
public sealed class BuyableCollection : Component
{
    public required Transform Container;
    public BuyableManager? Manager;
    public required Template<BaseBuyableListing> ListingTemplate;

    /// <summary>A first tap selects a listing, and a second equips its buyable if that is owned.</summary>
    public bool Selectable;

    public bool ShowLocked;
    public AudioClip? OnPurchase;
    public AudioClip? OnEquip;
    public readonly BaseBuyableListing.BuyableEvent OnSelect = new();
    public BuyableQueryUi Query = new();

    public void Refresh()
    {
        Container.DestroyAllChildren();
        foreach (var buyable in Manager?.Buyables(Query.ToQuery()) ?? []) AddListing(buyable);
    }

    public void Select(BaseBuyableListing listing)
    {
        if (listing is { Selected: true, Buyable.Acquired: true })
        {
            // Something owned that can't be worn stays selected, and a tap on it is no error.
            if (listing.Buyable.Equippable) listing.Buyable.Equipped = true;
            return;
        }

        foreach (var child in Container.SceneObject.Children)
            if (child.Get<BaseBuyableListing>() is { } other) other.Select(other == listing);
        OnSelect.Invoke(listing.Buyable);
    }

    protected override void OnEnabled()
    {
        Manager?.OnAcquireChanged += PlayPurchase;
        Manager?.OnEquipChanged += PlayEquip;
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnDisabled()
    {
        Manager?.OnAcquireChanged -= PlayPurchase;
        Manager?.OnEquipChanged -= PlayEquip;
    }

    void AddListing(Buyable buyable)
    {
        var listing = ListingTemplate.Place(Container);
        var place = listing.Transform;
        (place.LocalPosition, place.LocalRotation, place.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        listing.Configure(buyable, selected: buyable.Equipped);
        if (Selectable) listing.OnClick += (_, _) => Select(listing);
        if (buyable.Equipped) OnSelect.Invoke(buyable);
    }

    void PlayPurchase(object? sender, EventArgs args) => SfxOneShot.Instance.OrNull()?.Play(OnPurchase);

    void PlayEquip(object? sender, EventArgs args) => SfxOneShot.Instance.OrNull()?.Play(OnEquip);
}
