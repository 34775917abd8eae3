namespace Drovanite.Tools;

/// <summary>The measurements of one area of the game. Every class that implements this is run.</summary>
interface IFigures
{
    void Measure(Bench bench);
}
