/*
 * Builds the scene objects for blocks, switches and doors that a map places. Types, at the end,
 * ties each map type's name to the method that builds it, and that method takes a PlacedObject and
 * returns the finished object. Both doors go through Doorway, which sets them on the bottom of
 * their box. The dust and the door effect are templates instead, each with a function that builds
 * its content.
 */
namespace Vellumhold;

/// <summary>Blocks, switches and doors.</summary>
static class BlockTemplates
{
    /// <summary>Less than a cell, so that the block slides through tunnels and drops into holes of one.</summary>
    const float PUSHABLE_BLOCK_SIZE = 0.9f;

    /// <summary>
    /// Both door colliders and the shift in Doorway use this size. A box drawn one cell tall lifts
    /// the door by (2 - 1) / 2 = 0.5, and one drawn two tall leaves it where it is.
    /// </summary>
    static readonly Vector2 DoorSize = new(1, 2);

    /// <summary>In the order of the sprite's frames.</summary>
    static readonly Vector2[] Quarters =
        [new(-0.25f, 0.25f), new(0.25f, 0.25f), new(-0.25f, -0.25f), new(0.25f, -0.25f)];

    public static readonly Template PushableBlockGroundParticle = ParticleTemplates.Particle(
        nameof(PushableBlockGroundParticle),
        () =>
        [
            new GroundParticle
            {
                sprites = Sprites.Frames("effects/dust"),
                minimumHorizontalDistance = -0.3f,
                maximumHorizontalDistance = 0.3f,
                maximumVerticalDistance = 0.3f,
            },
        ]);

    public static readonly Template DoorEffect = new("DoorEffect", () =>
    {
        // The rings are built first because the effect keeps the transforms of the same objects
        // that become its children. There must be at least one frame, since the first ring's
        // renderer is passed on too.
        var rings = Array.ConvertAll(
            Sprites.Frames("effects/door-ring"),
            ring => new SceneObject("Ring", new SpriteRenderer(ring, SortingLayers.EFFECTS)));
        var effect = new DoorEffect
        {
            effects = Array.ConvertAll(rings, ring => ring.Transform),
            spriteRenderer = rings[0].Get<SpriteRenderer>(),
        };
        return new SceneObject("DoorEffect", new ObjectPoolTemplate(), effect).With(rings);
    });

    public static SceneObject FallingBlock(PlacedObject placed) => placed.Fill(_ =>
    {
        // Zip pairs frames with quarters in order and stops at the shorter list, so a fifth frame
        // would make no piece. Frame 0 goes to the upper left and frame 3 to the lower right.
        SceneObject[] pieces = [.. Sprites.Frames(placed.Look("falling-block-piece")).Zip(Quarters, Piece)];
        var picture = new SpriteRenderer(Sprites.One(placed.Look("falling-block")), SortingLayers.FIXTURES);
        var block = new SceneObject("Block", picture, FlushBox(Vector2.One), new FallingBlock
        {
            brokenSprite = Sprites.One(placed.Look("falling-block-cracked")),
            brokenSceneObjects = pieces,
        });
        // The pieces are siblings of the block and not its children, so switching the block off
        // does not hide them with it.
        return new SceneObject("FallingBlock").With([block, .. pieces]);
    });

    public static SceneObject Rock(PlacedObject placed) =>
        placed.Fill(_ => new SceneObject("Rock", Picture("rock"), FlushBox(Vector2.One), new Rock()));

    /// <summary>
    /// A collider of 0.9 in the middle of a cell of 1 leaves 0.05 free on each side.
    /// </summary>
    public static SceneObject PushableBlock(PlacedObject placed) => placed.Create(
        new SpriteRenderer(Sprites.One("devices/push-block"), SortingLayers.FIXTURES) { SortingOrder = 2 },
        new RigidBody { Mass = 10, GravityScale = 3 },
        new BoxCollider(Layers.GROUND, new Vector2(PUSHABLE_BLOCK_SIZE)),
        new PushableBlock());

