/*
 * Builds a whole level on the tile maps from one call to GenerateRandomLevel. It grows the primary
 * path first, then three branches that start in its rooms, and only then fills the gaps with
 * terrain, covers the branches and adds back walls. The search for free rooms reads the maps, so
 * each stage depends on what the earlier ones have drawn. The player and the end sign are moved
 * into their rooms along the way.
 */
namespace Vellumhold;

// The generator's commands. They are for designers: the game never calls them.
public sealed partial class DungeonController
{
    const int MINIMUM_WIDTH_OF_FIRST_ROOM = 4;
    const int DISTANCE_OF_PLAYER_FROM_FIRST_ROOM_LEFT_BORDER = 2;
    const int DISTANCE_OF_END_SIGN_FROM_RIGHT_BORDER = 2;
    public const int MINIMUM_SECONDARY_PATH_ROOMS_COUNT = 1;
    public const int MAXIMUM_SECONDARY_PATH_ROOMS_COUNT = 2;
    const int SECONDARY_PATHS_COUNT = 3;

    /// <summary>The first room, the end sign's room and the corridor.</summary>
    const int ROOMS_WITHOUT_BRANCHES = 3;

    /// <summary>What the greatest dimensions of a walk's rooms may add up to.</summary>
    const int WALK_BUDGET = 16;

    const int ROOMS_PER_STATIC_BACKGROUND = 3;

    readonly Cell FIRST_ROOM_BOTTOM_LEFT = new(0, 0);

    public Transform? player;
    public PlayerPath? primaryPath;
    /// <summary>
    /// A branch begins with a room of the primary path, the same object in both, so a door added
    /// there belongs to both.
    /// </summary>
    public List<PlayerPath> secondaryPaths = [];

    /// <summary>Replaces the level by a chain of rooms that ends on the right, with three secret branches.</summary>
    public void GenerateRandomLevel()
    {
        Log.Write("Generating a new level randomly");
        // Old tiles would count as taken cells in the search for free rooms.
        ClearLevel();
        primaryPath = GeneratePrimaryPath(out var rightBorder);

        Log.Write("Generating secondary paths");
        secondaryPaths = GenerateSecondaryPaths(primaryPath.Rooms, rightBorder);

        Log.Write("Drawing foreground tiles in all free tiles");
        // Comes after the last walk, since filled cells are no longer free, and before the covers
        // and back walls, which look for terrain.
        DrawForegroundTilesInAllFreeTiles();

        Log.Write("Hiding some rooms of secondary paths");
        for (var i = 0; i < secondaryPaths.Count; i++)
            HideAllRoomsAfterRootOfPath(secondaryPaths[i], i);

        Log.Write("Adding static backgrounds to some rooms of primary path");
        // Reorders the path's own list, so it must follow the branches, which pick their rooms by
        // position. With 10 rooms, 10 / 3 gives 3 back walls.
        Algorithm.Shuffle(primaryPath.Rooms);
        foreach (var room in primaryPath.Rooms.Take(primaryPath.Rooms.Count / ROOMS_PER_STATIC_BACKGROUND))
            AddStaticBackgroundToRoom(room);

        path.SceneObject.IsActive = false;
    }

    /// <summary>Removes every tile but the water.</summary>
    public void ClearLevel()
    {
        foreach (var tilemap in SceneryMaps.Append(path))
            tilemap.ClearAllTiles();
    }

    /// <summary>There is nothing to mark: the tools write the map after every command.</summary>
    public void MarkActiveSceneDirty() { }

    public Room GetFirstRoom() => new(
        FIRST_ROOM_BOTTOM_LEFT, Random.Range(MINIMUM_WIDTH_OF_FIRST_ROOM, Room.MAXIMUM_SIZE), Room.GetRandomRoomSize());

    /// <summary>The corridor down which the hero walks out of sight.</summary>
    public static Room GetLastRoom(Room roomOfEndSign) =>
        new(roomOfEndSign.BottomRight + Cell.Right, Room.MAXIMUM_SIZE, Room.MINIMUM_SIZE);

    public void PlacePlayerInsideRoom(Room room)
    {
        if (Run.Current.Scenes.FindAll<Player>().FirstOrDefault() is not { } hero)
        {
            Log.Error("Player is null!");
            return;
        }

        var column = room.LeftBorder + DISTANCE_OF_PLAYER_FROM_FIRST_ROOM_LEFT_BORDER;
        hero.Position = CenterOf(new Cell(column, room.Ground));
        entranceDoor?.Position = hero.Position;
    }

    public void PlaceEndSignInsideRoom(Room room)
    {
        // Even the narrowest room holds the sign: with its left wall at 0 and a width of 2, the
        // right wall is at 3 and the sign in column 1.
        if (Run.Current.Scenes.FindAll<EndSign>().FirstOrDefault() is { } sign)
            sign.Position = CenterOf(new Cell(room.RightBorder - DISTANCE_OF_END_SIGN_FROM_RIGHT_BORDER, room.Ground));
        else
            Log.Error("End sign is null!");
    }

    public void PutPlayerInTile(Cell cell) => player?.Position = cell.Center;

    Vector2 CenterOf(Cell cell) => foreground.Position + cell.Center;

    PlayerPath GeneratePrimaryPath(out int rightBorder)
    {
        var first = GetFirstRoom();
        PlacePlayerInsideRoom(first);
        // Not null, because the maps have just been cleared and leave space on the right.
        var second = Algorithm.GetRandomElement(GetFreeRoomsOnRightSideOf(first))!;
        var primary = new PlayerPath(first);
        primary.AddRoom(second, createMinimumSizeDoor: false);
        DrawPath(primary);

        rightBorder = primary.RightBorder;
        GenerateAndDrawRandomPath(
            ref primary,
            WALK_BUDGET,
            ref rightBorder,
            useRoomsNotSoFarFromDungeonRightBorder: true,
            createMinimumSizeDoorOnLastRoom: false);

        Log.Write("Generating rooms until right border");
        // Takes the border by value, so the caller gets the random walk's border and not the end
        // room's.
        GenerateAndDrawRandomPathUntilRightBorder(ref primary, rightBorder);

        Log.Write("Generating last room");
        // Kept before the corridor is added, which then becomes the last room.
        var endRoom = primary.LastRoom!;
        Extend(primary, GetLastRoom(endRoom), createMinimumSizeDoor: false);
        PlaceEndSignInsideRoom(endRoom);
        return primary;
    }

    /// <summary>One branch from each third of the rooms.</summary>
    List<PlayerPath> GenerateSecondaryPaths(List<Room> rooms, int rightBorder)
    {
        // With 12 rooms a third is 3, and the branches start in rooms 1 to 3, 4 to 6 and 7 to 9.
        // Rooms 0, 10 and 11 stay out.
        var third = (rooms.Count - ROOMS_WITHOUT_BRANCHES) / SECONDARY_PATHS_COUNT;
        var branches = new List<PlayerPath>();
        for (var i = 0; i < SECONDARY_PATHS_COUNT; i++)
        {
            // Every door of a branch gets the minimum size, not just the last. With the filter
            // off, the border does not affect the choice of rooms.
            branches.Add(GenerateAndDrawRandomPath(
                rooms[Random.RangeWithMaxInclusive(i * third + 1, (i + 1) * third)],
                WALK_BUDGET,
                ref rightBorder,
                useRoomsNotSoFarFromDungeonRightBorder: false,
                createMinimumSizeDoorOnLastRoom: true));
        }

        return branches;
    }
}
