/*
 * Sets up clashes between two events, such as leaving a level in the frame that ends it, and then
 * has Watchdog leave and start afresh to see that the game still works. One test sweeps the moment
 * frame by frame, while the others place the hero or strike the boss directly, so that both events
 * fall together.
 */
namespace Vellumhold.Tests;

/// <summary>Tries every frame in turn, for the coincidences that random play meets too seldom.</summary>
public sealed class BadTimingTests
{
    /// <summary>The hero touches the thing about half way through these.</summary>
    const int FRAMES = 14;

    [Theory]
    [InlineData("GreenDungeon2", "EndSign")]
    [InlineData("GreenDungeon10", "DungeonFinal")]
    [InlineData("GreenDungeon2", "PhoenixFeather")]
    public void A_level_can_be_left_in_any_frame_of_walking_into_something(string scene, string thing)
    {
        // Each round builds a new game, so the number of steps before Cancel is the only thing
        // that changes.
        for (var frames = 0; frames < FRAMES; frames++)
        {
            using var game = TestGame.In(Rooms.Hall().Add(thing, 3.1f, 1), scene).Hold(Pad.Right).Step(frames);

            new Watchdog(game.Press(Pad.Cancel).Step(4).Release(Pad.Right)).LeaveAndStartAfresh();
        }
    }

    [Theory]
    [InlineData("GreenDungeon2", "EndSign")]
    [InlineData("GreenDungeon10", "DungeonFinal")]
    [InlineData("GreenDungeon2", "PhoenixFeather")]
    public void The_last_heart_can_go_in_the_step_that_reaches_something(string scene, string thing)
    {
        using var game = TestGame.In(Rooms.Hall().Add("RotatingSpike", 9, 1).Add(thing, 9, 1), scene);
        // Damages the hero down to the last heart, with a pause after each blow. The loop goes by
        // health, so a blow that had no effect would simply be repeated.
        for (; game.Player.Health > 1; game.Wait(1.5f))
            game.Player.TakeDamage();

        // The middle of cell (9, 1), where both the spike and the thing stand, so the hero meets
        // them in the same step.
        game.Player.Position = new Vector2(9.5f, 1.5f);

        new Watchdog(game.Wait(4)).LeaveAndStartAfresh();
    }

    [Fact]
    public void A_last_hit_on_a_boss_as_its_arena_is_left_does_not_silence_the_music()
    {
        using var game = TestGame.At("GreenDungeonBossFight").Wait(0.3f);
        var boss = game.The<Boss>();
        boss.Health = 1;

        game.Press(Pad.Cancel).Click("Confirm");
        // The blow lands after the exit is confirmed, so the boss's defeat and the change of scene
        // overlap.
        boss.TakeDamage(boss.Position);

        new Watchdog(game).LeaveAndStartAfresh();
    }
}
