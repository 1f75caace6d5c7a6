using static Vellumhold.Routes.HeroModel;

namespace Vellumhold.Routes;

/// <summary>A rough and very fast model of the hero among the tiles, which guesses where a move ends.</summary>
sealed class Flight(Survey survey)
{
    const float SKIN = 0.001f;
    const int LONGEST_FLIGHT = 12 * Time.TICKS_PER_SECOND;
    const int NEVER = -1;

    /// <summary>How far the hero may count on a platform that it stands on or steps onto.</summary>
    const float PLATFORM_REACH = 1.2f;

    /// <summary>A jump that lands further than this from its target is another jump followed by a walk.</summary>
    const float LANDING_REACH = 0.9f;

    /// <summary>Further than this from its target, a landing is narrow, and a spring is missed.</summary>
    const float FULL_LANDING_REACH = 0.5f;

    /// <summary>How exactly the hero has to come down on what is there only at times.</summary>
    const float PASSING_REACH = 0.3f;

    /// <summary>The soles do not count as touching what the hero stands on.</summary>
    const float SOLE = 0.02f;

    readonly int end = survey.SetOf(LandmarkKind.End);
    readonly int touchable = ~survey.SetOf(LandmarkKind.Push);

    // The move that is being tried. Its moments are frames.
    Move move = null!;
    Cell start;
    int lowestCrumbled;
    int lastJump;
    int turn;

    // The hero, by its feet.
    int frame;
    float x;
    float y;
    float rise;
    bool isGrounded;

    // What has happened on the way.
    int touched;
    bool isNarrow;
    bool hasArrived;

    /// <summary>Where the latest move may end: in several places, if it crosses the track of something.</summary>
    public List<(Cell Cell, int Touched, int Frames, bool IsNarrow)> Ends { get; } = [];

    /// <summary>The crumbling blocks above the hero have been broken, as they are after a fall through them.</summary>
    public bool IsCeilingGone { get; set; }

    /// <summary>All jumps are made, and the hero steers for the target.</summary>
    bool MayLand => frame > lastJump && frame >= turn;

    bool IsWet => Is(Ground.Water, Floor(x), Floor(y + HEIGHT / 2));

    /// <summary>Tries a move from the middle of a cell, and tells whether a longer one is worth trying too.</summary>
    /// <param name="losesFloor">The floor under the hero is gone.</param>
    public bool Try(Cell from, Move tried, bool losesFloor = false)
    {
        var firstJump = tried.Verb == Verb.Jump ? Move.Frames(tried.At) : NEVER;
        var secondJump = tried.Again is { } again ? Move.Frames(again) : NEVER;
        (move, lastJump, turn) = (tried, Math.Max(firstJump, secondJump), Move.Frames(tried.After));
        StandIn(from, losesFloor);
        for (frame = 0; frame < LONGEST_FLIGHT; frame++)
        {
            var isWet = IsWet;
            var gap = (frame >= turn ? move.Target : move.Round ?? x) - x;
            var isThere = frame >= turn && MathF.Abs(gap) <= Pilot.TOLERANCE;
            hasArrived |= isThere;
            if (isGrounded && isThere && frame > lastJump)
            {
                EndIn(Cell.At(new Vector2(x, y + 0.5f)));
                break;
            }

            if (frame == firstJump || frame == secondJump)
                (rise, isGrounded) = (SpeedToRise(JUMP_HEIGHT, isWet), false);
            if (!MoveAcross(gap, isWet) || !MoveUpOrDown(isWet) || !MeetWhatIsThere())
                break;
        }

        return hasArrived;
    }

    static int Floor(float value) => (int)MathF.Floor(value);

    void StandIn(Cell cell, bool losesFloor)
    {
        Ends.Clear();
        (start, lowestCrumbled) = (cell, losesFloor ? cell.Y - 1 : cell.Y);
        (x, y) = (cell.Center.X, cell.Y);
        (touched, isNarrow, hasArrived) = (0, false, false);
        rise = survey.Springs.TryGetValue(cell, out var height) ? SpeedToRise(height, IsWet) : 0;
        isGrounded = rise == 0 && !losesFloor;
    }

