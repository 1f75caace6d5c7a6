/*
 * Tests the boss fights in their real arenas, from whole fights played by BossFighter to single
 * rules such as blinking, shields and falling frogs. FightWatch is shown the frames and records
 * what the player could not have seen. Until returns the number of frames it waited, at 60 to the
 * second, which is what the ranges around 180 or 240 measure.
 */
using Vellumhold.Tools;
using Xunit.Abstractions;

namespace Vellumhold.Tests;

public sealed class BossTests(ITestOutputHelper output)
{
    const int SEEDS = 4;
    const int FIGHT_SEEDS = 6;

    public static TheoryData<Dungeon> Guarded => [Dungeon.Green, Dungeon.Yellow, Dungeon.Blue];

    public static TheoryData<Dungeon, int> Fights()
    {
        var fights = new TheoryData<Dungeon, int>();
        foreach (var dungeon in new[] { Dungeon.Green, Dungeon.Yellow, Dungeon.Blue })
        {
            // Three dungeons with six seeds each make eighteen fights.
            for (var seed = 1; seed <= FIGHT_SEEDS; seed++)
                fights.Add(dungeon, seed);
        }

        return fights;
    }

    /// <summary>And all the while the boss is in sight, and never hidden under a finger's control.</summary>
    [Theory]
    [MemberData(nameof(Fights))]
    public void Each_boss_is_beaten_from_three_hearts_and_gives_up_its_emerald(Dungeon dungeon, int seed)
    {
        using var game = new TestGame(new TestSetup { Scene = Arena(dungeon), Seed = seed });
        Assert.Equal(3, game.Player.Health);
        var watch = new FightWatch();

        // A later start meets the boss's round at another point.
        var deaths = BossFighter.Win(game.Wait(seed * 0.7f), watch);

        // Written before the assertions, so that the figures are there when one of them fails.
        output.WriteLine($"{dungeon}, seed {seed}: {deaths} deaths, {watch}");
        // The fighter may lose up to three times, as long as it wins in the end.
        Assert.InRange(deaths, 0, 3);
        Assert.Equal(0, game.The<Boss>().Health);
        Assert.Empty(game.Active<Enemy>());
        game.UntilScene("Emerald");
        Assert.InRange(watch.ShareInView, 0.9f, 1);
        Assert.Empty(watch.UnseenHits);
        Assert.Empty(watch.Covers);
    }

    [Theory]
    [MemberData(nameof(Guarded))]
    public void A_hero_who_dawdles_on_the_way_in_is_hit_by_nothing_it_could_not_see(Dungeon dungeon)
    {
        using var game = TestGame.At(Arena(dungeon));
        var watch = new FightWatch();

        // Up to twelve rounds of two seconds, each with 15 frames of walking and the rest
        // standing. Death ends the walk early but is no failure in itself.
        for (var stop = 0; stop < 12 && !game.Player.IsDead; stop++)
        {
            // A step, and then a look round.
            for (var frame = 0; frame < 2 * Time.TICKS_PER_SECOND; frame++)
            {
                (frame < 15 ? game.Hold(Pad.Right) : game.Release(Pad.Right)).Step();
                watch.Look(game, isInArena: false);
            }
        }

        output.WriteLine($"{dungeon}: {watch}");
        Assert.Empty(watch.UnseenHits);
    }

    [Theory]
    [MemberData(nameof(Guarded))]
    public void Standing_still_is_fatal_and_dying_restarts_the_fight_under_the_same_music(Dungeon dungeon)
    {
        using var game = TestGame.At(Arena(dungeon));
        var boss = game.The<Boss>();
        // The boss is hurt first, so that full health after the restart proves a fresh fight.
        boss.TakeDamage(boss.Position);

        game.WalkTo(4).Until(() => game.Player.IsDead, patience: 60 * Time.TICKS_PER_SECOND);
        // The arena has the same name before and after the restart, so waiting for the scene alone
        // could end at once in the old one. The old boss's destruction shows that it has gone.
        game.Until(() => boss.SceneObject.IsDestroyed);
        game.UntilScene(Arena(dungeon));

        Assert.Equal((Boss.FULL_HEALTH, 3), (game.The<Boss>().Health, game.Player.Health));
        Assert.True(SoundManager.RareMusicIsPlaying(Musics.BOSS_FIGHT));
    }

