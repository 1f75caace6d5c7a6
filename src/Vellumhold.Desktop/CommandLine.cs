using System.CommandLine;

namespace Vellumhold.Desktop;

/// <summary>Reads the options.</summary>
static class CommandLine
{
    const int USAGE_ERROR = 2;

    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var scene = Option<string>("--scene", "NAME", "Open that scene as soon as the game has started.");
        var dataFolder = Option<string>("--data-dir", "DIR", "Keep saves, preferences and the log there.");
        var seed = Option<int?>("--seed", "N", "Seed the random generator.");
        var frames = Option<int?>("--frames", "N", "Play N frames at full speed without a window, then exit.");
        var screenshot = Option<string>("--screenshot", "FILE", "With --frames: save the last frame as a PNG.");

        var command = new RootCommand("Vellumhold: bring the light back to the old library-keep.")
        {
            scene, dataFolder, seed, frames, screenshot,
        };
        command.SetAction(result => new LaunchOptions(
            result.GetValue(scene),
            result.GetValue(dataFolder) ?? Machine.UserDataFolder,
            result.GetValue(seed) ?? System.Random.Shared.Next(),
            result.GetValue(frames),
            result.GetValue(screenshot)) switch
        {
            { Frames: < 1 } => Refuse("Option '--frames' needs a number of at least 1."),
            { Frames: null, Screenshot: not null } => Refuse("Option '--screenshot' needs '--frames' too."),
            { DataFolder: "" } => Refuse("Option '--data-dir' needs a folder."),
            var options => launch(options),
        });

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..]
            ? Refuse(first.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static Option<T> Option<T>(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    static int Refuse(string problem)
    {
        Console.Error.WriteLine($"{problem} See --help.");
        return USAGE_ERROR;
    }
}
