/*
 * Takes a number of particles from the object pool and places them at or around a position. The
 * particles then run themselves, choosing look and motion when enabled and returning to the pool,
 * so callers have nothing to keep or clean up. A count of zero or less spawns nothing.
 */
namespace Vellumhold;

/// <summary>Spawns bursts of pooled particles.</summary>
public sealed class ParticlesManager : Singleton<ParticlesManager>
{
    const float USUAL_SPREAD = 0.5f;

    static ObjectPoolTemplatesManager Templates => ObjectPoolTemplatesManager.Instance!;

    public static void InstantiateExplosionParticles(Vector2 position, int count)
    {
        for (var i = 0; i < count; i++)
            ObjectPool.Instantiate(Templates.explosionParticle, position);
    }

    public static void InstantiateBloodParticles(Vector2 position, int count)
    {
        for (var i = 0; i < count; i++)
            ObjectPool.Instantiate(Templates.bloodParticle, position);
    }

    public static void InstantiateGroundParticles(
        Vector2 position, int count, float maxParticleHorizontalDistance = USUAL_SPREAD)
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads sideways only, so the dust of one burst starts at one height.
            var offset = Random.Range(-maxParticleHorizontalDistance, maxParticleHorizontalDistance);
            ObjectPool.Instantiate(Templates.groundParticle, position + new Vector2(offset, 0));
        }
    }

    public static void InstantiateCollectableContainerParticles(
        Vector2 position, int count, float maxDistance = USUAL_SPREAD)
    {
        for (var i = 0; i < count; i++)
        {
            // The distance is drawn evenly along the radius, so shards lie denser near the centre
            // than at the rim.
            var offset = Random.insideUnitCircle.Direction() * Random.Range(0, maxDistance);
            ObjectPool.Instantiate(Templates.collectibleContainerParticle, position + offset);
        }
    }
}
