/*
 * Puts a hero on moving, swinging, vanishing and springy platforms and checks that he is carried,
 * let go or thrown as he should be. The tests on rides share Board, which builds a hall with one
 * platform for a named path and the hero on top. They take the hero's offset from the platform as
 * his seat and watch whether it drifts from frame to frame.
 */
namespace Vellumhold.Tests;

public sealed class PlatformTests
{
    /// <summary>
    /// These names are the keys of the switch in Board, whose last arm takes "round" and any name
    /// it does not know.
    /// </summary>
    public static TheoryData<string> Rides => ["sideways", "up", "down", "diagonal", "underwater", "swing", "round"];

    [Theory]
    [MemberData(nameof(Rides))]
    public void The_hero_rides_without_sliding_shaking_or_falling(string ride)
    {
        using var game = Board(ride);
        var platform = game.The<MobilePlatform>();
        var (seat, start) = (game.Player.Position - platform.Position, platform.Position);
        var farthest = 0f;

        // At 60 frames a second this is 15 seconds of riding.
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            Assert.InRange(Vector2.Distance(seat, game.Player.Position - platform.Position), 0, 0.02f);
            // A single frame in which the hero counted as falling or walking would change the
            // sprite, even if his position hardly moved.
            Assert.Equal("idle", game.Player.Get<SpriteRenderer>().Sprite!.Name);
            Assert.InRange(platform.Velocity.Length(), 0, platform is AxisPlatform ? 4.01f : 5);
            farthest = MathF.Max(farthest, Vector2.Distance(start, platform.Position));
        }

        // Without this, a platform that stood still would pass the checks above.
        Assert.True(farthest > 4);
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void The_hero_can_jump_off_at_any_moment(string ride)
    {
        // Eight waits from 0 to 315 frames catch the platform at different points and speeds. A
        // new game is built for each, so the jumps do not affect one another.
        for (var wait = 0; wait < 360; wait += 45)
        {
            using var game = Board(ride).Step(wait);
            var height = game.Player.Position.Y;
            game.Press(Pad.Jump).Step(15);

            Assert.True(game.Player.Position.Y > height + 1.7f, $"after {wait} frames");
            Assert.False(game.Player.IsOnMobilePlatform);
            Assert.Null(game.Player.SceneObject.Parent);
        }
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void The_hero_keeps_its_footing_as_it_walks_about_on_a_platform(string ride)
    {
        using var game = Board(ride);
        var platform = game.The<MobilePlatform>();
        for (var turn = 0; turn < 30; turn++)
        {
            // The hero walks towards the middle, about 0.27 units in four frames, so he does not
            // leave the platform however many turns there are.
            var button = game.Player.Position.X < platform.Position.X ? Pad.Right : Pad.Left;
            // The frame after the release lets him stop before his seat is measured.
            game.Hold(button).Step(4).Release(button).Step();
            var seat = game.Player.Position - platform.Position;
            game.Step(8);
            Assert.InRange(Vector2.Distance(seat, game.Player.Position - platform.Position), 0, 0.02f);
        }
    }

    [Fact]
    public void A_swing_has_no_velocity_before_any_time_has_passed()
    {
        using var game = TestGame.In(Rooms.Hall().Add("SwingingPlatform", 12, 10));
        var platform = game.The<SwingingPlatform>();
        // No frame has passed since the start, so a velocity worked out as distance over time
        // would divide by zero.
        platform.MovePosition(platform.Position + Vector2.One);
        Assert.Equal(Vector2.Zero, platform.Velocity);
    }

    [Fact]
    public void An_on_off_platform_drops_the_hero_and_comes_back()
    {
        using var game = TestGame.In(Rooms.Hall(5, 3).Add("OnOffPlatform", 5, 2, "delayToStart=1"));
        Assert.True(game.Player.IsOnPlatform);

        game.Until(() => game.Player.Position.Y < 1.6f, patience: 200);
        Assert.False(game.Player.IsOnPlatform);
        // The hero stands beneath the platform, so he has to pass up through it and land on top,
        // at 3.5.
        game.Wait(2).Press(Pad.Jump).Wait(0.8f);
        Assert.Equal(3.5f, game.Player.Position.Y, 0.03);
    }

    [Fact]
    public void A_spring_throws_only_a_falling_hero_and_always_comes_to_rest()
    {
        using var game = TestGame.In(Rooms.Hall().Add("Spring", 4, 1));
        var spring = game.The<Spring>().Get<SpriteRenderer>();
        // Walking across the spring at column 4 must not set it off.
        game.Hold(Pad.Right).Wait(1);
        Assert.Equal(0, game.Audio.TimesPlayed("Spring"));

        game.Press(Pad.Jump).WalkTo(4.4f).Until(() => game.Audio.TimesPlayed("Spring") == 1);
        // The hero is thrown back down at once, so the second throw begins while the spring is
        // still moving from the first. It must nevertheless end on its resting sprite.
        game.Step(3).Player.Get<RigidBody>().Velocity = new Vector2(0, -20);
        game.Until(() => game.Audio.TimesPlayed("Spring") == 2, patience: 12);
        game.Wait(0.4f);
        Assert.Equal("spring", spring.Sprite!.Name);

        game.Press(Pad.Jump).Until(() => game.Audio.TimesPlayed("Spring") == 3);
        // The first frame of falling marks the top of the flight, where the height is compared.
        game.Until(() => game.Player.GoingDown);
        Assert.Equal(10.4f, game.Player.Position.Y, 0.2);
    }

    /// <summary>The hero starts on the platform, which sets off while the level fades in.</summary>
    static TestGame Board(string ride) => TestGame.In(ride switch
    {
        "sideways" => Rooms.Hall(3, 4).Add("AxisPlatform", [(3, 3), (20, 3)]),
        "up" => Rooms.Hall(3, 3).Add("AxisPlatform", [(3, 2), (3, 10)]),
        "down" => Rooms.Hall(3, 11).Add("AxisPlatform", [(3, 10), (3, 2)]),
        "diagonal" => Rooms.Hall(3, 11).Add("AxisPlatform", [(3, 10), (14, 2)]),
        "underwater" => Rooms.Hall(3, 3, '~').Add("AxisPlatform", [(3, 2), (3, 11)]),
        "swing" => Rooms.Hall(9, 8.5f).Add("SwingingPlatform", 12, 8),
        _ => Rooms.Hall(9, 7.5f).Add("SwingingPlatform", 12, 7, "goesRound=true"),
    });
}
