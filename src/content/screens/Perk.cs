/*
 * Turns a shop offer into the icon, title and detail that players read. AllOf tells pad offers by
 * their id and words them as a fixed set, while for any other offer it describes the payouts one
 * by one, in their order.
 */
using Game.Screens.Gems;

namespace Drovanite.Content;

/// <summary>One thing that an offer gives, as a player reads it.</summary>
public sealed record Perk(Sprite Icon, string Title, string Detail)
{
    public static Perk AdFree => new(Icons.Crown, "Premium", "No more ads between screens");

    /// <summary>Worded from the catalogue, so that a screen promises just what is granted.</summary>
    public static Perk[] AllOf(ShopOffer offer) => offer.Id.StartsWith(ShopOffer.PadsPrefix, StringComparison.Ordinal)
        ? OfPads(offer.Id.EndsWith("combo", StringComparison.Ordinal))
        : [.. offer.Payouts.Select(Of)];

    /// <summary>
    /// These lines do not read the offer's payouts, so a change to what a pad offer grants must be
    /// repeated here by hand.
    /// </summary>
    static Perk[] OfPads(bool both) =>
    [
        new(Icons.Pad, both ? "2 garage pads" : "1 garage pad", "More room to merge"),
        new(Icons.Lane, both ? "2 track lanes" : "1 track lane", "More cars out earning"),
        AdFree,
    ];

    /// <summary>
    /// The guarded gem case has to come first, since the plain one matches every gem payout. A
    /// subtype without a case throws while the screen is being built, so add its wording here
    /// before an offer uses it.
    /// </summary>
    static Perk Of(OfferPayout payout) => payout.Subtype switch
    {
        OfferPayout.Gems when payout.Data != "" =>
            new(Icons.Gem, $"{payout.Data} gems a day", $"And {payout.Quantity:N0} more to welcome you"),
        OfferPayout.Gems => new(Icons.Gems2, $"{payout.Quantity:N0} gems", "For cars, boosts and warps"),
        OfferPayout.Warps => new(Icons.Clock, $"{payout.Quantity:N0} h time warp", "Hours of income, paid at once"),
        OfferPayout.Speed => new(Icons.Bolt, $"x{payout.Data} lap speed", "For every car, all the time"),
        OfferPayout.Offline => new(Icons.Moon, $"x{payout.Data} offline earnings", "Come back to a fuller till"),
        OfferPayout.Premium => AdFree,
        _ => throw new ArgumentException($"Nothing describes a payout of {payout.Subtype}.", nameof(payout)),
    };
}
