namespace Drovanite.Tools;

/// <summary>One area of the game. Every class that implements this is visited.</summary>
interface IStop
{
    void Visit(Tour tour);
}
