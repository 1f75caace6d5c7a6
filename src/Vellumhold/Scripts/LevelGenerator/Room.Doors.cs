namespace Vellumhold;

// A door between two rooms is kept twice, once in the wall of each.
public sealed partial class Room
{
    public RoomDoor? LastDoor => Doors.LastOrDefault();

    public static void CreateMinimumSizeDoorBetween(Room? room1, Room? room2) =>
        CreateDoorBetween(room1, room2, nameof(CreateMinimumSizeDoorBetween), _ => RoomDoor.MINIMUM_SIZE);

    public static void CreateRandomDoorBetween(Room? room1, Room? room2) => CreateDoorBetween(
        room1,
        room2,
        nameof(CreateRandomDoorBetween),
        sharedCells => Random.RangeWithMaxInclusive(RoomDoor.MINIMUM_SIZE, sharedCells));

    public void AddDoor(RoomDoor? door)
    {
        if (door != null && !Doors.Contains(door))
            Doors.Add(door);
    }

    public bool RemoveDoor(RoomDoor? door) => door != null && Doors.Remove(door);

    public bool TileIsDoor(Cell rel) => Doors.Exists(door =>
        Locate(rel, door) is (var along, Across: 0)
        && along >= door.FirstTilePosition
        && along <= door.LastTilePosition);

    /// <summary>Whether the cell is just past an end of a door, in its wall or beside it.</summary>
    public bool TileIsNearDoor(Cell rel) => Doors.Exists(door =>
        Locate(rel, door) is (var along, Across: >= -1 and <= 1)
        && (along == door.FirstTilePosition - 1 || along == door.LastTilePosition + 1));

    static void CreateDoorBetween(Room? room1, Room? room2, string operation, Func<int, int> chooseSize)
    {
        if (room1 == null || room2 == null || room1.GetRelativeSide(room2) is not (not RoomSide.Unknown and var side))
            return;

        // The cells strictly between these two are interior to both rooms.
        var (start, end) = RoomDoor.AxisOf(side) == RoomDoorAxis.Horizontal
            ? (Math.Max(room1.LeftBorder, room2.LeftBorder), Math.Min(room1.RightBorder, room2.RightBorder))
            : (Math.Max(room1.BottomBorder, room2.BottomBorder), Math.Min(room1.TopBorder, room2.TopBorder));
        var size = chooseSize(end - start - 1);

        // An empty range gives its lower bound, where a door of any size fits.
        var first = Random.Range(start + 1, end - 1 - size);
        room1.AddDoor(new RoomDoor(side, first, size));
        room2.AddDoor(new RoomDoor(RoomSideUtility.GetInverseSide(side), first, size));
        Log.Write($"{operation}:\n{room1}\n{room2}\nDoor1=={room1.LastDoor}\nDoor2=={room2.LastDoor}");
    }

    /// <summary>A cell's position along a door's wall, and its distance from that wall.</summary>
    (int Along, int Across) Locate(Cell rel, RoomDoor door)
    {
        var (x, y) = BottomLeft + rel;
        var border = GetBorderOfSide(door.Side);
        return door.Axis == RoomDoorAxis.Vertical ? (y, x - border) : (x, y - border);
    }
}
