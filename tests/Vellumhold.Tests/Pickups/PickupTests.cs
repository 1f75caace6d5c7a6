/*
 * Walks a hero over coins, hearts, shields and rare finds, and checks when a pickup is taken, what
 * it sounds like and what is remembered afterwards. Finds are first held in static fields for the
 * current level and reach the store when the level is completed. The tests therefore look at both
 * places, before and after a restart.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

public sealed class PickupTests
{
    [Fact]
    public void Quick_coins_climb_the_scale_and_a_rest_starts_it_again()
    {
        using var game = TestGame.In("""
            #P.cccccccccccccccc..c..#
            #########################
            """);

        // The first walk stops short of the last coin at column 21, and the second of rest there
        // is what starts the scale again.
        game.WalkTo(19.5f).Wait(1).WalkTo(22).Wait(1);

        var notes = game.Audio.PlayedEffects.Select(effect => effect.Name).Where(name => name.StartsWith("Coin"));
        // Sixteen coins in a row play notes 0 to 14 and then 14 once more, as the scale has no
        // higher note. The seventeenth, after the rest, plays 0.
        Assert.Equal(Enumerable.Range(0, 15).Concat([14, 0]).Select(note => $"Coin{note}"), notes);
        Assert.Equal(17, Coin.CoinsCollectedInCurrentDungeon);
        Assert.Empty(game.Active<Coin>());
        Assert.Empty(game.Active<CoinEffect>());
    }

    [Fact]
    public void A_pickup_waits_until_it_is_of_use()
    {
        using var game = TestGame.In("""
            #P.MM.SS.H..#
            #############
            """);

        game.WalkTo(9.5f);
        Assert.Equal((3, true), (game.Player.Mana, game.Player.ShieldIsActive));
        // One mana pickup has filled the hero to 3, the shield is already up and health is full,
        // so the second of each pair and the heart stay where they are.
        Assert.Equal(["Mana", "Shield", "Heart"], game.Active<Collectable>().Select(left => left.SceneObject.Name));

        // The first hit costs the shield. The wait of 1.2 seconds outlasts the recovery of about
        // one second, without which the second hit would not count.
        game.Player.TakeDamage();
        game.Wait(1.2f).Player.TakeDamage();
        Assert.Equal(2, game.Player.Health);

        // The hero still stands on the heart, so one frame after the loss is enough to take it.
        game.Step();
        Assert.Equal(3, game.Player.Health);
        Assert.Empty(game.Active<Heart>());
        Assert.Single(game.Active<HeartEffect>());
        Assert.Empty(game.Wait(1).Active<HeartEffect>());
    }

    [Fact]
    public void The_rare_finds_are_offered_again_until_the_level_is_completed_with_them()
    {
        using var game = TestGame.In(new Sketch("""
            #P.L......#
            ###########
            """).Add("Chest", 5, 1, "name=Chest1").Add("PhoenixFeather", 8, 1));

        FindEverything();
        // The level was not completed, so this restart has to forget the finds and offer them
        // again.
        Restart();
        Assert.Empty(Chest.ChestsOpenedInCurrentDungeon);
        Assert.Equal(0, Coin.CoinsCollectedInCurrentDungeon);

        FindEverything();
        Store.SaveGameProgressInDungeonEnd();
        Assert.Equal([Chest.GetChestID(1)], Store.Chests);
        Assert.Equal(["GreenDungeon2"], Store.ScenesWhereALifeWasCollected);
        Assert.Equal([Dungeon.Green], Store.PhoenixFeathers);
        // Three lives at the start and one find make four; the life from the abandoned first round
        // must not be counted.
        Assert.Equal(4, Store.Lives);

        Restart();
        Assert.Empty(game.Active<Collectable>());
        Assert.Same(CollectableManager.OpenedChestSprite, game.The<Chest>().Get<SpriteRenderer>().Sprite);
        Assert.Empty(game.WalkTo(6).Active<Collectable>());

        void FindEverything()
        {
            // The feather at column 8 is the last find on the way, so the life at 3 and the chest
            // at 5 have been passed when this returns.
            game.Hold(Pad.Right).Until(() => PhoenixFeather.PhoenixFeatherWasCollectedInCurrentDungeon);
            Assert.Equal(0.25f, Time.Scale);
            Assert.InRange(game.Release(Pad.Right).Until(() => !GameManager.IsSlowingDownTime), 59, 61);
            Assert.True(Life.oneLifeWasCollectedInCurrentDungeon);
            Assert.Equal(["GreenDungeon2Chest1"], Chest.ChestsOpenedInCurrentDungeon);
        }

        void Restart()
        {
            game.Step(2);
            UIManager.Hide(UIScreens.PhoenixFeatherMessage);
            game.Step(2).Player.RestartCurrentDungeon();
            game.Step().UntilScene(TestGame.PLAIN_LEVEL);
        }
    }

    /// <summary>
    /// Levels are held within 1 to 10 and chests within 0 to 2: level 12 becomes 10 and chest -1
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(Dungeon.Green, 0, 5, "GreenDungeon1Chest2")]
    [InlineData(Dungeon.Red, 12, -1, "RedDungeon10Chest0")]
    public void A_chest_id_stays_within_the_dungeon(Dungeon dungeon, int level, int chest, string id) =>
        Assert.Equal(id, Chest.GetChestID(dungeon, level, chest));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hint_sign_is_there_only_for_a_player_who_bought_it(bool bought)
    {
        var level = Rooms.Empty.Add("HiddenPlacesHintSign", 3, 1);
        // The purchase is made before the scene is loaded, so the sign finds it from its first
        // frame.
        using var game = TestGame.In(
            level, beforeScene: bought ? () => Store.ProductPurchased(ShopProductType.HiddenPlacesHint) : null);

        Assert.Equal(bought, game.The<HiddenPlacesHintSign>().IsRunning);
    }
}
