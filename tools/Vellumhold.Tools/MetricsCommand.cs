using System.CommandLine;
using Vellumhold.Routes;
using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>Replays the stored routes of levels and says how close their chasers come and how long the hero waits.</summary>
public static class MetricsCommand
{
    /// <summary>In frames: for the revive window to open, or the hero to stand up again.</summary>
    const int PATIENCE = 60 * Time.TICKS_PER_SECOND;

    /// <summary>A hero who falls more often than this after standing is taken to be caught for good.</summary>
    const int MOST_FALLS = 3;

    const int TRACE_FRAMES = Time.TICKS_PER_SECOND / 2;

    static readonly Way[] Ways = [Way.Direct, Way.Full];

    public static Command Create()
    {
        var levels = new Argument<string[]>("LEVEL") { Arity = ArgumentArity.OneOrMore, Description = "Scene names." };
        var dawdle = new Option<float?>("--dawdle")
        {
            Description = "Also stand until the level is this many seconds old, say whether that killed the hero, and then play the direct route, reviving after every fall.",
        };
        var hesitate = new Option<float?>("--hesitate")
        {
            Description = "Also play the direct route standing this many seconds before each jump from the ground, as a player who stops to look, reviving after every fall, and say how close the chaser came.",
        };
        var trace = new Option<bool>("--trace") { Description = "Also print where the hero and the chaser are, every half second." };
        var command = new Command("metrics", "Measure the chaser, the lava and the waits along the routes of levels.")
        {
            levels,
            dawdle,
            hesitate,
            trace,
        };
        command.SetAction(result => EachLevel.Play(result.GetValue(levels)!, (content, level) =>
        {
            foreach (var way in Ways)
            {
                var tally = Measure(content, level, way, result.GetValue(trace) ? Console.WriteLine : null);
                Console.WriteLine($"{level}, {way.ToString().ToLowerInvariant()}: {tally}");
            }

            if (result.GetValue(dawdle) is { } seconds)
                Console.WriteLine(Invariant($"{level}, until {seconds:0.#} s: {Dawdle(content, level, seconds)}"));
            if (result.GetValue(hesitate) is { } pause)
                Console.WriteLine(Invariant($"{level}, {pause:0.0#} s before each jump: {Hesitate(content, level, pause)}"));
        }));
        return command;
    }

    /// <summary>Plays one way of a route in a fresh rehearsal, and tallies every frame of it.</summary>
    /// <remarks>A hit does not end the replay: the tally tells when the first one came.</remarks>
    /// <param name="trace">Given, hears where the hero and the chaser are, every half second.</param>
    public static Tally Measure(Rehearsal rehearsal, Route route, Way way, Action<string>? trace = null)
    {
        var (tally, pilot) = (new Tally(), rehearsal.Pilot);
        var last = pilot.Clock;
        pilot.Watcher = () =>
        {
            tally.Count(rehearsal.Game.Run, pilot.Clock, pilot.Clock - last);
            if (trace != null && (int)MathF.Round(pilot.Clock * Time.TICKS_PER_SECOND) % TRACE_FRAMES == 0 && Player.Instance is { } hero)
            {
                var chaser = BigObstacle.Instance is { } wall
                    ? Invariant($", {hero.Position.X - wall.Position.X - Tally.CHASER_HALF_WIDTH,5:0.0} ahead of the teeth")
                    : "";
                trace(Invariant($"  {pilot.Clock,5:0.0} s: hero at {hero.Position.X,6:0.0}, {hero.Position.Y,5:0.0}{chaser}"));
            }

            last = pilot.Clock;
        };
        rehearsal.Play(route, way, mayBeHurt: true);
        return tally;
    }

    static Tally Measure(ContentFolder content, string level, Way way, Action<string>? trace)
    {
        var route = Route.Load(content, level);
        using var rehearsal = new Rehearsal(content, level);
        return Measure(rehearsal, route, way, trace);
    }

    /// <summary>
    /// Stands still until the level is <paramref name="seconds"/> old, and says whether that killed the hero. Then
    /// plays the direct way from there, as a player who stopped to look might: a hit replays the move that it
    /// interrupted, and a fall is revived where it happened.
    /// </summary>
    static string Dawdle(ContentFolder content, string level, float seconds)
    {
        using var rehearsal = new Rehearsal(content, level);
        var standing = Stand(rehearsal, seconds);
        var falls = 0;
        if (Player.Instance!.IsDead)
        {
            falls++;
            Revive(rehearsal.Game);
        }

        return $"{standing}; then {PlayOn(rehearsal, Route.Load(content, level), falls)}";
    }

    /// <summary>
    /// Plays the direct way as a slower player might, who stands <paramref name="pause"/> seconds before each jump that
    /// starts on the ground; a hit replays the move that it interrupted, and a fall is revived where it happened.
    /// </summary>
    static string Hesitate(ContentFolder content, string level, float pause)
    {
        using var rehearsal = new Rehearsal(content, level);
        var tally = new Tally();
        var (pilot, last) = (rehearsal.Pilot, rehearsal.Pilot.Clock);
        pilot.Watcher = () =>
        {
            tally.Count(rehearsal.Game.Run, pilot.Clock, pilot.Clock - last);
            last = pilot.Clock;
        };
        pilot.Hesitation = pause;
        var outcome = PlayOn(rehearsal, Route.Load(content, level), falls: 0);
        return tally.Chaser is { } chaser ? Invariant($"{outcome}; the teeth came {chaser.Closest:0.0} cells near") : outcome;
    }

    static string PlayOn(Rehearsal rehearsal, Route route, int falls)
    {
        var (pilot, hits) = (rehearsal.Pilot, 0);
        foreach (var (index, move) in route.MovesOf(Way.Direct).Index())
        {
            for (var outcome = pilot.Play(move); outcome != Outcome.Done; outcome = pilot.Play(move))
            {
                if (outcome == Outcome.Won)
                    return Invariant($"through in {pilot.Clock:0.0} s, after {hits} hits and {falls} falls");
                if (outcome == Outcome.Stuck)
                    return $"stuck in move {index + 1}, '{move}', after {hits} hits and {falls} falls";
                hits++;
                if (Player.Instance!.IsDead && ++falls > MOST_FALLS)
                    return Invariant($"fallen {falls} times by {pilot.Clock:0.0} s, the last in move {index + 1}, '{move}'");
                if (Player.Instance!.IsDead)
                    Revive(rehearsal.Game);
            }
        }

        return "the moves end before the level does";
    }

    /// <summary>Stands until the level's clock reads <paramref name="seconds"/>, or the hero dies first.</summary>
    /// <returns>What became of the hero.</returns>
    public static string Stand(Rehearsal rehearsal, float seconds)
    {
        var pilot = rehearsal.Pilot;
        var (hits, first) = (0, (float?)null);
        var outcome = pilot.Play(new Move(Verb.Wait, seconds));
        for (; outcome == Outcome.Hurt && !Player.Instance!.IsDead; outcome = pilot.Play(new Move(Verb.Wait, seconds)))
            (hits, first) = (hits + 1, first ?? pilot.Clock);

        var firstHit = first is { } at ? Invariant($", the first at {at:0.0} s") : "";
        if (outcome == Outcome.Hurt)
            return Invariant($"standing, dead at {pilot.Clock:0.0} s after {hits + 1} hits{firstHit}");
        return outcome == Outcome.Won
            ? "standing, carried to the end"
            : hits == 0
            ? Invariant($"standing, unhurt at {pilot.Clock:0.0} s")
            : Invariant($"standing, alive at {pilot.Clock:0.0} s after {hits} hits{firstHit}");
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
