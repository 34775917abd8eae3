/*
 * Points the countdown inherited from BoostText at the double speed boost.
 */
using Game.Screens.Bonus;

namespace Game.Screens.Double;

public sealed class DoubleSpeedText : BoostText
{
    protected override TimedBoost Boost => DoubleSpeed.Instance;
}
