/*
 * Plays short walks through one level and returns to the last checkpoint, to check what is rolled
 * back and what is kept. Crossing the checkpoint at column 5 saves, later pickups, damage and
 * opened chests change the state, and ReturnGameToLastCheckpointSaved puts the saved state back.
 * In a speedrun the same walk saves nothing.
 */
namespace Vellumhold.Tests;

public sealed class CheckpointTests
{
    static Sketch Level => new Sketch("""
        #......................#
        #......................#
        #......................#
        #P.c.F..cKLSM..........#
        ########################
        """).Add("Chest", 15, 1, "name=Chest0").Add("CollectableContainer", 21, 1);

    [Fact]
    public void Returning_undoes_everything_since_the_checkpoint_and_nothing_before_it()
    {
        using var game = TestGame.In(Level);
        // The coin at column 3 is taken before the save and the items at columns 8 to 12 after it.
        // Turning back to 4 crosses the checkpoint again, which must not save twice.
        game.WalkTo(7).WalkTo(4).WalkTo(16).Press(Pad.Shoot).Wait(1).Player.TakeDamage();
        Assert.Equal(1, game.Audio.TimesPlayed("CheckpointSaved"));
        Assert.Empty(game.Active<CollectableContainer>());

        Checkpoint.ReturnGameToLastCheckpointSaved();

        var player = game.Step().Player;
        Assert.Equal(5.5f, player.Position.X, 0.01f);
        Assert.Equal((3, 0, false, false), (player.Health, player.Mana, player.HasKey, player.ShieldIsActive));
        Assert.Equal((1, false), (Coin.CoinsCollectedInCurrentDungeon, Life.oneLifeWasCollectedInCurrentDungeon));
        Assert.Equal([8.5f, 9.5f, 10.5f, 11.5f, 12.5f], game.Active<Collectable>().Select(it => it.Position.X).Order());
        Assert.Single(game.Active<CollectableContainer>());
        Assert.Empty(Chest.ChestsOpenedInCurrentDungeon);
        // The count runs on across the return: one opening before it and one after.
        Assert.Equal(2, game.WalkTo(16).Audio.TimesPlayed("Chest"));
    }

    [Fact]
    public void A_drop_comes_back_where_it_lay_without_a_toss_and_is_tossed_on_its_next_use()
    {
        using var game = TestGame.In(Level);
        // The coin has three seconds to settle before the player reaches the checkpoint, so the
        // save finds it at rest.
        CollectableManager.DropCoins(new Vector2(11, 1.5f), 1);
        var coin = Assert.Single(game.Wait(3).Active<DroppedCoin>());
        var place = coin.Position;
        Assert.Empty(game.WalkTo(14).Active<DroppedCoin>());

        Checkpoint.ReturnGameToLastCheckpointSaved();
        Assert.Same(coin, Assert.Single(game.Wait(0.2f).Active<DroppedCoin>()));
        Assert.InRange(Vector2.Distance(place, coin.Position), 0, 0.01f);

        game.Player.RestartCurrentDungeon();
        game.Step().UntilScene(TestGame.PLAIN_LEVEL);
        // The drop reuses the same coin object, so its upward speed shows that the return did not
        // leave the toss switched off.
        CollectableManager.DropCoins(place, 1);
        Assert.True(coin.Get<RigidBody>().Velocity.Y > 1);
    }

    [Fact]
    public void A_feather_taken_since_the_checkpoint_is_lost_and_offered_again()
    {
        using var game = TestGame.In(Level.Add("PhoenixFeather", 7, 1));
        // The feather lies at column 7, past the checkpoint, so it is taken after the save.
        game.Hold(Pad.Right).Until(() => PhoenixFeather.PhoenixFeatherWasCollectedInCurrentDungeon);

        Checkpoint.ReturnGameToLastCheckpointSaved();

        Assert.False(PhoenixFeather.PhoenixFeatherWasCollectedInCurrentDungeon);
        Assert.Single(game.Active<PhoenixFeather>());
    }

    [Fact]
    public void A_speedrun_has_no_checkpoints()
    {
        using var game = TestGame.In(Level, beforeScene: () => GameManager.GameMode = GameMode.Speedrun);

        game.WalkTo(7);

        Assert.Null(Checkpoint.LastCheckpointSaved);
    }
}
