/*
 * Checks that pause flags stop the game and that slow motion and pausing share the time scale
 * without undoing each other. The tests observe this from outside, through the hero's position,
 * `Time.Scale` and `Time.Now`, while stepping a game in a small flat room. Each disposes of its
 * game at its end.
 */
namespace Vellumhold.Tests;

public sealed class PauseTests
{
    const string ROOM = """
        #.P..................#
        ######################
        """;

    [Fact]
    public void The_game_stands_still_until_the_last_flag_has_gone()
    {
        using var game = TestGame.In(ROOM);
        game.Hold(Pad.Right).Step(5);
        GameManager.AddPauseFlag(PauseFlag.ReviveWindowOnScreen);
        // The same flag is added twice but removed once below, so flags must act as a set and not
        // as a counter.
        GameManager.AddPauseFlag(PauseFlag.ReviveWindowOnScreen);
        GameManager.AddPauseFlag(PauseFlag.PhoenixFeatherMessageOnScreen);
        var position = game.Player.Position;

        GameManager.RemovePauseFlag(PauseFlag.PhoenixFeatherMessageOnScreen);
        Assert.Equal(position, game.Press(Pad.Jump).Wait(1).Player.Position);

        GameManager.RemovePauseFlag(PauseFlag.ReviveWindowOnScreen);
        Assert.Equal(position.X + 4, game.Wait(1).Player.Position.X, 0.01);
        // The jump pressed during the pause must not be carried out once the pause ends.
        Assert.True(game.Player.IsPlayerGrounded);
    }

    [Theory]
    [InlineData(PauseFlag.None, 1)]
    [InlineData(PauseFlag.ReviveWindowOnScreen, 0)]
    public void Slow_motion_is_smooth_and_ends_at_the_speed_that_the_pause_flags_ask_for(PauseFlag flag, float scale)
    {
        using var game = TestGame.In(ROOM);
        var hasEnded = false;
        GameManager.SlowdownTimeAndInvokeAction(() => hasEnded = true);
        game.Hold(Pad.Right).Step();
        // The expected value is read before the step runs. Walking covers 4 units a second, or
        // 4/60 a frame, so 1/60 means a quarter of full speed.
        for (var frame = 0; frame < 9; frame++)
            Assert.Equal(game.Player.Position.X + 1f / 60, game.Step().Player.Position.X, 1e-4);

        if (flag != PauseFlag.None)
            GameManager.AddPauseFlag(flag);

        // With the ten frames already stepped this makes 60, whether or not a pause flag was added
        // meanwhile.
        Assert.Equal(50, game.Until(() => hasEnded));
        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void Slow_motion_that_begins_in_the_first_frame_of_a_pause_does_not_lift_it()
    {
        using var game = TestGame.In(ROOM);
        var start = Time.Now;

        GameManager.AddPauseFlag(PauseFlag.OneOrMoreFullscreenMessagesOnScreen);
        GameManager.SlowdownTimeAndInvokeAction(() => { });
        game.Wait(2);

        Assert.Equal(start, Time.Now);
    }
}
