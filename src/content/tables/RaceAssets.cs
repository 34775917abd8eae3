using NightDrive.Logic;
using Play;
using Play.Screens.Mystery;
using Runner.Levels;
using Runner.Spawn;
using Traffic;
using static NightDrive.Logic.NightDriveRewardType;

namespace Drovanite.Content;

/// <summary>The night drive's numbers.</summary>
public static class RaceAssets
{
    public const float CooldownMinutes = 10;

    public static IEnumerable<Asset> Create() =>
    [
        new RunnerLevels { Levels = [Level("Dusk", Dusk()), Level("Night", Night())] },
        new SpawnSettings(),
        new TrafficSettings { BaseSpeed = 14, SpeedVariance = 0.15f, Traffic = TrafficView.Templates() },
        new NightDriveSettings
        {
            scaling = new()
            {
                baseSpeed = 0.35f,
                acceleration = 0.06f,
                boostGain = 0.2f,
                boostAcceleration = 0.3f,
                boostMaxSpeed = 0.5f,
                copGain = 0.00003f,
                copMaxSpeed = 0.5f,
                trafficSpeed = 0.15f,
            },
            platinum = new("platinum", 24, new(CashSeconds, 900), new(Crates, 2), new(CashMultStandard)),
            gold = new("gold", 31, new(CashSeconds, 600), new(Crates), new(SpeedBoostStandard)),
            silver = new("silver", 36, new(CashSeconds, 360), new(Crates)),
            bronze = new("bronze", 42, new NightDriveReward(CashSeconds, 240)),
            participation = new("participation", 0, new NightDriveReward(CashSeconds, 120)),
        },
    ];

    public static MysteryReward[] MysteryRewards() =>
    [
        new(MysteryRewardType.TopCarMinus4, "A handy spare", -4, weight: 0.3f),
        new(MysteryRewardType.TopCarMinus3, "A solid runner", -3, weight: 0.25f),
        new(MysteryRewardType.TopCarMinus2, "Nice find!", -2, weight: 0.2f),
        new(MysteryRewardType.TopCarMinus1, "Great find!", -1, weight: 0.13f),
        new(MysteryRewardType.TopCar, "Top of the range!", 0, weight: 0.08f),
        new(MysteryRewardType.SuperCar1, "Supercar!", 1, weight: 0.03f),
        new(MysteryRewardType.SuperCar2, "Jackpot!", 2, weight: 0.01f),
    ];

    static Rendering Dusk() =>
        new() { MultColor = new(1.2f, 1.04f, 0.98f), AddColor = new(0.08f, 0.03f, 0.03f, 0), FogColor = Color.Rgb(0xE0668A) };

    static Rendering Night() => new() { FogColor = Color.Rgb(0x5C2B80) };

    /// <summary>The two levels differ only in their light: the sky darkens within the first moments of a run.</summary>
    static RiderLevel Level(string name, Rendering light) => new()
    {
        Name = name,
        Duration = 24,
        Render = light,
        Spawning = new() { Platforms = [new(RoadView.Template())] },
        Traffic = new() { Chance = [new(count: 0, weight: 2), new(1, 6), new(2, 2)] },
        Extras = new()
        {
            spawns =
            [
                new(template: null, weight: 70),
                new(PickupView.Cash(secondsWorth: 20), 21),
                new(PickupView.Wrenches(secondsWorth: 0.003f), 8),
                new(PickupView.Crate(), 1),
            ],
        },
    };
}
