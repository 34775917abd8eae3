using Game.Logic;
using Game.Logic.Stats;
using Game.Screens.Gems;
using Game.Screens.Rank;
using Runner.Scoring;

namespace Drovanite.Tests;

/// <summary>The files that a played game left behind, and what its player owned.</summary>
sealed record SavedGame(string Name, DateTimeOffset SavedAt, IReadOnlyDictionary<string, byte[]> Files)
{
    static readonly Lazy<SavedGame[]> Games = new(() => [.. FromTheStart(), .. After(Profile.Middle), .. After(Profile.Late)]);

    /// <summary>From the first lesson to level 20.</summary>
    public static SavedGame[] Played => Games.Value;

    /// <summary>The lesser of what the store and its backup hold.</summary>
    public Holdings Owned { get; private init; } = null!;

    /// <summary>As <see cref="Owned"/>, but for the levels reached and not yet granted: they are known from the experience alone.</summary>
    public Holdings Granted { get; private init; } = null!;

    public static Dictionary<string, byte[]> FilesOf(Player player) =>
        Directory.GetFiles(player.DataDirectory, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetRelativePath(player.DataDirectory, path), File.ReadAllBytes);

    public SavedGame With(string file, byte[]? bytes)
    {
        var files = Files.ToDictionary();
        if (bytes is null) files.Remove(file);
        else files[file] = bytes;
        return this with { Files = files };
    }

    /// <summary>A minute after it was saved.</summary>
    public Player Resume(Action? beforeStart = null) => Player.Start(
        Files.Aggregate(Profile.Empty, (profile, file) => profile.WithFile(file.Key, file.Value)),
        Checkup.Quick with { StartsAt = SavedAt.AddMinutes(1), BeforeStart = beforeStart });

    static List<SavedGame> FromTheStart()
    {
        List<SavedGame> games = [];
        using var player = Player.Start(Checkup.Quick);
        var bot = new Checkup(player);
        Func<bool>[] moments =
        [
            () => player.Cars.Length == 1, () => player.Cars is ["car_02"], () => player.Driving.Length == 1,
            () => Ftui.Instance.Sequence?.Id == "ftui_first_crate", () => player.Screen == GameStates.State.CarShop,
            () => player.Level >= 4, () => Ftui.Instance.Sequence?.Id == "ftui_night_drive_intro",
        ];
        foreach (var moment in moments)
        {
            bot.PlayUntil(moment, atMost: TimeSpan.FromHours(1));
            games.Add(Take(player));
        }

        bot.PlayEverything();
        return [.. games, Take(player)];
    }

    /// <summary>After a race, and again with a login, a JSON store, offers, boosts and a turn of the wheel under way.</summary>
    static List<SavedGame> After(Profile profile)
    {
        using var player = Player.Start(profile.WithUpgrades(track: 2, discount: 1), Checkup.Quick);
        var bot = new Checkup(player);
        bot.PlayEverything();
        var raced = Take(player);

        bot.Settle();
        player.OpenRanks();
        player.WaitForRanks(RankScreenStates.State.GlobalStandard);
        Device.Social.LogInWithReadPermissions([], _ => { });
        player.Tap("Login Sheet/Continue");
        foreach (var offer in OfferCatalogue.Instance.offers)
        {
            bot.Settle();
            GemPurchaseListener.Instance.OnPurchaseSuccess(offer);
        }

        ScoreController.Instance.CommitSession();
        BoostsHelper.DoubleSpeed(600);
        BoostsHelper.Multiplier(600);
        bot.Settle();
        player.Tap("Buttons/Wheel");
        player.Tap("Watch");
        player.WatchAd();
        return [raced, Take(player)];
    }

    static SavedGame Take(Player player)
    {
        string name = $"level {player.Level} {Ftui.Instance.Sequence?.Id}".Trim();
        // Which save ends up as the backup would otherwise depend on how fast the disk is.
        KeyValueStore.Save();
        player.Step();
        KeyValueStore.WaitForWriter();
        player.Quit();
        var game = new SavedGame(name, player.Time.GetUtcNow(), FilesOf(player));
        var older = game.With(KeyValueStore.FileName, null);
        var owned = Holdings.Least(Count(game), Count(older));
        var granted = Holdings.Least(Count(game, Holdings.ExperienceKey), Count(older, Holdings.ExperienceKey));
        game = game with { Owned = owned, Granted = Holdings.Least(granted, owned) };
        player.Restart();
        return game;

        static Holdings Count(SavedGame saved, string lost = "spin_owed")
        {
            // With the clock set back and no prize owed, so that nothing has been earned meanwhile.
            using var resumed = (saved with { SavedAt = saved.SavedAt.AddHours(-1) }).Resume(() =>
            {
                KeyValueStore.DeleteKey("spin_owed");
                KeyValueStore.DeleteKey(lost);
            });
            return Holdings.Now();
        }
    }
}

/// <summary>What a player would miss, each under the key that stores it. None of it falls unless they spend it.</summary>
sealed class Holdings() : Dictionary<(string Key, string What), double>
{
    public const string ExperienceKey = "lifetime_xp__e1";

    public static Holdings Now()
    {
        var (economy, garage) = (TravelerSettings.Active, TravelController.Json);
        var now = new Holdings
        {
            [(Profile.GarageKey, "pads")] = garage.unlockedPads,
            [(Profile.GarageKey, "lanes")] = garage.lanes,
            [(Profile.GarageKey, "premium pads")] = garage.premiumPads.Count(owned => owned),
            [(Profile.GarageKey, "cars")] = garage.travelers.Select(car => car.item).Concat(garage.boxes.Select(box => box.item))
                .Sum(id => Math.Pow(2, TravelerItem.FindById(id)!.index)),
            [(ExperienceKey, "experience")] = economy.prefs.GetLong("lifetime_xp"),
            [("goals_lifetime__e1", "goal points")] = economy.prefs.GetLong("goals_lifetime"),
            [("highest_acquired__e1", "best car")] = LifetimeStats.Active.TopCar.Get(),
            [("upgrade_track_owned__e1", "upgrades")] = economy.trackUpgrades.GetOwnedUpgrades().Count(),
            [("upgrade_discount_owned__e1", "discounts")] = economy.discounts.GetOwnedUpgrades().Count(),
            [("subscription_premium", "subscription")] = MergeSubscriptions.Instance.IsSubscribed ? 1 : 0,
            [("ftui_milestone", "lessons")] = (int)Ftui.Milestone,
        };
        foreach (var currency in CurrencyManager.Instance.Types) now[(currency.Key, currency.Name)] = (double)currency.Total();
        return now;
    }

    public static Holdings Least(Holdings one, Holdings other)
    {
        foreach (var (name, amount) in other) one[name] = Math.Min(one[name], amount);
        return one;
    }

    public double Of(string what) => this.Single(entry => entry.Key.What == what).Value;

    public void AssertKept(Func<string, string, bool> mayBeLost)
    {
        foreach (var ((key, what), amount) in Now())
            Assert.True(amount >= this[(key, what)] || mayBeLost(key, what), $"Lost {what}: {this[(key, what)]} became {amount}.");
    }
}
