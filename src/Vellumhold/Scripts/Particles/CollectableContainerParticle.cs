/*
 * Throws the shard left or right at a fixed speed, with an upward speed that suits a random
 * height, then fades it out and returns it to the pool. Spinning it and fitting its collider are
 * left to callers.
 */
namespace Vellumhold;

/// <summary>A shard of a broken container.</summary>
public sealed class CollectableContainerParticle : FlyingParticle
{
    public const float MINIMUM_MOVE_SPEED = 0.25f;
    public const float MAXIMUM_MOVE_SPEED = 1;

    const float HORIZONTAL_SPEED = 2;
    const float MINIMUM_JUMP_HEIGHT = 0.5f;
    const float MAXIMUM_JUMP_HEIGHT = 1;
    const float MINIMUM_ROTATION_SPEED = 45;
    const float MAXIMUM_ROTATION_SPEED = 360;
    const float DELAY_TO_START_FADE_OUT = 0.25f;
    const float FADE_OUT_DURATION = 0.75f;

    /// <summary>
    /// Measures the sprite shown now, so it must run after OnEnable has drawn one.
    /// </summary>
    public void FitColliderToSprite()
    {
        var (box, bounds) = (Get<BoxCollider>(), spriteRenderer.Sprite!.Bounds);
        (box.Size, box.Offset) = (bounds.Size, bounds.Center);
    }

    /// <summary>A routine that spins the shard for as long as it runs.</summary>
    public IEnumerator<Wait> Rotate() => Transform.Spin(Random.Range(MINIMUM_ROTATION_SPEED, MAXIMUM_ROTATION_SPEED));

    protected override void OnEnable()
    {
        // The last fade left the alpha at zero, so a reused shard would stay invisible without
        // this.
        spriteRenderer.Color = ColorPalette.White;
        ChooseLook();
        rigidbody2D.Velocity = new Vector2(
            Random.Boolean() ? -HORIZONTAL_SPEED : HORIZONTAL_SPEED,
            rigidbody2D.SpeedToRise(Random.Range(MINIMUM_JUMP_HEIGHT, MAXIMUM_JUMP_HEIGHT)));
        StartRoutine(Vanish(DELAY_TO_START_FADE_OUT, FADE_OUT_DURATION));
    }
}
