/*
 * Drives the hero through halls and shafts with simulated buttons and compares speed, jump height,
 * air time and landing place with fixed numbers. A standing hero has his centre half a unit above
 * the floor, which is where heights such as 1.5 and 3.5 come from. The last test plays one random
 * sequence in two games and expects identical positions.
 */
namespace Vellumhold.Tests;

public sealed class MovementTests
{
    const string HALL = """
        ##############################
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #.P..........................#
        ##############################
        """;

    [Fact]
    public void Walking_covers_the_same_distance_in_every_frame()
    {
        using var game = TestGame.In(HALL);
        var height = game.Player.Position.Y;
        // The first frame is left out of the measurement, which covers steady walking.
        game.Hold(Pad.Right).Step();

        for (var frame = 0; frame < 300; frame++)
        {
            var before = game.Player.Position.X;
            game.Step();
            Assert.Equal(4f / 60, game.Player.Position.X - before, 1e-4);
            Assert.Equal(height, game.Player.Position.Y, 1e-3);
        }

        Assert.Equal(1.5f, height, 0.02);
        Assert.Equal(game.Player.Position.X, GameplayCamera.Instance!.Position.X);
    }

    [Theory]
    [InlineData(1, 2.4f)]
    [InlineData(2, 4.8f)]
    [InlineData(3, 4.8f)]
    public void Two_jumps_add_up_and_a_third_does_nothing(int presses, float rise)
    {
        using var game = TestGame.In(HALL);
        var floor = game.Player.Position.Y;

        // The next press comes at the top of the jump before, when the rise is nearly spent, so
        // two jumps add up to 2 × 2.4 = 4.8.
        for (var i = 0; i < presses; i++)
            game.Press(Pad.Jump).Until(() => game.Player.Velocity.Y < 0.1f);

        Assert.Equal(rise, game.Player.Position.Y - floor, 0.05);
    }

    [Fact]
    public void A_press_just_before_landing_is_remembered()
    {
        using var game = TestGame.In(HALL);
        // Both jumps are used up here, so the press below cannot be answered in the air and has to
        // wait for the ground.
        game.Press(Pad.Jump).Wait(0.3f).Press(Pad.Jump);
        game.Until(() => game.Player is { GoingDown: true, Position.Y: < 2.5f });

        game.Press(Pad.Jump).Wait(0.2f);

        Assert.True(game.Player.GoingUp);
    }

    [Fact]
    public void Leaning_on_a_wall_neither_slows_a_jump_nor_counts_as_ground()
    {
        using var game = TestGame.In(HALL);
        game.Hold(Pad.Left).Wait(1);

        // Two frames take the hero off the floor; otherwise the search for ground would end at
        // once.
        game.Press(Pad.Jump).Step(2);
        var airtime = game.Until(() => game.Player.IsPlayerGrounded);

        // A wall that counted as ground would end the flight early, and friction against it would
        // change its length.
        Assert.InRange(airtime, 45, 48);
        Assert.Equal(1.3f, game.Player.Position.X, 0.03);
    }

    [Theory]
    [InlineData('#')]
    [InlineData('=')]
    public void The_longest_fall_is_capped_and_does_not_tunnel(char floor)
    {
        var shaft = string.Concat(Enumerable.Repeat("#...#\n", 60));
        using var game = TestGame.In($"#####\n#.P.#\n{shaft}#{new string(floor, 3)}#\n#...#\n#####");

        // At 40 units a second the hero moves two thirds of a unit per frame, the speed at which
        // he could slip through a floor.
        game.Until(() => game.Player.PreviousVelocity.Y <= -40);
        game.Until(() => game.Player.IsPlayerGrounded);
        game.Wait(0.2f);

        // The floor is row 2, with an empty row below it, so a hero who fell through would rest at
        // 1.5 instead.
        Assert.Equal(3.5f, game.Player.Position.Y, 0.02);
    }

    [Fact]
    public void A_platform_is_jumped_through_stood_on_and_walked_off()
    {
        using var game = TestGame.In("""
            ##########
            #........#
            #........#
            #===.....#
            #.P......#
            ##########
            """);

        game.Press(Pad.Jump).Step(2).Until(() => game.Player.IsPlayerGrounded || game.Player.GoingDown);
        // On the way up he must not be caught by the platform he is passing through.
        Assert.False(game.Player.IsOnPlatform);

        game.Wait(0.5f);
        Assert.True(game.Player.IsOnPlatform);
        Assert.Equal(3.5f, game.Player.Position.Y, 0.02);

        game.WalkTo(5).Wait(0.5f);
        Assert.False(game.Player.IsOnPlatform);
        Assert.Equal(1.5f, game.Player.Position.Y, 0.02);
    }

    [Fact]
    public void One_seed_and_one_input_sequence_give_one_result_in_a_second_boot()
    {
        Assert.Equal(Play(), Play());

        static List<Vector2> Play()
        {
            using var game = TestGame.In(HALL);
            // The moves come from a generator with its own fixed seed, so both games receive the
            // same input.
            var hands = new RandomGenerator(5);
            var trace = new List<Vector2>();
            for (var move = 0; move < 100; move++)
            {
                var button = new[] { Pad.Left, Pad.Right, Pad.Jump }[hands.Range(0, 3)];
                game.Hold(button).Step(hands.Range(1, 20)).Release(button);
                // The positions of the active sprites are recorded, not just the hero's, so a
                // difference in an effect shows too.
                trace.AddRange(game.Active<SpriteRenderer>().Select(renderer => renderer.Position));
            }

            // The flag is still set when this game ends. A second boot that did not clear it would
            // start paused and leave a different trace.
            GameManager.AddPauseFlag(PauseFlag.ReviveWindowOnScreen);
            return trace;
        }
    }
}