    /// <summary>The trigger keeps clear of the floor and the walls, which would hold it down.</summary>
    public static SceneObject Switch(PlacedObject placed)
    {
        // A switch may go without a door. A link to an object that holds no ISwitchConnectedObject
        // stops the build with a fault that names it.
        var door = placed.Link("door");
        if (door != null && door.Find<ISwitchConnectedObject>() == null)
            throw placed.Fault($"'door' must refer to a {nameof(SwitchDoor)}, not to '{door.Name}'");

        // The trigger spans -0.45 to -0.2 in height, which is 0.05 above the bottom of a one-unit
        // cell, and its width of 0.7 leaves 0.15 on either side.
        return placed.Create(
            Picture("switch"),
            new BoxCollider(Layers.SWITCH, new Vector2(0.7f, 0.25f))
            {
                IsTrigger = true,
                Offset = new Vector2(0, -0.325f),
            },
            new Switch { objectThatImplementsISwitchConnected = door, pressedSprite = Sprites.One("devices/switch-pressed") });
    }

    public static SceneObject SwitchDoor(PlacedObject placed) =>
        Doorway(placed, Picture("switch-door"), new BoxCollider(Layers.GROUND, DoorSize), new SwitchDoor());

    public static SceneObject KeyDoor(PlacedObject placed)
    {
        // The door's object and its KeyDoor component share this one renderer, so it is made
        // before both.
        var picture = Picture("key-door");
        var door = new KeyDoor { spriteRenderer = picture, openedSprite = Sprites.One("devices/key-door-open") };
        return Doorway(placed).With(new SceneObject("Door", picture, FlushBox(DoorSize), door));
    }

    /// <summary>It has no picture: the editor draws its box and its name.</summary>
    public static SceneObject HiddenWallForeground(PlacedObject placed) => placed.Create(new HiddenWallForeground());

    /// <summary>A solid that the hero can walk on to from a floor of the same height.</summary>
    public static BoxCollider FlushBox(Vector2 size) => new(Layers.GROUND, size) { IsOutline = true };

    static SpriteRenderer Picture(string sprite) => new(Sprites.One($"devices/{sprite}"), SortingLayers.FIXTURES);

    /// <summary>A door stands on the bottom of its box, whether that was drawn one cell tall or two.</summary>
    static SceneObject Doorway(PlacedObject placed, params ReadOnlySpan<Component> components) =>
        new(placed.Name, components) { Position = placed.Position + new Vector2(0, (DoorSize.Y - placed.Size.Y) / 2) };

    static SceneObject Piece(Sprite sprite, Vector2 position) => new(
        "Piece",
        new SpriteRenderer(sprite, SortingLayers.EFFECTS),
        new RigidBody { GravityScale = 2 },
        new FallingBlockBroken())
    {
        // Pieces start inactive, so they neither show nor fall while the block is whole.
        Position = position,
        IsActive = false,
    };

    /// <summary>
    /// The names come from the component classes, so renaming a class renames its map type. The
    /// "door" link below must stay the same string that Switch reads.
    /// </summary>
    internal static readonly MapType[] Types =
    [
        new(nameof(Vellumhold.FallingBlock), MapTypeGroup.Platform, FallingBlock, Footing.Open)
        {
            // These are the names that FallingBlock passes to Look; change them together.
            CarriesOthers = true,
            Looks = ["falling-block", "falling-block-cracked", "falling-block-piece"],
        },
        new(nameof(Vellumhold.PushableBlock), MapTypeGroup.Platform, PushableBlock, Footing.Floor)
        {
            CarriesOthers = true,
        },
        new(nameof(Vellumhold.Rock), MapTypeGroup.Platform, Rock, Footing.Open) { CarriesOthers = true },
        new(nameof(Vellumhold.Switch), MapTypeGroup.Platform, Switch, Footing.Floor)
        {
            MustBeReached = true,
            Properties = [MapProperty.Link("door")],
        },
        new(nameof(Vellumhold.SwitchDoor), MapTypeGroup.Platform, SwitchDoor, Footing.Floor),
        new(nameof(Vellumhold.KeyDoor), MapTypeGroup.Platform, KeyDoor, Footing.Floor) { MustBeReached = true },

        // It outlines a secret room, which lies in the terrain.
        new(nameof(Vellumhold.HiddenWallForeground), MapTypeGroup.Platform, HiddenWallForeground, Footing.Anywhere),
    ];
}
