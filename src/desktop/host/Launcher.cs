/*
 * Reads the command line, starts the game with it, and turns the outcome into an exit code. Launch
 * parses against the options that Describe builds, and Invoke then runs the action set there,
 * which calls Host.Play and returns when the game has ended. Usage errors are refused before
 * anything is started, and a StartupException from Play is refused afterwards with a different
 * code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Drovanite.Desktop;

/// <param name="WindowSize">Null for as tall as fits the display.</param>
sealed record LaunchOptions(string DataDirectory, PixelSize? WindowSize, bool IsDeveloper);

/// <summary>The command line. Whatever keeps the game from starting is one line on standard error.</summary>
public static class Launcher
{
    const int CannotStart = 1;
    const int BadUsage = 2;
    const int SmallestSide = 90;
    const int LargestSide = 8192;

    /// <returns>The process's exit code.</returns>
    public static int Launch(AppDefinition app, string[] arguments)
    {
        // With no replacer, an argument that begins with @ is taken as it stands and not as the
        // name of a file of further arguments.
        var parsed = Describe(app).Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..]) return Refuse($"{first.Message} Try --help.", BadUsage);
        try
        {
            // The library's own handler would catch a StartupException first and print it in its
            // own way, so it is turned off to let the catch below choose the wording and the exit
            // code.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            return Refuse(error.Message, CannotStart);
        }
    }

    static RootCommand Describe(AppDefinition app)
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath(app.Product),
        };
        var window = new Option<PixelSize?>("--window")
        {
            Description = "The window's size",
            HelpName = "WIDTHxHEIGHT",
            CustomParser = ParseSize,
        };
        var developer = new Option<bool>("--developer") { Description = "Run as a developer build" };

        var command = new RootCommand($"{app.Product.Name}: merge cars, run laps, race by night.") { data, window, developer };
        command.SetAction(given => Host.Play(app, new(given.GetRequiredValue(data), given.GetValue(window), given.GetValue(developer))));
        return command;
    }

    static PixelSize? ParseSize(ArgumentResult given)
    {
        // "540x960" splits into two parts, both in range, and gives 540 by 960. "540" and "1x2x3"
        // have the wrong number of parts, "540x" has an empty side that doesn't parse, and
        // "50x960" has a side below 90; they all fall through to the error.
        if (given.Tokens[0].Value.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new PixelSize(width, height);
        // The error joins the parse result's errors, so Launch refuses it with BadUsage and the
        // null below is not used as a size.
        given.AddError($"--window takes WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, as in 540x960.");
        return null;

        static int? Side(string text) => int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    static int Refuse(string reason, int exitCode)
    {
        // Messages from the system may span several lines, and are folded into one here.
        Console.Error.WriteLine($"drovanite: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
