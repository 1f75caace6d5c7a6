/*
 * Moves a pooled bubble along its own up direction, with a sprite and a speed drawn in OnStart,
 * and hands it back to the pool when it leaves a collider that has Water.
 */
namespace Vellumhold;

/// <summary>Rises until it leaves the water. A reused bubble keeps its sprite and its speed.</summary>
public sealed class Bubble : Component, IUpdate
{
    const float MINIMUM_SPEED = 0.25f;
    const float MAXIMUM_SPEED = 1;

    public required Sprite[] sprites;

    float speed;

    public Water? Water { get; set; }

    public static float RandomSpeed() => Random.Range(MINIMUM_SPEED, MAXIMUM_SPEED);

    /// <summary>
    /// The speed is in units per second, so the rise does not depend on the frame rate.
    /// </summary>
    public void OnUpdate() => Position += Transform.Up * (speed * Time.Delta);

    protected override void OnStart()
    {
        if (sprites.Length == 0)
            Log.Error("There is no sprites in bubble. Assign at least one sprite.");
        Get<SpriteRenderer>().Sprite = Algorithm.GetRandomElement(sprites);
        speed = RandomSpeed();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Has<Water>())
            ObjectPool.Destroy(Get<ObjectPoolTemplate>());
    }
}
