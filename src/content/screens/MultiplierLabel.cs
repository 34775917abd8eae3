using Game.Screens.Bonus;

namespace Drovanite.Content;

/// <summary>Writes the cash multiplier's factor into the {0} of its object's text.</summary>
sealed class MultiplierLabel(string format = "x{0}") : Component
{
    protected override void OnEnabled() => Require<Text>().Value = string.Format(format, LimitedBonusScreen.CurrentMultiplier);
}
