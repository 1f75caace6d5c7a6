/*
 * Checks how enemies move, attack, die and come back, by playing small sketched levels frame by
 * frame. Most tests add an enemy to HALL, wait with Until for a visible change, and compare
 * positions, health or the number of active objects. Until returns the frames it took, which
 * AssertLasts turns into seconds, so one wait often has to line the game up with the start of a
 * phase before the next one measures it.
 */
namespace Vellumhold.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// The bottom row is y 0, so the player starts in cell (2, 1) and the free cells run from (1,
    /// 1) to (16, 7). An object in a cell stands at its centre, as (14, 1) gives (14.5, 1.5).
    /// </summary>
    const string HALL = """
        ##################
        #................#
        #................#
        #................#
        #................#
        #................#
        #................#
        #.P..............#
        ##################
        """;

    const string NO_DROPS = "dropCollectables=false";

    public static TheoryData<string> PathTypes =>
        ["Ladybug", "Spiker", "Piranha", "Runner", "Scorpion", "Turtle", "Bee", "Crab", "Shooter"];

    [Theory]
    [InlineData("Ladybug", 0)]
    [InlineData("Scorpion", 0)]
    [InlineData("Frog", 0)]
    [InlineData("Frog", 0.66f)]
    public void A_stomp_from_the_longest_fall_kills_and_never_hurts(string type, float offCentre)
    {
        // Each height meets the enemy at another point of the last step.
        for (var lift = 0f; lift < 0.7f; lift += 0.1f)
        {
            // A shaft five cells wide with its floor at y 0, which gives a fall of about 40 cells.
            var shaft = new Sketch(string.Concat(Enumerable.Repeat("#.....#\n", 45)) + "#######")
                .Add("Player", 3 + offCentre, 40 + lift);
            // A path needs two points, and two equal ones keep the enemy on the spot below the
            // player. The frog takes a single cell instead.
            using var game = TestGame.In(type == "Frog"
                ? shaft.Add(type, 3, 1, $"jumpTimeOffset=9 {NO_DROPS}")
                : shaft.Add(type, [(3, 1), (3, 1)], NO_DROPS));

            game.Until(() => game.Player.GoingUp);

            Assert.Empty(game.Active<Enemy>());
            Assert.Equal(3, game.Player.Health);
        }
    }

    [Fact]
    public void A_spiker_bounces_a_stomp_and_hurts()
    {
        // Takes the hall's own player out, so that the one placed in the top row, right above the
        // spiker, is the only one.
        using var game = TestGame.In(new Sketch(HALL.Replace('P', '.'))
            .Add("Player", 4, 7)
            .Add("Spiker", [(4, 1), (4, 1)]));

        game.Until(() => game.Player.GoingUp);

        Assert.Equal(2, game.Player.Health);
        Assert.Single(game.Active<Spiker>());
    }

    [Fact]
    public void A_lasting_touch_costs_a_heart_for_each_recovery()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("Ladybug", [(4, 1), (4, 1)]));

        game.WalkTo(4.2f);
        Assert.Equal(2, game.Player.Health);

        // At 60 frames a second, the next heart goes after roughly one second of unbroken contact.
        Assert.InRange(game.Until(() => game.Player.Health == 1), 50, 66);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("collectablesToDrop=Coin,Heart,Coin", 3)]
    [InlineData($"collectablesToDrop=Coin {NO_DROPS}", 0)]
    public void A_fireball_kills_and_the_enemy_drops_what_it_was_given(string properties, int drops)
    {
        // The mana lies in the player's own cell, so there is some to shoot with from the start.
        using var game = TestGame.In(new Sketch(HALL).Add("Mana", 2, 1).Add("Spiker", [(8, 1), (10, 1)], properties));

        game.Press(Pad.Shoot).Until(() => game.Active<Enemy>().Length == 0);
        // Kills the dead enemy once more, which must add neither drops nor a second explosion.
        game.The<Enemy>().Die(shakeCamera: false);

        Assert.Equal(drops, game.Active<DroppedCollectable>().Length);
        Assert.Single(game.Active<Explosion>());
        Assert.Empty(game.Wait(0.5f).Active<Explosion>());
    }

    [Theory]
    [MemberData(nameof(PathTypes))]
    public void A_checkpoint_brings_back_only_those_that_it_saw_alive(string type)
    {
        using var game = TestGame.In(new Sketch(HALL)
            .Add("Checkpoint", 4, 1)
            .Add(type, [(14, 1), (16, 1)], NO_DROPS)
            .Add(type, [(14, 1), (16, 1)], NO_DROPS));
        // The two are alike in type and path, so what tells them apart is that one dies before the
        // checkpoint and the other after it.
        var (early, late) = (game.All<Enemy>()[0], game.All<Enemy>()[1]);
        early.Die(shakeCamera: false);
        game.Hold(Pad.Right).Until(() => Checkpoint.LastCheckpointSaved != null);
        // Taken in the frame of the checkpoint. The enemy then walks on for 0.7 seconds before it
        // dies, so coming back at its place of death would show.
        var saved = late.Position;
        game.Release(Pad.Right).Wait(0.7f);
        late.Die(shakeCamera: false);

        Checkpoint.ReturnGameToLastCheckpointSaved();

        Assert.Equal([late], game.Active<Enemy>());
        Assert.Equal(saved.X, late.Position.X, 0.1f);
        // Being back is not enough: the enemy must also take up its path again.
        game.Until(() => MathF.Abs(late.Position.X - saved.X) > 0.5f);
    }

    [Theory]
    [MemberData(nameof(PathTypes))]
    public void A_path_of_no_length_holds_the_enemy_still_and_one_of_a_single_point_is_refused(string type)
    {
        using var game = TestGame.In(new Sketch(HALL).Add(type, [(14, 1), (14, 1)]));
        Assert.Equal(new Vector2(14.5f, 1.5f), game.Wait(3).The<Enemy>().Position);

        // The level is built outside the assertion's call, so the refusal has to come from
        // BuildLevel and not from reading the sketch.
        var level = new LevelBuilder(new Sketch(HALL).Add(type, [(14, 1)]).ToMap(), Dungeon.Green);
        Assert.Contains("at least 2 points", Assert.Throws<ContentException>(level.BuildLevel).Message);
    }

    /// <summary>
    /// Both times are in seconds, and the path is two cells long: a crossing of 2 means one cell a
    /// second, 0.5 means four and 0.4 means five.
    /// </summary>
    [Theory]
    [InlineData("Ladybug", 0, 2)]
    [InlineData("Spiker", 1, 2)]
    [InlineData("Turtle", 1, 2)]
    [InlineData("Scorpion", 0, 0.5f)]
    [InlineData("Bee", 1, 0.4f)]
    public void Each_keeps_its_pace_and_its_rest(string type, float rest, float crossing)
    {
        using var game = TestGame.In(new Sketch(HALL).Add(type, [(14, 1), (16, 1)]));
        var enemy = game.The<Enemy>();
        var (start, end) = (new Vector2(14.5f, 1.5f), new Vector2(16.5f, 1.5f));
        // Waits for a fresh arrival at the end, since an enemy already resting there would have
        // used up part of the rest to be measured.
        game.Until(() => !enemy.Transform.IsAt(end));
        game.Until(() => enemy.Transform.IsAt(end));

        AssertLasts(rest, game.Until(() => !enemy.Transform.IsAt(end)));
        AssertLasts(crossing, game.Until(() => enemy.Transform.IsAt(start)));
    }

    [Fact]
    public void A_runner_charges_only_at_a_player_on_its_beat_and_then_tires()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("Runner", [(9, 1), (5, 1)]));
        var runner = game.The<Runner>();
        var look = runner.Get<SpriteRenderer>();
        Assert.Equal(1, Speed(game.Wait(0.5f), runner), 0.01f);

        // The sprite tells the phase: half a second of warning, five seconds of charging at five
        // cells a second, then exhaustion, after which the runner is back at one cell a second.
        game.WalkTo(4.5f).Until(() => look.Sprite == runner.idleSpriteBeforeAttack);
        game.Hold(Pad.Left);
        AssertLasts(0.5f, game.Until(() => look.Sprite != runner.idleSpriteBeforeAttack));
        Assert.Equal(5, Speed(game, runner), 0.01f);
        AssertLasts(5, game.Until(() => look.Sprite == runner.idleSpriteAfterAttack));
        Assert.Equal(1, Speed(game.Wait(0.6f), runner), 0.01f);
    }

    [Fact]
    public void A_frog_jumps_over_four_cells_and_rests_between_jumps()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("Frog", 8, 1, "jumpTimeOffset=1.5"));
        var frog = game.The<Frog>();

        // The frog rests at a height of 1.5, so 1.6 means that it has left the floor, and the
        // first downward speed marks the top of the jump.
        game.Until(() => frog.Position.Y > 1.6f);
        game.Until(() => frog.rigidbody2D.Velocity.Y < 0);
        Assert.InRange(frog.Position.Y - 1.5f, 4.2f, 4.5f);

        game.Until(() => frog.Position.Y < 1.55f);
        AssertLasts(2, game.Until(() => frog.Position.Y > 1.6f));
    }

    [Fact]
    public void A_scorpion_keeps_its_feet_on_floor_walls_and_ceiling()
    {
        using var game = TestGame.In(
            new Sketch(HALL).Add("Scorpion", [(10, 1), (16, 1), (16, 7), (1, 7), (1, 4)]));
        var scorpion = game.The<Scorpion>();
        // The middle of each leg, the side on which the surface lies, and the direction of travel:
        // right along the floor, up the wall, left along the ceiling, down the other wall.
        var look = scorpion.Get<SpriteRenderer>();
        (Vector2 Place, Vector2 Feet, Vector2 Head)[] legs =
        [
            (new(15, 1.5f), -Vector2.UnitY, Vector2.UnitX),
            (new(16.5f, 4), Vector2.UnitX, Vector2.UnitY),
            (new(8, 7.5f), Vector2.UnitY, -Vector2.UnitX),
            (new(1.5f, 6), -Vector2.UnitX, -Vector2.UnitY),
        ];

        foreach (var (place, feet, head) in legs)
        {
            game.Until(() => Vector2.Distance(scorpion.Position, place) < 0.1f);
            // Sprite flips do not show in the transform, so they are reckoned in: unflipped, the
            // feet point against Up and the head along Right.
            Assert.Equal(feet, scorpion.Transform.Up * (look.FlipY ? 1 : -1));
            Assert.Equal(head, scorpion.Transform.Right * (look.FlipX ? -1 : 1));
        }
    }

    [Theory]
    [InlineData("Bee")]
    [InlineData("Shooter")]
    public void A_marksman_hits_a_player_in_the_open_and_holds_its_fire_behind_a_wall(string type)
    {
        // This game is disposed before the next one starts, because the game keeps state in
        // statics such as Checkpoint.LastCheckpointSaved.
        using (var open = TestGame.In(new Sketch(HALL).Add(type, [(9, 1), (6, 1)])))
            open.Until(() => open.Player.Health == 2);

        // Puts a wall one cell high at (4, 1), between the player and the enemy's path.
        using var game = TestGame.In(new Sketch(HALL.Replace("P..", "P.#")).Add(type, [(9, 1), (6, 1)]));
        for (var second = 0; second < 10; second++)
            Assert.Single(game.Wait(1).Active<Obstacle>(), thing => thing.Has<SpriteRenderer>());
    }

    [Fact]
    public void A_bee_killed_while_aiming_leaves_no_stinger()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("Bee", [(9, 3), (6, 3)]));

        game.Until(() => game.Active<BeeProjectile>().Length == 1);
        game.The<Bee>().Die(shakeCamera: false);

        Assert.Empty(game.Active<BeeProjectile>());
    }

    [Fact]
    public void A_crab_in_view_lobs_a_claw_each_way_and_they_outlive_it()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("Crab", [(10, 1), (10, 1)]));

        game.Until(() => game.Active<CrabProjectile>().Length == 2);
        var crab = game.The<Crab>();
        crab.Die(shakeCamera: false);
        game.Wait(0.5f);

        // The crab stands still and its position can be read after its death, so it serves as the
        // fixed point from which both claws are measured.
        Assert.Equal(-2.4f, crab.leftProjectile.Position.X - crab.Position.X, 0.1f);
        Assert.Equal(2.4f, crab.rightProjectile.Position.X - crab.Position.X, 0.1f);
        game.Until(() => game.Active<CrabProjectile>().Length == 0);
    }

    [Fact]
    public void A_crab_rests_for_a_second_at_each_volley_and_walks_for_four_between_them()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("Crab", [(10, 1), (12, 1)]));
        var animator = game.The<Crab>().Get<Animator>();

        // The animator is off during a rest, so this stops at the first frame of one, and the next
        // two waits measure a whole rest and a whole walk.
        game.Until(() => !animator.Enabled);

        AssertLasts(1, game.Until(() => animator.Enabled));
        AssertLasts(4, game.Until(() => !animator.Enabled));
    }

    /// <summary>
    /// The tolerance of 0.06 seconds allows for three frames either way.
    /// </summary>
    static void AssertLasts(float seconds, int frames) => Assert.Equal(seconds, frames * Time.TICK, 0.06f);

    /// <summary>
    /// Plays one frame to measure, so each call moves the game on. A turn within that frame would
    /// make the speed read too low.
    /// </summary>
    static float Speed(TestGame game, Enemy enemy)
    {
        var before = enemy.Position;
        game.Step();
        return Vector2.Distance(before, enemy.Position) / Time.TICK;
    }
}
