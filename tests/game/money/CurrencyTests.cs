/*
 * Checks currencies from loading through staging, committing and spending to the stored record.
 * Tests start a game, act on a currency, and compare its amounts, events, log or stored text,
 * often after a restart that loads the record again. Staged money counts in the total at once but
 * becomes spendable only when committed. Changes stay in memory until AndSave or Save is called or
 * the game ends under a CurrencyController. The last test compares the whole arithmetic with a
 * small model over random steps.
 */
using CsCheck;

namespace Drovanite.Tests;

public class CurrencyTests
{
    const string Key = "resource_Cash";

    /// <summary>
    /// The lookup ignores case: the asset is named "Cash", and another test asks for "CASH".
    /// </summary>
    static Currency Cash => CurrencyManager.Instance.Get("cash");

    [Fact]
    public void The_game_starts_with_its_three_currencies_and_keeps_them_without_being_asked()
    {
        using var player = Player.Start(Setup.InPlaceOfGarage(() => []));
        Assert.Equal(["Cash 500", "Gems 10", "Wrenches 0"], CurrencyManager.Instance.Types.Select(type => $"{type.Name} {type.Total()}"));
        MoneyAssets.Gems.Spend(3);
        Assert.Contains("\"s0\":7", KeyValueStore.GetString("resource_Gems"));
        player.Restart();
        Assert.Equal(7u, MoneyAssets.Gems.Total());
    }

    [Fact]
    public void Remote_amounts_apply_from_the_next_start_and_a_bad_one_costs_only_itself()
    {
        // The cap is not a number, so Max keeps its -1 and the key is logged, while the force and
        // start amounts beside it still apply.
        var profile = Profile.Empty.WithRemote("""
            { "resource_cash_currency_max": "lots", "resource_cash_currency_force": 900, "resource_gems_currency_start": 77 }
            """);
        using var player = Player.Start(profile, Setup.InPlaceOfGarage(() => []));
        // The values arrive in the background during this run, and restarting before they are
        // present would load the assets without them.
        player.WaitForWorkers(() => Device.RemoteConfig.GetValue("resource_cash_currency_force").IsPresent);
        player.Restart();
        Assert.Equal((900u, -1L, 77ul), (Cash.Total(), Cash.Max, MoneyAssets.Gems.StartAmount));
        Assert.True(player.HasLogged("resource_cash_currency_max"));
    }

    [Fact]
    public void The_record_has_its_exact_stored_form_and_leaves_nothing_staged()
    {
        using var player = Start();
        // One more than the balance of 1500 fails, and saving a failed operation writes nothing.
        // Adding 0 succeeds, so it does write, yet it leaves HasAdded false.
        Assert.False(Cash.Spend(1501).AndSave());
        Assert.False(KeyValueStore.HasKey(Key));
        Assert.True(Cash.Add(0).AndSave());
        Assert.Equal("""{"HasAdded":false,"Total":{"s0":1500,"s1":0},"lifetime":"1500"}""", KeyValueStore.GetString(Key));

        // This is 2^64 + 7. The record splits the total into 64-bit halves, s0 the low one (7) and
        // s1 the high one (1), whereas the lifetime is a single decimal text.
        var large = new UInt128(1, 7);
        Cash.Stage(large - 1500).AndSave();
        Assert.Equal("""{"HasAdded":true,"Total":{"s0":7,"s1":1},"lifetime":"18446744073709551623"}""", KeyValueStore.GetString(Key));
        player.Restart();
        // The amount was staged when it was saved, but staging is not part of the record, so after
        // loading all of it is spendable.
        Assert.Equal((large, 0u, large, true), (Cash.Spendable(), Cash.Staged(), Cash.Lifetime(), Cash.HasAdded()));
    }

    [Fact]
    public void Staging_moves_the_total_and_committing_moves_the_spendable_amount()
    {
        using var player = Start();
        List<string> events = [];
        Cash.OnLifetimeChanged += (_, change) => events.Add($"lifetime {change.from}-{change.to}");
        Cash.OnTotalChanged += (_, change) => events.Add($"total {change.from}-{change.to}");
        Cash.OnSpendableChanged += (_, change) => events.Add($"spendable {change.from}-{change.to}");

        Cash.Stage(30);
        Cash.Commit(10);
        // Only 20 of the 30 staged are left after the first commit. A plain commit of 50 therefore
        // fails without an event, while the best-effort one takes the remaining 20, which is also
        // the figure logged.
        Assert.False(Cash.Commit(50).Success);
        Cash.Commit(50, bestEffort: true);
        Cash.Spend(30);

        string[] expected =
        [
            "lifetime 1500-1530", "total 1500-1530",
            "spendable 1500-1510", "spendable 1510-1530",
            "total 1530-1500", "spendable 1530-1500",
        ];
        Assert.Equal(expected, events);
        string[] lines = ["Add Cash x30 [staged=True]", "Commit Cash x20", "Spend Cash x30", "spend_Cash"];
        Assert.All(lines, line => Assert.True(player.HasLogged(line)));
    }

