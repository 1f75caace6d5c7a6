/*
 * Builds pooled objects for visual effects. Each template goes through Particle, which puts an
 * ObjectPoolTemplate and a SpriteRenderer without a sprite ahead of the parts that the caller
 * names. Those parts come from a delegate, so every object built has components of its own.
 */
namespace Vellumhold;

/// <summary>The pooled specks of dust, debris and sparks.</summary>
static class ParticleTemplates
{
    public static readonly Template GroundParticle = Particle(nameof(GroundParticle), () =>
        [new GroundParticle { sprites = Sprites.Frames("effects/dust") }]);

    public static readonly Template BloodParticle = Particle(nameof(BloodParticle), () =>
        [new RigidBody { GravityScale = 0.4f }, new BloodParticle { sprites = Sprites.Frames("effects/drop") }]);

    public static readonly Template ExplosionParticle = Particle(nameof(ExplosionParticle), () =>
        [new RigidBody { GravityScale = 0.1f }, new ExplosionParticle { sprites = Sprites.Frames("effects/ember") }]);

    /// <summary>
    /// The sprites are read from CollectableManager when a shard is built, not when this field is
    /// set.
    /// </summary>
    public static readonly Template ContainerShard = Particle(nameof(ContainerShard), () =>
    [
        new RigidBody { GravityScale = 2, Material = new PhysicsMaterial(Friction: 0.6f, Bounciness: 0.3f) },
        new BoxCollider(Layers.DEBRIS, new Vector2(0.16f)),
        new CollectableContainerParticle { sprites = CollectableManager.CollectableContainerParticleSprites },
    ]);

    public static Template Particle(string name, Func<Component[]> parts) => new(name, () =>
        new SceneObject(name, [new ObjectPoolTemplate(), new SpriteRenderer(null, SortingLayers.EFFECTS), .. parts()]));
}
