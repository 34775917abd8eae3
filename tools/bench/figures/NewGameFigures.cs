/*
 * Measures the frames of a player started without a profile.
 */
namespace Drovanite.Tools;

sealed class NewGameFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var player = Player.Start();
        bench.Frames("a new game", player);
    }
}
