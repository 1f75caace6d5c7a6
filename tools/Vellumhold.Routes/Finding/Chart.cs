/*
 * Builds a graph of standing places by flying many candidate moves through the rough model. The
 * constructor starts with the floor under the entrance and explores places in the order they are
 * found, while exploring appends new ones to the same list. For each place, the cheapest flights
 * become links, followed by waits on moving or failing floors and by pushes of the block. Links
 * are stored at both of their ends, because Compass measures times backwards from the goals. The
 * single Flight is reused, so its Ends have to be read before the next try overwrites them.
 */
namespace Vellumhold.Routes;

/// <summary>The places that the rough model can reach from the entrance, and the moves between them.</summary>
sealed class Chart
{
    /// <summary>
    /// Limits three things: a stroll, a rider's hop along its own track, and how far out a fall may
    /// swing before it turns back.
    /// </summary>
    const int LONGEST_WALK = 3;
    const int LONGEST_LEAP = 16;

    // In seconds.
    const float COST_OF_A_MOVE = 0.02f;
    const float COST_OF_A_JUMP = 0.12f;
    /// <summary>
    /// Charged once for each difficulty, so a move that is delayed, turns late and lands narrowly
    /// pays it three times.
    /// </summary>
    const float COST_OF_FINESSE = 0.1f;
    const float COST_OF_BOARDING = 1;
    const float COST_OF_FIDGETING = 0.8f;
    const float COST_OF_RIDING_A_CELL = 0.3f;
    const float COST_OF_LOSING_THE_FLOOR = 1.2f;
    /// <summary>
    /// High enough that a way through a broken ceiling loses to a way of the same shape without
    /// one, unless that is about four seconds slower.
    /// </summary>
    const float COST_OF_COUNTING_ON_A_HOLE = 4;
    const float COST_OF_PUSHING_A_CELL = 0.5f;

    static readonly float[] TakeOffs = [0, 0.17f, 0.4f];
    /// <summary>
    /// Counted from the take-off, not from the start of the move.
    /// </summary>
    static readonly float[] SecondJumps = [0.25f, 0.4f, 0.58f, 0.78f];
    static readonly float[] SecondJumpsUnderwater = [0.3f, 0.5f, 0.8f, 1.2f];
    static readonly float[] JumpsAfterSpring = [0.4f, 0.6f, 0.75f, 1, 1.25f, 1.5f];
    static readonly float[] Turns = [0.3f, 0.5f, 0.75f];
    static readonly float[] TurnsInFall = [0.3f, 0.5f, 0.75f, 1, 1.4f, 1.9f, 2.5f];

    readonly Survey survey;
    readonly Flight flight;
    /// <summary>
    /// Finds the one Place of a cell. PlaceAt fills it together with Places, and the two must stay
    /// in step.
    /// </summary>
    readonly Dictionary<Cell, Place> placesByCell = [];

    public Chart(Survey survey, Vector2 entrance)
    {
        (this.survey, flight) = (survey, new Flight(survey));
        PlaceAt(survey.FloorBelow(Cell.At(entrance)));
        // Explore appends to Places, so this has to be a counted loop: a foreach would throw. It
        // ends when no move reaches a new cell.
        for (var i = 0; i < Places.Count; i++)
            Explore(Places[i]);
    }

    /// <summary>The entrance comes first.</summary>
    public List<Place> Places { get; } = [];

    /// <summary>The place that a hero with its feet there stands in, or failing that one beside it.</summary>
    public Place? PlaceNear(Vector2 feet, bool isThrown)
    {
        // Half a cell up, feet that are slightly below a floor line still count for the row above
        // it: 3.98 becomes 4.48, in row 4.
        var cell = Cell.At(feet + new Vector2(0, 0.5f));
        var side = feet.X < cell.Center.X ? Cell.Left : Cell.Right;
        // The first match wins, so the order is the preference: the hero's own row, then the row
        // above, then the one below, each with the nearer neighbouring column second.
        ReadOnlySpan<Cell> candidates =
            [cell, cell + side, cell + Cell.Up, cell + side + Cell.Up, cell + Cell.Down, cell + side + Cell.Down];
        foreach (var candidate in candidates)
        {
            // A spring's place fits only a thrown hero, and other places only one that is not
            // thrown.
            if (placesByCell.TryGetValue(candidate, out var place) && survey.Springs.ContainsKey(candidate) == isThrown)
                return place;
        }

        return null;
    }

    static float Rounded(float seconds) => MathF.Round(seconds, 2);

