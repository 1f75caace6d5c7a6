using System.CommandLine;
using Vellumhold.Routes;
using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>Replays the direct routes of levels and says what that hurts stands behind the counters on the way.</summary>
public static class CountersCommand
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("LEVEL") { Arity = ArgumentArity.OneOrMore, Description = "Scene names." };
        var command = new Command(
            "counters",
            "Say what that hurts stays behind a counter of the top row on the direct route, near the hero.")
        {
            levels,
        };
        command.SetAction(result =>
        {
            var (content, failures) = (ContentFolder.Locate(), 0);
            foreach (var level in result.GetValue(levels)!)
            {
                try
                {
                    var found = Measure(content, level).Standing().ToList();
                    Console.WriteLine(found.Count == 0 ? $"{level}: clear" : $"{level}:");
                    foreach (var (what, seconds) in found)
                        Console.WriteLine(Invariant($"  {what}, {seconds:0.00} s"));
                }
                catch (Exception error) when (error is RouteException or ContentException)
                {
                    Console.Error.WriteLine($"{level} FAILED. {error.Message}");
                    failures++;
                }
            }

            return Math.Min(failures, 1);
        });
        return command;
    }

    /// <summary>Plays the level's direct way and watches the counters on every frame of it.</summary>
    public static CounterSightings Measure(ContentFolder content, string level, LevelMap? map = null, Route? route = null)
    {
        var sightings = new CounterSightings();
        using var rehearsal = new Rehearsal(content, level, map, game =>
        {
            game.Tick();
            sightings.Look();
        });
        rehearsal.Play(route ?? Route.Load(content, level), Way.Direct, mayBeHurt: true);
        return sightings;
    }
}
