/*
 * Checks the offers for gems, the subscription, the parking pads and the starter pack, from the
 * tap to what is left after a restart. Take accepts an offer and collects the popups it brings,
 * while DaysSent reads back the days reported to analytics. The starter pack tests move the clock
 * by whole days to follow its schedule.
 */
using System.Text.Json;
using Game.Logic;
using Game.Screens.Gems;

namespace Drovanite.Tests;

public class OfferScreenTests
{
    [Fact]
    public void A_gem_pack_is_granted_on_a_yes_only_and_survives_a_restart()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.Tap("More Gems");
        player.Tap("Pack 2/Get");
        Assert.Equal("60", player.Read("Pack 2/Quantity"));
        player.AnswerOffer(false);
        // The refused offer leaves the starting 10 gems and no purchase; accepting it later adds
        // the 60 shown on the pack.
        Assert.Equal((10u, 0), (player.Gems, GemPurchaseListener.PurchaseCount));

        Take(player, "Pack 2", popups: 1);
        player.Tap("Gem Shop/Close");
        Assert.Equal(GameStates.State.Play, player.Screen);
        player.Restart();
        Assert.Equal(70u, player.Gems);
    }

    [Fact]
    public void The_special_deal_and_the_subscription_can_be_taken_once()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.Tap("More Gems");
        Take(player, "Special Deal", popups: 2);
        Assert.False(player.Sees("Special Deal"));
        player.Tap("Club/View");
        Take(player, "Drivers' Club", popups: 1);
        player.WaitUntil(() => player.Sees("Member") && !player.Sees("Drivers' Club/Get"));

        player.Restart();
        // Read after the restart, so the gems, the membership and its speed factor must all have
        // been stored.
        Assert.Equal((130u, true, 1.25f), (player.Gems, VostrelPremium.HasPremium, MergeSubscriptions.Instance.SpeedMult));
        player.Tap("More Gems");
        Assert.False(player.Sees("Special Deal"));
        player.Tap("Club/View");
        Assert.True(player.Sees("Member") && !player.Sees("Drivers' Club/Get"));
    }

    [Theory]
    [InlineData("Both Pads")]
    [InlineData("One Pad", "Last Pad")]
    public void Locked_pads_lead_to_the_offers_that_open_them(params string[] offers)
    {
        using var player = Player.Start(Profile.Late);
        foreach (var (taken, offer) in offers.Index())
        {
            // The index counts the offers taken so far, so a second round taps pad 14 after pad 13
            // has been opened.
            player.Tap($"Pad {13 + taken}");
            // Pads bring a banner and no popup. The loop waits for it to come and go before the
            // next tap.
            Take(player, offer, popups: 0);
            Assert.Equal(GameStates.State.Play, player.Screen);
            player.WaitUntil(() => player.Sees("Banner"));
            player.WaitUntil(() => !player.Sees("Banner"));
        }

        player.Restart();
        Assert.Equal([true, true], TravelController.Json.premiumPads);
    }

    /// <summary>
    /// The gaps between showings are 1, 3 and 7 days, giving days 1, 4 and 11. With repeats the 7
    /// goes on, giving 18 and 25.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 4, 11 })]
    [InlineData(true, new[] { 1, 4, 11, 18, 25 })]
    public void The_starter_pack_keeps_its_schedule(bool repeats, int[] expectedDays)
    {
        string remote = JsonSerializer.Serialize(new { starter_pack_repeat = repeats });
        using var player = Player.Start(Profile.PastTutorial.WithRemote(remote));
        List<int> shownOn = [];
        for (int day = 0; day < 27; day++)
        {
            // A few frames let the pack open, if it is due, before the screen is read.
            player.Step(8);
            if (player.Screen == GameStates.State.StarterPack)
            {
                shownOn.Add(day);
                player.Tap("Starter Pack/Close");
            }

            player.Time.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(expectedDays, shownOn);
        // The reported day counts from the previous showing. Pairing 1, 4, 11 with 0, 1, 4 gives
        // 1, 3, 7; Zip drops the unpaired last element.
        Assert.Equal(expectedDays.Zip(expectedDays.Prepend(0), (day, before) => day - before), DaysSent(player, "starter_pack_show"));
    }

    [Fact]
    public void Taking_the_starter_pack_returns_to_the_garage_and_ends_its_showings()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // Day 0 has to be played first, as the pack's first showing falls a day later.
        player.Step();
        player.Restart(away: TimeSpan.FromDays(1));
        Take(player, "Starter Pack", popups: 2);
        Assert.Equal((GameStates.State.Play, 60u), (player.Screen, player.Gems));
        Assert.Equal([1], DaysSent(player, "starter_pack_buy"));

        // Ten days after the start, the showing of day 4 would be overdue if the purchase had not
        // ended the schedule.
        player.Restart(away: TimeSpan.FromDays(9));
        player.Wait(1);
        Assert.Equal(GameStates.State.Play, player.Screen);
    }

    /// <summary>
    /// The popups argument must match what the offer grants: with too few, a card is left covering
    /// the screen, and with too many, the last tap finds nothing to collect.
    /// </summary>
    static void Take(Player player, string offer, int popups)
    {
        player.Tap(offer + "/Get");
        player.AnswerOffer(true);
        for (int i = 0; i < popups; i++)
        {
            player.Wait(0.5);
            player.Tap("Reward/Collect");
        }
    }

    /// <summary>
    /// Minimises the game for no time before it reads the file. The lines that hold both the
    /// event's name and "engine" are parsed one by one as JSON, and a line without a whole number
    /// in parameters.day makes the test throw.
    /// </summary>
    static int[] DaysSent(Player player, string name)
    {
        player.Minimise(TimeSpan.Zero);
        return
        [
            .. File.ReadLines(Device.PathOf(AnalyticsFile.FileName)).Where(line => line.Contains(name) && line.Contains("\"engine\""))
                .Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("day").GetInt32()),
        ];
    }
}
