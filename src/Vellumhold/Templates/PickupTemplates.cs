/*
 * Builds pickups in two forms from the same parts: placed ones, made from a PlacedObject of the
 * map, and dropped ones, which are pooled templates with a body and a solid collider added. Both
 * take their renderer, looping animator, trigger and pickup component from Parts. Chests and
 * containers are built here too, and CollectablesToDrop turns a container's text property into an
 * array of the dropped templates. Types ties the placed builders to their map names, while Emerald
 * and Manager are called directly.
 */
namespace Vellumhold;

/// <summary>Pickups, placed and dropped, and the chests and containers that they come out of.</summary>
public static class PickupTemplates
{
    const float COIN_RATE = 10;
    const float IDLE_RATE = 6;

    /// <summary>The radius of a pickup's trigger, a little more than its art.</summary>
    const float REACH = 0.4f;

    public static readonly Template DroppedCoin =
        Dropped(nameof(DroppedCoin), () => CoinParts(spin => new DroppedCoin { animator = spin }));

    public static readonly Template DroppedHeart =
        Dropped(nameof(DroppedHeart), () => Parts(new DroppedHeart(), "pickups/heart"));

    public static readonly Template DroppedMana =
        Dropped(nameof(DroppedMana), () => Parts(new DroppedMana(), "pickups/mana"));

    public static readonly Template DroppedShield =
        Dropped(nameof(DroppedShield), () => Parts(new DroppedShield(), "pickups/shield"));

    /// <summary>With the solver's skin, a container is one cell high.</summary>
    static readonly Vector2 ContainerSize = new(0.9f, 0.98f);

    public static SceneObject Coin(PlacedObject placed) =>
        placed.Create(CoinParts(spin => new Coin { animator = spin }));

    /// <summary>
    /// Returns a builder and builds nothing yet. The sprite name is kept by the delegate, and each
    /// call of it makes a new T, so no two placed pickups share a component.
    /// </summary>
    public static Func<PlacedObject, SceneObject> Placed<T>(string sprite) where T : Collectable, new() =>
        placed => placed.Create(Parts(new T(), sprite));

    /// <summary>
    /// The match is exact and heeds case, so "Chest3" or "chest0" ends in the fault instead of a
    /// chest.
    /// </summary>
    public static SceneObject Chest(PlacedObject placed) => placed.Name is "Chest0" or "Chest1" or "Chest2"
        ? placed.Create(
            new SpriteRenderer(CollectableManager.ClosedChestSprite, SortingLayers.FIXTURES),
            new BoxCollider(Layers.ZONE, new Vector2(1, 0.9f)) { IsTrigger = true },
            new Chest())
        : throw placed.Fault("must be named Chest0, Chest1 or Chest2");

    /// <summary>The box rests on the level and carries others. The player meets only the lid, from above.</summary>
    public static SceneObject Container(PlacedObject placed)
    {
        // One renderer goes both to the object and to CollectableContainer, so a sprite set
        // through the component shows on the container itself. It has none to begin with.
        var look = new SpriteRenderer(null, SortingLayers.FIXTURES);
        // The box reaches 0.49 above the centre (0.98 / 2) and the lid lies at 0.4, so the lid is
        // 0.09 below the top of the box.
        return placed.Create(
            look,
            new RigidBody { GravityScale = 3 },
            new BoxCollider(Layers.CONTAINER, ContainerSize),
            new EdgeCollider(Layers.ZONE, ContainerSize.X) { IsOneWay = true, Offset = new Vector2(0, 0.4f) },
            new CollectableContainer { spriteRenderer = look, collectablesToDrop = CollectablesToDrop(placed) });
    }

    public static SceneObject HintSign(PlacedObject placed) => placed.Create(
        new SpriteRenderer(Sprites.One("devices/hint-sign"), SortingLayers.FIXTURES), new HiddenPlacesHintSign());

    /// <summary>Inactive, until a boss puts it where it fell and switches it on.</summary>
    public static SceneObject Emerald(Transform center)
    {
        // The renderer and the trigger are made first because each is needed twice: as a part of
        // the object and as a reference in DroppedEmerald. Separate instances would leave the
        // component working on parts that are not in the scene.
        var look = new SpriteRenderer(null, SortingLayers.PICKUPS);
        var trigger = new CircleCollider(Layers.ZONE, radius: 0.5f) { IsTrigger = true };
        var emerald = new DroppedEmerald
        {
            spriteRenderer = look,
            circleCollider2D = trigger,
            emeraldsSprites = Sprites.Frames("pickups/emerald"),
            center = center,
        };
        return new SceneObject(nameof(DroppedEmerald), look, trigger, emerald) { IsActive = false };
    }

