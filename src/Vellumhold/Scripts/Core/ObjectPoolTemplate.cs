namespace Vellumhold;

/// <summary>Marks an object as one that can be pooled, and names the pool that a copy belongs to.</summary>
public sealed class ObjectPoolTemplate : Component
{
    public Template? templateUsedToInstantiate;
}