    /// <summary>
    /// The index is the count before the place is added, and so its position in Places. Compass
    /// uses it to index its arrays. A new place is also queued for exploring.
    /// </summary>
    Place PlaceAt(Cell cell)
    {
        if (!placesByCell.TryGetValue(cell, out var place))
            Places.Add(placesByCell[cell] = place = new Place(Places.Count, cell));
        return place;
    }

    void Explore(Place from)
    {
        // Of the moves to one place, the cheapest of each shape is kept: they pass enemies and traps differently.
        var best = new Dictionary<(Cell, int Touched, Verb, bool Twice, bool Late), Link>();
        var x = from.Cell.Center.X;
        // Five columns wide and five rows high, starting one row above the hero. Only if something
        // in it can crumble is each shape flown twice, with the ceiling whole and with it broken.
        var ceiling = new BoundsInt(from.Cell + new Cell(-2, 1), new Cell(5, 5));
        bool[] ceilings = survey.HasCrumblingIn(ceiling) ? [false, true] : [false];
        foreach (var (shape, isGone) in ShapesFrom(from.Cell).SelectMany(_ => ceilings, ValueTuple.Create))
        {
            flight.IsCeilingGone = isGone;
            Try(shape with { Target = x });
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var cells = 1;
                // Aims one column further each time, until the flight says that a longer move is
                // not worth trying.
                while (cells <= LONGEST_LEAP && Try(shape with { Target = x + side * cells }))
                    cells++;

                // A fall may go a long way out and back; a jump only has to get round the edge of a ledge.
                var reach = shape.After == 0 ? 0 : shape.Verb == Verb.Walk ? LONGEST_WALK : 1;
                // Steers outwards until the turn, then back. A walk with outwards = 2 tries back
                // from 1 to 8, so targets from one column out to six columns on the other side. A
                // jump reaches out 1 and goes back 1 to 3.
                for (var outwards = 1; outwards <= reach; outwards++)
                {
                    for (var back = 1; back <= outwards + 2 * reach; back++)
                        Try(shape with { Round = x + side * outwards, Target = x + side * (outwards - back) });
                }
            }
        }

        foreach (var link in best.Values)
            Add(link);
        AddWaits(from);
        AddPush(from);

        bool Try(Move move)
        {
            var hasArrived = flight.Try(from.Cell, move);
            foreach (var (cell, touched, frames, isNarrow) in flight.Ends)
            {
                if (IsPointless(from.Cell, cell, move, touched))
                    continue;
                var cost = frames * Time.TICK + Surcharge(move, isNarrow) + (IsPassing(cell) ? Boarding(cell) : 0)
                    + (flight.IsCeilingGone ? COST_OF_COUNTING_ON_A_HOLE : 0);
                var bounces = (survey[cell + Cell.Down] & Ground.Bouncy) != 0;
                // The state of the ceiling is not in the key, so ways with and without a hole
                // compete for one entry.
                var key = (cell, touched, move.Verb, move.Again != null, move.After > 0);
                if (!best.TryGetValue(key, out var rival) || cost < rival.Cost)
                {
                    var made = bounces ? move with { EndsInBounce = true } : move;
                    // The seconds are the bare flight time, while the cost also holds the
                    // surcharges and decides between rivals.
                    best[key] = new Link(from, PlaceAt(cell), made, touched, frames * Time.TICK, cost)
                    {
                        NeedsHole = flight.IsCeilingGone,
                    };
                }
            }

            return hasArrived;
        }