    // Each of the next four plays a part of one frame, and tells whether the move goes on.
    bool MoveAcross(float gap, bool isWet)
    {
        if (MathF.Abs(gap) <= Pilot.TOLERANCE)
            return true;

        var next = x + MathF.CopySign(Stride(isWet), gap);
        var column = Floor(next + MathF.CopySign(HALF_WIDTH, gap));
        if (IsSolid(column, Floor(y + SKIN)) || IsSolid(column, Floor(y + HEIGHT - SKIN)))
            return !isGrounded || frame <= lastJump;

        x = next;
        return true;
    }

    bool MoveUpOrDown(bool isWet)
    {
        var (left, right, row) = (Floor(x - HALF_WIDTH), Floor(x + HALF_WIDTH), Floor(y + SKIN));
        rise = Fall(rise, isWet);
        y += rise * Time.TICK;
        if (rise > 0 && Floor(y + HEIGHT) is var above && (IsSolid(left, above) || IsSolid(right, above)))
            (y, rise) = (above - HEIGHT - SKIN, 0);
        if (rise < 0 && y < row)
            return ComeDownOn(left, right, row);

        isGrounded = false;
        return true;
    }

    bool ComeDownOn(int left, int right, int row)
    {
        var wasGrounded = isGrounded;
        var miss = MathF.Abs(move.Target - x);
        var mayPass = Is(Ground.Passing, left, row - 1) || Is(Ground.Passing, right, row - 1);
        isGrounded = HoldsUp(left, row - 1) || HoldsUp(right, row - 1)
            || (mayPass && wasGrounded && MathF.Abs(x - start.Center.X) < PLATFORM_REACH);
        if (!isGrounded)
        {
            var isLostFloor = row == start.Y && lowestCrumbled < start.Y;
            if ((mayPass || Is(Ground.Bouncy, Floor(x), row - 1)) && MayLand && miss < PASSING_REACH && !isLostFloor)
                Ends.Add((new Cell(Floor(x), row), touched, frame, isNarrow));
            return true;
        }

        if (SpringUnder(left, right, row) is { } spring)
        {
            if (MayLand && miss < FULL_LANDING_REACH)
                EndIn(spring);
            return false;
        }

        (y, rise) = (row, 0);
        if (wasGrounded)
            return true;

        isNarrow = miss > FULL_LANDING_REACH;
        return MayLand && miss <= LANDING_REACH;
    }

    bool MeetWhatIsThere()
    {
        var cell = new Cell(Floor(x), Floor(y + HEIGHT / 2));
        if (!Is(Ground.Harm | Ground.Landmark, cell.X, cell.Y))
            return true;

        var body = new Bounds(new Vector2(x - HALF_WIDTH, y + SOLE), new Vector2(x + HALF_WIDTH, y + HEIGHT));
        if (Is(Ground.Harm, cell.X, cell.Y) && survey.Hurts(cell, body))
        {
            // A longer move may clear the harm.
            hasArrived = true;
            return false;
        }

        for (var i = 0; i < survey.Landmarks.Count; i++)
            touched |= survey.Landmarks[i].Bounds.Intersects(body) ? touchable & 1 << i : 0;
        if ((touched & end) == 0)
            return true;

        EndIn(start);
        return false;
    }

    void EndIn(Cell cell)
    {
        Ends.Add((cell, touched, frame, isNarrow));
        hasArrived = true;
    }

    bool Is(Ground anyOf, int column, int row) => (survey[column, row] & anyOf) != 0;

    /// <summary>A hero who stands in a shaft of crumbling blocks has broken those above.</summary>
    bool HasCrumbled(int column, int row) =>
        row > start.Y ? IsCeilingGone : column == start.X && row >= lowestCrumbled;

    bool IsSolid(int column, int row) =>
        Is(Ground.Solid, column, row) && !(Is(Ground.Crumbling, column, row) && HasCrumbled(column, row));

    bool HoldsUp(int column, int row) => IsSolid(column, row) || Is(Ground.OneWay, column, row);

    Cell? SpringUnder(int left, int right, int row) => survey.Springs.Count == 0 ? null
        : IsOnSpring(left, row) ? new Cell(left, row)
        : IsOnSpring(right, row) ? new Cell(right, row)
        : null;

    bool IsOnSpring(int column, int row) =>
        IsSolid(column, row - 1) && survey.Springs.ContainsKey(new Cell(column, row));
}
