namespace Vellumhold;

/// <summary>A jet that leaps out of lava, falls back to its <see cref="FireballEnd"/>, and leaps again.</summary>
public sealed class Fireball : Obstacle, IUpdate
{
    /// <summary>The body's mass decides how high this throws it.</summary>
    public const float JUMP_FORCE = 450;

    const float MINIMUM_TIME_TO_SET_SPRITE = 0.1f;
    const float MAXIMUM_TIME_TO_SET_SPRITE = 0.25f;

    public required Sprite[] sprites;
    public float initialTimeToShow = 1;
    public float timeToShow = 1;

    RigidBody rigidbody2D = null!;
    SpriteRenderer spriteRenderer = null!;
    Vector2 startPosition;

    public void OnUpdate() => spriteRenderer.FlipY = rigidbody2D.Velocity.Y < 0;

    public void Hide()
    {
        spriteRenderer.Enabled = false;
        rigidbody2D.GravityScale = 0;
        rigidbody2D.Velocity = Vector2.Zero;
        Position = startPosition;
    }

    public void Show()
    {
        spriteRenderer.Enabled = true;
        rigidbody2D.GravityScale = 1;
        rigidbody2D.AddForce(new Vector2(0, JUMP_FORCE));
    }

    public IEnumerator<Wait> ShowAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        Show();
    }

    protected override void OnStart()
    {
        rigidbody2D = Get<RigidBody>();
        spriteRenderer = Get<SpriteRenderer>();
        startPosition = Position;
        Hide();
        StartRoutine(ShowAfterTime(initialTimeToShow));
        StartRoutine(spriteRenderer.Flicker(sprites, MINIMUM_TIME_TO_SET_SPRITE, MAXIMUM_TIME_TO_SET_SPRITE));
    }

    protected override void OnTriggerStay(Collider other)
    {
        base.OnTriggerStay(other);

        // A hidden jet that touched a neighbour's marker would otherwise queue a leap on every step.
        if (!other.Has<FireballEnd>() || rigidbody2D.Velocity.Y >= 0)
            return;
        Hide();
        StartRoutine(ShowAfterTime(timeToShow));
    }
}
