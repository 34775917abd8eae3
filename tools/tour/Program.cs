/*
 * Takes every stop whose name matches the filter through one photo tour in a single off-screen
 * window. The exit code is 1 if the tour noted any fault, which includes taking no picture at all,
 * as when the filter matches nothing.
 */
using System.CommandLine;
using Drovanite.Tools;

var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go" };
var only = new Option<string>("--only") { Description = "Visit only the stops whose names contain this", DefaultValueFactory = _ => "" };
var width = new Option<int>("--width") { Description = "The pictures' width in pixels", DefaultValueFactory = _ => 540 };
var command = new RootCommand("Plays the game off screen and takes a picture of every screen.") { folder, only, width };
command.SetAction(given =>
{
    using var window = GlWindow.OffScreen(PixelSize.OfScreen(given.GetValue(width)));
    var tour = new PhotoTour(given.GetRequiredValue(folder), window);
    foreach (var stop in Discovery.CreateAll<IStop>(given.GetRequiredValue(only))) tour.Visit(stop);
    return tour.Finish() ? 0 : 1;
});
return command.Parse(args).Invoke();
