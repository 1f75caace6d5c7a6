namespace Vellumhold;

/// <summary>An animation that plays once where the pool puts it.</summary>
public abstract class PooledEffect : Component
{
    /// <summary>Called at the end of the animation.</summary>
    public void DestroyYourself() => ObjectPool.Destroy(Get<ObjectPoolTemplate>());
}
