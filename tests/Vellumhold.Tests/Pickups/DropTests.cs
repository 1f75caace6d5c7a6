/*
 * Plays short scenes in a small room to check what drops pickups, how those behave, and how the
 * emerald is taken. Tests extend the room with objects, start a game from it, and drive it through
 * calls that advance simulated frames. They then count the active objects by type or look at where
 * these have come to rest.
 */
namespace Vellumhold.Tests;

public sealed class DropTests
{
    const string CONTAINER = nameof(CollectableContainer);

    /// <summary>
    /// A new Sketch is built at each read, so objects added by one test cannot turn up in another.
    /// </summary>
    static Sketch Room => new("""
        #..................#
        #..................#
        #..................#
        #..................#
        #.P................#
        ####################
        """);

    [Fact]
    public void One_drop_holds_at_most_three_hearts_one_mana_and_one_shield()
    {
        using var game = TestGame.In(Room);

        CollectableManager.DropRandomCollectables(new Vector2(12, 2), 400);

        // The total stays at 400: what the limits refuse becomes coins, 400 - 3 - 1 - 1 = 395. So
        // large a drop reaches the limits whatever the random choice.
        Assert.Equal(
            (395, 3, 1, 1),
            (game.Active<Coin>().Length, game.Active<Heart>().Length, game.Active<Mana>().Length,
                game.Active<Shield>().Length));
    }

    [Fact]
    public void A_chest_throws_ten_pickups_that_get_clear_of_the_hero_and_come_to_rest_nearby()
    {
        using var game = TestGame.In(Room.Add("Chest", 10, 1, "name=Chest0"));

        game.Hold(Pad.Right).Until(() => game.Audio.TimesPlayed("Chest") == 1);
        Assert.Equal(10, game.Release(Pad.Right).Wait(0.2f).Active<Collectable>().Length);

        // By now the hero may have picked some up, so the count is open. The check for at least
        // one is needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(game.Wait(3).Active<Collectable>());
        Assert.All(game.Active<Collectable>(), drop =>
        {
            Assert.InRange(drop.Position.X, 7, 14);
            Assert.InRange(drop.Position.Y, 1.2f, 1.4f);
            Assert.InRange(drop.Get<RigidBody>().Velocity.Length(), 0, 0.01f);
        });
    }

    [Fact]
    public void The_hero_walks_through_a_container_and_breaks_it_by_landing_on_it()
    {
        using var game = TestGame.In(Room.Add(CONTAINER, 5, 1, "collectablesToDrop=Heart,Heart"));

        // The way to 8 leads through the container and the way back ends at its centre. After 0.3
        // seconds the hero is still in the air, and the container has to be whole.
        game.WalkTo(8).WalkTo(5.5f).Press(Pad.Jump).Wait(0.3f);
        Assert.Equal(5.5f, Assert.Single(game.Active<CollectableContainer>()).Position.X, 0.01f);

        game.Until(() => game.Active<CollectableContainer>().Length == 0);
        Assert.Equal(20, game.Active<CollectableContainerParticle>().Length);
        Assert.Equal(2, game.Active<DroppedHeart>().Length);

        // The container has just broken under the hero, so the height gained from here to the top
        // of the flight is that of the bounce.
        var takeOff = game.Player.Position.Y;
        game.Until(() => game.Player.Velocity.Y <= 0);
        Assert.Equal(2.5f, game.Player.Position.Y - takeOff, 0.15f);
        Assert.Empty(game.Wait(1).Active<CollectableContainerParticle>());
    }

    [Fact]
    public void Fireballs_break_a_stack_from_the_bottom_as_it_falls()
    {
        using var game = TestGame.In(Room.Add(CONTAINER, 7, 1).Add(CONTAINER, 7, 2).Add(CONTAINER, 7, 3));
        var stack = game.Wait(2).All<CollectableContainer>();
        // Rows 1 to 3 have their centres at 1.5, 2.5 and 3.5, so the last crate added is the top
        // one.
        Assert.Equal(3.5f, stack[2].Position.Y, 0.05f);
        Assert.All(stack[..2], crate => Assert.Contains(
            crate.spriteRenderer.Sprite, CollectableManager.CollectableContainerWoodSprites));

        game.Player.FullMana();
        // Two shots for three crates leave the last one standing. After each shot the next crate
        // must have dropped to the floor at (7.5, 1.5), where the following shot can hit it.
        for (var broken = 1; broken < stack.Length; broken++)
        {
            Assert.Equal(stack[broken..], game.Press(Pad.Shoot).Wait(1.5f).Active<CollectableContainer>());
            Assert.InRange(Vector2.Distance(new Vector2(7.5f, 1.5f), stack[broken].Position), 0, 0.05f);
        }

        Assert.Equal(2, game.Audio.TimesPlayed("CollectableContainerWood"));
    }

    [Fact]
    public void The_emerald_is_taken_only_once_it_has_reached_the_centre()
    {
        using var game = TestGame.In(Room);
        var emerald = PickupTemplates.Emerald(Transform.Marker(game.Player.Position)).Spawn();
        emerald.Position = game.Player.Position + new Vector2(0.5f, 0);
        emerald.IsActive = true;

        // The emerald starts half a unit from the hero, yet about 60 frames, one second, pass
        // before it counts as taken.
        Assert.InRange(game.Until(() => GameManager.IsSlowingDownTime), 59, 62);
        Assert.False(game.Player.CanMove);
        Assert.False(emerald.Get<SpriteRenderer>().IsVisible);
        Assert.Equal(1, game.Wait(0.5f).Audio.TimesPlayed("DungeonEnd"));
    }
}
