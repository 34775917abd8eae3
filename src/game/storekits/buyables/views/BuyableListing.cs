/*
 * Turns a tap into a purchase or an equip change on the buyable. It doesn't redraw after a tap:
 * the buyable's setters raise events, and the base class answers them by calling OnBuyableUpdated.
 */
namespace Buyables;

/// <summary>A listing whose button buys its buyable, and puts it on or takes it off once it is owned.</summary>
public sealed class BuyableListing : BaseBuyableListing
{
    public required SceneObject CoinSection;
    public required Text CoinText;
    public SceneObject? Highlight;
    public required Image Checkmark;
    public required SceneObject Equip;
    public Template<StandardParticle>? BuyParticleTemplate;

    [Bind] Button _button = null!;

    protected override void OnWake()
    {
        BindUtils.Bind(this);
        _button.OnClick.Add(OnTap);
        _button.IsEnabled = true;
        foreach (var image in SceneObject.GetAllInChildren<Image>()) image.IsEnabled = true;
    }

    protected override void OnBuyableUpdated()
    {
        CoinSection.SetActive(!Buyable.Acquired);
        CoinText.Value = $"x{Buyable.Price}";
        Checkmark.SceneObject.SetActive(Buyable.Equipped);
        Equip.SetActive(Buyable is { Acquired: true, Equipped: false });
        Highlight?.SetActive(Buyable.Equipped);
    }

    void OnTap()
    {
        if (!Buyable.Unlocked) return;
        // In a catalogue with SingleEquip, a tap can't take off the equipped buyable; only
        // equipping another replaces it.
        if (!Buyable.Acquired) Buy();
        else if (Buyable.Equippable && !(Buyable.Equipped && Buyable.Manager.SingleEquip)) Buyable.Equipped = !Buyable.Equipped;
    }

    void Buy()
    {
        // A successful purchase has already redrawn the listing and hidden the coin section, so
        // the particles go under its parent to be visible.
        if (Buyable.AttemptToBuy()) BuyParticleTemplate?.Place(CoinSection.Transform.Parent).SceneObject.SetActive(true);
    }
}
