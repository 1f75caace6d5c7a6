namespace Vellumhold.Routes;

/// <summary>Plays moves through a level. It reads the world, seeds its chance, and acts by the gamepad alone.</summary>
public sealed class Pilot
{
    /// <summary>A little more than half of the hero's stride in one frame.</summary>
    internal const float TOLERANCE = 0.04f;

    /// <summary>On the level's clock: just after the fade, however the level was opened.</summary>
    const float START = 0.6f;

    /// <summary>Seconds, on top of one for each cell of the way.</summary>
    const float PATIENCE_IN_A_MOVE = 15;

    // In seconds.
    const float LONGEST_STANDSTILL = 0.5f;
    const float JUMP_REST = 0.2f;
    const float SHOT_TIME = 0.25f;

    // In cells a second.
    const float SLOWEST_BOUNCE = 6;
    const float SLOWEST_TAKE_OFF = 1;
    const float SLOWEST_SLIDE = 0.01f;

    // In cells.
    const float HOMING_REACH = 3;
    const float SPRING_REACH = 1.1f;
    const float ABOVE_THE_BLOCK = 0.7f;
    const float BESIDE_THE_BLOCK = 0.9f;

    /// <summary>The block slides on a little when the hero lets go.</summary>
    const float PUSH_TOLERANCE = 0.15f;

    /// <summary>In frames: for a scene to open, or a pause to end.</summary>
    const int PATIENCE = 60 * Time.TICKS_PER_SECOND;

    readonly Run run;
    readonly Action tick;
    readonly double loadTime;
    readonly Component[] springs;
    readonly Component[] bouncers;
    readonly Component? block;
    int steering;
    int framesSinceJump = PATIENCE;
    bool wasHurt;
    bool hasBounced;

    /// <summary>Plays on until <paramref name="scene"/>, which must not be open yet, has loaded and faded in.</summary>
    /// <param name="tick">Plays one frame of the game.</param>
    public Pilot(Run run, Action tick, string scene)
    {
        (this.run, this.tick) = (run, tick);
        for (var frames = 0; run.Scenes.ActiveName != scene; frames++)
        {
            if (frames == PATIENCE)
                throw new RouteException($"{scene} did not open: the game stays in {run.Scenes.ActiveName}.");
            ResetChance();
            WakeChasers();
            tick();
        }

        loadTime = Time.Now;
        springs = Playfield.All<Spring>();
        bouncers = Playfield.Bouncers();
        block = Playfield.All<PushableBlock>().FirstOrDefault();
        while (Clock < START || SceneLoadingManager.IsLoadingScene)
        {
            WakeChasers();
            Tick(0);
        }
    }

    /// <summary>Scaled seconds since the level loaded. Everything periodic keeps its phase on this clock.</summary>
    public float Clock => (float)Time.Since(loadTime);

    /// <summary>The latest move has left the hero flying from a spring or a bounce.</summary>
    internal bool IsThrown { get; private set; }

    /// <summary>Called after each frame.</summary>
    public Action? Watcher { get; set; }

    /// <summary>
    /// In seconds: how long to stand before each jump from the ground, as a slower player who stops to look. Zero
    /// plays the moves as they are written.
    /// </summary>
    public float Hesitation { get; set; }

    static Player Hero => Playfield.Hero;

    /// <summary>Stands for <see cref="Hesitation"/>; returns what cut that short, if anything did.</summary>
    Outcome? Hesitate()
    {
        wasHurt = false;
        for (var start = Clock; Clock - start < Hesitation;)
        {
            Tick(0);
            if (wasHurt || Hero.IsDead || Playfield.IsWon)
                return Playfield.IsWon ? Outcome.Won : Outcome.Hurt;
        }

        return null;
    }

    bool IsStanding => Hero.IsPlayerGrounded
        && framesSinceJump > Move.Frames(JUMP_REST)
        && (Hero.IsOnMobilePlatform || Hero.Velocity.Y < SLOWEST_TAKE_OFF);

