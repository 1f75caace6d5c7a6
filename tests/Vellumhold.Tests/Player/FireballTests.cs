/*
 * Fires the hero's shots along a hall and checks their cost, their spacing and where a flight
 * ends. The fireball object is used again for a later shot, so its second flight must not carry
 * over anything from the first.
 */
namespace Vellumhold.Tests;

public sealed class FireballTests
{
    const string HALL = """
        #########################################
        #......c..P.............................#
        #########################################
        """;

    /// <summary>
    /// At 60 frames a second, 15 frames are exactly a quarter second and still too few; 16 are
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    public void Shots_cost_mana_and_need_more_than_a_quarter_second_between_them(int framesApart, int shots)
    {
        using var game = TestGame.In(HALL);
        // The hero starts without mana, so this press must give nothing.
        Assert.Empty(game.Press(Pad.Shoot).Active<PlayerFireball>());

        game.Player.FullMana();
        // Press takes one frame itself, hence the step of one less.
        game.Press(Pad.Shoot).Step(framesApart - 1).Press(Pad.Shoot);

        Assert.Equal((shots, 3 - shots), (game.Active<PlayerFireball>().Length, game.Player.Mana));
        Assert.Equal(shots, game.Audio.TimesPlayed("PlayerFireballShooting"));
    }

    [Fact]
    public void A_fireball_bursts_on_a_wall_and_its_next_flight_ends_far_from_the_hero()
    {
        using var game = TestGame.In(HALL);
        game.Player.FullMana();

        // The half step to the left turns the hero to face the coin and the wall, and the walk to
        // 11 below turns him round again.
        var fireball = Assert.Single(game.WalkTo(10).Press(Pad.Shoot).Active<PlayerFireball>());
        game.WalkTo(11).Until(() => !fireball.IsRunning);
        Assert.Equal(1, fireball.Position.X, 0.15f);
        Assert.Single(game.Active<Coin>());

        Assert.Same(fireball, Assert.Single(game.Press(Pad.Shoot).Active<PlayerFireball>()));
        // About 120 frames for 16 units is 8 units a second, and no wall is near enough to end
        // this flight.
        Assert.InRange(game.Until(() => !fireball.IsRunning), 118, 122);
        Assert.Equal(16, fireball.Position.X - game.Player.Position.X, 0.3f);
    }
}
