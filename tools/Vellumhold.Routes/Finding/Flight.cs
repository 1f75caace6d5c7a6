namespace Vellumhold.Routes;

/// <summary>A rough and very fast model of the hero among the tiles, which guesses where a move ends.</summary>
sealed class Flight(Survey survey)
{
    const float HALF_WIDTH = 0.31f;
    const float HEIGHT = 0.91f;
    const float SKIN = 0.001f;
    const float JUMP_HEIGHT = 2.5f;
    const float GRAVITY = 3 * 9.81f;
    const float WATER_FACTOR = 2f / 3;
    const float WATER_DRAG = 5;
    const int LONGEST_FLIGHT = 12 * Time.TICKS_PER_SECOND;

    /// <summary>How far the hero may count on a platform that it stands on or steps onto.</summary>
    const float PLATFORM_REACH = 1.2f;

    /// <summary>A jump that lands further than this from its target is another jump followed by a walk.</summary>
    const float LANDING_REACH = 0.9f;

    const float FULL_LANDING_REACH = 0.5f;

    readonly int end = survey.SetOf(LandmarkKind.End);
    readonly int touchable = ~survey.SetOf(LandmarkKind.Push);
    Cell start;
    int lowestCrumbled;

    /// <summary>Where the latest move may end: in several places, if it crosses the track of something.</summary>
    public List<(Cell Cell, int Touched, int Frames, bool IsNarrow)> Ends { get; } = [];

    /// <summary>The crumbling blocks above the hero have been broken, as they are after a fall through them.</summary>
    public bool IsCeilingGone { get; set; }

