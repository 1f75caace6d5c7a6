using static System.FormattableString;

namespace Vellumhold.Tools;

/// <summary>What one replay of a route showed, frame by frame: who was in view, and how long the hero stood.</summary>
public sealed class Tally
{
    /// <summary>On the level's clock: the chaser is judged from here on, when the banner has gone.</summary>
    public const float CHASER_FROM = 4;

    /// <summary>On the level's clock: rising lava is judged from here on.</summary>
    public const float LAVA_FROM = 5;

    /// <summary>The chaser is a wall or a ball 6 cells across, centred on its path.</summary>
    public const float CHASER_HALF_WIDTH = 3;

    /// <summary>In cells: how much of the chaser's front counts as its teeth.</summary>
    const float TEETH_DEPTH = 1;

    /// <summary>In cells a second: slower than this, a hero who is not steering stands; faster, it rides.</summary>
    const float STILL_SPEED = 0.1f;

    float stillSeconds;
    float ridingSeconds;
    float stretch;
    Vector2? lastPosition;
    int? lastHealth;

    /// <summary>The time counted: while the hero lives and has not yet won.</summary>
    public float Seconds { get; private set; }

    /// <summary>The chaser's teeth, from <see cref="CHASER_FROM"/> on; null in a level without one.</summary>
    public Sighting? Chaser { get; private set; }

    /// <summary>The surface of rising lava, from <see cref="LAVA_FROM"/> on; null in a level without it.</summary>
    public Sighting? Lava { get; private set; }

    /// <summary>The share of the time in which the chaser's teeth were in view, from its start on.</summary>
    public float? ChaserInView => Chaser?.InView;

    /// <summary>The share of the time in which the surface of rising lava was in view, from its start on.</summary>
    public float? LavaInView => Lava?.InView;

    /// <summary>On the level's clock: the first hit, on the hearts or the shield.</summary>
    public float? FirstHit { get; private set; }

    /// <summary>The share of the time in which the hero stood on the ground without moving.</summary>
    public float StandingStill => Share(stillSeconds);

    /// <summary>The share of the time in which the hero rode something without steering.</summary>
    public float Riding => Share(ridingSeconds);

    /// <summary>In seconds.</summary>
    public float LongestStandstill { get; private set; }

    /// <summary>Counts the frame that has just been played, which lasted <paramref name="delta"/> seconds.</summary>
    /// <param name="clock">The level's age at the end of the frame.</param>
    public void Count(Run run, float clock, float delta)
    {
        if (Player.Instance is not { IsDead: false, WinDungeon: false } hero || GameplayCamera.MainCamera is not { } camera)
        {
            lastPosition = null;
            return;
        }

        var health = hero.Health + (hero.ShieldIsActive ? 1 : 0);
        if (health < lastHealth && FirstHit == null)
            FirstHit = clock;
        lastHealth = health;

        var view = camera.View;
        Seconds += delta;
        if (BigObstacle.Instance is { } chaser)
        {
            var teeth = chaser.Position.X + CHASER_HALF_WIDTH;
            var height = chaser.SceneObject.Find<Collider>() is { } harm ? harm.Bounds : new Bounds(chaser.Position, chaser.Position);
            var front = new Bounds(new(teeth - TEETH_DEPTH, height.Min.Y), new(teeth, height.Max.Y));
            Chaser ??= new Sighting(CHASER_FROM);
            Chaser.Count(clock, delta, front.Intersects(view), hero.Position.X - teeth);
        }

        var lavas = run.Scenes.ActiveRoots.SelectMany(root => root.FindAll<MobileLava>()).ToArray();
        if (lavas.Length > 0)
        {
            var top = lavas.Max(lava => lava.Top.Y);
            Lava ??= new Sighting(LAVA_FROM);
            Lava.Count(clock, delta, top > view.Min.Y && top < view.Max.Y, hero.FeetPosition.Y - top);
        }

        var pad = run.Input.Gamepad!;
        var isSteering = pad[GamepadButton.DpadLeft].IsHeld || pad[GamepadButton.DpadRight].IsHeld;
        var isMoving = lastPosition is { } last && Vector2.Distance(hero.Position, last) > STILL_SPEED * delta;
        lastPosition = hero.Position;
        if (hero.IsPlayerGrounded && !isSteering && !isMoving)
        {
            (stillSeconds, stretch) = (stillSeconds + delta, stretch + delta);
            LongestStandstill = MathF.Max(LongestStandstill, stretch);
            return;
        }

        ridingSeconds += hero.IsPlayerGrounded && !isSteering ? delta : 0;
        stretch = 0;
    }

    public override string ToString()
    {
        var parts = new List<string> { Invariant($"{Seconds:0.0} s") };
        if (Chaser is { } chaser)
            parts.Add($"chaser {chaser}");
        if (Lava is { } lava)
            parts.Add($"lava {lava}");
        parts.Add(FirstHit is { } hit ? Invariant($"first hit at {hit:0.0} s") : "no hit");
        parts.Add(Invariant($"still {StandingStill:0}%, {LongestStandstill:0.0} s at once; riding {Riding:0}%"));
        return string.Join("; ", parts);
    }

    /// <summary>In percent.</summary>
    float Share(float part) => Seconds > 0 ? 100 * part / Seconds : 0;

    /// <summary>How a chaser or lava was seen, from a moment on the level's clock to the end.</summary>
    public sealed class Sighting(float from)
    {
        float seconds;
        float seen;
        float unseen;
        float closest = float.PositiveInfinity;
        float furthest = float.NegativeInfinity;

        /// <summary>The share of the time in view, in percent.</summary>
        public float InView => seconds > 0 ? 100 * seen / seconds : 0;

        /// <summary>In cells: how near it came to the hero.</summary>
        public float Closest => closest;

        /// <summary>In seconds: the longest time out of view at once.</summary>
        public float LongestUnseen { get; private set; }

        /// <summary>On the level's clock: when the longest time out of view ended, or the last moment counted.</summary>
        public float LongestUnseenUntil { get; private set; }

        internal void Count(float clock, float delta, bool isInView, float distance)
        {
            if (clock <= from)
                return;

            delta = MathF.Min(delta, clock - from);
            seconds += delta;
            (seen, unseen) = isInView ? (seen + delta, 0) : (seen, unseen + delta);
            if (unseen > LongestUnseen)
                (LongestUnseen, LongestUnseenUntil) = (unseen, clock);
            (closest, furthest) = (MathF.Min(closest, distance), MathF.Max(furthest, distance));
        }

        public override string ToString() => Invariant(
            $"in view {InView:0}% from {from:0} s, out of view {LongestUnseen:0.0} s at most")
            + (LongestUnseen > 0 ? Invariant($" ({LongestUnseenUntil - LongestUnseen:0.0} to {LongestUnseenUntil:0.0} s)") : "")
            + Invariant($", {closest:0.0} to {furthest:0.0} cells away");
    }
}