    [Fact]
    public void A_fight_that_was_lost_can_be_won_at_the_next_try()
    {
        using var game = TestGame.At(Arena(Dungeon.Green));
        game.WalkTo(4).Until(() => game.Player.IsDead, patience: 60 * Time.TICKS_PER_SECOND);

        // The hero is already dead when Win begins, so its first attempt ends at once and counts
        // as one death. That is why the range starts at 1 and leaves room for two more.
        Assert.InRange(BossFighter.Win(game), 1, 3);
    }

    [Theory]
    [MemberData(nameof(Guarded))]
    public void In_a_cutscene_a_boss_waits_and_then_glides_in_for_three_seconds(Dungeon dungeon)
    {
        using var game = TestGame.In(Rooms.Empty);
        var (wings, stage) = (new Vector2(20, 5), new Vector2(10, 5));
        var boss = BossTemplates.InCutscene(dungeon, wings, Transform.Marker(stage));
        boss.SceneObject.Spawn();
        game.Wait(3);
        Assert.Equal(wings, boss.Position);

        boss.Show();

        // Three seconds are 180 frames, with two to spare, and loading the next scene marks the
        // end of the glide.
        Assert.InRange(game.Until(() => SceneLoadingManager.IsLoadingScene), 180, 182);
        Assert.True(boss.Transform.IsAt(stage));
    }

    [Fact]
    public void A_blinking_boss_takes_no_hit()
    {
        using var game = TestGame.At(Arena(Dungeon.Green));
        var boss = game.The<Boss>();

        boss.TakeDamage(boss.Position);
        // At 1.9 seconds the boss still blinks, so the second hit is lost and its health stays at
        // 9. The later wait brings the time to 2.2 seconds, when a hit counts again.
        game.Wait(1.9f);
        boss.TakeDamage(boss.Position);
        Assert.Equal(9, boss.Health);

        game.Wait(0.3f);
        boss.TakeDamage(boss.Position);
        Assert.Equal(8, boss.Health);
    }

    [Theory]
    [InlineData(Dungeon.Yellow)]
    [InlineData(Dungeon.Blue)]
    public void A_fireball_costs_a_boss_one_point(Dungeon dungeon)
    {
        using var game = TestGame.At(Arena(dungeon));
        var boss = game.The<Boss>();

        game.WalkTo(3).Until(() => game.Player.IsPlayerGrounded);
        // Fills the mana so that the shot cannot fail for want of it.
        game.Player.FullMana();
        game.Press(Pad.Shoot).Until(() => boss.Health < Boss.FULL_HEALTH, patience: 120);

        // The extra half second would show a second point lost if the fireball went on hurting the
        // boss.
        Assert.Equal(Boss.FULL_HEALTH - 1, game.Wait(0.5f).The<Boss>().Health);
        Assert.Empty(game.Active<PlayerFireball>());
    }

    [Fact]
    public void The_last_hit_unlocks_the_next_dungeon_at_once_and_the_emerald_comes_after_the_explosions()
    {
        using var game = TestGame.At(Arena(Dungeon.Green));
        var boss = game.The<Boss>();
        // A projectile has to be in the air, or its disappearance below would prove nothing.
        game.Until(() => game.Active<BeeProjectile>().Length == 1);

        boss.Health = 1;
        boss.TakeDamage(boss.Position);

        // No frame is played since the hit, so the unlocking, the clearing of projectiles and the
        // silence must all happen within TakeDamage itself.
        Assert.Equal(Dungeon.Yellow, GooglePlayGamesManager.LastDungeonUnlocked);
        Assert.Empty(game.Active<BeeProjectile>());
        Assert.Empty(game.Audio.Music.Playing);
        Assert.InRange(game.Until(() => boss.emerald.IsRunning), 240, 280);
        Assert.InRange(Vector2.Distance(boss.Position, boss.emerald.Position), 0, 0.2f);
    }

