/*
 * Checks the catalogue rules without a shop scene, on three hats that share one currency. The cap
 * and the crown carry the same tag and so compete for a slot, while the third hat has none. Each
 * start builds the assets anew and initialises the managers before the first scene, so whatever
 * survives a restart came from the key-value store.
 */
using Buyables;

namespace Drovanite.Tests;

public class BuyableTests
{
    /// <summary>
    /// Looked up at each read, because a restart builds new managers and a kept reference would
    /// point at the old one.
    /// </summary>
    static BuyableManager Hats => BuyableManager.GetManager("hats");
    static Buyable Cap => Hats.Buyables[0];
    static Buyable Crown => Hats.Buyables[1];
    static IEnumerable<string> Worn => Hats.Buyables.Where(hat => hat.Equipped).Select(hat => hat.Id);

    [Fact]
    public void Defaults_are_applied_once_and_again_after_a_reset()
    {
        using var player = Start();
        Assert.Equal(["cap"], Worn);
        Assert.Equal(PackedDate.Pack(Cap.DateAcquired!.Value).ToString(), KeyValueStore.GetString("buy_hats_cap"));
        Assert.Equal((1, 1), (KeyValueStore.GetInt("buy_hats_cap_equip"), KeyValueStore.GetInt("buy_hats_cap_configured")));

        (Cap.Equipped, Cap.Acquired) = (false, false);
        // The configured mark is still stored, so this start must not grant the cap again. Only
        // the reset below lets the defaults apply once more.
        player.Restart();
        Assert.Empty(Worn);
        Assert.False(KeyValueStore.HasKey("buy_hats_cap"));

        ResetButton.ResetData();
        Assert.True(Cap.Acquired);
        Assert.Same(Cap, Hats.SingleEquipped);
    }

    [Fact]
    public void A_buyable_is_unlocked_and_bought_when_the_balance_allows()
    {
        using var player = Start();
        int changes = 0;
        Hats.OnAcquireChanged += (_, _) => changes++;
        Assert.False(Crown.AttemptToBuy());
        // Thirty covers the price of 25, so the refusal that follows is due to the lock alone. The
        // purchase then leaves 5.
        Crown.Currency.Add(30);
        Assert.False(Crown.CanBuy());
        Crown.Unlocked = true;
        Assert.True(Crown.CanBuy() && Crown.AttemptToBuy());
        // Setting what is already true must raise no event, which keeps the count of changes at
        // one.
        Crown.Acquired = true;

        player.Restart();
        Assert.Equal((true, true, 5u, 1), (Crown.Acquired, Crown.Unlocked, Crown.Currency.Total(), changes));
    }

    [Theory]
    [InlineData(true, "crown")]
    [InlineData(false, "crown scarf")]
    public void Equipping_displaces_the_holder_of_the_slot_with_one_catalogue_event(bool singleEquip, string worn)
    {
        using var player = Start(singleEquip);
        // Where several hats may be worn, the untagged scarf goes on first and must stay. It is
        // equipped before anyone listens, so it adds no event.
        Hats.Buyables[2].Equipped = !singleEquip;
        List<string> events = [];
        Hats.OnEquipChanged += (_, _) => events.Add("hats");
        foreach (var hat in Hats.Buyables) hat.OnEquipChanged += (_, changed) => events.Add(changed.Id);

        Crown.Equipped = true;

        // The displaced hat reports first, then the catalogue once for the whole exchange, then
        // the new hat.
        Assert.Equal(["cap", "hats", "crown"], events);
        Assert.Equal(worn.Split(' '), Worn);
        Assert.Same(Crown, singleEquip ? Hats.SingleEquipped : Hats.GetForTag(Crown.Tag!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_stored_as_equipped_the_first_wins(bool singleEquip)
    {
        // The crown is stored as equipped and the cap is equipped by default, so both claim one
        // slot. The cap comes earlier in the catalogue and keeps it.
        using var player = Start(singleEquip, Profile.Empty.With(() => KeyValueStore.SetInt("buy_hats_crown_equip", 1)));
        Assert.Equal(["cap"], Worn);
    }

    [Fact]
    public void Misuse_fails_plainly()
    {
        using var player = Start(lastId: "cap");
        // The duplicate is reported as an exception during the start, yet the manager can still be
        // found afterwards.
        Assert.EndsWith("Duplicate id cap", Assert.Single(player.TakeExceptions()).Message);
        Crown.Equippable = false;
        Assert.Equal("This cannot be equipped", Assert.Throws<InvalidOperationException>(() => Crown.Equipped = true).Message);
    }

    static Player Start(bool singleEquip = true, Profile? profile = null, string lastId = "scarf")
    {
        var setup = Setup.Bare(assets: () =>
        {
            var (gems, head) = (new Currency { Name = "Gems" }, new BuyableTag());
            Buyable[] hats =
            [
                new() { Id = "cap", Currency = gems, Tag = head, InitialGrant = true, InitialEquip = true },
                new() { Id = "crown", Currency = gems, Tag = head, Price = 25, Unlockable = true },
                new() { Id = lastId, Currency = gems },
            ];
            return [gems, new BuyableManager { Id = "hats", SingleEquip = singleEquip, Buyables = hats }];
        });
        return Player.Start(profile, setup with { App = setup.App with { BeforeFirstScene = BuyableManager.Init } });
    }
}
