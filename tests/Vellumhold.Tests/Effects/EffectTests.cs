/*
 * Checks flashes, particles and the frame counter in an empty room, where nothing else disturbs
 * them. Time is measured in game steps, using the count that Until returns, and particles are
 * looked up by type among the scene's objects.
 */
namespace Vellumhold.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_flash_replaces_the_last_and_fades_in_real_time()
    {
        using var game = TestGame.In(Rooms.Empty);
        var image = FlashManager.Instance!.Get<Image>();
        // Game time stands still, so a fade that followed it would never move on.
        Time.Scale = 0;

        ImageEffectsManager.ShowWhiteFlash();
        game.Wait(1);
        Assert.Equal(0.5f, image.Color.A, 0.02f);

        FlashManager.ShowFlash([FlashManager.Red, FlashManager.SemiTransparentBlack], duration: 0.25f, count: 3);
        // Alpha is set to 1 on the copy because only the hue is compared; the flash may be
        // see-through.
        Assert.Equal(FlashManager.Red, image.Color with { A = 1 });
        // Two colours of 0.25 seconds, three times over, last 1.5 seconds, which is 90 steps.
        Assert.InRange(game.Until(() => !image.Enabled), 90, 96);
    }

    [Fact]
    public void Embers_and_sparks_go_by_themselves_and_a_reused_ember_is_opaque()
    {
        using var game = TestGame.In(Rooms.Empty);
        ParticlesManager.InstantiateExplosionParticles(new Vector2(4, 3), 30);
        SparkManager.InstantiateSpark(new Vector2(4, 3));

        Assert.InRange(game.Until(() => game.Active<ExplosionParticle>().Length == 0), 59, 63);
        // Sparks must be gone altogether, while embers need only be inactive, as they are used
        // again.
        Assert.Empty(game.All<Spark>());

        // The embers of the first burst have faded out by now, so one that is reused must have its
        // alpha set back to 1.
        ParticlesManager.InstantiateExplosionParticles(new Vector2(4, 3), 1);
        Assert.Equal(1, Assert.Single(game.Active<ExplosionParticle>()).Get<SpriteRenderer>().Color.A);
    }

    [Fact]
    public void Bursts_keep_within_their_spread_and_may_outnumber_the_reserve()
    {
        using var game = TestGame.In(Rooms.Empty).Wait(3);
        var center = new Vector2(3, 5);

        ParticlesManager.InstantiateGroundParticles(center, 80, maxParticleHorizontalDistance: 2);
        ParticlesManager.InstantiateCollectableContainerParticles(center, 80, maxDistance: 2);

        var dust = game.Active<GroundParticle>().Select(speck => speck.Position - center).ToArray();
        var shards = game.Active<CollectableContainerParticle>().Select(shard => shard.Position - center).ToArray();
        Assert.Equal((80, 80), (dust.Length, shards.Length));

        // Dust takes its first step as it comes out.
        Assert.InRange(dust.Max(offset => MathF.Abs(offset.X)), 1.5f, 2.05f);
        // Dust spreads along the ground only, whereas shards are measured by their distance in
        // every direction.
        Assert.InRange(dust.Max(offset => MathF.Abs(offset.Y)), 0, 0.05f);
        Assert.InRange(shards.Max(offset => offset.Length()), 1.5f, 2);
    }

    [Fact]
    public void The_frame_counter_is_gone_unless_a_developer_shows_it()
    {
        using var game = TestGame.In(Rooms.Empty);
        Assert.Empty(game.All<FramesPerSecondCounter>());
        var label = new Label();
        new SceneObject("Counter", label, new FramesPerSecondCounter { framesPerSecondText = label }).Spawn();

        game.Step().Run.SmoothedFrameTime = 1 / 143.7;
        game.Wait(0.15f);

        // The rate is cut, not rounded: 143.7 shows as 143.
        Assert.Equal("143", label.Text);
    }
}