    [Theory]
    [MemberData(nameof(Guarded))]
    public void No_boss_reaches_a_hero_who_waits_at_the_entrance(Dungeon dungeon)
    {
        for (var seed = 1; seed <= SEEDS; seed++)
        {
            using var game = new TestGame(new TestSetup { Scene = Arena(dungeon), Seed = seed });
            var hero = game.Player;

            game.Wait(20);

            Assert.Equal((3, false), (hero.Health, hero.IsDead));
        }
    }

    /// <summary>Neither the hero nor its flame stands behind the hearts or the coins while it waits to go in.</summary>
    [Theory]
    [MemberData(nameof(Guarded))]
    public void A_hero_who_waits_at_the_entrance_stands_clear_of_the_counters(Dungeon dungeon)
    {
        using var game = TestGame.At(Arena(dungeon));
        // Includes the pictures of the hero's child objects, not just its own.
        var pictures = game.Player.SceneObject.FindAll<SpriteRenderer>();

        for (var frame = 0; frame < 3 * Time.TICKS_PER_SECOND; frame++)
        {
            game.Step();
            // Drawn leaves out the clear margins of pictures it knows, so an empty edge behind a
            // counter does not count.
            var seen = pictures.Where(it => it.IsRunning && it.Sprite != null).Select(FightWatch.Drawn);
            Assert.False(CounterSightings.AnyIsBehindACounter(seen), $"{dungeon}: behind a counter at frame {frame}");
        }
    }

    [Fact]
    public void The_arrows_stop_with_the_scorpion()
    {
        using var game = TestGame.At(Arena(Dungeon.Yellow));
        game.Until(() => game.Active<Arrow>().Length > 0);

        game.The<Boss>().Die(shakeCamera: false);
        // Arrows already in flight may finish; only after they are gone must no new one appear.
        game.Until(() => game.Active<Arrow>().Length == 0);

        for (var second = 0; second < 6; second++)
            Assert.Empty(game.Wait(1).Active<Arrow>());
    }

    [Fact]
    public void A_stomp_on_the_crab_s_shield_hurts_the_player()
    {
        using var game = TestGame.At(Arena(Dungeon.Blue));
        var crab = game.The<BossOfWater>();
        game.Until(() => crab.shield.SceneObject.IsActive);
        // Read only now, because the hero may have lost hearts while waiting for the shield.
        var hearts = game.Player.Health;

        // Two units above the crab, the hero falls onto the shield within the wait that follows.
        game.Player.Position = crab.Position + new Vector2(0, 2);
        game.Wait(0.4f);

        Assert.Equal((Boss.FULL_HEALTH, hearts - 1), (crab.Health, game.Player.Health));
    }

    [Fact]
    public void A_dead_frog_is_announced_after_four_seconds_and_lands_on_the_mark()
    {
        using var game = TestGame.At(Arena(Dungeon.Blue));
        // The two no longer collide, so touching the boss cannot end the test while the frogs are
        // awaited.
        game.Player.BoxCollider2D.IgnoreCollisionWith(game.The<Boss>().Get<Collider>());
        game.Until(() => game.Active<Frog>().Length == 2);
        var minion = game.The<BossOfWater>().frog1;

        minion.frog.Die(shakeCamera: false);

        Assert.InRange(game.Until(() => minion.fallingIndicator.IsRunning), 240, 243);
        // Counted from the moment the indicator appears: the frog returns 60 frames after it, five
        // seconds after its death in all.
        Assert.InRange(game.Until(() => minion.frog.IsRunning), 60, 61);
        game.Wait(1);
        Assert.InRange(Vector2.Distance(minion.frog.Position, minion.fallingIndicator.Position), 0, 0.05f);
    }

    /// <summary>
    /// Dungeon.Green gives "GreenDungeonBossFight", so the enum's member names are part of the
    /// scene names and cannot be renamed alone.
    /// </summary>
    static string Arena(Dungeon dungeon) => $"{dungeon}DungeonBossFight";
}
