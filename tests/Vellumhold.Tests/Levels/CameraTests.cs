/*
 * Plays a 120-column hall to check that the camera's view stops at the level's edges while each
 * parallax layer still covers it, and that a shake ends centred on the player. Both tests step the
 * game and then read Camera.Main.
 */
namespace Vellumhold.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The row with P is 3 + 107 + 10 = 120 characters long, which puts E at column 110.
    /// </summary>
    static readonly string Hall = string.Join('\n', [
        new string('#', 120),
        .. Enumerable.Repeat($"#{new string('.', 118)}#", 12),
        $"#.P{new string('.', 107)}E........#",
        new string('#', 120)]);

    [Fact]
    public void The_view_stays_inside_the_level_over_a_backdrop_that_never_runs_out()
    {
        using var game = TestGame.In(Hall, "YellowDungeon2");
        Assert.Equal(1, Camera.Main!.View.Min.X, 1e-4);
        Assert.Equal(1, Camera.Main.View.Min.Y, 1e-4);

        var layers = game.All<ParallaxBackgroundMover>()
            .Select(mover => mover.SceneObject.FindAll<SpriteRenderer>().ToArray());
        game.Hold(Pad.Right);
        while (game.Step().Player.Position.X < 113)
        {
            Assert.All(layers, copies =>
            {
                // The slack of 0.001 forgives rounding; if the copies cover the view, enclosing it
                // changes nothing.
                var covered = copies.Select(copy => copy.Bounds).Aggregate((a, b) => a.Enclosing(b)).Widened(1e-3f);
                Assert.Equal(covered, covered.Enclosing(Camera.Main.View));
                Assert.EndsWith("yellow-backdrop.png", copies[0].Sprite!.Sheet.ImagePath);
            });
        }

        Assert.Equal(112, Camera.Main.View.Max.X, 1e-4);
    }

    [Fact]
    public void A_shake_drops_other_requests_and_ends_back_on_the_player()
    {
        using var game = TestGame.In(Hall).WalkTo(20);
        GameplayCamera.Shake(0.25f, 0.1f);
        // Had this request won, the camera would still be off the player after the 0.35 wait
        // below.
        GameplayCamera.Shake(4, 5);

        Assert.InRange(MathF.Abs(game.Step().Player.Position.X - Camera.Main!.Position.X), 1e-5, 0.1);
        Assert.Equal(game.Wait(0.35f).Player.Position.X, Camera.Main.Position.X);
    }
}
