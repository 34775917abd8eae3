/*
 * Measures the store's first opening from a full garage, before other screens have been opened,
 * then its frames.
 */
namespace Drovanite.Tools;

sealed class StoreFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var player = bench.Start(GarageFigures.FullGarage);
        bench.LongestFrame("opening the store before anything else", player, () => player.Tap("Cars"));
        bench.Frames("car store", player);
    }
}
