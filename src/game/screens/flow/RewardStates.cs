/*
 * Names the reward popups that RewardScreen queues as states, with None requested once its queue
 * is empty.
 */
namespace Game.Screens;

public sealed class RewardStates : StateMachine<RewardStates.State>
{
    public new enum State { None, SpeedBoost, Crates, Earnings, TimeWarp1, TimeWarp2, Gems, SomeCash }
}

public sealed class RewardStateGate : StateGate<RewardStates.State>;

public sealed class RewardStateButton : StateButton<RewardStates.State>;
