/*
 * A stinger leaves the pool at rest and hangs there until MoveToDirection launches it. From then
 * on it keeps its velocity, and each frame checks whether it can go back to the pool.
 */
namespace Vellumhold;

/// <summary>A pooled stinger. It flies straight, through walls and through the player.</summary>
public sealed class BeeProjectile : Obstacle, IUpdate
{
    const float DISTANCE_FROM_PLAYER_TO_DESTROY = 16;

    public float speed = 6;

    SpriteRenderer spriteRenderer = null!;
    RigidBody rigidbody2D = null!;

    public void MoveToDirection(Vector2 direction) => rigidbody2D.Velocity = direction.Direction() * speed;

    public void Destroy() => ObjectPool.Destroy(Get<ObjectPoolTemplate>());

    public void OnUpdate()
    {
        // Both must hold: a stinger out of view but under 16 units from the player flies on.
        if (!spriteRenderer.IsVisible
            && Vector2.Distance(Position, Player.Instance!.Position) >= DISTANCE_FROM_PLAYER_TO_DESTROY)
        {
            Destroy();
        }
    }

    protected override void OnEnable()
    {
        spriteRenderer = Get<SpriteRenderer>();
        rigidbody2D = Get<RigidBody>();
        rigidbody2D.Velocity = Vector2.Zero;
    }
}
