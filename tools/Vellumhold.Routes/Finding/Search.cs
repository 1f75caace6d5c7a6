namespace Vellumhold.Routes;

/// <summary>
/// Tries the chart's moves in the real game, the most promising first. What has been tried often loses its appeal, so
/// that a search which is held up waits for longer, and goes further back, the longer it is held up.
/// </summary>
sealed class Search(Pilot pilot, Rewinder rewinder, Survey survey, Chart chart, Compass compass)
{
    /// <summary>Seconds. Two states that differ by less on the clock count as one.</summary>
    const float WAIT = 0.2f;

    const int TRIALS_BEFORE_RETHINKING = 500;

    /// <summary>The block has been shoved if it has moved further than this without a push.</summary>
    const float SHOVE = 0.1f;

    /// <summary>An option whose rank has worsened by more than this while it was queued is queued again.</summary>
    const float RANK_SLACK = 0.1f;

    /// <summary>How near harm may come before a move counts as a close shave.</summary>
    const float MARGIN = 0.2f;

    const float MARGIN_TO_FIXED_HARM = 0.08f;

    // What makes an option less promising, in seconds of the way that is left.
    const float PER_SECOND_SPENT = 0.25f;
    const float PER_SECOND_WASTED = 1.5f;
    const float PER_SECOND_GAINED = -0.05f;
    const float PER_TRY_OF_A_PLACE = 0.02f;
    const float PER_FAILURE_OF_A_LINK = 0.04f;
    const float PER_CLOSE_SHAVE = 0.6f;
    const float PER_FRAGILE_MOVE = 1.5f;
    const float FOR_WAITING = 0.35f;
    const float FOR_SHOOTING = 1.5f;

    /// <summary>Options that waste more seconds than this are not worth keeping.</summary>
    const float MOST_WASTE = 6;

    /// <summary>A route should survive a small change in the physics, so each move is tried with these too.</summary>
    static readonly float[] GravityFactors = [0.99f, 1.01f];

    readonly PriorityQueue<Option, float> options = new();
    readonly HashSet<(Place, int Reached, int Slot, bool IsClose)> seen = [];
    readonly Dictionary<(Place, int Reached), int> tries = [];
    readonly int vias = survey.SetOf(LandmarkKind.Via);
    Mana[] placedMana = [];
    int touchedVias;
    bool isClose;

    public int Trials { get; private set; }

    /// <summary>The state that is nearest to the end.</summary>
    public State? Best { get; private set; }

    /// <summary>What went wrong since the search last got further, and how often.</summary>
    public Dictionary<(string What, Cell Where), int> Setbacks { get; } = [];

    Place? PlaceOfHero => chart.PlaceNear(Playfield.Hero.FeetPosition, pilot.IsThrown);

    /// <summary>The state in which the level is won, or null after too many fruitless trials in a row.</summary>
    public State? Run(Moment start, int patience)
    {
        rewinder.Restore(start);
        placedMana = Playfield.All<Mana>();
        Best = new State(null, null, chart.Places[0], 0, pilot.Clock) { Moment = start };
        Best.Variants = [.. GravityFactors.Select(factor => Vary(start, factor))];
        Open(Best);
        for (var fruitless = 0; fruitless < patience && Next() is { } option; fruitless++)
        {
            if (fruitless % TRIALS_BEFORE_RETHINKING == TRIALS_BEFORE_RETHINKING - 1 && Rethink())
            {
                fruitless = 0;
                continue;
            }

            if (Try(option) is not { } state)
                continue;
            if (Playfield.IsWon)
                return state;

            state.Moment = rewinder.Save();

            // Only mana that lies in the map can be counted on: what is dropped differs from game to game.
            state.CanShoot = Playfield.Hero.Mana > 0 && placedMana.Any(Playfield.IsSpent);

            // A fragile move loses its gain too, or a long one would outrank its sound rivals all the same.
            if (!HoldsInVariants(state))
                state.Risk += PER_FRAGILE_MOVE + MathF.Max(0, SecondsLeft(option.From) - SecondsLeft(state));
            else
                seen.Add((state.Place, state.Reached, SlotOf(state.Clock), state.Risk > state.Previous!.Risk));
            Open(state);
            if (SecondsLeft(state) < SecondsLeft(Best))
            {
                (Best, fruitless) = (state, 0);
                Setbacks.Clear();
            }
        }

        return null;
    }

    /// <summary>
    /// The compass counts on floors that may have crumbled on the way. Starts afresh without them from the states that
    /// led to the best one, if any of those has another way.
    /// </summary>
    bool Rethink()
    {
        rewinder.Restore(Best!.Moment);
        var known = compass.LostFloors;
        if (survey.LostFloors().IsSubsetOf(known))
            return false;

        compass.LostFloors = [.. known, .. survey.LostFloors()];
        var hopeful = new List<State>();
        for (var state = Best; state != null; state = state.Previous)
        {
            if (float.IsFinite(SecondsLeft(state)))
                hopeful.Add(state);
        }

        if (hopeful.Count == 0)
        {
            compass.LostFloors = known;
            return false;
        }

        options.Clear();
        seen.Clear();
        tries.Clear();
        hopeful.ForEach(Open);
        Best = hopeful.MinBy(SecondsLeft);
        return true;
    }

    /// <summary>Plays the move that led to a state under other gravities, and tells whether it ends alike.</summary>
    bool HoldsInVariants(State state)
    {
        var holds = true;
        state.Variants = new Moment[GravityFactors.Length];
        foreach (var (index, factor) in GravityFactors.Index())
        {
            rewinder.Restore(state.Previous!.Variants[index]);
            var agrees = pilot.Play(state.Move!) == Outcome.Done
                && PlaceOfHero == state.Place
                && ReachedAfter(state.Reached) == state.Reached;
            state.Variants[index] = agrees ? rewinder.Save() : Vary(state.Moment, factor);
            holds &= agrees;
        }

        return holds;
    }

