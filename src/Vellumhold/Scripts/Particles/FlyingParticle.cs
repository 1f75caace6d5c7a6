namespace Vellumhold;

/// <summary>A pooled bit of debris that is thrown when it comes out, and left to the physics.</summary>
public abstract class FlyingParticle : Component
{
    /// <summary>One is shown, drawn at random. With none, the particle keeps the sprite it has.</summary>
    public required Sprite[] sprites;

    protected SpriteRenderer spriteRenderer = null!;
    protected RigidBody rigidbody2D = null!;

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>();
        rigidbody2D = Get<RigidBody>();
    }

    /// <summary>Shows any of the sprites, in any of the <paramref name="tints"/>.</summary>
    protected void ChooseLook(Color[]? tints = null)
    {
        if (sprites.Length == 0)
            return;

        spriteRenderer.Sprite = Algorithm.GetRandomElement(sprites);
        if (tints != null)
            spriteRenderer.Color = Algorithm.GetRandomElement(tints);
    }

    /// <summary>A routine that waits, fades the particle out and returns it to the pool.</summary>
    protected IEnumerator<Wait> Vanish(float delay, float fadeDuration = 0)
    {
        yield return Wait.Seconds(delay);

        while (fadeDuration > 0 && spriteRenderer.Color is { A: > 0 } color)
        {
            spriteRenderer.Color = color with { A = MathF.Max(0, color.A - Time.Delta / fadeDuration) };
            yield return Wait.NextFrame;
        }

        ObjectPool.Destroy(Get<ObjectPoolTemplate>());
    }
}
