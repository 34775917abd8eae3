namespace Game.Screens.Quests;

/// <summary>A task that pays a reward when it is claimed.</summary>
public interface IQuest
{
    Price Reward { get; }
    int Count { get; }
    int Max { get; }
    string Description { get; }
    bool IsClaimed { get; set; }
}

/// <summary>Asks for a stored counter to reach a quantity. Its name is its description, with {0} for the quantity.</summary>
public sealed class Quest : VostrelData
{
    /// <summary>A daily quest is counted and claimed afresh each local day.</summary>
    public bool isDaily;

    /// <summary>Of the counter, without the day.</summary>
    public string key = "";

    public int quantity;
    public required Price reward;

    (DateTime Day, string Count, string Claimed)? _keys;

    public VostrelPrefs Prefs => isDaily ? VostrelPrefs.Default : TravelerSettings.Active.prefs;
    public string Key => Keys().Count;

    public int Count
    {
        get => Prefs.GetInt(Key);
        set => Prefs.SetInt(Key, value).Save();
    }

    public bool IsClaimed
    {
        get => Prefs.GetBool(Keys().Claimed);
        set => Prefs.SetBool(Keys().Claimed, value).Save();
    }

    (DateTime Day, string Count, string Claimed) Keys()
    {
        var today = Clock.Now.Date;
        if (_keys?.Day == today) return _keys.Value;
        string counter = (key == "" ? "quest_" + Id : key) + (isDaily ? "_" + today.ShortDateString() : "");
        return (_keys = (today, counter, counter + "_claimed")).Value;
    }
}

public readonly record struct QuestFromDaily(Quest quest) : IQuest
{
    public Price Reward => quest.reward;
    public int Count => quest.Count;
    public int Max => quest.quantity;
    public string Description => string.Format(quest.Name, quest.quantity);

    public bool IsClaimed
    {
        get => quest.IsClaimed;
        set => quest.IsClaimed = value;
    }
}

/// <summary>One tier of having acquired a number of cars of one type.</summary>
public sealed class CarAchievement(TravelerItem traveler, int count, int tier, long gems) : IQuest
{
    public readonly TravelerItem traveler = traveler;
    public readonly int count = count;
    public readonly int max = tier;
    public readonly Price reward = new(CurrencyExtensions.Gems, (ulong)gems);

    public Price Reward => reward;
    public int Count => count;
    public int Max => max;
    public string Description => $"Get {max} Lvl. {traveler.index + 1} cars";

    /// <summary>A claim can't be taken back: setting any value claims it.</summary>
    public bool IsClaimed
    {
        get => QuestSettings.Instance.IsCarAchievementClaimed(traveler.index, max);
        set => QuestSettings.Instance.ClaimCarAchievement(traveler.index, max);
    }
}