    Moment Vary(Moment moment, float gravityFactor)
    {
        rewinder.Restore(moment);
        Physics.Gravity *= gravityFactor;
        return rewinder.Save();
    }

    int ReachedAfter(int reached) => compass.Adding(reached, survey.SetOf(landmark => landmark.IsReached()));

    static int SlotOf(float clock) => (int)(clock / WAIT + 0.1f);

    float SecondsLeft(State state) => compass.SecondsFrom(state.Place, state.Reached);

    void Open(State state)
    {
        var left = SecondsLeft(state);
        var rank = left + state.Clock * PER_SECOND_SPENT + state.Risk;
        foreach (var link in state.Place.Exits)
        {
            var waste = compass.SecondsBy(link, state.Reached) - left;
            var arrival = state.Clock + link.Seconds;
            if (link.Move != null && waste < MOST_WASTE && survey.MayHaveFloor(link.To.Cell, arrival))
                Offer(link.Move, link, waste * PER_SECOND_WASTED + link.Seconds * PER_SECOND_GAINED);
        }

        if (survey.Springs.ContainsKey(state.Place.Cell))
            return;
        var isCarried = state.Place.Exits.Exists(
            link => link.Move == null && compass.SecondsBy(link, state.Reached) < left + WAIT);
        Offer(new Move(Verb.Wait, MathF.Round((SlotOf(state.Clock) + 1) * WAIT, 2)), null, isCarried ? 0 : FOR_WAITING);
        if (state.CanShoot)
            Offer(new Move(Verb.Shoot), null, FOR_SHOOTING);

        void Offer(Move move, Link? link, float extra)
        {
            var aim = link == null ? (state.Place, state.Reached) : (link.To, compass.After(link, state.Reached));
            var option = new Option(state, move, link, aim, rank + extra);
            options.Enqueue(option, RankOf(option));
        }
    }

    float RankOf(Option option) => option.Rank
        + tries.GetValueOrDefault(option.Aim) * PER_TRY_OF_A_PLACE
        + (option.Link?.Failures ?? 0) * PER_FAILURE_OF_A_LINK;

    Option? Next()
    {
        while (options.TryDequeue(out var option, out var rank))
        {
            var (place, reached) = option.Aim;
            var arrival = option.From.Clock + option.Link?.Seconds;
            if (arrival is { } clock && seen.Contains((place, reached, SlotOf(clock), false)))
                continue;
            if (RankOf(option) <= rank + RANK_SLACK)
                return option;
            options.Enqueue(option, RankOf(option));
        }

        return null;
    }

    State? Try(Option option)
    {
        Trials++;
        tries[option.Aim] = tries.GetValueOrDefault(option.Aim) + 1;
        rewinder.Restore(option.From.Moment);
        (touchedVias, isClose) = (0, false);
        var blockX = survey.Block?.Position.X;
        pilot.Watcher = Watch;
        var outcome = pilot.Play(option.Move);
        pilot.Watcher = null;

        var from = option.From;
        var reached = ReachedAfter(compass.Adding(from.Reached, touchedVias));
        var place = outcome == Outcome.Won ? from.Place : PlaceOfHero;
        if (outcome is Outcome.Hurt or Outcome.Stuck || (place, reached) != option.Aim)
            option.Link?.Failures += 1;

        if (outcome is Outcome.Hurt or Outcome.Stuck)
            return Setback(outcome == Outcome.Hurt ? $"hurt by {Playfield.NearestHarm()}" : "blocked");
        if (option.Move.Verb != Verb.Push && survey.Block?.Position.X - blockX is < -SHOVE or > SHOVE)
            return Setback("shoved the block");
        if (place == null || float.IsInfinity(compass.SecondsFrom(place, reached)))
            return Setback("came to where there is no way on");

        var risk = from.Risk + (isClose ? PER_CLOSE_SHAVE : 0);
        return seen.Contains((place, reached, SlotOf(pilot.Clock), isClose))
            ? null
            : new State(from, option.Move, place, reached, pilot.Clock) { Risk = risk };
    }

    State? Setback(string what)
    {
        var key = (what, Cell.At(Playfield.Hero.Position));
        Setbacks[key] = Setbacks.GetValueOrDefault(key) + 1;
        return null;
    }

    void Watch()
    {
        var body = Playfield.Hero.BoxCollider2D.Bounds;
        if (vias != 0)
            touchedVias |= vias & survey.SetOf(landmark => landmark.Bounds.Intersects(body));

        isClose = isClose
            || Playfield.HasSpikesIn(body.Widened(MARGIN_TO_FIXED_HARM))
            || (Playfield.HarmOn(body.Widened(MARGIN)) is { } harm && !survey.FixedHarms.Contains(harm));
    }

    /// <summary>Where a series of moves has brought the hero.</summary>
    public sealed record State(State? Previous, Move? Move, Place Place, int Reached, float Clock)
    {
        public Moment Moment { get; set; } = null!;

        /// <summary>Where the same moves have led under each of the other gravities.</summary>
        public Moment[] Variants { get; set; } = [];

        public bool CanShoot { get; set; }

        /// <summary>What the close shaves and fragile moves so far add to the rank.</summary>
        public float Risk { get; set; }
    }

    sealed record Option(State From, Move Move, Link? Link, (Place Place, int Reached) Aim, float Rank);
}
