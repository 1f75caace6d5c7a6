namespace Vellumhold.Tests;

public sealed class EffectTests
{
    const string ROOM = """
        #.P....#
        ########
        """;

    [Fact]
    public void A_flash_replaces_the_last_and_fades_in_real_time()
    {
        using var game = TestGame.In(ROOM);
        var image = FlashManager.Instance!.Get<Image>();
        Time.Scale = 0;

        ImageEffectsManager.ShowWhiteFlash();
        game.Wait(1);
        Assert.Equal(0.5f, image.Color.A, 0.02f);

        FlashManager.ShowFlash([FlashManager.Red, FlashManager.SemiTransparentBlack], duration: 0.25f, count: 3);
        Assert.Equal(FlashManager.Red, image.Color with { A = 1 });
        Assert.InRange(game.Until(() => !image.Enabled), 90, 96);
    }

    [Fact]
    public void Embers_and_sparks_go_by_themselves_and_a_reused_ember_is_opaque()
    {
        using var game = TestGame.In(ROOM);
        ParticlesManager.InstantiateExplosionParticles(new Vector2(4, 3), 30);
        SparkManager.InstantiateSpark(new Vector2(4, 3));

        Assert.InRange(game.Until(() => game.Active<ExplosionParticle>().Length == 0), 59, 63);
        Assert.Empty(game.All<Spark>());

        ParticlesManager.InstantiateExplosionParticles(new Vector2(4, 3), 1);
        Assert.Equal(1, Assert.Single(game.Active<ExplosionParticle>()).Get<SpriteRenderer>().Color.A);
    }
}
