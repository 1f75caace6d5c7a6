/*
 * Plays short scenes in water and lava and checks what the liquids do to the hero and how they
 * move. Each test builds its own room, steers the hero or lets time pass, then reads positions,
 * speeds and health from the running game.
 */
namespace Vellumhold.Tests;

public sealed class LiquidTests
{
    const string POOL = """
        ############
        #..........#
        #..........#
        #.P........#
        ####~~~~####
        ####~~~~~~##
        ####~~~~~~##
        ############
        """;

    [Fact]
    public void The_hero_splashes_in_sinks_slowly_and_jumps_out()
    {
        using var game = TestGame.In(POOL);
        game.WalkTo(4.5f).Until(() => game.Player.IsUnderwater);
        Assert.Equal(30, game.Active<WaterSplash>().Length);

        game.Until(() => game.Player.Position.Y < 1.7f);
        Assert.InRange(game.Player.Velocity.Y, -4.2f, -3);
        // Two seconds on, the first splashes are gone and sinking has made no new ones.
        Assert.Empty(game.Wait(2).Active<WaterSplash>());

        // The second jump comes 0.4 s after the first, and x = 3 lies over the left bank, clear of
        // the water.
        game.Press(Pad.Jump).Wait(0.4f).Press(Pad.Jump).WalkTo(3);
        Assert.False(game.Player.IsUnderwater);
        Assert.Equal(3, game.Player.Get<RigidBody>().GravityScale);
    }

    [Fact]
    public void Bubbles_stay_in_moving_water_which_stops_at_its_target()
    {
        using var game = TestGame.In(new Sketch(POOL).Add("MobileWater", [(5, 3), (5, 2)])).Wait(30);
        Assert.Equal(new Vector2(0, -1), Water.Instance!.Position);
        Assert.NotEmpty(game.Active<Bubble>());
        // The pool's surface starts at 4, the top of row 3, and sinks by one with the water. That
        // leaves 3, plus 0.1 of slack.
        Assert.All(game.Active<Bubble>(), bubble => Assert.InRange(bubble.Position.Y, 0, 3.1f));
    }

    [Fact]
    public void The_hero_can_jump_out_of_the_deepest_lava()
    {
        using var game = TestGame.In(Rooms.Hall(4, 10).Add("Rock", 4, 9).Add("Lava", 7, 5, "width=5 height=9"));
        game.WalkTo(5.6f).Wait(0.5f);
        Assert.Equal(2, game.Player.Health);

        game.Press(Pad.Jump).Step(5).WalkTo(4.5f).Wait(2);
        Assert.Equal((2, true), (game.Player.Health, game.Player.Position.Y > 10));
    }

    [Fact]
    public void Rising_lava_speeds_up_to_a_limit_and_ebbs_for_a_revived_hero()
    {
        using var game = TestGame.In(Rooms.Hall(4, 13).Add("Rock", 4, 12).Add("MobileLava", 11.5f, 0, "width=24"));
        var lava = game.The<MobileLava>();
        // The elements are evaluated from left to right and each call runs the game on, so the
        // speeds are those at 0, 10 and 20 seconds.
        Assert.Equal([0.25f, 0.5f, 1], [lava.speed, SpeedAfter(10), SpeedAfter(10)]);

        game.Until(() => game.Player.IsDead);
        game.Wait(0.5f).Player.Revive();
        game.Step();
        Assert.True(lava.Top.Y < game.Player.Position.Y - 3);

        float SpeedAfter(float seconds) => game.Wait(seconds).The<MobileLava>().speed;
    }

    [Fact]
    public void In_a_speedrun_lava_waits_for_the_first_input()
    {
        using var game = TestGame.In(
            Rooms.Hall().Add("MobileLava", 12, 1), beforeScene: () => GameManager.GameMode = GameMode.Speedrun);
        var lava = game.The<MobileLava>();
        Assert.Equal(1.75f, game.Wait(2).The<MobileLava>().Top.Y);

        game.Press(Pad.Jump).Wait(2);
        // Two seconds at the starting speed of 0.25 add 0.5 to the 1.75 at which the lava waited.
        Assert.Equal(2.25f, lava.Top.Y, 0.02);
    }
}
