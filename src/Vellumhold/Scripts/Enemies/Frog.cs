namespace Vellumhold;

/// <summary>Jumps on the spot, and watches the player between jumps.</summary>
public sealed class Frog : Enemy, IUpdate
{
    const float IDLE_TIME = 2;
    const float JUMP_HEIGHT = 4;
    const float JUMP_OFFSET = 0.5f;

    public required RigidBody rigidbody2D;

    /// <summary>The trigger that hurts and is stomped.</summary>
    public required CircleCollider circleCollider2D;

    /// <summary>The solid that it stands on.</summary>
    public required BoxCollider boxCollider2D;

    /// <summary>Seconds before the first jump.</summary>
    public float jumpTimeOffset;

    public required Sprite idleSprite;
    public required Sprite idleLookingUpSprite;
    public required Sprite jumpingUpSprite;
    public required Sprite jumpingDownSprite;

    public override void Flip() => spriteRenderer.FlipX = Player.Instance!.Position.X < Position.X;

    public void OnUpdate()
    {
        if (!IsIdle())
        {
            spriteRenderer.Sprite = rigidbody2D.Velocity.Y > 0 ? jumpingUpSprite : jumpingDownSprite;
            return;
        }

        var playerIsAbove = Player.Instance!.Position.Y - Position.Y > MainConstants.SMALL_VALUE;
        spriteRenderer.Sprite = playerIsAbove ? idleLookingUpSprite : idleSprite;
        Flip();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A frog that was killed in the air must not come back with the rest of that jump.
        rigidbody2D.Velocity = Vector2.Zero;
        StartRoutine(LetThePlayerThrough());
        StartRoutine(KeepJumping());
    }

    bool IsIdle() => MathF.Abs(rigidbody2D.Velocity.Y) < MainConstants.SMALL_VALUE;

    IEnumerator<Wait> LetThePlayerThrough()
    {
        yield return Wait.Until(() => Player.Instance?.BoxCollider2D != null);
        boxCollider2D.IgnoreCollisionWith(Player.Instance!.BoxCollider2D);
    }

    IEnumerator<Wait> KeepJumping()
    {
        var untilIdle = Wait.Until(IsIdle);
        for (var rest = jumpTimeOffset; ; rest = IDLE_TIME)
        {
            yield return untilIdle;
            yield return Wait.Seconds(rest);
            rigidbody2D.AddImpulse(new Vector2(0, rigidbody2D.SpeedToRise(JUMP_HEIGHT + JUMP_OFFSET)));
        }
    }
}
