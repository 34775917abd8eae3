/*
 * Asks both boosts in each frame whether they run, so a mark needs no event to appear or vanish.
 */
using Game.Screens.Double;

namespace Game.Screens.Bonus;

/// <summary>Shows a mark for each boost that runs.</summary>
public sealed class BoostIndicators : Component
{
    public required SceneObject doubleSpeed;
    public required SceneObject cash;

    protected override void OnFrame()
    {
        // One reading, so both checks judge the same moment.
        var now = Clock.UtcNow;
        doubleSpeed.SetActive(DoubleSpeed.Instance.Check(now));
        cash.SetActive(BonusMults.Instance.Check(now));
    }
}
