/*
 * Turns the chart and the results of a search into sentences about what is wrong with a level.
 * DeadEnds looks for footing with no way on, WhyThereIsNoWay tests the landmarks one by one when
 * the chart offers no route, and WhyItFailed describes where a search got stuck. They rest on
 * Compass, with goals chosen to isolate one question at a time. WhyItFailed also rewinds the game
 * while it is being enumerated.
 */
using static System.FormattableString;

namespace Vellumhold.Routes;

// What the finder tells a designer about a level that traps or stops the hero.
public sealed partial class RouteFinder
{
    const int SETBACKS_TOLD = 4;

    /// <summary>Places that the hero can get to, and from which it cannot get to the end.</summary>
    public IEnumerable<string> DeadEnds()
    {
        var end = survey.SetOf(LandmarkKind.End);
        var compass = new Compass(survey, chart, end);
        // Keys and doors count as reached from the start, so a place behind a locked door is not
        // reported for the door's sake.
        var opened = survey.SetOf(landmark => landmark.Kind is LandmarkKind.Key or LandmarkKind.KeyDoor);
        // One set for each number of pushes made, each including the earlier ones. With pushes at
        // bits 3 and 5, the sets add nothing, then 8, then 40.
        var stages = new List<int> { opened };
        foreach (var (index, landmark) in survey.Landmarks.Index())
        {
            if (landmark.Kind == LandmarkKind.Push)
                stages.Add(stages[^1] | 1 << index);
        }

        // A place is reported only if the end is out of reach at every stage. Cells without a
        // floor of their own and those where the block stops are left out.
        var cells = chart.Places
            .Where(place => stages.TrueForAll(reached => float.IsInfinity(compass.SecondsFrom(place, reached))))
            .Select(place => place.Cell)
            .Where(cell => survey.FloorBelow(cell) == cell)
            .Except(survey.BlockStops)
            .ToHashSet();
        // Names just the left end of each unbroken row: cells 4, 5 and 6 side by side give one
        // line, for 4.
        return cells.Where(cell => !cells.Contains(cell + Cell.Left)).Select(cell => Playfield.Describe(cell.Center));
    }

    IEnumerable<string> WhyThereIsNoWay(Way way)
    {
        yield return "the terrain does not allow it (bounces and pushes other than to a switch need a hint).";
        // Gathers what any link touches, whatever the order or the state of doors, so a missing
        // bit means that no charted move gets there.
        var touched = chart.Places.SelectMany(place => place.Exits).Aggregate(0, (set, link) => set | link.Touched);
        var end = survey.SetOf(LandmarkKind.End);
        var canEnd = HasWay(new Compass(survey, chart, end));
        var isExplained = false;
        foreach (var (index, landmark) in survey.Landmarks.Index())
        {
            if ((touched & 1 << index) == 0 && landmark.Kind != LandmarkKind.Barrier)
            {
                var nearest = chart.Places.MinBy(place => Vector2.Distance(place.Cell.Center, landmark.Bounds.Center))!;
                var footing = Playfield.Describe(nearest.Cell.Center);
                yield return $"Out of reach: {landmark}. The nearest footing is {footing}.";
                // Keeps the general advice at the end for levels where no single landmark is to
                // blame.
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
        // Follows the quickest link from place to place until one changes the set of reached
        // landmarks. The last link in the plan is thus the one that makes progress.
        while (plan.Count == 0 || compass.After(plan[^1], best.Reached) == best.Reached)
        {
            plan.Add(place.Exits.MinBy(link => compass.SecondsBy(link, best.Reached))!);
            place = plan[^1].To;
        }

        // The lowest newly set bit is the landmark's index: from 0101 to 0111 the new bit is 0010,
        // which gives index 1.
        var goal = survey.Landmarks[int.TrailingZeroCount(compass.After(plan[^1], best.Reached) & ~best.Reached)];
        var step = plan[0].Move?.ToString() ?? "wait";
        yield return $"Heading for {goal}, next by '{step}' to {Playfield.Describe(plan[0].To.Cell.Center)}.";
        // Has to come before the next check, which asks for the floors lost at that moment of the
        // game.
        rewinder.Restore(best.Moment);
        if (plan.Exists(link => survey.LostFloors().Contains(link.To.Cell + Cell.Down)))
            yield return "That way needs blocks that have crumbled by then: order the goals with 'hint via' lines.";
        foreach (var ((what, where), count) in search.Setbacks.OrderByDescending(it => it.Value).Take(SETBACKS_TOLD))
            yield return $"{count} times {what} at {Playfield.Describe(where.Center)}.";
    }
}