    [Fact]
    public void The_cap_holds_back_the_total_but_not_the_staged_amount()
    {
        using var player = Start(() => new Currency { Name = "Cash", StartAmount = 90, Max = 100 });
        Cash.Stage(50);
        // Only 10 of the 50 fit under the cap, so total and lifetime stop at 100. All 50 still
        // count as staged, which leaves 100 - 50 = 50 spendable.
        Assert.Equal((100u, 50u, 100u), (Cash.Total(), Cash.Spendable(), Cash.Lifetime()));
    }

    /// <summary>
    /// The record holds 40, a forced amount of -1 means none, and the legacy balance sits under the
    /// plain key "cash". An integer there decides the outcome: 250 beats the forced 9, and even the
    /// refused -3 keeps the 9 from applying, so 40 stays. A text or a fraction does not count as a
    /// balance, so the forced amount applies if there is one.
    /// </summary>
    [Theory]
    [InlineData(-1, null, 40)]
    [InlineData(9, null, 9)]
    [InlineData(9, 250, 250)]
    [InlineData(9, -3, 40)]
    [InlineData(-1, "250", 40)]
    [InlineData(9, 2.5f, 9)]
    public void A_legacy_balance_outranks_the_forced_amount_once(long forced, object? legacy, uint total)
    {
        var profile = Profile.Empty.With(() =>
        {
            KeyValueStore.SetString(Key, """{"Total":{"s0":40},"lifetime":"60"}""");
            if (legacy is int amount) KeyValueStore.SetInt("cash", amount);
            if (legacy is float fraction) KeyValueStore.SetFloat("cash", fraction);
            if (legacy is string text) KeyValueStore.SetString("cash", text);
        });
        using var player = Start(() => new Currency { Name = "Cash", ForceAmount = forced }, profile);
        // The legacy key is gone after the load whatever it held, so it cannot override the
        // balance a second time.
        Assert.Equal((total, 60u, false), (Cash.Total(), Cash.Lifetime(), KeyValueStore.HasKey("cash")));
        // One that is no integer is no amount, but it is kept.
        Assert.Equal(legacy is not (null or int), KeyValueStore.HasKey("cash_damaged"));

        // A record is written again only when the load forced an amount into it.
        Cash.Save();
        Assert.Equal(total != 40, player.HasLogged($"Saved {Key}"));
    }

    /// <summary>A member that does not read keeps its default, as a missing one does: no record at all starts afresh.</summary>
    [Theory]
    [InlineData("null", 1500, 1500, false)]
    [InlineData("{\"Total\":", 0, 0, false)]
    [InlineData("{\"Total\":5,\"lifetime\":\"60\"}", 0, 60, false)]
    [InlineData("{\"HasAdded\":true,\"Total\":{\"s0\":-5},\"lifetime\":\"60\"}", 0, 60, true)]
    [InlineData("{\"HasAdded\":true,\"lifetime\":\"900\"}", 0, 900, true)]
    public void A_damaged_record_is_kept_aside_and_what_reads_of_it_stays(string record, uint total, uint lifetime, bool added)
    {
        using var player = Start(profile: Profile.Empty.With(() => KeyValueStore.SetString(Key, record)));
        Assert.Equal((total, lifetime, added), (Cash.Total(), Cash.Lifetime(), Cash.HasAdded()));
        Assert.Equal(record, KeyValueStore.GetString(Key + "_damaged"));
        Assert.True(player.HasLogged($"The stored value of {Key} is damaged and was kept as {Key}_damaged"));
    }

    [Fact]
    public void A_data_reset_returns_to_the_start_amount()
    {
        using var player = Start();
        Cash.Stage(70).AndSave();
        ResetButton.ResetData();
        Assert.Equal((1500u, 0u, false), (Cash.Total(), Cash.Staged(), Cash.HasAdded()));
    }

