namespace Vellumhold;

/// <summary>A claw that its crab lobs again and again. The sign of its scale says which way it flies.</summary>
public sealed class CrabProjectile : Obstacle, IUpdate
{
    const float JUMP_HEIGHT = 2;
    const float HORIZONTAL_FORCE = 4;
    const float JUMP_OFFSET = 0.5f;

    public required RigidBody rigidbody2D;
    public required SpriteRenderer spriteRenderer;

    Vector2 jumpForce;

    public void ShootFrom(Transform claw)
    {
        Position = claw.Position;
        SceneObject.IsActive = true;
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.AddImpulse(jumpForce);
    }

    public void Destroy() => SceneObject.IsActive = false;

    public void OnUpdate()
    {
        if (!spriteRenderer.IsVisible && Player.Instance!.Position.Y > Position.Y)
            Destroy();
    }

    protected override void OnCreate() => jumpForce =
        new Vector2(Transform.LocalScale.X * HORIZONTAL_FORCE, rigidbody2D.SpeedToRise(JUMP_HEIGHT + JUMP_OFFSET));
}
