/*
 * Decides which templates ObjectPool fills ahead of time and which it keeps for a dungeon. OnStart
 * collects the essential templates and then sets IsReady, which ObjectPool waits for before it
 * reserves EssentialReserve. For a dungeon, ReserveOf loads the map of each of its levels, asks
 * the map overload what that map needs, and merges equal entries. ObjectPool reserves that result,
 * then destroys the pools of templates that are neither in it nor essential.
 */
namespace Vellumhold;

/// <summary>The templates of everything that is pooled, and how many copies of each to make ahead of time.</summary>
public sealed class ObjectPoolTemplatesManager : IndestructibleManager<ObjectPoolTemplatesManager>
{
    /// <summary>
    /// These counts are a head start, not a limit. When no copy is free, ObjectPool builds another,
    /// so too low a number means building copies during play.
    /// </summary>
    const int KEY_GET_EFFECT_TEMPLATES_COUNT_TO_RESERVE = 1;
    const int DOOR_EFFECT_TEMPLATES_COUNT_TO_RESERVE = 1;
    const int DROPPED_COIN_TEMPLATES_COUNT_TO_RESERVE = 10;
    const int DROPPED_HEART_TEMPLATES_COUNT_TO_RESERVE = 5;
    const int DROPPED_MANA_TEMPLATES_COUNT_TO_RESERVE = 5;
    const int DROPPED_SHIELD_TEMPLATES_COUNT_TO_RESERVE = 5;
    const int COINS_EFFECT_TEMPLATES_COUNT_TO_RESERVE = 10;
    const int GROUND_PARTICLE_TEMPLATES_COUNT_TO_RESERVE = 50;
    const int PUSHABLE_BLOCK_GROUND_PARTICLE_TEMPLATES_COUNT_TO_RESERVE = 32;
    const int BLOOD_PARTICLE_TEMPLATES_COUNT_TO_RESERVE = 16;
    const int PLAYER_FIREBALL_TEMPLATES_COUNT_TO_RESERVE = 3;
    const int EXPLOSION_PARTICLE_TEMPLATES_COUNT_TO_RESERVE = 30;
    const int SMALL_EXPLOSION_TEMPLATES_COUNT_TO_RESERVE = 3;
    const int COLLECTIBLE_CONTAINER_PARTICLE_TEMPLATES_COUNT_TO_RESERVE = 30;
    const int SHOOTER_PROJECTILE_TEMPLATES_COUNT_TO_RESERVE = 4;
    const int ARROW_TEMPLATES_COUNT_TO_RESERVE = 20;
    const int WATER_BUBBLE_TEMPLATES_COUNT_TO_RESERVE = 20;
    const int WATER_SPLASH_TEMPLATES_COUNT_TO_RESERVE = 30;

    /// <summary>
    /// Empty until OnStart has run. If ObjectPool narrowed its pools to a dungeon before that, the
    /// essential pools would be destroyed with the rest.
    /// </summary>
    static readonly PerRun<HashSet<Template>> essentialTemplates = new(() => []);

    public required Template keyGetEffect;
    public required Template doorEffect;
    public required Template droppedCoin;
    public required Template droppedHeart;
    public required Template droppedMana;
    public required Template droppedShield;
    public required Template coinEffect;
    public required Template groundParticle;
    public required Template pushableBlockGroundParticle;
    public required Template bloodParticle;
    public required Template playerFireball;
    public required Template explosionParticle;
    public required Template smallExplosion;
    public required Template collectibleContainerParticle;
    public required Template shooterProjectile;
    public required Template arrow;
    public required Template waterBubble;
    public required Template waterSplash;
    public required Template beeProjectile;
    public required Template bossOfGrassProjectile;

    /// <summary>The templates that every dungeon uses.</summary>
    public static IReadOnlySet<Template> EssentialTemplates => essentialTemplates.Value;

