namespace Vostrel;

/// <summary>Which of the race scene's screens is up.</summary>
public sealed class PlayStates : StateMachine<PlayStates.State>
{
    public new enum State { Loading, Menu, Store, Playing, Finished, Share, Options, CrateOpen, CratePurchase, NeedCash, Dead }

    public static bool IsPlaying => Instance.State == State.Playing;
}

/// <summary>What the end of a level shows.</summary>
public sealed class EolStates : StateMachine<EolStates.State>
{
    public new enum State { None, Challenge, Unlocked }
}

/// <summary>The item store's tab.</summary>
public sealed class StoreStates : StateMachine<StoreStates.State>
{
    public new enum State { First, Second }
}
