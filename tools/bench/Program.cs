/*
 * Runs the IFigures classes whose names match the filter and reports their figures. With the
 * in-process option they share one bench and run here in turn; otherwise this program starts
 * itself anew for each class, handing back its own options.
 */
using System.CommandLine;
using Drovanite.Tools;

var only = new Option<string>("--only") { Description = "Only the classes whose names contain this", DefaultValueFactory = _ => "" };
var width = new Option<int>("--width") { Description = "The screen's width in pixels", DefaultValueFactory = _ => 540 };
var here = new Option<bool>("--in-process") { Description = "Measure this build in this process, as a profiler needs" };
var command = new RootCommand("Measures the game and prints a figure a line. Build it in Release.") { only, width, here };
command.SetAction(given =>
{
    var chosen = Discovery.CreateAll<IFigures>(given.GetRequiredValue(only));
    if (given.GetValue(here))
    {
        using var bench = new Bench(PixelSize.OfScreen(given.GetValue(width)));
        foreach (var figures in chosen) figures.Measure(bench);
        return 0;
    }

    // A process each, so that whatever is opened first has never been opened before.
    using var copy = new PrecompiledCopy();
    // Count runs the classes one after another and goes on past a failure. The child filters by
    // containment too, so no class name may be part of another.
    int failures = chosen.Count(figures => !copy.Run(here.Name, only.Name, figures.GetType().Name, width.Name, $"{given.GetValue(width)}"));
    return failures == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
