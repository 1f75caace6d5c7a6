/*
 * Keeps a stored route for each level: the old one is replayed both ways, and a search replaces it
 * when it fails or when a fresh one is asked for. Whatever route results is replayed again for its
 * times, and only then written. Replays, the search and the contact sheet each start from a new
 * Rehearsal, so none inherits the state that another left behind.
 */
using System.CommandLine;
using Vellumhold.Desktop;
using Vellumhold.Routes;
using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>Replays the routes of levels, and finds new ones for those that have none that works.</summary>
static class RouteCommand
{
    /// <summary>A contact sheet has this many pictures to a side.</summary>
    const int SHEET_SIDE = 4;

    const float PICTURE_SCALE = 2;

    static readonly Way[] Ways = [Way.Direct, Way.Full];

    public static Command Create()
    {
        var levels = new Argument<string[]>("LEVEL") { Arity = ArgumentArity.OneOrMore, Description = "Scene names." };
        var fresh = new Option<bool>("--fresh") { Description = "Search even if the route still works." };
        var shots = new Option<string>("--shots") { Description = "Save moments of the full route in this folder." };
        var patience = new Option<int>("--patience")
        {
            Description = "How many moves in a row may get no further before the search gives up.",
            DefaultValueFactory = _ => RouteFinder.DEFAULT_PATIENCE,
        };
        var command = new Command("route", "Find or check the routes of levels.") { levels, fresh, shots, patience };
        command.SetAction(result => EachLevel.Play(result.GetValue(levels)!, (content, level) =>
        {
            // The route is settled and stored before any pictures are taken, so the sheet shows
            // the same route as the file.
            var route = Update(content, level, result.GetValue(fresh), result.GetValue(patience));
            if (result.GetValue(shots) is { } folder)
                SaveShots(content, level, route, folder);
        }));
        return command;
    }

    static Route Update(ContentFolder content, string level, bool fresh, int patience)
    {
        var path = Route.PathOf(content, level);
        // A level without a file starts with an empty route, which Works rejects, so it goes
        // straight to the search.
        var route = File.Exists(path) ? Route.Load(content, level) : new Route(Hints.None, []);
        var verdict = "still works";
        // When a fresh route is asked for, the check is skipped and its replays are not run.
        if (fresh || !Works(content, level, route))
        {
            using var rehearsal = new Rehearsal(content, level);
            // The hints come from the old route and are woven into the new one, so they outlive a
            // search even though the steps are replaced.
            var finder = new RouteFinder(rehearsal.Pilot, route.Hints) { Patience = patience };
            var direct = finder.Find(Way.Direct);
            foreach (var place in finder.DeadEnds())
                Console.WriteLine($"{level}: no way leads on from {place}.");
            route = Route.Weave(route.Hints, direct, finder.Find(Way.Full));
            verdict = $"found in {finder.Trials} trials";
        }

        // ToArray makes both replays run here. Left lazy, they would run inside string.Join, after
        // the file is written; as it stands, a replay that throws leaves the old file untouched.
        var times = Ways.Select(way => Invariant($"{way} {Replay(content, level, route, way):0.0} s")).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, route.ToString());
        Console.WriteLine($"{level}: {string.Join(", ", times)} ({verdict}).");
        return route;
    }

    static bool Works(ContentFolder content, string level, Route route)
    {
        try
        {
            // The count is tested first because an empty route has nothing to replay. All stops at
            // the first way that fails, and a RouteException counts as failure too.
            return route.Steps.Count > 0 && Ways.All(way => Replay(content, level, route, way) > 0);
        }
        catch (RouteException)
        {
            return false;
        }
    }

    static float Replay(ContentFolder content, string level, Route route, Way way)
    {
        using var rehearsal = new Rehearsal(content, level);
        return rehearsal.Play(route, way);
    }

    /// <summary>Saves a contact sheet of moments that are spread evenly over the full route.</summary>
    static void SaveShots(ContentFolder content, string level, Route route, string folder)
    {
        // A first replay measures the whole route, since the spacing must be known before the
        // second one takes the pictures.
        var interval = Replay(content, level, route, Way.Full) / (SHEET_SIDE * SHEET_SIDE);
        using var rehearsal = new Rehearsal(content, level);
        var (pictures, start) = (new List<DrawList>(), rehearsal.Pilot.Clock);
        rehearsal.Pilot.Watcher = () =>
        {
            // Each picture falls in the middle of its interval. If the route takes 80 s, the
            // interval is 5 s and the pictures come at 2.5, 7.5 and so on up to 77.5 s, which
            // fills the sheet of 16. Time counts from the start, as the clock need not read zero
            // in a new rehearsal.
            if (rehearsal.Pilot.Clock - start < (pictures.Count + 0.5f) * interval)
                return;
            pictures.Add(new DrawList());
            rehearsal.Game.Run.Draw(pictures[^1]);
        };
        rehearsal.Play(route, Way.Full);

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{level}.png");
        Snapshot.SaveSheet(pictures, SHEET_SIDE, DrawList.CanvasSize * PICTURE_SCALE, path);
        Console.WriteLine(path);
    }
}
