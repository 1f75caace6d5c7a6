namespace Vellumhold;

/// <summary>The pooled puff of a dying enemy or a spent shot.</summary>
public sealed class Explosion : PooledEffect
{
    public static void ShowAt(Vector2 position) =>
        ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.smallExplosion, position);

    public void Destroy() => DestroyYourself();
}
