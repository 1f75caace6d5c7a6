/*
 * Stands a hero on spikes and follows what he loses, how long he is spared after a hit, and how
 * death, revival and victory change that. Times are measured by counting frames until health
 * changes and multiplying by the length of a tick.
 */
namespace Vellumhold.Tests;

public sealed class HealthTests
{
    /// <summary>
    /// The way to the spikes at column 8 leads over a shield and a mana pickup, so the hero arrives
    /// with both.
    /// </summary>
    const string ROOM = """
        #.........#
        #.P.S.M.^.#
        ###########
        """;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_lasting_touch_costs_the_shield_and_then_a_heart_per_recovery(bool upgraded, float recovery)
    {
        using var game = TestGame.In(ROOM, beforeScene: upgraded
            ? () => GooglePlayGamesManager.ProductPurchased(ShopProductType.IncreaseInvincibilityDuration)
            : null);
        Assert.Single(game.WalkTo(6).Active<ShieldEffect>());

        game.WalkTo(8.5f);
        Assert.Equal((3, false), (game.Player.Health, game.Player.ShieldIsActive));
        Assert.Equal(1, game.Audio.TimesPlayed("LosingShield"));
        Assert.Empty(game.Active<ShieldEffect>());
        Assert.Single(game.Active<ShieldLosting>());

        game.Until(() => game.Player.Health == 2);
        Assert.Equal(16, game.Active<BloodParticle>().Length);
        // The count runs from one lost heart to the next, so it is the recovery time, with a tenth
        // allowed for whole frames.
        Assert.InRange(game.Until(() => game.Player.Health == 1) * Time.TICK, recovery, recovery * 1.1f);
        Assert.Empty(game.Active<ShieldLosting>());

        game.Until(() => game.Player.IsDead);
        // Three sounds for three hearts show that the dead hero is not hurt again while he falls
        // out of the room.
        Assert.Equal((0, 3), (game.Wait(0.9f).Player.Health, game.Audio.TimesPlayed("PlayerTakingDamage")));
        Assert.True(game.Player.Position.Y < 0);
    }

    [Fact]
    public void A_revived_hero_stands_where_it_fell_with_its_mana_and_four_safe_seconds()
    {
        using var game = TestGame.In(ROOM);
        var player = game.WalkTo(8.5f).Player;
        game.Until(() => player.IsDead);
        // The place is noted at the moment of death, because the body falls away from it before
        // the revival.
        var place = player.Position;

        game.Wait(0.9f);
        // The routines started by the death are stopped first, or they could go on acting on the
        // revived hero.
        player.StopAllRoutines();
        player.Revive();

        Assert.Equal((place, 3, 3, true), (player.Position, player.Health, player.Mana, player.CanMove));
        // He is still on the spikes, so the first lost heart marks the end of his protection.
        Assert.InRange(game.Until(() => player.Health == 2) * Time.TICK, 4, 4.4f);
    }

    [Fact]
    public void A_hero_who_has_won_walks_on_unhurt()
    {
        using var game = TestGame.In("""
            #P.^^^......#
            #############
            """);

        // No button is held from here on: the hero walks by himself, across the spikes at columns
        // 3 to 5.
        game.Player.Win();
        game.Until(() => game.Player.Position.X > 7);

        Assert.Equal(3, game.Player.Health);
    }
}
