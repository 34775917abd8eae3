/*
 * Ties the rank screen's views to a state machine, with gate and button types for them.
 */
namespace Game.Screens.Rank;

/// <summary>Which view the rank screen shows.</summary>
public sealed class RankScreenStates : StateMachine<RankScreenStates.State>
{
    /// <summary>
    /// RankScreen tests for a list by range, so the four boards must stay adjacent, from
    /// GlobalStandard to SocialDrive.
    /// </summary>
    public new enum State { Uninitialized, Loading, GlobalStandard, GlobalDrive, SocialStandard, SocialDrive, Error }
}

public sealed class RankScreenStateGate : StateGate<RankScreenStates.State>;

public sealed class RankStateButton : StateButton<RankScreenStates.State>;
