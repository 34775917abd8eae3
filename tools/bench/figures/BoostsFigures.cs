/*
 * Measures the frames of a late profile with track upgrades at 12.
 */
namespace Drovanite.Tools;

sealed class BoostsFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var player = Player.Start(Profile.Late.WithUpgrades(track: 12, discount: 6));
        bench.Frames("a decorated track", player);
    }
}
