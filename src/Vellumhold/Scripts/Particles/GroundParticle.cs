/*
 * Runs two routines side by side each time the speck is enabled: one spins it either way, the
 * other glides it to a random point and then returns it to the pool. Its life has no fixed length,
 * but ends with the glide.
 */
namespace Vellumhold;

/// <summary>A speck of dust that spins as it drifts to a point nearby, and then returns to the pool.</summary>
public sealed class GroundParticle : Component
{
    const float MINIMUM_SPEED = 0.5f;
    const float MAXIMUM_SPEED = 2;
    const float MINIMUM_ROTATION_SPEED = 45;
    const float MAXIMUM_ROTATION_SPEED = 360;

    public required Sprite[] sprites;
    public float minimumHorizontalDistance = -1;
    public float maximumHorizontalDistance = 1;
    public float minimumVerticalDistance = 0.1f;
    public float maximumVerticalDistance = 1;

    protected override void OnEnable()
    {
        Get<SpriteRenderer>().Sprite = Algorithm.GetRandomElement(sprites);
        StartRoutine(Drift());

        var rotationSpeed = Random.Range(MINIMUM_ROTATION_SPEED, MAXIMUM_ROTATION_SPEED);
        StartRoutine(Transform.Spin(Random.Boolean() ? rotationSpeed : -rotationSpeed));
    }

    IEnumerator<Wait> Drift()
    {
        // Measured from where the speck is when the routine first runs. With the default
        // distances, a speck at (3, 0) heads for an x from 2 to 4 and a y from 0.1 to 1.
        var target = Position + new Vector2(
            Random.Range(minimumHorizontalDistance, maximumHorizontalDistance),
            Random.Range(minimumVerticalDistance, maximumVerticalDistance));
        yield return Wait.For(Transform.GlideTo(target, Random.Range(MINIMUM_SPEED, MAXIMUM_SPEED)));
        ObjectPool.Destroy(Get<ObjectPoolTemplate>());
    }
}
