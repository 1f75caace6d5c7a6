namespace Vellumhold.Routes;

/// <summary>Finds the two ways through a level from its map alone. docs/routes.md tells how.</summary>
public sealed partial class RouteFinder
{
    public const int DEFAULT_PATIENCE = 6000;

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
        && Move.Frames(state.Clock - previous.Clock) * HeroModel.STRIDE < Math.Abs(state.Place.Cell.X - from.X) + 0.1f
            ? MathF.Sign(state.Move.Target - from.Center.X)
            : 0;

    bool HasWay(Compass compass) => float.IsFinite(compass.SecondsFrom(chart.Places[0], 0));
}
