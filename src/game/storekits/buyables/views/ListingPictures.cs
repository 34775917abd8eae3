using Physic;

namespace Buyables;

/// <summary>On a buyable's template: sets the spawned object up for where it appears.</summary>
public abstract class StoreListable : Component
{
    public abstract void ConfigureForStore(Buyable buyable, bool showGear);

    public abstract void ConfigureForPlay(Buyable buyable);
}

/// <summary>Draws the buyable of the <see cref="BuyableListing"/> on its object.</summary>
public abstract class ListingCompanion : Component
{
    BuyableListing _listing = null!;

    protected override void OnWake()
    {
        _listing = Require<BuyableListing>();
        _listing.OnUpdateBuyable.Add(Draw);
        if (_listing.Buyable is { } configured) Draw(configured);
    }

    protected abstract void Draw(Buyable buyable);
}

public sealed class BuyableListing2D : ListingCompanion
{
    public required Image Icon;

    protected override void Draw(Buyable buyable) => Icon.Sprite = buyable.Icon;
}

public sealed class BuyableListing3D : ListingCompanion
{
    public required MeshRenderer Mesh;
    public required ConstantRotation Rotation;

    /// <summary>What takes the buyable's mesh. A renderer holds its own, so this is <see cref="Mesh"/> unless it is set.</summary>
    public MeshRenderer? Filter;

    protected override void Draw(Buyable buyable)
    {
        if (buyable.Mesh is { } shape) (Filter ?? Mesh).Mesh = shape;
        Mesh.Material.MainTexture = buyable.Texture;
        ListingModel.Pose(Mesh.Transform, Rotation, buyable, fullSize: buyable.Equipped);
    }
}

public sealed class BuyableListingTemplate : ListingCompanion
{
    public required Transform Parent;
    public required ConstantRotation Rotation;

    protected override void Draw(Buyable buyable) => ListingModel.Spawn(Parent, Rotation, buyable, fullSize: buyable.Equipped);
}

/// <summary>A listing that sells nothing: it shows its buyable's template, larger while it is selected.</summary>
public sealed class BuyableListingTemplateNg : BaseBuyableListing
{
    public required Transform Parent;
    public required ConstantRotation Rotation;

    protected override void OnBuyableUpdated() => ListingModel.Spawn(Parent, Rotation, Buyable, fullSize: Selected);
}

static class ListingModel
{
    const float ReducedScale = 0.8f;

    public static void Spawn(Transform parent, ConstantRotation rotation, Buyable buyable, bool fullSize)
    {
        parent.Respawn(buyable.Template)?.Get<StoreListable>()?.ConfigureForStore(buyable, showGear: false);
        Pose(parent, rotation, buyable, fullSize);
    }

    public static void Pose(Transform model, ConstantRotation rotation, Buyable buyable, bool fullSize)
    {
        rotation.IsEnabled = buyable.Equipped;
        model.LocalScale = new(fullSize ? 1 : ReducedScale);
    }
}