    /// <summary>Plays one way of a route to the level's end, and returns the seconds that it took.</summary>
    /// <param name="mayBeHurt">Plays on after a hit, as long as the hero lives.</param>
    /// <exception cref="RouteException">The hero was hurt, did not get through or left a treasure behind.</exception>
    public float Play(Route route, Way way, bool mayBeHurt = false)
    {
        var (start, treasures, moves) = (Clock, Playfield.Treasures(), route.MovesOf(way));
        foreach (var (index, move) in moves.Index())
        {
            var outcome = Play(move);
            while (outcome == Outcome.Hurt && mayBeHurt && !Hero.IsDead)
                outcome = Play(move);
            if (outcome == Outcome.Won)
                break;
            if (outcome == Outcome.Hurt)
                throw Failure($"hurt by {Playfield.NearestHarm()} in move {index + 1}, '{move}'");
            if (outcome == Outcome.Stuck)
                throw Failure($"stuck in move {index + 1}, '{move}'");
        }

        Hold(0);
        if (!Playfield.IsWon)
            throw Failure("the moves end before the level does");
        if (way == Way.Full && treasures.FirstOrDefault(treasure => !Playfield.IsSpent(treasure)) is { } left)
            throw Failure($"{left.SceneObject.Name} was left behind");
        return Clock - start;

        RouteException Failure(string what)
        {
            var (scene, place) = (run.Scenes.ActiveName, Playfield.Describe(Hero.Position));
            return new(FormattableString.Invariant($"{scene}, {way} way: {what}, at {place} after {Clock:0.00} s."));
        }
    }

    public Outcome Play(Move move)
    {
        if (Hesitation > 0 && move.Verb == Verb.Jump && IsStanding && Hesitate() is { } interrupted)
            return interrupted;

        var start = Clock;
        var (lastX, lastMoved) = (Hero.Position.X, start);
        var pushWay = move.Verb == Verb.Push ? MathF.Sign(move.Target - Block.Position.X) : 0;
        var (jumpsLeft, nextJump) = (move.Verb != Verb.Jump ? 0 : move.Again == null ? 1 : 2, move.At);
        var prey = move.EndsInBounce ? BouncerNear(move.Target) : null;
        var deadline = PATIENCE_IN_A_MOVE
            + (move.Verb == Verb.Wait ? move.Target : start + MathF.Abs(move.Target - lastX));
        (wasHurt, IsThrown) = (false, false);
        for (var frame = 0; ; frame++)
        {
            var elapsed = Move.Frames(Clock - start);
            var isHeading = elapsed >= Move.Frames(move.After);
            var way = move.Verb switch
            {
                Verb.Wait or Verb.Shoot => 0,
                Verb.Push => SteerToPush(move.Target, pushWay),
                _ => (isHeading ? prey?.Position.X ?? move.Target : move.Round) is { } x ? SteerTo(x) : 0,
            };
            var isOver = move.Verb switch
            {
                Verb.Wait => Move.Frames(Clock) >= Move.Frames(move.Target),
                Verb.Shoot => Clock - start >= SHOT_TIME,
                Verb.Push => (move.Target - Block.Position.X) * pushWay < PUSH_TOLERANCE && IsBlockAtRest,
                _ => isHeading && jumpsLeft == 0 && way == 0,
            };
            if (isOver && IsStanding)
                return Outcome.Done;

            if (jumpsLeft > 0 && elapsed >= Move.Frames(nextJump))
            {
                Press(GamepadButton.South);
                (jumpsLeft, nextJump, framesSinceJump) = (jumpsLeft - 1, move.LastJump, 0);
            }

            if (move.Verb == Verb.Shoot && frame == 0)
                Press(GamepadButton.West);
            Tick(way);
            IsThrown = hasBounced && (move.EndsInBounce || IsOverSpring());
            // A fall kills without a hit, and stops the level's clock.
            if (wasHurt || Hero.IsDead || Playfield.IsWon || IsThrown)
                return wasHurt || Hero.IsDead ? Outcome.Hurt : Playfield.IsWon ? Outcome.Won : Outcome.Done;

            if (way == 0 || !IsStanding || MathF.Abs(Hero.Position.X - lastX) > HeroModel.STRIDE)
                (lastX, lastMoved) = (Hero.Position.X, Clock);
            if (Clock - lastMoved > LONGEST_STANDSTILL || Clock > deadline)
                return Outcome.Stuck;
        }
    }

