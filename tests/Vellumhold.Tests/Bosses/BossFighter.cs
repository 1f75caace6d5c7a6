namespace Vellumhold.Tests;

/// <summary>
/// Plays a boss fight by input alone. It knows what a player does: where things are, how they have just moved and how
/// the hero jumps. On every frame it imagines the next second for a few hundred ways to move, and takes the best.
/// </summary>
public sealed class BossFighter
{
    const int PATIENCE = 15 * 60 * Time.TICKS_PER_SECOND;
    const int BLINK_FRAMES = 124;

    readonly TestGame game;
    readonly Player hero;
    readonly Boss boss;
    readonly DroppedEmerald emerald;
    readonly ArenaWatcher watcher;
    readonly HeroForecast forecast;
    readonly FightWatch? watch;
    int bossHealth = Boss.FULL_HEALTH;
    int framesOfBlinkLeft;
    int jumps;
    int framesSinceJump = HeroForecast.FRAMES_BETWEEN_JUMPS;

    BossFighter(TestGame game, FightWatch? watch = null)
    {
        (this.game, this.watch) = (game, watch);
        (hero, boss, emerald) = (game.Player, game.The<Boss>(), game.The<DroppedEmerald>());
        forecast = new HeroForecast(boss);
        watcher = new ArenaWatcher(game, forecast.Room);
    }

    /// <summary>Fights in the open arena until the emerald is taken, and returns how often the hero died.</summary>
    /// <param name="watch">Shown every frame of the fight.</param>
    public static int Win(TestGame game, FightWatch? watch = null)
    {
        var (arena, deadline) = (game.Scene, Time.Frame + PATIENCE);
        for (var deaths = 0; ; deaths++)
        {
            var attempt = new BossFighter(game.UntilScene(arena), watch);
            while (!attempt.hero.IsDead && attempt.emerald.spriteRenderer.Enabled)
            {
                Assert.True(Time.Frame < deadline, $"The boss of {arena} still stands, after {deaths} deaths.");
                attempt.PlayFrame();
            }

            game.Release(Pad.Left).Release(Pad.Right);
            if (!attempt.hero.IsDead)
                return deaths;

            game.Until(() => game.Player != attempt.hero);
        }
    }

    /// <summary>Fights until the boss is down to so much health, or the hero has fallen.</summary>
    public static void Wound(TestGame game, int healthLeft)
    {
        var attempt = new BossFighter(game);
        for (var frame = 0; frame < PATIENCE && !attempt.hero.IsDead && attempt.boss.Health > healthLeft; frame++)
            attempt.PlayFrame();
    }

    void PlayFrame()
    {
        // The entrance is out of the fight's reach, and so out of the room that the forecast knows.
        if (hero.Position.X < forecast.Room.Min.X || hero.Position.Y > forecast.Room.Max.Y)
        {
            game.Release(Pad.Left).Hold(Pad.Right).Step();
            watch?.Look(game, isInArena: false);
            return;
        }

        if (boss.Health < bossHealth)
            (bossHealth, framesOfBlinkLeft) = (boss.Health, BLINK_FRAMES);

        var sightings = watcher.Look(framesOfBlinkLeft--);
        var now = new HeroForecast.State(hero.Position, hero.Velocity.Y, jumps, framesSinceJump);
        var move = forecast.BestMove(now, sightings, ChooseGoal());

        game.Release(Pad.Left).Release(Pad.Right);
        if (move.Way != 0)
            game.Hold(move.Way < 0 ? Pad.Left : Pad.Right);

        if (move.FirstJump == 0)
            game.Hold(Pad.Jump).Release(Pad.Jump);

        if (HasClearShot())
            game.Hold(Pad.Shoot).Release(Pad.Shoot);

        game.Step();
        watch?.Look(game, isInArena: true);
        CountJumps(tookOff: hero.GoingUp && hero.Velocity.Y > now.RisingSpeed, pressed: move.FirstJump == 0);
    }

    /// <summary>The emerald once it is out, and until then a place a jump away from the boss.</summary>
    Vector2 ChooseGoal()
    {
        if (emerald.IsRunning)
            return emerald.Position;

        var towardsMiddle = boss.Position.X < forecast.Room.Center.X ? 1 : -1;
        var side = MathF.Abs(boss.Position.X - forecast.Room.Center.X) > 2.5f
            ? towardsMiddle
            : MathF.CopySign(1, hero.Position.X - boss.Position.X);
        return new Vector2(boss.Position.X + side * 3.2f, forecast.Room.Min.Y);
    }

    bool HasClearShot()
    {
        var way = boss.Position - hero.Position;
        return hero.Mana > 0
            && bossHealth > 0
            && framesOfBlinkLeft <= 0
            && MathF.Abs(way.Y) < 0.8f
            && way.X < 0 == hero.SpriteRendererFlipX;
    }

    void CountJumps(bool tookOff, bool pressed)
    {
        framesSinceJump++;
        if (tookOff)
            (jumps, framesSinceJump) = (pressed ? jumps + 1 : 1, 0);
        else if (hero.IsPlayerGrounded && framesSinceJump >= HeroForecast.FRAMES_BETWEEN_JUMPS)
            jumps = 0;
    }
}
