using Game.Screens.Spinner;

namespace Game.Screens.Quests;

/// <summary>Lists the unclaimed daily quests after the list's first child, and the car achievements at its end.</summary>
public sealed class QuestScreen : Controller<QuestScreen>
{
    public required ColumnLayout list;
    public required Template<QuestEntry> template;

    public void Repopulate()
    {
        Clear();
        var quests = QuestController.Instance;
        foreach (var (index, daily) in quests.Dailies.Where(daily => !daily.IsClaimed).Index())
            AddRow(daily, () => daily.quest.IsClaimed = true).SiblingIndex = index + 1;
        foreach (var achievement in quests.Achievements) AddRow(achievement, () => achievement.IsClaimed = true);
    }

    public void Clear()
    {
        foreach (var row in list.SceneObject.Children.Where(child => child.Get<QuestEntry>() is not null).ToArray()) row.DestroyNow();
    }

    protected override void OnEnabled() => Repopulate();

    SceneObject AddRow(IQuest quest, Action markClaimed)
    {
        var row = template.Place(list.Transform);
        row.SetQuest(quest);
        row.onClaim.Add(reward =>
        {
            // A row that was left open past midnight stands for a quest that has started again.
            if (quest.Count >= quest.Max && !quest.IsClaimed) Claim(reward, markClaimed);
            QuestController.Instance.Refresh();
            Repopulate();
        });
        return row.SceneObject;
    }

    static void Claim(Price reward, Action markClaimed)
    {
        reward.Receive().AndSave();
        markClaimed();
        if (reward.ToReward() is { } popup) RewardScreen.Show(popup);
    }
}
