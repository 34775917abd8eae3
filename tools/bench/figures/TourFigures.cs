using System.Diagnostics;

namespace Drovanite.Tools;

/// <summary>The first opening of every screen, popup and lesson, and the memory that having seen them all takes.</summary>
sealed class TourFigures : IFigures
{
    public void Measure(Bench bench)
    {
        using var tour = new TimedTour(bench);
        foreach (var stop in Discovery.CreateAll<IStop>("")) tour.Visit(stop);
        Bench.Report("the whole tour, longest frame", tour.Longest, "ms");
        Bench.Report("the whole tour, longest frame behind the loading screen", tour.LongestWhileLoading, "ms");
        using var process = Process.GetCurrentProcess();
        Bench.Report("resident memory after the whole tour, with sound", process.WorkingSet64 >> 20, "MB");
        Bench.Report("resident memory at its peak", process.PeakWorkingSet64 >> 20, "MB");
    }
}
