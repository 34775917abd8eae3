namespace Game.Screens;

/// <summary>Which banner word shows. It runs beside the game state and never changes it.</summary>
public sealed class BigWordsState : StateMachine<BigWordsState.State>
{
    public new enum State { None, SpeedBoost, Crates, Earnings, Rankings, Quests, Spinner, TimeWarp, NightDrive, GaragePad, Cash }
}

public sealed class BigWordsRequester : StateRequester<BigWordsState.State>;
