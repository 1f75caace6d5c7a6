/*
 * Defines the check command, which opens each map, prints its problems one per line, and returns 1
 * if any map had some, otherwise 0.
 */
using System.CommandLine;

namespace Vellumhold.Tools;

/// <summary>Loads maps in the game and lists their designers' mistakes.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("LEVEL")
        {
            Description = "Scene names or .tmx files; every level and boss arena when none is named.",
        };
        var command = new Command("check", "List the mistakes in maps.") { levels };
        command.SetAction(result => Check(result.GetValue(levels) ?? [], result.InvocationConfiguration.Output));
        return command;
    }

    static int Check(string[] levels, TextWriter output)
    {
        var content = ContentFolder.Locate();
        var exitCode = 0;
        foreach (var level in levels.Length > 0 ? levels : MapCheck.PlayedMaps(content))
        {
            var name = Path.GetFileNameWithoutExtension(level);
            // An argument with an extension is used as a path as it stands, and any other is
            // looked up among the content's levels.
            var problems = ProblemsOf(Path.HasExtension(level) ? level : content.PathOf($"Levels/{level}.tmx"), name);
            foreach (var line in problems.DefaultIfEmpty("no mistakes found"))
                output.WriteLine($"{name}: {line}");
            if (problems.Count > 0)
                exitCode = 1;
        }

        return exitCode;
    }

    static IReadOnlyList<string> ProblemsOf(string path, string sceneName)
    {
        try
        {
            var file = MapFile.Open(path);
            // The visitor does nothing; the walk matters here for the content errors it may raise.
            file.Visit(_ => { });
            return MapCheck.ProblemsOf(file.Map, sceneName);
        }
        catch (ContentException error)
        {
            // A map that cannot be read becomes a problem of its own, so the maps after it are
            // still checked.
            return [error.Message];
        }
    }
}
