namespace Game.Screens.Quests;

/// <summary>Keeps the lists of quests up to date, and shows a dot while one can be claimed.</summary>
public sealed class QuestController : Controller<QuestController>
{
    public SceneObject? ping;

    (long Version, DateTime Day) _refreshedAt = (-1, default);

    public List<QuestFromDaily> Dailies { get; private set; } = [];
    public List<CarAchievement> Achievements { get; private set; } = [];
    public bool HasAction { get; private set; }

    /// <summary>Everything that the lists depend on.</summary>
    static (long Version, DateTime Day) Inputs => (KeyValueStore.Version, Clock.Now.Date);

    public void Refresh()
    {
        _refreshedAt = Inputs;
        Dailies = [.. QuestSettings.Instance.dailyQuests.Select(quest => new QuestFromDaily(quest))];
        Achievements = QuestSettings.Instance.GetAchivements();
        HasAction = Dailies.Exists(CanClaim) || Achievements.Exists(CanClaim);
        ping?.SetActive(HasAction);
    }

    protected override void OnFrame()
    {
        if (_refreshedAt != Inputs) Refresh();
    }

    static bool CanClaim<T>(T quest) where T : IQuest => quest.Count >= quest.Max && !quest.IsClaimed;
}
