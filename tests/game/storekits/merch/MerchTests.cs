/*
 * Checks the merchandise system through its shop scene and by direct calls. Selecting an item only
 * tries it on, buying makes it owned, and equipping is stored for each group. The cars form a
 * group that must have something equipped, while stickers may all come off. Tests that need
 * unusual groups start a bare player with one group built for the purpose.
 */
using Merch;
using static Drovanite.Support.MerchScene;

namespace Drovanite.Tests;

public class MerchTests
{
    static MerchSystem Merch => MerchSystem.Instance;

    [Fact]
    public void A_car_is_tried_on_bought_and_kept_across_a_restart_until_a_reset()
    {
        using var player = Player.Start(MerchScene.Setup);
        Assert.True(player.Sees("Runabout/Worn") && player.Sees("Runabout/Picked") && player.Sees("Suffix"));
        // The racer can be selected but offers no purchase, so the buy button stays hidden.
        player.Tap("List/Racer");
        Assert.False(player.Sees("Buy"));
        player.Tap("List/Coupe");
        player.Tap("List/Coupe");
        // Trying on shows the coupe's shape as a silhouette, even after a second tap, because it
        // is not owned yet.
        Assert.Equal((CarModel.MeshOf(5), Shader.Silhouette), ShownCar(player));

        player.Tap("Use cash");
        player.Tap("List/Coupe");
        player.Tap("List/Coupe");
        // Tapping the worn coupe again asks to take it off, which the system refuses and logs
        // because a car is required.
        Assert.True(player.HasLogged("Refused to unequip required item"));
        Assert.False(Merch.AttemptPurchase(Item("coupe"), MoneyAssets.Gems));

        player.Restart();
        Assert.Equal((100u, 10u, "coupe"), (player.Cash, player.Gems, KeyValueStore.GetString("merch_equipped_single_cars")));
        Assert.Equal((CarModel.MeshOf(5), Shader.Lit), ShownCar(player));
        Assert.True(player.Sees("Coupe/Picked") && player.Sees("Selection/Equipped"));

        player.Tap("Reset");
        player.Step(2);
        Assert.True(player.Sees("Runabout/Worn") && player.Sees("Coupe/For Sale"));
    }

    [Fact]
    public void The_tab_switches_groups_except_from_a_car_that_is_not_owned()
    {
        using var player = Player.Start(MerchScene.Setup);
        player.Tap("List/Coupe");
        // The tab is blocked while an unowned car is being tried on, and buying the car frees it.
        Assert.False(player.CanTap("Tab"));
        player.Tap("Buy");
        player.Tap("Tab");
        Assert.True(player.Sees("Tab/Open") && player.Sees("Star/Picked"));
        // The coupe was bought but not equipped, so leaving the group brings back the runabout's
        // mesh, shown smaller.
        Assert.Equal((CarModel.MeshOf(0), 0.7f), (ShownCar(player).Mesh, player.Find("Car Spot").Transform.LocalScale.X));
        player.Tap("Tab");
        Assert.True(player.Sees("Runabout/Picked") && !player.Sees("Tab/Open"));

        player.Find("List").SetActive(false);
        Assert.False(player.Sees("Yours") || player.Sees("Use cash"));
    }

    [Fact]
    public void The_list_is_updated_in_place_and_rebuilt_for_an_unlock()
    {
        using var player = Player.Start(MerchScene.Setup);
        player.Tap("Tab");
        // Kept to prove later that equipping and unequipping update this same entry. An unlock
        // changes which items are listed, so that case rebuilds the list.
        var entry = Assert.Single(player.Find("List").Children);
        player.Tap("List/Star");
        Assert.True(player.Sees("Star/Worn"));
        player.Tap("List/Star");
        // Stickers are not required, so the second tap takes the star off and its stored key is
        // removed.
        Assert.False(player.Sees("Star/Worn") || KeyValueStore.HasKey("merch_equipped_single_stickers") || entry.IsDestroyed);

        Merch.SetLocked(Item("bolt"), false);
        Assert.Equal(["Star", "Bolt", "Suffix"], player.Find("List").Children.Select(child => child.Name));
    }

