/*
 * Plays through a shop scene of charms, crates and cars, with rewards that are paid in gems. Tests
 * tap named listings and then compare the balance, the worn items and the models that the scene
 * shows. Catalogue entries are also changed directly to set up cases that taps cannot reach.
 * Restarts check what was stored, and the reset button brings back the starting state.
 */
using Buyables;
using static Drovanite.Support.BuyableStoreScene;

namespace Drovanite.Tests;

public class BuyableStoreTests
{
    [Fact]
    public void Things_are_bought_and_worn_across_a_restart_until_a_reset()
    {
        using var player = Start(gems: 20);
        var ear = new Ear();
        // Four things get two taps each, the first to buy and the second to wear. That gives four
        // of each clip, and the change of tab adds to neither count.
        Tap(
            player,
            "Charms/Star",
            "Charms/Star",
            "Charms/Bolt",
            "Charms/Bolt",
            "Crates/Steel",
            "Crates/Steel",
            "Other tab",
            "Cars/Coupe",
            "Cars/Coupe");
        Assert.Equal((4, 4), (ear.Heard.Count(clip => clip == Clips.BuyCar.Name), ear.Heard.Count(clip => clip == Clips.Tap.Name)));
        AssertShowroom(dressed: true);

        player.Restart();
        Assert.Equal(6u, player.Gems);
        AssertShowroom(dressed: true);

        player.Tap("Reset");
        // The reset needs these steps to run before the scene is read again.
        player.Step(2);
        AssertShowroom(dressed: false);
        Assert.True(player.Sees("Charms/Star/Price"));

        // Checks each way of showing an equipped thing: an object switched on, a shared material,
        // a texture, an icon and a spawned model. Assert.Single also proves that the earlier car
        // was removed from the spot when another took its place.
        void AssertShowroom(bool dressed)
        {
            Assert.Equal(dressed, player.Sees("Worn Star"));
            Assert.Equal(dressed, player.Find("Glowing Lid").Require<MeshRenderer>().SharedMaterial == Charms.Buyables[1].Material);
            Assert.Equal(CrateModel.Palettes[dressed ? 1 : 0], player.Find("Painted Body").Require<MeshRenderer>().Material.MainTexture);
            Assert.Same(dressed ? Icons.Wrench : Icons.Crate, player.Find("Crate Icon").Require<Image>().Sprite);
            Assert.Same(CarModel.MeshOf(dressed ? 5 : 0), Assert.Single(player.Find("Car Spot").Children).Require<MeshRenderer>().Mesh);
        }
    }

    [Fact]
    public void A_tap_buys_nothing_locked_or_too_dear_and_never_empties_a_single_slot()
    {
        using var player = Start();
        // The crown is locked, the moon costs 1500 against a balance of 10, and the wood crate
        // already fills its single slot, so none of the three taps may change anything.
        Tap(player, "Charms/Crown", "Charms/Moon", "Crates/Wood");
        Assert.Equal((10u, "x1500"), (player.Gems, player.Read("Moon/Price")));
        Assert.True(player.Sees("Wood/Worn"));
        Assert.Equal((1, 0.8f), (player.Find("Wood/Model").Transform.LocalScale.X, player.Find("Steel/Model").Transform.LocalScale.X));

        Charms.Buyables[3].Unlocked = true;
        // The three taps buy, put on and take off. The price of one gem is charged once, which
        // leaves 9, and a charm may come off because its slot may stay empty.
        Tap(player, "Charms/Crown", "Charms/Crown", "Charms/Crown");
        Assert.True(player.Gems == 9 && player.Sees("Crown/Equip") && !player.Sees("Crown/Worn"));
    }

    [Fact]
    public void A_tap_on_something_owned_that_cannot_be_worn_changes_nothing()
    {
        using var player = Start();
        (Charms.Buyables[0].Equippable, Cars.Buyables[2].Equippable, Cars.Buyables[2].Acquired) = (false, false, true);
        // The star costs 2, so the first tap leaves 8 gems. The second neither charges again nor
        // equips. The racer can still be picked, but the runabout stays the equipped car.
        Tap(player, "Charms/Star", "Charms/Star", "Other tab", "Owned/Racer", "Owned/Racer");
        Assert.Equal((8u, false, "runabout"), (player.Gems, Charms.Buyables[0].Equipped, Cars.SingleEquipped?.Id));
        Assert.True(player.Sees("Owned/Racer/Picked"));
    }

