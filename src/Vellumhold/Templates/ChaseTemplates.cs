namespace Vellumhold;

/// <summary>What makes a tenth level: the chaser, and the door at the end.</summary>
static class ChaseTemplates
{
    /// <summary>From a wall's middle: the teeth reach half a unit beyond the harm.</summary>
    const float WALL_HARM_FRONT = 2.5f;

    /// <summary>
    /// The harm reaches this far behind the teeth, so a hero who has been overtaken stays in it, blink after blink,
    /// until it falls, even running back. It is revived where it fell, which is still inside.
    /// </summary>
    const float WAKE_LENGTH = 150;

    /// <summary>The wake is the chaser's body in shadow, and lets a little of the world show through.</summary>
    static readonly Color WAKE_TINT = new(0.45f, 0.45f, 0.5f, 0.95f);

    const float BALL_HARM_RADIUS = 2.4f;

    /// <summary>The ball rolls down slopes, and whoever it passed stands above its path.</summary>
    const float BALL_WAKE_HEIGHT = 30;

    const float DEFAULT_HEIGHT = 40;

    public static SceneObject BigObstacle(PlacedObject placed)
    {
        var (target, speed) = (placed.Ends().End, placed.Number("speed"));
        var height = placed.Extent("wallHeight");
        var chaser = Body(placed.Dungeon, height);
        chaser.Position = placed.Position;
        chaser.Add(new Obstacle());
        if (placed.Dungeon == Dungeon.White)
        {
            chaser.Add(new CircleCollider(Layers.ZONE, BALL_HARM_RADIUS) { IsTrigger = true });
            chaser.Add(new BigObstacleWhite { target = target, speed = speed });
            var wake = Wake(placed.Dungeon, BALL_WAKE_HEIGHT, sortingOrder: -1);
            chaser.With(new SceneObject("Wake", new Upright(), new Obstacle(), Harm(0, BALL_WAKE_HEIGHT)).With(wake));
        }
        else
        {
            chaser.Add(Harm(WALL_HARM_FRONT, height));
            chaser.Add(new BigObstacle { target = target, speed = speed });
        }

        return chaser;
    }

    /// <summary>Everything behind the chaser's front, up to <see cref="WAKE_LENGTH"/>.</summary>
    static BoxCollider Harm(float front, float height) => new(Layers.ZONE, new Vector2(WAKE_LENGTH, height))
    {
        IsTrigger = true,
        Offset = new(front - WAKE_LENGTH / 2, 0),
    };

    public static SceneObject DungeonFinal(PlacedObject placed)
    {
        var door = LevelTemplates.EntranceDoor(placed);
        door.Add(new BoxCollider(Layers.ZONE, new Vector2(0.2f, 1.5f)) { IsTrigger = true, Offset = new(0, 0.25f) });
        door.Add(new DungeonFinal());
        return door;
    }

    /// <summary>A chaser's look: a ball, or a wall with teeth in front and its dark mass behind.</summary>
    public static SceneObject Body(Dungeon dungeon, float height)
    {
        var sprite = $"story/chaser-{LevelTiles.SheetOf(dungeon)}";
        if (dungeon == Dungeon.White)
            return new SceneObject("Chaser", new SpriteRenderer(Sprites.One(sprite), SortingLayers.ENEMIES));

        var wall = new SceneObject("Chaser").With(Wake(dungeon, height, sortingOrder: 0));
        var size = Sprites.One(sprite).Bounds.Size;
        for (var y = (size.Y - height) / 2; y < height / 2; y += size.Y)
            wall.With(Piece(y));
        return wall;

        SceneObject Piece(float y) => new(
            "Teeth",
            new SpriteRenderer(null, SortingLayers.ENEMIES) { SortingOrder = 1 },
            new Animator(AnimationClip.Loop(sprite, 6)))
        {
            Position = new Vector2(size.X / 2, y),
        };
    }

    /// <summary>What the chaser has swallowed, from its middle back.</summary>
    static SceneObject Wake(Dungeon dungeon, float height, int sortingOrder)
    {
        var sprite = Sprites.One($"story/chaser-{LevelTiles.SheetOf(dungeon)}-wake");
        var copies = new Vector2(WAKE_LENGTH, height) / sprite.Bounds.Size;
        var body = new TiledSpriteRenderer(sprite, SortingLayers.ENEMIES)
        {
            SortingOrder = sortingOrder,
            TextureScale = copies,
            Color = WAKE_TINT,
        };
        return new SceneObject("Wake", body)
        {
            Position = new Vector2(-WAKE_LENGTH / 2, 0),
            Transform = { LocalScale = copies },
        };
    }

    internal static readonly MapType[] Types =
    [
        // The chaser passes through everything.
        new(nameof(Vellumhold.BigObstacle), MapTypeGroup.Story, BigObstacle, Footing.Anywhere)
        {
            Properties = [MapProperty.Number("speed", 2), MapProperty.Number("wallHeight", DEFAULT_HEIGHT)],
        },
        new(nameof(Vellumhold.DungeonFinal), MapTypeGroup.Story, DungeonFinal, Footing.Floor) { MustBeReached = true },
    ];
}
