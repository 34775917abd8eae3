using Game.Logic.Stats;

namespace Play.Screens.Mystery;

/// <summary>Only labels a row of the table: which car the row gives is decided by its value.</summary>
public enum MysteryRewardType
{
    TopCar = 50,
    TopCarMinus1 = 51,
    TopCarMinus2 = 52,
    TopCarMinus3 = 53,
    TopCarMinus4 = 54,
    GemCar1 = 60,
    GemCar2 = 61,
    SuperCar1 = 70,
    SuperCar2 = 71,
}

public sealed class MysteryReward(MysteryRewardType type, string title, int value, float weight = 1) : WeightHaver(weight)
{
    public MysteryRewardType type = type;
    public string title = title;

    /// <summary>How many cars above the player's best this one is.</summary>
    public int value = value;
}

/// <summary>Shows what a mystery crate held.</summary>
public sealed class RewardHolder : Component
{
    public required CarSpawn spawn;
    public required Text title;

    /// <summary>Null for a row that reaches beyond the catalogue, which no table may hold.</summary>
    public static TravelerItem? GetCar(MysteryReward reward) =>
        TravelerSettings.Active.GetTraveler(Math.Max(0, reward.value + LifetimeStats.Active.TopLimitedCar));

    public void Set(MysteryReward reward)
    {
        title.Value = reward.title;
        spawn.SceneObject.SetActive(true);
        spawn.SetSpawn(GetCar(reward)!);
    }
}
