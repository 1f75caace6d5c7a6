/*
 * Builds the command-line commands that change a Tiled map through the level's DungeonController.
 * Each command's action opens the file as a MapFile and hands a callback to its Edit, which builds
 * the level, runs the callback and saves the result. Generating differs from the other commands:
 * it accepts a file that does not exist yet, and it seeds the random numbers before it lays
 * anything out.
 */
using System.CommandLine;

namespace Vellumhold.Tools;

/// <summary>The level generator's commands, each of which reads a Tiled map and writes it back.</summary>
public static class LevelCommands
{
    public static Command Generate()
    {
        var file = FileArgument();
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The same seed gives the same layout." };
        var command = new Command("generate", "Replace a map's layout by a random one, or start a map.") { file, seed };
        command.SetAction(result =>
        {
            // Without --seed one is drawn here, so that it can be printed and the same layout
            // asked for again.
            var chosenSeed = result.GetValue(seed) ?? System.Random.Shared.Next();
            var map = MapFile.OpenOrStart(result.GetRequiredValue(file));
            map.Edit(level =>
            {
                // Seeded inside the callback, when the level is already built, so that random
                // numbers drawn while building cannot shift the layout.
                Random.InitState(chosenSeed);
                level.GenerateRandomLevel();
            });
            result.InvocationConfiguration.Output.WriteLine($"{map.Map.Source}: generated with seed {chosenSeed}");
        });
        return command;
    }

    public static Command Ornaments() =>
        Editing("ornaments", "Replace a map's scenery by ornaments on its floors.", level => level.GenerateOrnaments());

    public static Command Clear() =>
        Editing("clear", "Remove all of a map's tiles but the water.", level => level.ClearLevel());

    public static Command ClearOrnaments() =>
        Editing("clear-ornaments", "Remove a map's ornaments, hangings and props.", level => level.ClearOrnaments());

    static Command Editing(string name, string description, Action<DungeonController> edit)
    {
        var file = FileArgument();
        var command = new Command(name, description) { file };
        command.SetAction(result => MapFile.Open(result.GetRequiredValue(file)).Edit(edit));
        return command;
    }

    static Argument<string> FileArgument() => new("FILE") { Description = "A Tiled map (.tmx)." };
}
