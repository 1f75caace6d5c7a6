/*
 * Throws a pooled droplet and takes it back. OnCreate looks up the components and picks the
 * sprite, which later throws keep; OnEnable needs those components and gives each throw a new
 * random force.
 */
namespace Vellumhold;

/// <summary>A droplet that is thrown up, and is gone when it meets water or ground or leaves the view.</summary>
public sealed class WaterSplash : Component, IUpdate
{
    const float MAXIMUM_HORIZONTAL_FORCE = 100;
    const float MINIMUM_VERTICAL_FORCE = 200;
    const float MAXIMUM_VERTICAL_FORCE = 400;

    public required Sprite[] sprites;

    RigidBody rigidbody2D = null!;
    SpriteRenderer spriteRenderer = null!;

    public Sprite? RandomSprite() => Algorithm.GetRandomElement(sprites);

    public void OnUpdate()
    {
        if (!spriteRenderer.IsVisible)
            ReturnToPool();
    }

    protected override void OnCreate()
    {
        // A trigger reports what it touches without bouncing off it.
        Get<BoxCollider>().IsTrigger = true;
        rigidbody2D = Get<RigidBody>();
        spriteRenderer = Get<SpriteRenderer>();
        spriteRenderer.Sprite = RandomSprite();
    }

    protected override void OnEnable()
    {
        // A reused droplet would otherwise add the new force to the speed it still had.
        rigidbody2D.Velocity = Vector2.Zero;
        // The sideways range is even about zero, while the vertical one is above zero throughout,
        // so the throw goes upwards.
        rigidbody2D.AddForce(new Vector2(
            Random.Range(-MAXIMUM_HORIZONTAL_FORCE, MAXIMUM_HORIZONTAL_FORCE),
            Random.Range(MINIMUM_VERTICAL_FORCE, MAXIMUM_VERTICAL_FORCE)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Water>() || other.Has<ForegroundTilemap>())
            ReturnToPool();
    }

    void ReturnToPool() => ObjectPool.Destroy(Get<ObjectPoolTemplate>());
}
