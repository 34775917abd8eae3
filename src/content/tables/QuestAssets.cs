using Game.Screens.Quests;

namespace Drovanite.Content;

/// <summary>The daily quests and the tiers of the car achievements. The tiers are part of the keys in players' saves.</summary>
public static class QuestAssets
{
    /// <summary>Needs the currencies to be loaded.</summary>
    public static IEnumerable<Asset> Create()
    {
        var gems = MoneyAssets.Gems;
        Quest[] dailies =
        [
            Daily("daily_merges", "Merge {0} times", counter: "merge_count", quantity: 30, reward: 3),
            Daily("daily_ads", "Watch {0} ads", counter: "rewarded_ad_count", quantity: 3, reward: 3),
            Daily("daily_races", "Finish {0} races", counter: "race_count", quantity: 2, reward: 5),
        ];
        return [.. dailies, new QuestSettings { dailyQuests = dailies, rewardTiers = [5, 10, 20, 50, 100] }];

        Quest Daily(string id, string description, string counter, int quantity, uint reward) =>
            new() { Id = id, Name = description, isDaily = true, key = counter, quantity = quantity, reward = new Price(gems, reward) };
    }
}
