/*
 * Turns the obstacles active in an arena into sightings, each with the bounds expected on every
 * coming frame of the forecast. Look must be called once per frame, because it takes the distance
 * moved since the last call as the speed per frame. Ordinary things go through Flight, bosses
 * through Sight.
 */
namespace Vellumhold.Tests;

/// <summary>Watches all that hurts in an arena, and guesses where each thing is going from how it has moved.</summary>
sealed class ArenaWatcher(TestGame game, Bounds room)
{
    /// <summary>Bosses turn round about this far from a wall.</summary>
    const float TURNING_DISTANCE = 2;

    Dictionary<Obstacle, (Vector2 Position, Vector2 Step)> lastSeen = [];

    /// <param name="framesOfBlinkLeft">For so long the boss can neither hurt nor be hurt.</param>
    public List<Sighting> Look(int framesOfBlinkLeft)
    {
        var sightings = new List<Sighting>();
        var seen = new Dictionary<Obstacle, (Vector2, Vector2)>();
        foreach (var thing in game.Active<Obstacle>())
        {
            if (thing is Boss { Health: 0 } || thing.SceneObject.Find<Collider>() is not { IsTrigger: true } body)
                continue;

            // A thing seen for the first time is compared with itself, so its step is zero and it
            // is expected to stay put.
            var before = lastSeen.GetValueOrDefault(thing, (Position: thing.Position, Step: default));
            var step = thing.Position - before.Position;
            // The fall's acceleration is the change in vertical step, held between -0.02 and 0 so
            // that a bounce or a launch does not distort the curve.
            var bend = thing is Frog or CrabProjectile ? Math.Clamp(step.Y - before.Step.Y, -0.02f, 0) : 0;
            seen[thing] = (thing.Position, step);
            sightings.Add(thing is Boss boss
                ? Sight(boss, body.Bounds, step, framesOfBlinkLeft)
                : new Sighting(Course(frame => body.Bounds.Moved(Flight(thing, step, bend, frame))))
                {
                    CanBeStomped = thing is Enemy,
                });
        }

        lastSeen = seen;
        return sightings;
    }

    static Bounds[] Course(Func<int, Bounds> place) => [.. Enumerable.Range(1, HeroForecast.FRAMES).Select(place)];

    Vector2 Flight(Obstacle thing, Vector2 step, float bend, int frame)
    {
        var way = step * frame + new Vector2(0, bend * frame * frame / 2);
        return thing is Frog ? way with { Y = MathF.Max(way.Y, room.Min.Y - thing.Position.Y) } : way;
    }

    Sighting Sight(Boss boss, Bounds body, Vector2 step, int framesOfBlinkLeft)
    {
        var isAboutToDrop = boss.Transform is { Scale.Y: < 0, Rotation: 0 } && step.X == 0;
        // A boss hanging upside down and still may drop at any moment, so the whole column down to
        // the floor counts as its body.
        if (isAboutToDrop)
            body = body with { Min = body.Min with { Y = room.Min.Y } };

        var (x, y) = (boss.Position.X, boss.Position.Y);
        var left = MathF.Min(room.Min.X + TURNING_DISTANCE - x, 0);
        var right = MathF.Max(room.Max.X - TURNING_DISTANCE - x, 0);
        return new Sighting(Course(frame =>
        {
            var way = isAboutToDrop ? Vector2.Zero : step * frame;
            // Mirrors the way at the turning line. With left at -3, a way of -5 becomes 2 * -3 + 5
            // = -1: three units there and two back.
            var turned = 2 * Math.Clamp(way.X, left, right) - way.X;
            return body.Moved(new Vector2(turned, MathF.Max(way.Y, MathF.Min(room.Min.Y + 0.5f - y, 0))));
        }))
        {
            IsBoss = true,
            HarmlessFrames = framesOfBlinkLeft,
            CanBeStomped = !isAboutToDrop && boss is not BossOfWater { shield.SceneObject.IsActive: true },
        };
    }

    /// <param name="Course">Where it is expected on each of the coming frames.</param>
    public sealed record Sighting(Bounds[] Course)
    {
        public bool IsBoss { get; init; }

        public bool CanBeStomped { get; init; }

        public int HarmlessFrames { get; init; }
    }
}
