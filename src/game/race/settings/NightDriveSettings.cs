using Game.Logic.Leveling;
using NightDrive.Logic;

namespace Play;

/// <summary>When the night drive opens, how long its track is, what it pays, and how much a better car helps.</summary>
public sealed class NightDriveSettings : Singleton<NightDriveSettings>
{
    [RemoteField("night_drive_level_start")] public int level = 7;

    /// <summary>Whether <see cref="level"/> is a player level, or else the number of the best car ever owned.</summary>
    [RemoteField("night_drive_use_char_level")] public bool useCharacterLevel = true;

    [RemoteField("night_drive_disabled")] public bool nightDriveDisabled;

    /// <summary>Driven when no car was asked for.</summary>
    public TravelerItem? testCar;

    /// <summary>Added once for each car from its start level on.</summary>
    public NightDriveStats scaling = new();

    public required NightDriveRewardTier participation, bronze, silver, gold, platinum;

    public NightDriveRewardTier[] allRewards => [participation, bronze, silver, gold, platinum];

    /// <summary>In platforms.</summary>
    public int trackLength => RunnerLevels.Instance.DurationOf(RunnerLevels.Instance.Levels.Length);

    /// <summary>0 at the start and about 1 at the finish. It can exceed 1.</summary>
    public float progressNorm => (float)GameController.Instance.SpawnCount / trackLength;

    public NightDriveStats GenerateStats(int index)
    {
        var stats = new NightDriveStats();
        for (int step = scaling.startLevel; step <= index; step++) stats.Scale(scaling);
        return stats;
    }

    public bool CheckLevel()
    {
        if (nightDriveDisabled && VostrelRemote.IsProd()) return false;
        int index = useCharacterLevel ? LevelController.Instance.CurrentLevel.index : TravelerSettings.Active.Stats.TopCar.Get();
        return index + 1 >= level;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Run.Current.IsPlaying) return;
        this.BindRemoteConfig();
        scaling.BindRemoteConfig();
    }
}