    /// <summary>Reads the property <c>collectablesToDrop</c>, a list such as "Mana,Coin,Coin".</summary>
    public static Template[] CollectablesToDrop(PlacedObject placed) => Array.ConvertAll(
        placed.Text("collectablesToDrop")?.Split(',', StringSplitOptions.TrimEntries) ?? [],
        kind => kind switch
        {
            nameof(Coin) => DroppedCoin,
            nameof(Heart) => DroppedHeart,
            nameof(Mana) => DroppedMana,
            nameof(Shield) => DroppedShield,
            _ => throw placed.Fault($"'collectablesToDrop' may list Coin, Heart, Mana and Shield, not '{kind}'"),
        });

    public static CollectableManager Manager() => new()
    {
        collectableContainerWoodSprites = Sprites.Frames("pickups/crate"),
        collectableContainerCeramicSprites = Sprites.Frames("pickups/pot"),
        collectableContainerParticleSprites = Sprites.Frames("pickups/shard"),
        closedChestSprite = Sprites.One("pickups/chest-closed"),
        openedChestSprite = Sprites.One("pickups/chest-open"),
        collectableContainerLayer = LayerMask.Of(Layers.CONTAINER),
    };

    /// <summary>
    /// The parts delegate runs inside the factory, so each pooled object gets a fresh set. A
    /// dropped pickup ends up with two colliders: this solid box on DEBRIS, which lets it bounce
    /// and come to rest, and the trigger circle from Parts.
    /// </summary>
    static Template Dropped(string name, Func<Component[]> parts) => new(name, () => new SceneObject(
        name,
        [
            new ObjectPoolTemplate(),
            new RigidBody { GravityScale = 2, Material = new PhysicsMaterial(Friction: 0.6f, Bounciness: 0.4f) },
            new BoxCollider(Layers.DEBRIS, new Vector2(0.5f, 0.62f)),
            new DroppedCollectable(),
            .. parts(),
        ]));

    /// <summary>
    /// The coin needs its animator as a reference, so the animator is made first, handed to the
    /// delegate and then listed as a part. Both uses must be the same instance. DroppedCoin fits
    /// here because it is a Coin as well.
    /// </summary>
    static Component[] CoinParts(Func<Animator, Coin> coin)
    {
        var spin = new Animator(AnimationClip.Loop("pickups/coin", COIN_RATE));
        return Parts(coin(spin), spin);
    }

    /// <summary>
    /// Pickups other than coins come through here and run at IDLE_RATE, 6, where a coin's clip runs
    /// at COIN_RATE, 10.
    /// </summary>
    static Component[] Parts(Collectable pickup, string sprite) =>
        Parts(pickup, new Animator(AnimationClip.Loop(sprite, IDLE_RATE)));

    static Component[] Parts(Collectable pickup, Animator animator) =>
    [
        new SpriteRenderer(null, SortingLayers.PICKUPS),
        animator,
        new CircleCollider(Layers.ZONE, REACH) { IsTrigger = true },
        pickup,
    ];

    /// <summary>
    /// Filling this table loads no sprites, since each entry holds just a delegate that runs when
    /// its object is built. Within this class a bare Coin, Chest or Container is the builder
    /// method, and the prefix Vellumhold picks the component type. The dropped forms are not
    /// listed, so they get no map name here.
    /// </summary>
    internal static readonly MapType[] Types =
    [
        PickupType(nameof(Vellumhold.Coin), Coin),
        PickupType(nameof(Heart), Placed<Heart>("pickups/heart")),
        PickupType(nameof(Mana), Placed<Mana>("pickups/mana")),
        PickupType(nameof(Shield), Placed<Shield>("pickups/shield")),
        PickupType(nameof(Key), Placed<Key>("pickups/key")),
        PickupType(nameof(Life), Placed<Life>("pickups/life")),
        PickupType(nameof(PhoenixFeather), Placed<PhoenixFeather>("pickups/feather")),
        new(nameof(Vellumhold.Chest), MapTypeGroup.Pickup, Chest, Footing.Floor) { MustBeReached = true },
        new(nameof(CollectableContainer), MapTypeGroup.Pickup, Container, Footing.Floor)
        {
            CarriesOthers = true,
            Properties = [MapProperty.Text("collectablesToDrop")],
        },
        new(nameof(HiddenPlacesHintSign), MapTypeGroup.Pickup, HintSign, Footing.Floor) { MustBeReached = true },
    ];

    /// <summary>A pickup hangs in the air, where the hero can get to it.</summary>
    static MapType PickupType(string name, Func<PlacedObject, SceneObject> build) =>
        new(name, MapTypeGroup.Pickup, build, Footing.Open) { MustBeReached = true };
}
