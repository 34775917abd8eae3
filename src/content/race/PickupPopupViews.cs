using Scripts.Pickups;

namespace Drovanite.Content;

/// <summary>What is shown for a moment when a pickup is collected.</summary>
public static class PickupPopupViews
{
    public static Template<PickupPopup> Money(Sprite icon) =>
        new(() => Ui.Amount(icon, out var text, color: Theme.Gold).With(new PickupPopup { text = text }));

    public static Template<PickupPopup> Crate() => new(() => Ui.Icon(Icons.Crate, 140).With(new PickupPopup()));
}
