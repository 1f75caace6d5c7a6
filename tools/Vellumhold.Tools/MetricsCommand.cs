using System.CommandLine;
using Vellumhold.Routes;
using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>Replays the stored routes of levels and says how close their chasers come and how long the hero waits.</summary>
public static class MetricsCommand
{
    /// <summary>In frames: for the revive window to open, or the hero to stand up again.</summary>
    const int PATIENCE = 60 * Time.TICKS_PER_SECOND;

    static readonly Way[] Ways = [Way.Direct, Way.Full];

    public static Command Create()
    {
        var levels = new Argument<string[]>("LEVEL") { Arity = ArgumentArity.OneOrMore, Description = "Scene names." };
        var dawdle = new Option<float?>("--dawdle")
        {
            Description = "Also stand this many seconds before the direct route, and revive after every fall.",
        };
        var command = new Command("metrics", "Measure the chaser, the lava and the waits along the routes of levels.")
        {
            levels,
            dawdle,
        };
        command.SetAction(result =>
        {
            var (content, failures) = (ContentFolder.Locate(), 0);
            foreach (var level in result.GetValue(levels)!)
            {
                try
                {
                    foreach (var way in Ways)
                        Console.WriteLine($"{level}, {way.ToString().ToLowerInvariant()}: {Measure(content, level, way)}");
                    if (result.GetValue(dawdle) is { } seconds)
                        Console.WriteLine(Invariant($"{level}, {seconds:0.#} s late: {Dawdle(content, level, seconds)}"));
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

    /// <summary>Plays one way of a route in a fresh rehearsal, and tallies every frame of it.</summary>
    public static Tally Measure(Rehearsal rehearsal, Route route, Way way)
    {
        var (tally, pilot) = (new Tally(), rehearsal.Pilot);
        var last = pilot.Clock;
        pilot.Watcher = () =>
        {
            tally.Count(rehearsal.Game.Run, pilot.Clock - last);
            last = pilot.Clock;
        };
        rehearsal.Play(route, way);
        return tally;
    }

    static Tally Measure(ContentFolder content, string level, Way way)
    {
        var route = Route.Load(content, level);
        using var rehearsal = new Rehearsal(content, level);
        return Measure(rehearsal, route, way);
    }

    /// <summary>
    /// Plays the direct way after a wait, as a player who stops to look might. A hit replays the move that it
    /// interrupted, and a fall is revived where it happened.
    /// </summary>
    static string Dawdle(ContentFolder content, string level, float seconds)
    {
        using var rehearsal = new Rehearsal(content, level);
        var pilot = rehearsal.Pilot;
        var (hits, falls) = (0, 0);
        Move[] moves = [new Move(Verb.Wait, pilot.Clock + seconds), .. Route.Load(content, level).MovesOf(Way.Direct)];
        foreach (var (index, move) in moves.Index())
        {
            for (var outcome = pilot.Play(move); outcome != Outcome.Done; outcome = pilot.Play(move))
            {
                if (outcome == Outcome.Won)
                    return Invariant($"through in {pilot.Clock:0.0} s, after {hits} hits and {falls} falls");
                if (outcome == Outcome.Stuck)
                    return $"stuck in move {index}, '{move}', after {hits} hits and {falls} falls";
                hits++;
                if (Player.Instance!.IsDead)
                {
                    falls++;
                    Revive(rehearsal.Game);
                }
            }
        }

        return "the moves end before the level does";
    }

    static void Revive(Game game)
    {
        for (var frames = 0; ReviveWindow.Instance is not { IsRunning: true }; frames++)
        {
            if (frames == PATIENCE)
                throw new RouteException("The revive window did not open.");
            game.Tick();
        }

        ReviveWindow.Instance.ReviveButtonClicked();
        for (var frames = 0; Player.Instance!.IsDead; frames++)
        {
            if (frames == PATIENCE)
                throw new RouteException("The hero did not stand up again.");
            game.Tick();
        }
    }
}
