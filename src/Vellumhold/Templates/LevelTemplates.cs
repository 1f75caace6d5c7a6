namespace Vellumhold;

/// <summary>What every level has: the camera with its backdrop, the entrance, the checkpoints and the end.</summary>
static class LevelTemplates
{
    /// <summary>From the farthest layer to the nearest.</summary>
    static readonly float[] ParallaxFactors = [0.95f, 0.85f, 0.72f, 0.55f];

    public static int BackdropLayerCount => ParallaxFactors.Length;

    public static SceneObject Camera(SceneObject player)
    {
        var actionCircle = player.FindAll<PlayerActionCircle>().Single().circleCollider2D;
        return new SceneObject("Camera", new Camera(), new GameplayCamera { playerActionCircle = actionCircle })
            .With(Backdrop());
    }

    /// <summary>The four parallax layers. As a child of the camera they keep their height on the screen.</summary>
    public static SceneObject Backdrop()
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new ParallaxBackground
        {
            spriteRenderers0 = BackdropLayer(backdrop, 0),
            spriteRenderers1 = BackdropLayer(backdrop, 1),
            spriteRenderers2 = BackdropLayer(backdrop, 2),
            spriteRenderers3 = BackdropLayer(backdrop, 3),
            backgrounds0 = BackdropSprites(0),
            backgrounds1 = BackdropSprites(1),
            backgrounds2 = BackdropSprites(2),
            backgrounds3 = BackdropSprites(3),
        });
        return backdrop;
    }

    /// <param name="depth">0 is the farthest layer.</param>
    public static Sprite BackdropSprite(Dungeon dungeon, int depth) =>
        Sprites.One($"{LevelTiles.SheetOf(dungeon)}-backdrop/layer{depth}");

    public static SceneObject EntranceDoor(PlacedObject placed) =>
        placed.Create(new SpriteRenderer(Sprites.One("devices/entrance"), SortingLayers.SCENERY) { SortingOrder = 1 });

    /// <summary>The trigger is tall, so that the sign cannot be jumped over.</summary>
    public static SceneObject EndSign(PlacedObject placed) => placed.Create(
        new SpriteRenderer(Sprites.One("devices/end-sign"), SortingLayers.FIXTURES),
        new BoxCollider(Layers.ZONE, new Vector2(0.5f, 7)) { IsTrigger = true, Offset = new Vector2(0, 3) },
        new EndSign());

    public static SceneObject Checkpoint(PlacedObject placed)
    {
        var lantern = new SpriteRenderer(Sprites.One("devices/checkpoint"), SortingLayers.FIXTURES);
        var halo = new SceneObject(
            "Halo",
            new SpriteRenderer(Sprites.One("effects/halo"), SortingLayers.FIXTURES) { SortingOrder = -1 },
            new CheckpointSavedEffect())
        {
            Position = new Vector2(0, 12 / Sprite.PIXELS_PER_UNIT),
            IsActive = false,
        };

        return placed.Create(
            lantern,
            new BoxCollider(Layers.ZONE, new Vector2(0.8f, 3)) { IsTrigger = true, Offset = Vector2.UnitY },
            new Checkpoint
            {
                spriteRenderer = lantern,
                savedSprite = Sprites.One("devices/checkpoint-lit"),
                checkpointSavedEffect = halo.Get<CheckpointSavedEffect>(),
            }).With(halo);
    }

    /// <summary>The middle copy carries the other two: with a mover each, all three would meet in one place.</summary>
    static SpriteRenderer[] BackdropLayer(SceneObject backdrop, int depth)
    {
        var width = BackdropSprites(depth)[0].Bounds.Size.X;
        var middle = backdrop.AddChild(Copy(0));
        middle.Add(new ParallaxBackgroundMover { parallaxFactor = ParallaxFactors[depth] });
        return [.. middle.With(Copy(-width), Copy(width)).FindAll<SpriteRenderer>()];

        SceneObject Copy(float x) =>
            new($"Layer{depth}", new SpriteRenderer(null, SortingLayers.BACKDROP) { SortingOrder = depth })
            {
                Position = new Vector2(x, 0),
            };
    }

    static Sprite[] BackdropSprites(int depth) =>
        Array.ConvertAll(Enum.GetValues<Dungeon>(), dungeon => BackdropSprite(dungeon, depth));

    internal static readonly MapType[] Types =
    [
        new(LevelObjects.ENTRANCE_DOOR, MapTypeGroup.Furniture, EntranceDoor, Footing.Floor),

        // The map check looks for the floor past the sign by itself, and a fight or a chase buries it.
        new(nameof(Vellumhold.EndSign), MapTypeGroup.Furniture, EndSign, Footing.Anywhere),
        new(nameof(Vellumhold.Checkpoint), MapTypeGroup.Furniture, Checkpoint, Footing.Floor) { MustBeReached = true },
    ];
}
