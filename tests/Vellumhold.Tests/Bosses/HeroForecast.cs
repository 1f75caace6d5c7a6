/*
 * Scores a fixed list of movement plans against the predicted courses of nearby things and returns
 * the best one. The constructor measures the arena once with raycasts; after that `BestMove`
 * passes each plan to `Judge`, which plays it frame by frame through `Advance`, and `Advance` asks
 * `GroundUnder` where the hero would land. `State` is an immutable value, so one plan's simulation
 * can't leak into the next. A sighting's `Course` needs an entry for each simulated frame from its
 * `HarmlessFrames` on.
 */
namespace Vellumhold.Tests;

/// <summary>Imagines the hero's next second in a plain room with ledges, and picks the best way to move.</summary>
sealed class HeroForecast
{
    public const int FRAMES = 56;
    public const int FRAMES_BETWEEN_JUMPS = 13;

    const int NEVER = -1;
    const float WALKING_SPEED = 4;
    const float JUMPING_SPEED = 12.13f;
    const float GRAVITY = 29.43f;

    /// <summary>Nearer than this to harm is uncomfortable.</summary>
    const float ELBOW_ROOM = 1.2f;

    static readonly Vector2 HeroExtents = new(0.34f, 0.5f);

    /// <summary>
    /// Equal directions need no turn, so each starting way gives 1 + 2 × 4 = 9 paths, and 3 ways
    /// with 8 jump patterns give 216 plans. Standing still without a jump comes first and so wins a
    /// tie.
    /// </summary>
    static readonly Move[] Moves =
    [
        .. from jumps in new (int First, int Second)[]
            { (NEVER, NEVER), (8, NEVER), (20, NEVER), (8, 30), (0, NEVER), (0, 14), (0, 24), (0, 36) }
           from way in new[] { 0, -1, 1 }
           from laterWay in new[] { 0, -1, 1 }
           from turn in laterWay == way ? new[] { 0 } : [4, 12, 24, 38]
           select new Move(way, turn, laterWay, jumps.First, jumps.Second),
    ];

    readonly Tilemap ledges = DungeonController.Instance!.platforms;

    /// <param name="boss">It stands in the arena, while the hero may still be on the way in.</param>
    public HeroForecast(Boss boss)
    {
        Vector2 Reach(Vector2 from, Vector2 way) => Physics.Raycast(from, way, Layers.Ground)!.Value.Point;

        var eye = boss.Position + Vector2.UnitY;
        var (left, right) = (Reach(eye, -Vector2.UnitX).X, Reach(eye, Vector2.UnitX).X);
        var middle = eye with { X = (left + right) / 2 };
        // Shrinking the walls by the hero's half size lets `Advance` clamp the centre alone.
        Room = new Bounds(
            new Vector2(left, Reach(middle, -Vector2.UnitY).Y) + HeroExtents,
            new Vector2(right, Reach(middle, Vector2.UnitY).Y) - HeroExtents);
    }

    /// <summary>Where the hero's centre can be.</summary>
    public Bounds Room { get; }

    public Move BestMove(State now, List<ArenaWatcher.Sighting> sightings, Vector2 goal) =>
        Moves.MaxBy(move => Judge(move, now, sightings, goal));

    float Judge(Move move, State hero, List<ArenaWatcher.Sighting> sightings, Vector2 goal)
    {
        var score = 0f;
        for (var frame = 0; frame < FRAMES; frame++)
        {
            if (frame == move.FirstJump || frame == move.SecondJump)
            {
                // A plan that jumps when the hero can't is ruled out whole. Plans without jumps
                // never get here, so a playable one remains.
                if (hero.Jumps == 2 || hero.FramesSinceJump < FRAMES_BETWEEN_JUMPS)
                    return float.MinValue;

                hero = new State(hero.Position, JUMPING_SPEED, hero.Jumps + 1, 0);
                score -= 4;
            }

            var before = hero.Position;
            hero = Advance(hero, frame < move.Turn ? move.Way : move.LaterWay);
            // Falls from 1 at frame 0 to about 0.18 at frame 55, so a hit costs 2200 at once but
            // only about 563 at the end.
            var urgency = 1 - frame / (FRAMES * 1.2f);
            score -= Vector2.Distance(hero.Position, goal) * 0.15f;
            foreach (var thing in sightings)
            {
                if (frame < thing.HarmlessFrames)
                    continue;

                var body = thing.Course[frame];
                // The boxes overlap only if both gaps are negative, hence the larger one is the
                // clearance: gaps of 0.5 and -0.2 still leave 0.5.
                var gap = Vector2.Abs(hero.Position - body.Center) - body.Extents - HeroExtents;
                var clearance = MathF.Max(gap.X, gap.Y);
                // Uses the height before this step, since the fall itself may already have carried
                // the hero into the body.
                var isOnTop = thing.CanBeStomped && before.Y > body.Center.Y + 0.45f;
                if (clearance < 0 && isOnTop && hero.RisingSpeed < 0)
                    return score + (thing.IsBoss ? 120 * urgency - 20 * MathF.Max(gap.X, -1) : -15);

                if (clearance < 0)
                    return score - 200 - 2000 * urgency;

                if (clearance < ELBOW_ROOM && !(isOnTop && gap.Y > 0))
                    score -= 5 * urgency * (ELBOW_ROOM - clearance) * (ELBOW_ROOM - clearance);
            }
        }

        return score;
    }

    State Advance(State hero, int way)
    {
        var rising = hero.RisingSpeed - GRAVITY * Time.TICK;
        var free = hero.Position + new Vector2(way * WALKING_SPEED, rising) * Time.TICK;
        var position = free.ClampedTo(Room.Min with { Y = GroundUnder(hero.Position) }, Room.Max);
        // Being pushed up by the clamp means landing, which restores both jumps; a ceiling pushes
        // down and only stops the rise.
        var jumps = position.Y > free.Y ? 0 : hero.Jumps;
        return new State(position, position.Y == free.Y ? rising : 0, jumps, hero.FramesSinceJump + 1);
    }

    float GroundUnder(Vector2 position)
    {
        // Probes 0.95 below the feet: with feet at 3.5 it looks at 2.55, and a ledge in cell 2
        // puts the ground at 3.
        var below = Cell.At(position with { Y = position.Y - HeroExtents.Y - 0.95f });
        return ledges[below] != null ? below.Y + 1 + HeroExtents.Y : Room.Min.Y;
    }

    public readonly record struct State(Vector2 Position, float RisingSpeed, int Jumps, int FramesSinceJump);

    /// <summary>Goes one way and from frame <paramref name="Turn"/> on another, with up to two jumps.</summary>
    public readonly record struct Move(int Way, int Turn, int LaterWay, int FirstJump, int SecondJump);
}
