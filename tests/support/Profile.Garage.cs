namespace Drovanite.Support;

// These write the store as the game would have left it. Cars count as seen and levels as granted, so no popup opens.
public sealed partial class Profile
{
    public const string GarageKey = "game_save_standard";

    const uint MostEarnedPads = 13;
    const uint MostEarnedLanes = 10;

    /// <summary>Every lesson done, and nothing else: level 1, the starting balances, no cars.</summary>
    public static Profile PastTutorial => Empty.WithLessons(
        FtuiMilestone.NightDrive,
        "first_purchase", "first_lap", "first_crate", "best_equipments", "night_drive_intro", "night_drive_cont");

    /// <summary>Level 7 and no cars, with the night drive's two lessons still to come.</summary>
    public static Profile BeforeFirstRace =>
        Empty.WithLessons(FtuiMilestone.SpeedBoost, "first_purchase", "first_lap", "first_crate", "best_equipments").AtLevel(7);

    /// <summary>Level 3. Pads 0 and 1 drive, 2 and 3 hold a pair, 4 and 5 are free.</summary>
    public static Profile Early => PastTutorial.AtLevel(3).WithDriving("car_04", "car_03").WithCars("car_02", "car_02").WithCash(2_000);

    /// <summary>Level 8, with everything unlocked. Pads 0 to 4 drive, 5 and 6 hold a pair, 7 is parked, 8 to 10 are free.</summary>
    public static Profile Middle => PastTutorial.AtLevel(8)
        .WithDriving("car_12", "car_11", "car_10", "car_09", "car_08").WithCars("car_07", "car_07", "car_11")
        .WithCash(5_000_000).WithGems(60).WithWrenches(40);

    /// <summary>Level 20. Pads 0 to 8 drive, 9 and 10 hold a pair, 11 and 12 are free, and the premium ones are for sale.</summary>
    public static Profile Late => PastTutorial.AtLevel(20)
        .WithDriving("car_30", "car_29", "car_28", "car_27", "car_26", "car_25", "car_24", "car_23", "car_22").WithCars("car_21", "car_21")
        .WithCash(4_000_000_000_000_000).WithGems(500).WithWrenches(20_000);

    static VostrelPrefs Economy => new("e1");

    /// <param name="lessons">The ids of the completed sequences, without their "ftui_".</param>
    public Profile WithLessons(FtuiMilestone milestone, params string[] lessons) => With(() =>
    {
        VostrelPrefs.Default.SetInt("ftui_milestone", (int)milestone);
        foreach (string lesson in lessons) VostrelPrefs.Default.SetBool("ftui_complete_ftui_" + lesson, true);
    });

    /// <summary>Parks the cars on the next pads, which are unlocked if need be.</summary>
    public Profile WithCars(params string[] cars) => WithGarage(garage => Array.ForEach(cars, car => AddCar(garage, car, driving: false)));

    /// <summary>As <see cref="WithCars"/>, and they have just been sent to the track.</summary>
    public Profile WithDriving(params string[] cars) =>
        WithGarage(garage => Array.ForEach(cars, car => AddCar(garage, car, driving: true)));

    /// <summary>The player has had every car up to this one.</summary>
    public Profile WithBestCar(string car) => With(() => Discover(car));

    public Profile WithGarage(Action<JsonTravel> change) => With(() =>
    {
        var garage = RecordJson.Read<JsonTravel>(KeyValueStore.GetString(GarageKey)) ?? new JsonTravel();
        change(garage);
        KeyValueStore.SetString(GarageKey, RecordJson.Write(garage));
    });

    public Profile WithCash(UInt128 amount) => WithBalance("Cash", amount);

    public Profile WithGems(UInt128 amount) => WithBalance("Gems", amount);

    public Profile WithWrenches(UInt128 amount) => WithBalance("Wrenches", amount);

    /// <summary>At the start of the level with that number, with the pads and lanes of the levels before.</summary>
    public Profile AtLevel(int number) => WithGarage(garage =>
    {
        var scaling = new EconomyScaling();
        double start = Enumerable.Range(0, number - 1).Sum(level => scaling.baseLevel * Math.Pow(scaling.scaleLevel, level));
        Economy.SetLong("lifetime_xp", (long)start).SetInt("last_seen_level", number - 1);
        garage.unlockedPads = Math.Clamp((uint)number + 3, garage.unlockedPads, MostEarnedPads);
        garage.lanes = Math.Clamp((uint)number + 1, garage.lanes, MostEarnedLanes);
    });

    /// <summary>Experience whose levels have not been granted yet.</summary>
    public Profile WithXp(long xp) => With(() => Economy.SetLong("lifetime_xp", xp));

    /// <summary>The number of steps owned in each ladder.</summary>
    public Profile WithUpgrades(int track = 0, int discount = 0) =>
        With(() => Economy.SetInt("upgrade_track_owned", track - 1).SetInt("upgrade_discount_owned", discount - 1));

    static void AddCar(JsonTravel garage, string item, bool driving)
    {
        long now = Clock.UtcNow.Ticks;
        var stats = new JsonTravelerStats { createdAt = now, placedAt = driving ? now : 0 };
        garage.travelers.Add(new() { id = JsonTraveler.NewId(), item = item, stats = stats, ui = new() { pad = garage.travelers.Count } });
        Discover(item);

        uint pads = (uint)garage.travelers.Count, lanes = (uint)garage.travelers.Count(car => car.IsPlaced());
        garage.unlockedPads = Math.Max(garage.unlockedPads, Math.Min(pads, MostEarnedPads));
        garage.lanes = Math.Max(garage.lanes, Math.Min(lanes, MostEarnedLanes));
        for (int i = 0; i < JsonTravel.PremiumPadCount; i++)
            garage.premiumPads[i] |= pads > MostEarnedPads + i || lanes > MostEarnedLanes + i;
    }

    static void Discover(string car)
    {
        int top = Math.Max(int.Parse(car[^2..]) - 1, Economy.GetInt("highest_acquired"));
        Economy.SetInt("highest_acquired", top);
        for (int index = 0; index <= top; index++)
        {
            string id = $"car_{index + 1:D2}";
            Economy.SetBool("car_seen_" + id, true).SetInt("car_acquired_" + id, 1).SetInt($"cars_acquired_{index}", 1);
        }
    }

    Profile WithBalance(string currency, UInt128 amount) =>
        With(() => KeyValueStore.SetString(
            "resource_" + currency, RecordJson.Write(new CurrencyModifier { Total = amount, Lifetime = amount })));
}
