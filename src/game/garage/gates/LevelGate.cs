using Game.Logic.Leveling;
using Game.Logic.Stats;

namespace Game;

/// <summary>Opens at a level, of the best car or of the player, and can announce that with a banner.</summary>
public sealed class LevelGate : ActiveGate
{
    public bool isCharacterLevel;

    /// <summary>Counted from 1.</summary>
    public int level;

    public BigWordsState.State bigWords;

    /// <summary>The remote key of a number that replaces <see cref="level"/>.</summary>
    public string remoteField = "";

    public bool listenForRemote = true;

    /// <summary>Starts true, so that a gate which is open from the start owes no banner.</summary>
    bool _wasUnlocked = true;

    bool _needsBigWords;

    public override bool? Check()
    {
        int reached = isCharacterLevel ? LevelController.Instance.CurrentLevel.index : LifetimeStats.Active.TopCar.Get();
        bool open = reached + 1 >= level;
        if (open && !_wasUnlocked && bigWords != BigWordsState.State.None) _needsBigWords = true;
        return _wasUnlocked = open;
    }

    public override void DidRegister()
    {
        TravelController.onMerge += OnProgress;

        // A merge may reach this gate before its experience has been added.
        LevelController.onCharacterLevel += OnProgress;
        VostrelRemote.OnRemoteConfig += OnRemoteConfig;
        BindLevel();
    }

    public override void WillUnregister()
    {
        TravelController.onMerge -= OnProgress;
        LevelController.onCharacterLevel -= OnProgress;
        VostrelRemote.OnRemoteConfig -= OnRemoteConfig;
    }

    public void BindLevel()
    {
        if (remoteField != "") level = VostrelRemote.IntValue(remoteField, level);
    }

    protected override void OnFrame()
    {
        if (!_needsBigWords || GameStates.Instance.State != GameStates.State.Play) return;
        _needsBigWords = false;
        BigWordsState.Instance.RequestState(bigWords);
    }

    void OnProgress<T>(object? sender, T progress) => RequestCheck();

    void OnRemoteConfig(object? sender, EventArgs args)
    {
        if (listenForRemote) BindLevel();
    }
}
