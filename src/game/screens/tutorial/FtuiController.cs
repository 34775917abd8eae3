using System.Collections.Frozen;

namespace Game.Tutorial;

/// <summary>Chooses the tutorial sequence that is due: the first one not completed, once its checker agrees.</summary>
public sealed class FtuiController : Controller<FtuiController>
{
    [ProcessWide]
    static readonly FrozenDictionary<string, IFtuiChecker> Checkers = new Dictionary<string, IFtuiChecker>
    {
        ["ftui_first_purchase"] = new BaseChecker(),
        ["ftui_first_lap"] = new BaseChecker(),
        ["ftui_first_crate"] = new FirstLapChecker(),
        ["ftui_best_equipments"] = new BaseChecker(),
        ["ftui_night_drive_intro"] = new NightDriveChecker(),
        ["ftui_night_drive_cont"] = new BaseChecker(),
    }.ToFrozenDictionary();

    public bool checkOnStart;
    public FtuiSequence? debugSequence;

    public Ftui Ftui => Ftui.Instance;

    public static bool? ShouldShow(FtuiSequence sequence) => Checkers[sequence.Id].Check(sequence);

    /// <summary>Starts the sequence that is due, if there is one.</summary>
    public bool Check()
    {
        if (Ftui.IsRunning || DryCheck() is not { } sequence) return false;
        Ftui.Play(sequence);
        return true;
    }

    /// <summary>The sequence that is running or would start now.</summary>
    public FtuiSequence? DryCheck()
    {
        if (!SceneObject.IsActiveInHierarchy || !IsEnabled || !Ftui.Exists()) return null;
        if (Ftui.Sequence is { } running) return running;
        foreach (var sequence in Ftui.sequences)
            if (!sequence.Completed && ShouldShow(sequence) is { } due) return due ? sequence : null;
        return null;
    }

    protected override void OnFirstFrame()
    {
        if (checkOnStart) Check();
        if (Run.Current.IsEditor && debugSequence is not null) Ftui.Play(debugSequence);
    }
}
