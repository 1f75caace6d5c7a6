/*
 * Turns the command line into LaunchOptions and hands them to the launch function, whose result
 * becomes the exit code. Problems are caught in two stages: the parser finds malformed options,
 * and the switch in Run then checks values and their combinations. Either way Refuse prints one
 * message and gives the usage error code, and nothing is launched.
 */
using System.CommandLine;
using System.Globalization;

namespace Vellumhold.Desktop;

/// <summary>Reads the options.</summary>
static class CommandLine
{
    const int USAGE_ERROR = 2;

    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var scene = Text("--scene", "NAME", "Open that scene as soon as the game has started.");
        var dataFolder = Text("--data-dir", "DIR", "Keep saves, preferences and the log there.");
        var seed = Number("--seed", "Seed the random generator.");
        var frames = Number("--frames", "Play N frames at full speed without a window, then exit.");
        var screenshot = Text("--screenshot", "FILE", "With --frames: save the last frame as a PNG.");

        var command = new RootCommand("Vellumhold: bring the light back to the old library-keep.")
        {
            scene, dataFolder, seed, frames, screenshot,
        };
        // The first arm that matches wins, so launch is reached after all refusals have been
        // passed over. Without --frames the value is null, which does not match "< 1" and so
        // allows a normal game. A missing data folder or seed is filled in before the checks.
        command.SetAction(result => new LaunchOptions(
            result.GetValue(scene),
            result.GetValue(dataFolder) ?? Machine.UserDataFolder,
            result.GetValue(seed) ?? System.Random.Shared.Next(),
            result.GetValue(frames),
            result.GetValue(screenshot)) switch
        {
            { Frames: < 1 } => Refuse("Option '--frames' needs a number of at least 1."),
            { Frames: null, Screenshot: not null } => Refuse("Option '--screenshot' needs '--frames' too."),
            { Scene: { } name } when BuildOrder.Scenes.All(known => known.Name != name) =>
                Refuse($"There is no scene named '{name}'."),
            { Scene: { } name } when BuildOrder.PassedOnlyAtStartUp(name) =>
                Refuse($"The scene '{name}' is only passed through at start-up, and cannot be opened."),
            { DataFolder: "" } => Refuse("Option '--data-dir' needs a folder."),
            var options => launch(options),
        });

        var parsed = command.Parse(arguments);
        // Parse errors are handled here because the action must not run on bad values, and just
        // the first is shown. With the default handler off, an exception thrown by launch reaches
        // the caller of Run.
        return parsed.Errors is [var first, ..]
            ? Refuse(first.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static Option<string> Text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// The nullable type keeps an option left out apart from a 0: "--seed 0" is a seed, while no
    /// seed means a random one.
    /// </summary>
    static Option<int?> Number(string name, string description) => new(name)
    {
        HelpName = "N",
        Description = description,
        CustomParser = result =>
        {
            // The invariant culture reads a number alike on every machine. A sign is accepted, so
            // "--frames=-5" gets as far as the range check in Run, while "1.5" and "1,000" are
            // refused here.
            if (!int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var number))
                result.AddError($"Option '{name}' needs a whole number, not '{result.Tokens[0].Value}'.");
            // After a failed parse this is 0, which is not used, since the error added above keeps
            // Run from invoking the action.
            return number;
        },
    };

    /// <summary>
    /// Returns the code so that a refusal can stand where launch's result would.
    /// </summary>
    static int Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        return USAGE_ERROR;
    }
}
