/*
 * Throws a piece with random speed and spin each time it is enabled, and switches it off when it
 * is no longer needed. The start place is stored once in OnCreate, so a block that breaks again
 * throws its pieces from there.
 */
namespace Vellumhold;

/// <summary>A piece of a broken block, which tumbles until it is out of sight below the player.</summary>
public sealed class FallingBlockBroken : Component
{
    const float MAX_HORIZONTAL_SPEED = 2;
    const float MAX_VERTICAL_SPEED = 2;
    const float MAX_ROTATION_SPEED = 360;

    SpriteRenderer spriteRenderer = null!;
    RigidBody rigidbody2D = null!;
    Vector2 startPosition;

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>();
        rigidbody2D = Get<RigidBody>();
        startPosition = Position;
    }

    protected override void OnEnable()
    {
        Position = startPosition;
        Transform.Rotation = 0;
        // The vertical speed is never above zero, so no piece starts upwards.
        rigidbody2D.Velocity = new Vector2(
            Random.Range(-MAX_HORIZONTAL_SPEED, MAX_HORIZONTAL_SPEED), Random.Range(-MAX_VERTICAL_SPEED, 0));
        rigidbody2D.AngularVelocity = Random.Range(-MAX_ROTATION_SPEED, MAX_ROTATION_SPEED);
        StartRoutine(Vanish());
    }

    IEnumerator<Wait> Vanish()
    {
        yield return Wait.EndOfFrame;
        // Both tests are needed: an unseen piece above the player could still fall into view.
        yield return Wait.Until(() => !spriteRenderer.IsVisible && Position.Y < Player.Instance!.Position.Y);
        SceneObject.IsActive = false;
    }
}