    [Fact]
    public void A_selectable_collection_lists_its_query_and_equips_on_the_second_tap()
    {
        using var player = Start();
        Cars.Buyables[2].Acquired = true;
        // Picking and wearing are separate: one tap only marks the racer, and the runabout remains
        // worn until the second tap.
        Tap(player, "Other tab", "Owned/Racer");
        Assert.Equal(["Runabout", "Racer"], player.Find("Owned").Children.Select(listing => listing.Name));
        Assert.True(player.Sees("Owned/Racer/Picked") && player.Sees("Owned/Runabout/Worn") && !player.Sees("Owned/Runabout/Picked"));
        Tap(player, "Owned/Racer", "Other tab");
        Assert.Equal(("racer", StoreStates.State.First), (Cars.SingleEquipped?.Id, StoreStates.Instance.State));
    }

    [Fact]
    public void A_configured_child_shows_its_buyable_unless_one_is_equipped()
    {
        using var player = Start();
        var child = player.Find("Car Spot").Require<EquippedChild>();
        var before = child.Equipped;
        // An equipped car takes precedence, so configuring another has no effect here. Once
        // nothing is equipped, the same call shows the racer.
        child.Configure(Cars.Buyables[2]);
        Assert.Same(before, child.Equipped);
        Cars.Buyables[0].Equipped = false;
        child.Configure(Cars.Buyables[2]);
        Assert.Same(CarModel.MeshOf(18), player.Find("Shown Car").Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void The_badge_shows_when_more_can_be_bought_than_last_time()
    {
        using var player = Start();
        Assert.True(player.Sees("New Stuff"));
        // The balance is unchanged after the restart, so nothing more has become affordable and
        // the badge stays away. Eight more gems bring it back, and a reset does so too.
        player.Restart();
        Assert.False(player.Sees("New Stuff"));
        MoneyAssets.Gems.Add(8);
        Assert.True(player.Sees("New Stuff"));

        player.Tap("Reset");
        player.Step(2);
        Assert.True(player.Sees("New Stuff"));
    }

    [Fact]
    public void A_reward_button_pays_only_for_its_own_ad_watched_to_the_end()
    {
        using var player = Start();
        player.Tap("Watch For 5");
        player.SkipAd();

        var ads = (LocalAdMediation)Device.Ads;
        ads.Failure = "No signal";
        player.Tap("Watch For 50");
        player.Step(2);
        Assert.Contains("ad_failed", Assert.Single(player.TakeExceptions()).Message);
        ads.Failure = null;

        // The final balance of 15 is the starting 10 and this button's 5. The skipped ad paid
        // nothing, and the failed request for 50 must not be paid by the ad watched now.
        player.Tap("Watch For 5");
        player.WatchAd();
        player.Restart();
        Assert.Equal((15u, "x50"), (player.Gems, player.Read("Watch For 50")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lobbed_reward_arrives_and_frees_its_button_even_when_that_is_hidden_on_the_way(bool hidden)
    {
        using var player = Start();
        var button = player.Find("Watch For 50");
        ulong announced = 0;
        button.Require<RewardButton>().OnReward.Add((_, amount) => announced += amount);
        player.Tap("Watch For 50");
        player.WatchAd();
        // The 50 gems count in the total at once but are not spendable while they travel, and the
        // button is dimmed until they land.
        Assert.Equal((60u, 10u, 0.7f), (player.Gems, MoneyAssets.Gems.Spendable(), button.Require<CanvasGroup>().Alpha));

        button.SetActive(!hidden);
        player.Wait(5);
        button.SetActive(true);
        player.Step();
        // The money arrives in both cases. Only the announcement differs: a button that was hidden
        // on the way reports nothing, yet it must be tappable again.
        Assert.Equal((60u, hidden ? 0u : 50u, true), (MoneyAssets.Gems.Spendable(), announced, player.CanTap("Watch For 50")));
    }

    [Fact]
    public void An_offers_reward_and_a_lob_of_staged_money_become_spendable()
    {
        using var player = Start();
        player.Tap("Gift");
        player.WaitUntil(() => MoneyAssets.Gems.Spendable() == 17);
        MoneyAssets.Gems.Stage(3);
        // The gift brought 10 gems to 17. A lob of 4 exceeds the 3 staged and adds nothing, while
        // the lob of 2 fits and makes 19.
        foreach (ulong amount in new ulong[] { 4, 2 }) StoreController.Instance.OnLob(new Lob(new SceneObject("Gem"), amount));
        Assert.Equal(19u, MoneyAssets.Gems.Spendable());
    }

    static Player Start(uint gems = 10) => Player.Start(Profile.Empty.WithGems(gems), BuyableStoreScene.Setup);

    static void Tap(Player player, params string[] targets) => Array.ForEach(targets, player.Tap);
}
