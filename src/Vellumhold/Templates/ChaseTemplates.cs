namespace Vellumhold;

/// <summary>What makes a tenth level: the chaser, and the door at the end.</summary>
static class ChaseTemplates
{
    /// <summary>The teeth reach half a unit beyond the harm, on every side.</summary>
    const float WALL_HARM_WIDTH = 5;

    const float BALL_HARM_RADIUS = 2.4f;
    const float DEFAULT_HEIGHT = 40;

    public static SceneObject BigObstacle(PlacedObject placed)
    {
        var (target, speed) = (placed.Ends().End, placed.Number("speed", 2));
        var height = placed.Extent("wallHeight", DEFAULT_HEIGHT);
        var chaser = Body(placed.Dungeon, height);
        chaser.Position = placed.Position;
        chaser.Add(new Obstacle());
        if (placed.Dungeon == Dungeon.White)
        {
            chaser.Add(new CircleCollider(Layers.ZONE, BALL_HARM_RADIUS) { IsTrigger = true });
            chaser.Add(new BigObstacleWhite { target = target, speed = speed });
        }
        else
        {
            chaser.Add(new BoxCollider(Layers.ZONE, new Vector2(WALL_HARM_WIDTH, height)) { IsTrigger = true });
            chaser.Add(new BigObstacle { target = target, speed = speed });
        }

        return chaser;
    }

    public static SceneObject DungeonFinal(PlacedObject placed)
    {
        var door = LevelTemplates.EntranceDoor(placed);
        door.Add(new BoxCollider(Layers.ZONE, new Vector2(0.2f, 1.5f)) { IsTrigger = true, Offset = new(0, 0.25f) });
        door.Add(new DungeonFinal());
        return door;
    }

    /// <summary>A chaser's look: a ball, or a wall with teeth on both sides for whoever falls behind.</summary>
    public static SceneObject Body(Dungeon dungeon, float height)
    {
        var sprite = $"story/chaser-{LevelTiles.SheetOf(dungeon)}";
        if (dungeon == Dungeon.White)
            return new SceneObject("Chaser", new SpriteRenderer(Sprites.One(sprite), SortingLayers.ENEMIES));

        var wall = new SceneObject("Chaser");
        var size = Sprites.One(sprite).Bounds.Size;
        for (var y = (size.Y - height) / 2; y < height / 2; y += size.Y)
            wall.With(Piece(1, y), Piece(-1, y));
        return wall;

        SceneObject Piece(int side, float y) => new(
            "Teeth",
            new SpriteRenderer(null, SortingLayers.ENEMIES) { FlipX = side < 0, SortingOrder = 1 },
            new Animator(AnimationClip.Loop(sprite, 6)))
        {
            Position = new Vector2(side * size.X / 2, y),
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
