/*
 * Defines the counters command, which plays a route through each level given and prints the
 * hazards that stayed behind a counter near the hero. Measure does the playing: it hooks a
 * CounterSightings to the pilot's watcher, runs the route to its end and returns what was
 * gathered. With a folder, it also saves a picture during play whenever a hazard first reaches the
 * least time.
 */
using System.CommandLine;
using Vellumhold.Desktop;
using Vellumhold.Routes;
using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>Replays the direct routes of levels and says what that hurts stands behind the counters on the way.</summary>
public static class CountersCommand
{
    public static Command Create()
    {
        var levels = new Argument<string[]>("LEVEL") { Arity = ArgumentArity.OneOrMore, Description = "Scene names." };
        var least = new Option<float>("--least")
        {
            Description = "Name what stays behind a counter for this many seconds or more.",
            DefaultValueFactory = _ => 1,
        };
        var shots = new Option<string>("--shots") { Description = "Save the moment each thing is found in this folder." };
        var full = new Option<bool>("--full") { Description = "Play the full way, by every chest, in place of the direct one." };
        var command = new Command(
            "counters",
            "Say what that hurts stays behind a counter of the top row on a route, near the hero.")
        {
            levels, least, shots, full,
        };
        command.SetAction(result => EachLevel.Play(result.GetValue(levels)!, (content, level) =>
        {
            // CounterSightings counts frames, so the seconds are converted: 0.5 gives half of
            // TICKS_PER_SECOND, rounded.
            var glimpse = (int)MathF.Round(result.GetValue(least) * Time.TICKS_PER_SECOND);
            var way = result.GetValue(full) ? Way.Full : Way.Direct;
            // The play is over when Measure returns, so paths of saved pictures are printed before
            // the level's own line.
            var found = Measure(content, level, way: way, glimpse: glimpse, folder: result.GetValue(shots)).Standing().ToList();
            Console.WriteLine(found.Count == 0 ? $"{level}: clear" : $"{level}:");
            foreach (var (what, seconds, from, hero) in found)
                Console.WriteLine(Invariant($"  {what}, {seconds:0.00} s from {from:0.0} s, the hero at ({hero.X:0.0}, {hero.Y:0.0})"));
        }));
        return command;
    }

    /// <summary>Plays one way of the level, the direct one unless told, and watches the counters on every frame of it.</summary>
    /// <param name="folder">Given, receives a picture of the moment each thing is found.</param>
    public static CounterSightings Measure(
        ContentFolder content,
        string level,
        LevelMap? map = null,
        Route? route = null,
        Way way = Way.Direct,
        int glimpse = CounterSightings.GLIMPSE,
        string? folder = null)
    {
        // Disposed on return. The sightings stay readable, since they keep names, numbers and
        // positions rather than objects of the game.
        using var rehearsal = new Rehearsal(content, level, map);
        var sightings = new CounterSightings(glimpse, folder == null ? null : Save);
        // Has to be set before Play, or the frames would go by unwatched.
        rehearsal.Pilot.Watcher = () => sightings.Look(rehearsal.Pilot.Clock);
        rehearsal.Play(route ?? Route.Load(content, level), way, mayBeHurt: true);
        return sightings;

        // Runs inside Look, in the middle of the play, so it draws the game as it stands at that
        // moment.
        void Save(string what)
        {
            var picture = new DrawList();
            rehearsal.Game.Run.Draw(picture);
            // Only letters and digits are kept, so that spaces and punctuation in the description
            // stay out of the file name.
            var name = string.Concat(what.Replace("the ", "").Where(char.IsLetterOrDigit));
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{level}-{name}.png");
            Snapshot.Save(picture, 3, path);
            Console.WriteLine($"  {path}");
        }
    }
}