    /// <summary>
    /// Read twice: OnStart takes the templates, and ObjectPool takes the counts too. An entry added
    /// here is therefore both reserved at start-up and kept from dungeon to dungeon.
    /// </summary>
    public (Template Template, int Count)[] EssentialReserve =>
    [
        (keyGetEffect, KEY_GET_EFFECT_TEMPLATES_COUNT_TO_RESERVE),
        (doorEffect, DOOR_EFFECT_TEMPLATES_COUNT_TO_RESERVE),
        (droppedCoin, DROPPED_COIN_TEMPLATES_COUNT_TO_RESERVE),
        (droppedHeart, DROPPED_HEART_TEMPLATES_COUNT_TO_RESERVE),
        (droppedMana, DROPPED_MANA_TEMPLATES_COUNT_TO_RESERVE),
        (droppedShield, DROPPED_SHIELD_TEMPLATES_COUNT_TO_RESERVE),
        (coinEffect, COINS_EFFECT_TEMPLATES_COUNT_TO_RESERVE),
        (groundParticle, GROUND_PARTICLE_TEMPLATES_COUNT_TO_RESERVE),
        (pushableBlockGroundParticle, PUSHABLE_BLOCK_GROUND_PARTICLE_TEMPLATES_COUNT_TO_RESERVE),
        (bloodParticle, BLOOD_PARTICLE_TEMPLATES_COUNT_TO_RESERVE),
        (playerFireball, PLAYER_FIREBALL_TEMPLATES_COUNT_TO_RESERVE),
        (explosionParticle, EXPLOSION_PARTICLE_TEMPLATES_COUNT_TO_RESERVE),
        (smallExplosion, SMALL_EXPLOSION_TEMPLATES_COUNT_TO_RESERVE),
        (collectibleContainerParticle, COLLECTIBLE_CONTAINER_PARTICLE_TEMPLATES_COUNT_TO_RESERVE),
    ];

    /// <summary>What the maps of one dungeon need besides the essentials.</summary>
    public (Template Template, int Count)[] ReserveOf(Dungeon dungeon) =>
    [
        .. BuildOrder.Scenes.Select(scene => scene.Name).Where(name => IsLevelOf(dungeon, name))
            .SelectMany(name => ReserveOf(LevelMap.Load(Run.Current.Content, name)))
            .Distinct(),
    ];

    /// <summary>What a map needs besides the essentials: the shots of what it places, and its water's bubbles.</summary>
    public (Template Template, int Count)[] ReserveOf(LevelMap map)
    {
        // Type names as a set, so only presence matters: a map with ten shooters reserves the same
        // 4 projectiles as a map with one. The names are compared with class names below, so
        // renaming Shooter or ArrowShooter means changing the maps' type names as well.
        var placed = map.Objects.Select(source => source.Type).ToHashSet();
        // The layer is looked up by the name of the DungeonController field. A map without that
        // layer, or with no water tile in it, counts as dry.
        var hasWater = map.Layers.TryGetValue(nameof(DungeonController.water), out var water)
            && water.Contains(LogicalTile.Water);
        // A template has the same count in every map, so the dungeon overload's Distinct can merge
        // repeats: two levels with arrow shooters give one entry of 20 arrows, not 40. A map with
        // arrow shooters and water, but no Shooter, gives 20 arrows, 20 bubbles and 30 splashes.
        // The typed empty arrays give each conditional its type, which a bare collection
        // expression cannot do.
        return
        [
            .. placed.Contains(nameof(Shooter))
                ? [(shooterProjectile, SHOOTER_PROJECTILE_TEMPLATES_COUNT_TO_RESERVE)]
                : Array.Empty<(Template, int)>(),
            .. placed.Contains(nameof(ArrowShooter))
                ? [(arrow, ARROW_TEMPLATES_COUNT_TO_RESERVE)]
                : Array.Empty<(Template, int)>(),
            .. hasWater
                ?
                [
                    (waterBubble, WATER_BUBBLE_TEMPLATES_COUNT_TO_RESERVE),
                    (waterSplash, WATER_SPLASH_TEMPLATES_COUNT_TO_RESERVE),
                ]
                : Array.Empty<(Template, int)>(),
        ];
    }

    /// <summary>
    /// For Dungeon.Green, GreenDungeon3 and GreenDungeonBossFight match, while a name with the same
    /// prefix and another ending does not. The prefix is tested first, so the last character is
    /// never read from an empty name.
    /// </summary>
    static bool IsLevelOf(Dungeon dungeon, string scene) =>
        scene.StartsWith($"{dungeon}Dungeon", StringComparison.Ordinal)
        && (char.IsAsciiDigit(scene[^1]) || scene.EndsWith("BossFight", StringComparison.Ordinal));

    protected override void OnStart()
    {
        // Filled before IsReady is set, so that code waiting for the flag finds the set complete.
        essentialTemplates.Value.UnionWith(EssentialReserve.Select(entry => entry.Template));
        IsReady = true;
    }
}
