using Game.Logic.Stats;

namespace Game.Screens.Quests;

/// <summary>The daily quests and the car achievements. A car here is a catalogue index, and a tier a number of cars.</summary>
public sealed class QuestSettings : Singleton<QuestSettings>
{
    public Quest[] dailyQuests = [];

    /// <summary>Every this-many-th car has an achievement.</summary>
    public int carRewardInterval = 5;

    public int[] rewardTiers = [];

    readonly Dictionary<(int Car, int Tier), string> _claimKeys = [];

    static TravelerConfig Economy => TravelerSettings.Active;

    public static long GetGems(int car, int tier) => car <= 9 && tier < 20 ? 3 : (car < 15 ? 5 : 10) + (tier >= 100 ? 5 : 0);

    public static string GetKey(int car, int tier) => $"achievement_car_{car}_{tier}";

    public List<CarAchievement> GetAchivements()
    {
        List<CarAchievement> open = [];
        for (int car = carRewardInterval - 1; car < Economy.travelers.Length; car += carRewardInterval)
            if (GetCarAchievement(car) is { } achievement) open.Add(achievement);
        return open;
    }

    /// <summary>The car's first tier that is not claimed, if one is left.</summary>
    public CarAchievement? GetCarAchievement(int index)
    {
        foreach (int tier in rewardTiers)
        {
            if (IsCarAchievementClaimed(index, tier)) continue;
            return new CarAchievement(Economy.travelers[index], LifetimeStats.Active.CarsAcquired(index), tier, GetGems(index, tier));
        }

        return null;
    }

    public bool IsCarAchievementClaimed(int car, int tier) => Economy.prefs.GetBool(ClaimKey(car, tier));

    public void ClaimCarAchievement(int car, int tier) => Economy.prefs.SetBool(ClaimKey(car, tier), true).Save();

    string ClaimKey(int car, int tier) =>
        _claimKeys.TryGetValue((car, tier), out string? key) ? key : _claimKeys[(car, tier)] = GetKey(car, tier) + "_claimed";
}
