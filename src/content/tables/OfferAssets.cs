using Game.Screens.Gems;

namespace Drovanite.Content;

/// <summary>What the shop gives. The identifiers are part of the keys in players' saves.</summary>
public static class OfferAssets
{
    public const string StarterPackId = "drovanite.deal.starter";
    public const string PremiumId = "drovanite.deal.premium";

    static OfferPayout Premium => new(OfferPayout.Premium, 1);

    public static OfferCatalogue Create() => new()
    {
        offers =
        [
            new("drovanite.gems.1", Gems(20)),
            new("drovanite.gems.2", Gems(60)),
            new("drovanite.gems.3", Gems(150)),
            new("drovanite.gems.4", Gems(400)),
            new(SpecialDeal.OfferId, Gems(100), Warp(hours: 4), Premium),
            new(StarterPackId, Gems(50), Warp(hours: 2)),
            new(PremiumId, Premium),
            new("drovanite.permanent.pads.1"),
            new("drovanite.permanent.pads.2"),
            new("drovanite.permanent.pads.combo"),
            new(ShopOffer.SubscriptionId, Gems(10) with { Data = "10" }, Perk(OfferPayout.Speed, "1.25"), Perk(OfferPayout.Offline, "2")),
        ],
    };

    public static ShopOffer GemPack(int number) => OfferCatalogue.Get($"drovanite.gems.{number}");

    static OfferPayout Gems(int count) => new(OfferPayout.Gems, count);

    static OfferPayout Warp(int hours) => new(OfferPayout.Warps, hours);

    static OfferPayout Perk(string subtype, string factor) => new(subtype, Data: factor);
}
