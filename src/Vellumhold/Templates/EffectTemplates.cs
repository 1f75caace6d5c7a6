/*
 * Builds small objects whose sprite animation drives their own ending. The component is made first
 * and one of its methods is handed to a play-once clip, so the last frame calls back into the same
 * copy. Pooled effects end through DestroyYourself, while those under the hero end through
 * HideAnimationEvent and stay its children. The shield aura loops and has no such callback.
 */
namespace Vellumhold;

/// <summary>Short animations: those that play round the hero, and those left where something happened.</summary>
static class EffectTemplates
{
    const float SPARKLE_RATE = 16;
    const float GAIN_RATE = 12;

    public static readonly Template CoinEffect = Pooled<CoinEffect>("effects/coin-sparkle", SPARKLE_RATE);
    public static readonly Template KeyEffect = Pooled<KeyEffect>("effects/key-sparkle", SPARKLE_RATE);

    public static readonly Template Spark = new(nameof(Spark), () =>
    {
        // The clip needs this instance's Destroy and the object needs the same instance as its
        // component, so it is created before both.
        var spark = new Spark();
        return new SceneObject(
            nameof(Spark),
            new SpriteRenderer(null, SortingLayers.FRONT) { SortingOrder = 10 },
            new Animator(AnimationClip.Once("effects/spark", GAIN_RATE, spark.Destroy)),
            spark);
    });

    /// <summary>An animation that plays once and returns to the pool.</summary>
    public static Template Pooled<T>(string sprite, float framesPerSecond) where T : PooledEffect, new() =>
        new(typeof(T).Name, () =>
        {
            var effect = new T();
            var copy = Showing(effect, AnimationClip.Once(sprite, framesPerSecond, effect.DestroyYourself));
            copy.Add(new ObjectPoolTemplate());
            return copy;
        });

    /// <summary>The children of the hero that show what it gains and loses.</summary>
    public static SceneObject[] RoundThePlayer() =>
    [
        Showing(new ShieldEffect(), AnimationClip.Loop("effects/shield-aura", 8)),
        Once(new ShieldLosting(), "effects/shield-break"),
        Once(new HeartEffect(), "effects/heart-gain"),
        Once(new ManaEffect(), "effects/mana-gain"),
        Once(new LifeEffect(), "effects/life-gain"),
    ];

    static SceneObject Once<T>(T effect, string sprite) where T : PlayerEffect<T> =>
        Showing(effect, AnimationClip.Once(sprite, GAIN_RATE, effect.HideAnimationEvent));

    /// <summary>
    /// The renderer starts without a sprite because the animator supplies the frames. The object
    /// takes the component's type name.
    /// </summary>
    static SceneObject Showing<T>(T effect, AnimationClip clip) where T : Component =>
        new(typeof(T).Name, new SpriteRenderer(null, SortingLayers.EFFECTS), new Animator(clip), effect);
}
