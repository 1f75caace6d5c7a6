/*
 * Spawns pickups through the object pool and gives static access to the sprites and the layer set
 * on the single instance. The drop methods take their templates from ObjectPoolTemplatesManager,
 * and the getters read through Instance, so each manager must exist before its members are used.
 * OnStart marks this one ready only once its sprite arrays are known to be usable.
 */
namespace Vellumhold;

/// <summary>Throws out pickups, and holds the looks that chests and containers share.</summary>
public sealed class CollectableManager : IndestructibleManager<CollectableManager>
{
    // A roll from 0 to 1 gives the first kind whose bound it does not pass, or else a shield.
    const float COIN_ROLL = 0.91f;
    /// <summary>
    /// The bounds are cumulative: hearts own the span from 0.91 to 0.94, so moving one bound
    /// changes the share of two kinds.
    /// </summary>
    const float HEART_ROLL = 0.94f;
    const float MANA_ROLL = 0.97f;

    /// <summary>
    /// These limits hold for one call of DropRandomCollectables, whose counters start from zero.
    /// </summary>
    const int MAXIMUM_HEARTS_PER_DROP = 3;
    const int MAXIMUM_MANA_PER_DROP = 1;
    const int MAXIMUM_SHIELDS_PER_DROP = 1;

    public required Sprite[] collectableContainerWoodSprites;
    public required Sprite[] collectableContainerCeramicSprites;
    public required Sprite[] collectableContainerParticleSprites;
    public required Sprite closedChestSprite;
    public required Sprite openedChestSprite;
    public required LayerMask collectableContainerLayer;

    public static Sprite[] CollectableContainerWoodSprites => Instance!.collectableContainerWoodSprites;
    public static Sprite[] CollectableContainerCeramicSprites => Instance!.collectableContainerCeramicSprites;
    public static Sprite[] CollectableContainerParticleSprites => Instance!.collectableContainerParticleSprites;
    public static Sprite ClosedChestSprite => Instance!.closedChestSprite;
    public static Sprite OpenedChestSprite => Instance!.openedChestSprite;
    public static LayerMask CollectableContainerLayer => Instance!.collectableContainerLayer;

    static ObjectPoolTemplatesManager Templates => ObjectPoolTemplatesManager.Instance!;

    /// <summary>Throws mostly coins. A rare kind that comes up more often than it may becomes a coin too.</summary>
    public static void DropRandomCollectables(Vector2 position, int count)
    {
        var (hearts, mana, shields) = (0, 0, 0);
        for (var i = 0; i < count; i++)
        {
            // Only the matching arm runs, so a coin leaves the counters alone. A counter is raised
            // before it is compared: the fourth heart of a call tests 4 <= 3, fails, and a coin is
            // thrown in its place.
            var (template, isAllowed) = Random.value switch
            {
                <= COIN_ROLL => (Templates.droppedCoin, true),
                <= HEART_ROLL => (Templates.droppedHeart, ++hearts <= MAXIMUM_HEARTS_PER_DROP),
                <= MANA_ROLL => (Templates.droppedMana, ++mana <= MAXIMUM_MANA_PER_DROP),
                _ => (Templates.droppedShield, ++shields <= MAXIMUM_SHIELDS_PER_DROP),
            };
            ObjectPool.Instantiate(isAllowed ? template : Templates.droppedCoin, position);
        }
    }

    public static void DropCollectables(Template[] collectables, Vector2 position)
    {
        // Each entry gives one pickup, so a template listed twice drops twice, and an empty array
        // drops nothing.
        foreach (var collectable in collectables)
            ObjectPool.Instantiate(collectable, position);
    }

    public static void DropCoins(Vector2 position, int count)
    {
        for (var i = 0; i < count; i++)
            ObjectPool.Instantiate(Templates.droppedCoin, position);
    }

    /// <summary>
    /// The pattern fails for null as well as for an empty array. CollectableContainer takes a
    /// remainder by the array's length, which would divide by zero if it were empty.
    /// </summary>
    public bool SpritesAreValid() => collectableContainerWoodSprites is { Length: > 0 }
        && collectableContainerCeramicSprites is { Length: > 0 }
        && collectableContainerParticleSprites is { Length: > 0 };

    protected override void OnStart()
    {
        if (SpritesAreValid())
            IsReady = true;
        else
            Log.Error("The sprites are invalid! They must not be null and has at least one element.");
    }
}