    [Fact]
    public void Equipping_tells_the_item_its_group_the_one_before_and_the_system_in_that_order()
    {
        using var player = Player.Start(MerchScene.Setup);
        List<string> told = [];
        foreach (var data in new MerchData[] { Item("runabout"), Item("pickup"), Cars, Stickers }) data.OnChange += (_, _) =>
            told.Add(data.Id);
        Merch.OnChange += (_, _) => told.Add("system");
        // This call and the next must tell nobody: the racer is not owned and the runabout is
        // already selected. A notice from either would add a second entry for the group or the
        // system.
        Merch.SetEquipped(Item("racer"), true);
        Merch.SetSelected(Item("runabout"));
        Merch.SetEquipped(Item("pickup"), true);
        Assert.Equal(["pickup", "cars", "runabout", "system"], told);
    }

    [Fact]
    public void Queries_filter_in_catalogue_order()
    {
        using var player = Player.Start(MerchScene.Setup);
        // Without arguments the currency filter lets every item through, so this shows the whole
        // catalogue order that the narrower queries keep.
        Assert.Equal("runabout pickup coupe racer star bolt", Ids(new MerchQuery().WithCurrencies()));
        Assert.Equal("coupe bolt", Ids(new MerchQuery().WithCurrencies(MoneyAssets.Cash)));
        Assert.Equal("bolt", Ids(Stickers.Query().WithLocked(true)));
        Assert.Equal("pickup star", Ids(new MerchQuery().WithAcquired(true).WithEquipped(false)));
        Assert.Equal(
            "Locked: False, Selected: True, Acquired: True, Equipped: True",
            Assert.Single(new MerchQuery().WithSelected(true).Execute()).State.ToString());
        Assert.False(Merch.AttemptPurchase(Item("coupe"), MoneyAssets.Wrenches) || Merch.AttemptPurchase(Item("racer"), MoneyAssets.Gems));

        static string Ids(MerchQuery query) => string.Join(' ', query.Execute().Select(result => result.Item!.Id));
    }

    [Fact]
    public void The_first_run_equips_all_of_a_required_group_that_allows_several_and_only_once()
    {
        List<MerchGrant> grants = [new(new() { Id = "a" }), new(new() { Id = "b" })];
        using var player = StartWith(new() { Id = "gear", SingleEquip = false, RequiredEquip = true, Grants = grants });
        // Both items were equipped on the first run. Taking one off is allowed while the other
        // remains, and the restart must not put it back.
        Merch.SetEquipped(Item("a"), false);
        player.Restart();
        Assert.Equal((false, true), (Merch.IsEquipped(Item("a")), Merch.IsEquipped(Item("b"))));
    }

    [Fact]
    public void An_item_listed_twice_fails_the_set_up()
    {
        var listing = new MerchListing(new() { Id = "a" }, new());
        using var player = StartWith(new() { Id = "gear", Listings = [listing, listing] });
        // Set-up happens when the instance is first read, so the exception surfaces here and not
        // at the start. The missing key shows that a failed set-up is not recorded as done.
        Assert.StartsWith("Duplicate Item Listing! [", Assert.Throws<InvalidOperationException>(() => Merch).Message);
        Assert.True(player.HasLogged("Duplicate Item Id! [") && !KeyValueStore.HasKey("merch_system_init"));
    }

    static Player StartWith(MerchGroup group) => Player.Start(Support.Setup.Bare(assets: () => [group]));

    static MerchItem Item(string id) => Merch.Find(id)!;

    /// <summary>
    /// The shader tells an owned car, which is lit, from one only tried on, which is a silhouette.
    /// </summary>
    static (Mesh Mesh, Shader Shader) ShownCar(Player player)
    {
        var car = player.Find("Shown Car").Require<MeshRenderer>();
        return (car.Mesh, car.SharedMaterial.Shader);
    }
}
