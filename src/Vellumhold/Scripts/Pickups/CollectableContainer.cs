/*
 * Breaks a container at the touch of the player or a fireball and replaces it with pickups.
 * OnStart settles the material and sprite from the position, and the material later picks the
 * breaking sound. Destroy plays the effects, has CollectableManager throw the drops and switches
 * the object off rather than freeing it. A checkpoint can then switch it on again, and OnEnable
 * clears the guard so that it can break once more.
 */
namespace Vellumhold;

/// <summary>A crate or a pot, which breaks under the player's feet or a fireball and throws out what it held.</summary>
public sealed class CollectableContainer : Component, ICheckpointSavedObject, IPlayerFireballTarget
{
    const int PARTICLES_COUNT_TO_INSTANTIATE_ON_DESTRUCTION = 10;
    const int SHARDS_COUNT = 20;
    const float BOUNCE_HEIGHT = 2;

    public required SpriteRenderer spriteRenderer;

    /// <summary>With none, the drops are random.</summary>
    public Template[] collectablesToDrop = [];

    Material material;
    bool isDestroyed;
    bool wasActiveOnLastCheckpoint;
    Vector2 positionOnLastCheckpoint;

    public enum Material
    {
        Wood,
        Ceramic,
    }

    /// <summary>
    /// A roll of 0.95 passes the first bound but not the second, and gives 2.
    /// </summary>
    public static int GetRandomCollectablesCountToDrop() => Random.value switch
    {
        <= 0.9f => 1,
        <= 0.99f => 2,
        _ => 3,
    };

    /// <summary>
    /// The line spans one to two units above the position, so it looks for a container stacked
    /// directly on this one.
    /// </summary>
    public bool HasContainerAbove() => Physics.Linecast(
        Position + Vector2.UnitY, Position + 2 * Vector2.UnitY, CollectableManager.CollectableContainerLayer) != null;

    public void Destroy()
    {
        // A landing and a fireball can both arrive before the object is off, and without this
        // guard the drops would be thrown twice.
        if (isDestroyed)
            return;

        isDestroyed = true;
        var sounds = material == Material.Ceramic
            ? SoundEffects.COLLECTABLE_CONTAINER_CERAMIC_ARRAY
            : SoundEffects.COLLECTABLE_CONTAINER_WOOD_ARRAY;
        SoundManager.PlayDifferentRandomSoundEffectFromArray(sounds, randomRate: true);
        ParticlesManager.InstantiateCollectableContainerParticles(Position, SHARDS_COUNT);
        ParticlesManager.InstantiateGroundParticles(Position, PARTICLES_COUNT_TO_INSTANTIATE_ON_DESTRUCTION);

        if (collectablesToDrop.Length > 0)
            CollectableManager.DropCollectables(collectablesToDrop, Position);
        else
            CollectableManager.DropRandomCollectables(Position, GetRandomCollectablesCountToDrop());
        SceneObject.IsActive = false;
    }

    public void SaveState()
    {
        wasActiveOnLastCheckpoint = SceneObject.IsActive;
        positionOnLastCheckpoint = Position;
    }

    public void RestoreSavedState()
    {
        // A container broken before the checkpoint stays broken. One that is still whole goes on,
        // as it may have been pushed or have fallen since.
        if (!wasActiveOnLastCheckpoint)
            return;

        // If the container was off, this runs OnEnable, which clears isDestroyed.
        SceneObject.IsActive = true;
        Position = positionOnLastCheckpoint;
        Get<RigidBody>().Velocity = Vector2.Zero;
    }

    protected override void OnCreate() => Checkpoint.AddSavedObject(this);

    protected override void OnEnable() => isDestroyed = false;

    /// <summary>By now every container of the level exists, and none has moved from where the map put it.</summary>
    protected override void OnStart()
    {
        var hash = Random.Vector3ToRandomInt(new Vector3(Position, 0));
        // With a container above, the material is wood without a draw. Otherwise the drawn number
        // is cast, so it must match the declared order: 0 is Wood and 1 is Ceramic.
        material = HasContainerAbove() ? Material.Wood : (Material)new RandomGenerator(hash).Range(0, 2);
        var sprites = material == Material.Ceramic
            ? CollectableManager.CollectableContainerCeramicSprites
            : CollectableManager.CollectableContainerWoodSprites;
        // The remainder keeps the index inside the array: a hash of 7 with 3 sprites gives index
        // 1.
        spriteRenderer.Sprite = sprites[hash % sprites.Length];
    }

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.SceneObject.Find<Player>() is not { } player)
            return;

        player.Jump(incrementJumpCount: false, BOUNCE_HEIGHT);
        Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<PlayerFireball>())
            Destroy();
    }
}
