using static System.FormattableString;

namespace Vellumhold.Routes;

/// <summary>Finds the two ways through a level from its map alone. docs/routes.md tells how.</summary>
public sealed class RouteFinder
{
    public const int DEFAULT_PATIENCE = 6000;

    const int SETBACKS_TOLD = 4;

    readonly Pilot pilot;
    readonly Rewinder rewinder;
    readonly Moment start;
    readonly Survey survey;
    readonly Chart chart;

    /// <param name="pilot">At the start of the level, in a game that is of no other use afterwards.</param>
    public RouteFinder(Pilot pilot, Hints hints)
    {
        this.pilot = pilot;
        rewinder = new Rewinder(pilot);
        start = rewinder.Save();
        rewinder.Restore(start);
        survey = new Survey(pilot, hints);
        rewinder.Restore(start);
        chart = new Chart(survey, Playfield.Hero.Position);
    }

    /// <summary>How many moves in a row may bring the search no further before it gives up.</summary>
    public int Patience { get; init; } = DEFAULT_PATIENCE;

    /// <summary>How many moves have been tried in the real game.</summary>
    public int Trials { get; private set; }

    /// <exception cref="RouteException">There is no way, or none was found.</exception>
    public Move[] Find(Way way)
    {
        // The feather's slow motion would put the direct way out of step in a game that no longer has it.
        var shunned = way == Way.Direct ? survey.SetOf(LandmarkKind.Feather) : 0;
        var goals = survey.SetOf(landmark => landmark.GoalOf.HasFlag(way));
        var compass = new Compass(survey, chart, goals, shunned) { CountsOnHoles = false };
        if (!HasWay(compass))
            compass = new Compass(survey, chart, goals, shunned);
        if (!HasWay(compass))
            throw new RouteException($"{way} way: {string.Join("\n  ", WhyThereIsNoWay(way))}");

        foreach (var link in chart.Places.SelectMany(place => place.Exits))
            link.Failures = 0;
        var search = new Search(pilot, rewinder, survey, chart, compass);
        var won = search.Run(start, Patience);
        Trials += search.Trials;
        return won != null
            ? MovesTo(won)
            : throw new RouteException($"{way} way: {string.Join("\n  ", WhyItFailed(search, compass))}");
    }

    /// <summary>Places that the hero can get to, and from which it cannot get to the end.</summary>
    public IEnumerable<string> DeadEnds()
    {
        var end = survey.SetOf(LandmarkKind.End);
        var compass = new Compass(survey, chart, end);
        var opened = survey.SetOf(landmark => landmark.Kind is LandmarkKind.Key or LandmarkKind.KeyDoor);
        var stages = new List<int> { opened };
        foreach (var (index, landmark) in survey.Landmarks.Index())
        {
            if (landmark.Kind == LandmarkKind.Push)
                stages.Add(stages[^1] | 1 << index);
        }

        var cells = chart.Places
            .Where(place => stages.TrueForAll(reached => float.IsInfinity(compass.SecondsFrom(place, reached))))
            .Select(place => place.Cell)
            .Where(cell => survey.FloorBelow(cell) == cell)
            .Except(survey.BlockStops)
            .ToHashSet();
        return cells.Where(cell => !cells.Contains(cell + Cell.Left)).Select(cell => Playfield.Describe(cell.Center));
    }

    /// <summary>Joins waits that follow each other, and walks that go on along one floor.</summary>
    static Move[] MovesTo(Search.State last)
    {
        var moves = new List<Move>();
        Search.State? later = null;
        for (var state = last; state.Move is { } move; (later, state) = (state, state.Previous!))
        {
            var isPartOfNext = later?.Move?.Verb == move.Verb
                && (move.Verb == Verb.Wait || (StrollOf(state) != 0 && StrollOf(state) == StrollOf(later)));
            if (!isPartOfNext)
                moves.Insert(0, move);
        }

        return [.. moves];
    }

    /// <summary>The direction of the plain walk along a floor that led to a state, or 0.</summary>
    static int StrollOf(Search.State state) =>
        state is { Move: { Verb: Verb.Walk, After: 0, EndsInBounce: false } }
        && state.Previous is { Place.Cell: var from } previous
        && state.Place.Cell.Y == from.Y
        && Move.Frames(state.Clock - previous.Clock) * Pilot.STRIDE < Math.Abs(state.Place.Cell.X - from.X) + 0.1f
            ? MathF.Sign(state.Move.Target - from.Center.X)
            : 0;

    bool HasWay(Compass compass) => float.IsFinite(compass.SecondsFrom(chart.Places[0], 0));

    IEnumerable<string> WhyThereIsNoWay(Way way)
    {
        yield return "the terrain does not allow it (bounces and pushes other than to a switch need a hint).";
        var touched = chart.Places.SelectMany(place => place.Exits).Aggregate(0, (set, link) => set | link.Touched);
        var end = survey.SetOf(LandmarkKind.End);
        var canEnd = HasWay(new Compass(survey, chart, end));
        var isExplained = false;
        foreach (var (index, landmark) in survey.Landmarks.Index())
        {
            if ((touched & 1 << index) == 0 && landmark.Kind != LandmarkKind.Barrier)
            {
                var nearest = chart.Places.MinBy(place => Vector2.Distance(place.Cell.Center, landmark.Bounds.Center))!;
                yield return $"Out of reach: {landmark}. The nearest footing is {Playfield.Describe(nearest.Cell.Center)}.";
                isExplained = true;
            }
            else if (canEnd && landmark.GoalOf.HasFlag(way) && !HasWay(new Compass(survey, chart, end | 1 << index)))
            {
                yield return $"No way leads by {landmark} and on to the end.";
                isExplained = true;
            }
        }

        if (!isExplained)
        {
            yield return canEnd
                ? "Not all goals can be had in one go: look for a drop with no way back, or a feather in the way."
                : "A door stays shut, or the block is in the way: look at where the keys lie, or hint the pushes.";
        }
    }

    IEnumerable<string> WhyItFailed(Search search, Compass compass)
    {
        var best = search.Best!;
        yield return Invariant($"held up at {Playfield.Describe(best.Place.Cell.Center)} after {best.Clock:0.0} s.");

        var (place, plan) = (best.Place, new List<Link>());
        while (plan.Count == 0 || compass.After(plan[^1], best.Reached) == best.Reached)
        {
            plan.Add(place.Exits.MinBy(link => compass.SecondsBy(link, best.Reached))!);
            place = plan[^1].To;
        }

        var goal = survey.Landmarks[int.TrailingZeroCount(compass.After(plan[^1], best.Reached) & ~best.Reached)];
        var step = plan[0].Move?.ToString() ?? "wait";
        yield return $"Heading for {goal}, next by '{step}' to {Playfield.Describe(plan[0].To.Cell.Center)}.";
        rewinder.Restore(best.Moment);
        if (plan.Exists(link => survey.LostFloors().Contains(link.To.Cell + Cell.Down)))
            yield return "That way needs blocks that have crumbled by then: order the goals with 'hint via' lines.";
        foreach (var ((what, where), count) in search.Setbacks.OrderByDescending(it => it.Value).Take(SETBACKS_TOLD))
            yield return $"{count} times {what} at {Playfield.Describe(where.Center)}.";
    }
}
