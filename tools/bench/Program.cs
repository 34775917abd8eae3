using System.CommandLine;
using Drovanite.Tools;

var only = new Option<string>("--only") { Description = "Only the classes whose names contain this", DefaultValueFactory = _ => "" };
var command = new RootCommand("Measures the game and prints a figure a line. Build it in Release.") { only };
command.SetAction(given =>
{
    using var bench = new Bench();
    foreach (var figures in Discovery.CreateAll<IFigures>(given.GetRequiredValue(only))) figures.Measure(bench);
});
return command.Parse(args).Invoke();