        float Boarding(Cell cell) => IsOneTrack(from.Cell, cell) ? COST_OF_FIDGETING : COST_OF_BOARDING;
    }

    /// <summary>Every timing of jumps and of steering that is tried from a cell, still without a target.</summary>
    IEnumerable<Move> ShapesFrom(Cell cell)
    {
        var jump = new Move(Verb.Jump);
        var seconds = (survey[cell] & Ground.Water) != 0 ? SecondJumpsUnderwater : SecondJumps;
        // A spring already throws the hero, so one later jump replaces the take-off and second
        // jump. An ordinary cell gives 15 jumps with 4 turns each and 8 walks, 68 shapes in all; a
        // spring gives 24 and 8.
        var jumps = survey.Springs.ContainsKey(cell)
            ? JumpsAfterSpring.Select(at => jump with { At = at })
            : TakeOffs.SelectMany(at => seconds
                .Select(delay => jump with { At = at, Again = Rounded(at + delay) })
                .Prepend(jump with { At = at }));
        return jumps.Prepend(new Move(Verb.Walk))
            .SelectMany(move => (move.Verb == Verb.Walk ? TurnsInFall : Turns)
                .Select(turn => move with { After = turn })
                .Prepend(move));
    }

    /// <summary>
    /// A double jump with a delayed take-off and a full landing costs 0.02 + 0.12 + 0.12 + 0.1 =
    /// 0.36 s extra.
    /// </summary>
    static float Surcharge(Move move, bool isNarrow) => COST_OF_A_MOVE
        + (move.Verb == Verb.Jump ? COST_OF_A_JUMP : 0)
        + (move.Again != null ? COST_OF_A_JUMP : 0)
        + (move.At > 0 ? COST_OF_FINESSE : 0)
        + (move.After > 0 ? COST_OF_FINESSE : 0)
        + (move.Round != null ? COST_OF_FINESSE : 0)
        + (isNarrow ? COST_OF_FINESSE : 0);

    bool IsPointless(Cell from, Cell to, Move move, int touched)
    {
        // Drops a move that starts and ends at the same bouncer.
        if (survey.Bouncers.TryGetValue(from, out var spent) && survey.Bouncers.GetValueOrDefault(to) == spent)
            return true;

        var isStroll = move.Verb == Verb.Walk && to.Y == from.Y && !survey.Springs.ContainsKey(from);
        // Longer strolls are left to chains of shorter ones, and on level ground a late turn gains
        // nothing.
        if (isStroll)
            return move.After > 0 || MathF.Abs(move.Target - from.Center.X) is 0 or > LONGEST_WALK;

        // A rider has no more to do than to hop over what comes.
        return touched == 0 && IsPassing(to) && IsOneTrack(from, to)
            && (move.At > 0 || move.After > 0 || Math.Abs(to.X - from.X) > LONGEST_WALK);
    }

    bool IsPassing(Cell cell) => (survey[cell + Cell.Down] & (Ground.Solid | Ground.OneWay)) == 0;

    /// <summary>
    /// Two cells without a track do not count as sharing one, since the first lookup has to
    /// succeed.
    /// </summary>
    bool IsOneTrack(Cell a, Cell b) =>
        survey.Tracks.TryGetValue(a, out var platform) && survey.Tracks.GetValueOrDefault(b) == platform;

    void AddWaits(Place from)
    {
        var platform = survey.Tracks.GetValueOrDefault(from.Cell);
        if (platform?.Has<MobilePlatform>() == true)
        {
            foreach (var cell in new BoundsInt(from.Cell, new Cell(1, 1)).Widened(1))
            {
                // A straight step costs 0.3 s and a diagonal one about 0.42 s. Longer rides are
                // chains of such steps, as each neighbour is explored in turn.
                var seconds = COST_OF_RIDING_A_CELL * (cell - from.Cell).Corner.Length();
                if (cell != from.Cell && IsOneTrack(from.Cell, cell) && (survey[cell] & Ground.Solid) == 0)
                    Add(new Link(from, PlaceAt(cell), null, 0, seconds, seconds));
            }
        }
        else if (platform != null || (survey[from.Cell + Cell.Down] & Ground.Crumbling) != 0)
        {
            // The target is the hero's own column, so it drops straight down.
            flight.Try(from.Cell, new Move(Verb.Walk, from.Cell.Center.X), losesFloor: true);
            foreach (var (cell, touched, frames, _) in flight.Ends)
                Add(new Link(from, PlaceAt(cell), null, touched, 0, frames * Time.TICK + COST_OF_LOSING_THE_FLOOR));
        }
    }

    void AddPush(Place from)
    {
        var pushes = survey.SetOf(LandmarkKind.Push);
        foreach (var (start, goal) in survey.BlockStops.Zip(survey.BlockStops.Skip(1)))
        {
            // The lowest bit left belongs to this pair of stops. It is removed before the check
            // below, so that skipped pairs keep bits and stops in step.
            var (push, behind) = (pushes & -pushes, goal.X > start.X ? Cell.Left : Cell.Right);
            pushes -= push;
            if (from.Cell != start + behind)
                continue;

            // The hero stays above a block that it has pushed into a hole.
            var to = goal + behind;
            // Climbs out of solid cells, but no higher than the row the push began in. On level
            // ground it does nothing.
            while ((survey[to] & Ground.Solid) != 0 && to.Y < start.Y)
                to += Cell.Up;
            var seconds = Math.Abs(goal.X - start.X) * COST_OF_PUSHING_A_CELL;
            var move = new Move(Verb.Push, goal.Center.X);
            Add(new Link(from, PlaceAt(survey.FloorBelow(to)), move, push, seconds, seconds));
        }
    }

    static void Add(Link link)
    {
        link.From.Exits.Add(link);
        link.To.Entries.Add(link);
    }
}
