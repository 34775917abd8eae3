namespace Game.Tutorial;

/// <summary>How far the tutorial has got. The numbers are stored.</summary>
public enum FtuiMilestone { None = 0, Intro = 5, Basic = 10, SpeedBoost = 15, NightDrive = 20 }

/// <summary>One lesson of the tutorial.</summary>
public sealed class FtuiSequence : VostrelData
{
    public GameStates.State stateOnFinish = GameStates.State.None;

    /// <summary>Finishing grants the last of these.</summary>
    public FtuiMilestone[] milestones = [];

    public FtuiStep[] steps = [];

    string? _completedKey;

    public bool Completed
    {
        get => VostrelPrefs.Default.GetBool(CompletedKey, false);
        set => VostrelPrefs.Default.SetBool(CompletedKey, value).Save();
    }

    string CompletedKey => _completedKey ??= "ftui_complete_" + Id;
}