    /// <summary>Tries a move from the middle of a cell, and tells whether the hero got to the target's x.</summary>
    /// <param name="losesFloor">The floor under the hero is gone.</param>
    public bool Try(Cell from, Move move, bool losesFloor = false)
    {
        Ends.Clear();
        (start, lowestCrumbled) = (from, losesFloor ? from.Y - 1 : from.Y);
        var (x, y, touched, isNarrow) = (from.Center.X, (float)from.Y, 0, false);
        var rise = survey.Springs.TryGetValue(from, out var height) ? SpeedToRise(height, IsWet(x, y)) : 0;
        var isGrounded = rise == 0 && !losesFloor;
        var first = move.Verb == Verb.Jump ? Move.Frames(move.At) : -1;
        var (second, turn) = (move.Again is { } again ? Move.Frames(again) : -1, Move.Frames(move.After));
        var (lastJump, hasArrived) = (Math.Max(first, second), false);
        for (var frame = 0; frame < LONGEST_FLIGHT; frame++)
        {
            var isWet = IsWet(x, y);
            var gap = (frame >= turn ? move.Target : move.Round ?? x) - x;
            var isThere = frame >= turn && MathF.Abs(gap) <= Pilot.TOLERANCE;
            hasArrived |= isThere;
            if (isGrounded && isThere && frame > lastJump)
                return End(Cell.At(new Vector2(x, y + 0.5f)), frame);
            if (frame == first || frame == second)
                (rise, isGrounded) = (SpeedToRise(JUMP_HEIGHT, isWet), false);

            if (MathF.Abs(gap) > Pilot.TOLERANCE)
            {
                var next = x + MathF.CopySign(isWet ? Pilot.STRIDE * WATER_FACTOR : Pilot.STRIDE, gap);
                var column = Floor(next + MathF.CopySign(HALF_WIDTH, gap));
                if (!IsSolid(column, Floor(y + SKIN)) && !IsSolid(column, Floor(y + HEIGHT - SKIN)))
                    x = next;
                else if (isGrounded && frame > lastJump)
                    return hasArrived;
            }

            rise -= (isWet ? GRAVITY * WATER_FACTOR : GRAVITY) * Time.TICK;
            rise = MathF.Max(-40, isWet && rise < 0 ? rise / (1 + WATER_DRAG * Time.TICK) : rise);
            var nextY = y + rise * Time.TICK;
            var (left, right, row) = (Floor(x - HALF_WIDTH), Floor(x + HALF_WIDTH), Floor(y + SKIN));
            if (rise > 0 && Floor(nextY + HEIGHT) is var above && (IsSolid(left, above) || IsSolid(right, above)))
                (nextY, rise) = (above - HEIGHT - SKIN, 0);

            var wasGrounded = isGrounded;
            isGrounded = false;
            if (rise < 0 && nextY < row)
            {
                var mayPass = ((survey[left, row - 1] | survey[right, row - 1]) & Ground.Passing) != 0;
                var mayBounce = (survey[Floor(x), row - 1] & Ground.Bouncy) != 0;
                isGrounded = HoldsUp(left, row - 1) || HoldsUp(right, row - 1)
                    || (mayPass && wasGrounded && MathF.Abs(x - from.Center.X) < PLATFORM_REACH);
                var miss = MathF.Abs(move.Target - x);
                var isDue = frame > lastJump && frame >= turn;
                if (isGrounded && SpringUnder(left, right, row) is { } spring)
                    return isDue && miss < FULL_LANDING_REACH ? End(spring, frame) : hasArrived;
                if (isGrounded && !wasGrounded && (!isDue || miss > LANDING_REACH))
                    return hasArrived;
                if (!wasGrounded && isGrounded)
                    isNarrow = miss > FULL_LANDING_REACH;
                if (isGrounded)
                    (nextY, rise) = (row, 0);
                else if ((mayPass || mayBounce) && isDue && miss < 0.3f && !(losesFloor && row == from.Y))
                    End(new Cell(Floor(x), row), frame);
            }

            y = nextY;
            var cell = new Cell(Floor(x), Floor(y + HEIGHT / 2));
            if ((survey[cell] & (Ground.Harm | Ground.Landmark)) == 0)
                continue;

            var body = new Bounds(new Vector2(x - HALF_WIDTH, y + 0.02f), new Vector2(x + HALF_WIDTH, y + HEIGHT));
            if ((survey[cell] & Ground.Harm) != 0 && survey.Hurts(cell, body))
                return true;
            touched |= Touches(body);
            if ((touched & end) != 0)
                return End(from, frame);
        }

        return hasArrived;

        bool End(Cell cell, int frames)
        {
            Ends.Add((cell, touched, frames, isNarrow));
            return true;
        }
    }

    static int Floor(float value) => (int)MathF.Floor(value);

    static float SpeedToRise(float height, bool isWet) => MathF.Sqrt(2 * height * GRAVITY * (isWet ? WATER_FACTOR : 1));

    bool IsWet(float x, float y) => (survey[Floor(x), Floor(y + HEIGHT / 2)] & Ground.Water) != 0;

    /// <summary>A hero who stands in a shaft of crumbling blocks has broken those above.</summary>
    bool HasCrumbled(int x, int y) => y > start.Y ? IsCeilingGone : x == start.X && y >= lowestCrumbled;

    bool IsSolid(int x, int y) =>
        (survey[x, y] & Ground.Solid) != 0 && !((survey[x, y] & Ground.Crumbling) != 0 && HasCrumbled(x, y));

    bool HoldsUp(int x, int y) => IsSolid(x, y) || (survey[x, y] & Ground.OneWay) != 0;

    Cell? SpringUnder(int left, int right, int row) => survey.Springs.Count == 0 ? null
        : IsOnSpring(left, row) ? new Cell(left, row)
        : IsOnSpring(right, row) ? new Cell(right, row)
        : null;

    bool IsOnSpring(int x, int y) => IsSolid(x, y - 1) && survey.Springs.ContainsKey(new Cell(x, y));

    int Touches(Bounds body)
    {
        var touched = 0;
        for (var i = 0; i < survey.Landmarks.Count; i++)
            touched |= survey.Landmarks[i].Bounds.Intersects(body) ? 1 << i : 0;
        return touched & touchable;
    }
}
