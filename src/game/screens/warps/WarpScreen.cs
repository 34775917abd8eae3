namespace Game.Screens.Warp;

/// <summary>Prices its rows afresh at every opening.</summary>
public sealed class WarpScreen : Component
{
    public required Transform listingParent;

    protected override void OnEnabled()
    {
        foreach (var (index, row) in listingParent.SceneObject.GetAllInChildren<WarpListing>().Index()) row.Set(index);
    }
}