    /// <summary>Plays one frame, and dismisses a message that has paused the game.</summary>
    internal void Tick(int way)
    {
        var (health, hadShield, rise) = (Hero.Health, Hero.ShieldIsActive, Hero.Velocity.Y);
        Hold(way);

        // Chance depends on the level's clock alone, not on what was drawn before in this run.
        run.Generator.State = (ulong)Move.Frames(Clock) << 32;
        tick();
        for (var frames = 1; Time.Scale == 0 && !Hero.IsDead; frames++)
        {
            if (frames == PATIENCE)
                throw new RouteException($"{run.Scenes.ActiveName}: the game stays paused.");
            if (frames % Time.TICKS_PER_SECOND == 0)
                Press(GamepadButton.South);
            tick();
        }

        framesSinceJump++;
        wasHurt |= Hero.Health < health || (hadShield && !Hero.ShieldIsActive);
        hasBounced = rise <= 0 && Hero.Velocity.Y > SLOWEST_BOUNCE && framesSinceJump > 1;
        Watcher?.Invoke();
    }

    /// <summary>A new bubble draws numbers and a reused one does not, so earlier bubbles have to go too.</summary>
    void ResetChance()
    {
        run.Generator.State = 0;
        if (ObjectPool.IsReady)
            ObjectPool.ClearAllButPreserve(ObjectPoolTemplatesManager.EssentialTemplates);
    }

    bool IsBlockAtRest => MathF.Abs(Block.Get<RigidBody>().Velocity.X) < SLOWEST_SLIDE;

    Component Block => block ?? throw new RouteException($"{run.Scenes.ActiveName} has no block to push.");

    /// <summary>
    /// In a speedrun, rising lava and water wait for the first input. A shot during the fade, which does nothing else,
    /// sets them off when they would start in the story.
    /// </summary>
    void WakeChasers()
    {
        if (SceneLoadingManager.IsLoadingScene && GameManager.GameMode == GameMode.Speedrun)
            Press(GamepadButton.West);
    }

    /// <summary>What a move that ends in a bounce homes in on, as a player would.</summary>
    Component? BouncerNear(float x) => bouncers
        .Where(bouncer => bouncer.IsRunning && MathF.Abs(bouncer.Position.X - x) < HOMING_REACH)
        .MinBy(bouncer => Vector2.Distance(bouncer.Position, Hero.Position with { X = x }));

    bool IsOverSpring() =>
        springs.Any(spring => Vector2.Distance(spring.Position, Hero.FeetPosition) < SPRING_REACH);

    /// <summary>Input moves the hero one frame later, so the stride that is under way counts as taken.</summary>
    int SteerTo(float x)
    {
        var carried = Hero.LastMobilePlatform?.Velocity.X ?? 0;
        var stride = HeroModel.Stride(Hero.IsUnderwater);
        var gap = x - (Hero.Position.X + steering * stride);
        return MathF.Abs(gap) <= TOLERANCE + MathF.Abs(carried) * Time.TICK ? 0 : MathF.Sign(gap);
    }

    /// <summary>Pushes from beside the block, and gets behind it again when it has dropped from a ledge.</summary>
    int SteerToPush(float x, int way)
    {
        if ((x - Block.Position.X) * way < PUSH_TOLERANCE)
            return 0;
        var isBeside = Hero.Position.Y - Block.Position.Y < ABOVE_THE_BLOCK;
        return isBeside ? way : SteerTo(Block.Position.X - way * BESIDE_THE_BLOCK);
    }

    void Hold(int way)
    {
        steering = way;
        run.Input.Gamepad![GamepadButton.DpadLeft].Set(way < 0);
        run.Input.Gamepad[GamepadButton.DpadRight].Set(way > 0);
    }

    void Press(GamepadButton button)
    {
        run.Input.Gamepad![button].Set(true);
        run.Input.Gamepad[button].Set(false);
    }
}
