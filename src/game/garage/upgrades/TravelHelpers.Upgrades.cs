/*
 * Splits each upgrade ladder into owned steps, the next one and those still locked, and formats
 * the texts for a step. The split rests on OwnedCount, which serves both as the number of owned
 * steps and as the index of the next. Nothing here changes what is owned.
 */
using Game.Logic.Upgrades;

namespace Game.Model;

public static partial class TravelHelpers
{
    /// <summary>
    /// Null once the whole ladder is owned; GetAllUpgrades drops such nulls.
    /// </summary>
    public static UpgradeListing? GetNextUpgrade(this UpgradeGroup group) => group.upgrades.ElementAtOrDefault(group.OwnedCount());

    public static IEnumerable<UpgradeListing> GetOwnedUpgrades(this UpgradeGroup group) => group.upgrades.Take(group.OwnedCount());

    /// <summary>Those after the next one.</summary>
    public static IEnumerable<UpgradeListing> GetUnownedUpgrades(this UpgradeGroup group) => group.upgrades.Skip(group.OwnedCount() + 1);

    /// <summary>In the order the store lists them: what can be bought, what is owned, what is still locked.</summary>
    public static List<UpgradeListing> GetAllUpgrades(this TravelerConfig config)
    {
        UpgradeGroup[] groups = [config.trackUpgrades, config.discounts];
        return
        [
            .. groups.Select(GetNextUpgrade).OfType<UpgradeListing>(),
            .. groups.SelectMany(GetOwnedUpgrades),
            .. groups.SelectMany(GetUnownedUpgrades),
        ];
    }

    public static string GetTitle(this UpgradeListing listing) => $"{listing.group.Name} (lvl {listing.index + 1})";

    public static string GetDescription(this UpgradeListing listing) =>
        string.Format(listing.group.descriptionFormat, listing.GetPercent());

    /// <summary>
    /// Halves round to the even number: a factor of 0.125 gives 12.5 and shows as 12.
    /// </summary>
    public static int GetPercent(this UpgradeListing listing) => (int)MathF.Round(listing.factor * 100);

    /// <summary>
    /// Owned index 2 gives 3, so step 3 is next and locked ones begin at 4. With none owned, the
    /// null passes through the addition and becomes 0.
    /// </summary>
    static int OwnedCount(this UpgradeGroup group) => group.Owned?.index + 1 ?? 0;
}