    [Fact]
    public void A_price_costs_the_larger_of_its_two_amounts_and_a_free_one_changes_nothing()
    {
        using var player = Start();
        var entered = new Price(CurrencyManager.Instance.Get("CASH"), 300) { Amount = 500 };
        // The price holds 300 and 500 and costs 500. SetAmount clears Amount to 0, because
        // otherwise the old 500 would still outweigh the new 20.
        Assert.Equal(500u, entered.GetAmount());
        entered.SetAmount(20);
        Assert.Equal((0ul, 20u), (entered.Amount, entered.GetAmount()));
        // The spend of 20 is saved at 1480. The refund on the next line brings the balance back to
        // 1500 in memory only, which is why the record read below still says 1480.
        Assert.True(entered.Apply(negative: true).AndSave());
        Assert.True(entered.Apply(negative: false).Changed);
        Assert.Equal(1500u, Cash.Total());

        var free = new Price(Cash, 0);
        Assert.True(free.CanAfford);
        // Distinct leaves one element only if both operations equal the unchanged one by value.
        Assert.Equal([CurrencyOperation.Unchanged(Cash)], new[] { free.Purchase(), free.Receive() }.Distinct());
        Assert.False(new Price(Cash, 1501).Purchase().AndSave());

        // Only the spend was saved: no operation saves by itself.
        Assert.Equal("""{"HasAdded":false,"Total":{"s0":1480,"s1":0},"lifetime":"1500"}""", KeyValueStore.GetString(Key));

        Assert.Null(CurrencyManager.Instance.TryGet("Gold"));
        Assert.Throws<KeyNotFoundException>(() => CurrencyManager.Instance.Get("Gold"));
    }

    [Fact]
    public void A_free_price_button_shows_x0_and_ignores_presses()
    {
        using var player = Start();
        var button = new CurrencyButton { Price = new(Cash, 0), AmountText = new Text() };
        int events = 0;
        button.OnSuccess.Add(_ => events++);
        button.OnFailure.Add(_ => events++);
        SceneDirector.Active.Place(new SceneObject("Free").With(button.AmountText, new Button(), button));
        button.button.OnClick.Invoke();
        // The wait gives a late event or payment time to show up before the counts are compared.
        player.Wait(1);
        Assert.Equal(("x0", 0, 1500u), (button.AmountText.Value, events, Cash.Total()));
    }

    [Fact]
    public void The_controller_saves_what_is_unsaved_when_the_game_ends()
    {
        using var player = Start();
        new Price(Cash, 25).Apply(negative: true);
        Assert.False(KeyValueStore.HasKey(Key));
        player.Restart();
        Assert.Equal(1475u, Cash.Total());
    }

    [Fact]
    public void The_amounts_keep_their_invariants_under_any_operations()
    {
        using var player = Start();
        // Half of the generators give small amounts near the starting 1500, so that spends both
        // succeed and fail. The others reach almost 2^72, past 64 bits, yet 40 of them added
        // together stay far below the limit of UInt128.
        var amounts = Gen.OneOf(Gen.UInt[0, 2000].Select(small => (UInt128)small), Gen.ULong.Select(large => (UInt128)large << 8));
        // The samples share one game and one currency, so they must run on a single thread.
        Gen.Select(Gen.Int[0, 4], amounts).Array[1, 40].Sample(Play, threads: 1);

        static void Play((int Kind, UInt128 Amount)[] steps)
        {
            // Samples follow one another in the same game, and the model below assumes a fresh
            // 1500.
            Cash.Clear();
            UInt128 earned = 1500, spent = 0;
            Queue<UInt128> inTheAir = [];
            foreach (var (kind, amount) in steps)
            {
                // Kind 0 adds, 1 stages, 2 commits the oldest staged amount, 3 spends a random
                // amount and 4 spends the whole total.
                if (kind <= 1 && Cash.Add(amount, staged: kind == 1).Success) earned += amount;
                if (kind == 1) inTheAir.Enqueue(amount);
                if (kind == 2 && inTheAir.TryDequeue(out var landing)) Assert.True(Cash.Commit(landing).Success);
                if (kind >= 3)
                {
                    var price = kind == 3 ? amount : Cash.Total();
                    // The price is held against the total, so staged money can be spent before it
                    // is committed.
                    bool affordable = price <= earned - spent;
                    Assert.Equal(affordable, Cash.Spend(price).Success);
                    if (affordable) spent += price;
                }

                Assert.Equal((earned - spent, earned), (Cash.Total(), Cash.Lifetime()));
                Assert.Equal(inTheAir.Aggregate(UInt128.Zero, (sum, part) => sum + part), Cash.Staged());
                // Spending can push the total below the staged amount, hence the minimum: with
                // 1500 and 500 staged, spending 1800 leaves a total of 200, 500 staged and 0
                // spendable.
                Assert.Equal(Cash.Total(), Cash.Spendable() + UInt128.Min(Cash.Staged(), Cash.Total()));
            }

            // Dropping the staging takes no money away: the whole total becomes spendable.
            Cash.Unstage();
            Assert.Equal(earned - spent, Cash.Spendable());
        }
    }

    static Player Start(Func<Currency>? currency = null, Profile? profile = null) => Player.Start(profile, Setup.Bare(
        () => [new SceneObject("Currencies").With(new CurrencyController())],
        () => [currency?.Invoke() ?? new Currency { Name = "Cash", StartAmount = 1500 }]));
}
