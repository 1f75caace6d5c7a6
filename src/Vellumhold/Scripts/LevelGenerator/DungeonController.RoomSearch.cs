namespace Vellumhold;

// Where the generator may put its next room.
public sealed partial class DungeonController
{
    public static List<Room> GetRoomsWithMaximumDimension(List<Room> rooms, int maximumDimension) =>
        rooms.FindAll(room => room.GreatestDimensionSize <= maximumDimension);

    /// <summary>The rooms from whose first column the rest of the budget still reaches past the border.</summary>
    public static List<Room> GetRoomsNotSoFarFromDungeonRightBorder(
        List<Room> rooms, int tilesCountToDungeonEnd, int dungeonRightBorder) =>
        rooms.FindAll(room => room.RightBorder - room.Width + tilesCountToDungeonEnd > dungeonRightBorder);

    /// <summary>Any of the rooms that reach furthest right.</summary>
    public static Room? GetRoomClosestToRight(List<Room> rooms)
    {
        var furthest = rooms.Max(room => (int?)room.RightBorder);
        return Algorithm.GetRandomElement(rooms.FindAll(room => room.RightBorder == furthest));
    }

    public static List<Room> GetRoomsThatAreNotDeadEnds(List<Room>? rooms, List<Room>? deadEnds) =>
        (deadEnds == null ? rooms : rooms?.FindAll(room => !room.IsAmong(deadEnds))) ?? [];

    public bool TileIsFree(Cell cell) => !foreground.HasTile(cell) && !path.HasTile(cell);

    public bool RoomIsFree(Room room)
    {
        foreach (var cell in room.Cells)
        {
            if (!TileIsFree(cell))
                return false;
        }

        return true;
    }

    public List<Room> GetFreeRoomsOnUpSideOf(Room? room) => GetFreeRooms(room, RoomSide.Top);

    public List<Room> GetFreeRoomsOnDownSideOf(Room? room) => GetFreeRooms(room, RoomSide.Bottom);

    public List<Room> GetFreeRoomsOnLeftSideOf(Room? room) => GetFreeRooms(room, RoomSide.Left);

    public List<Room> GetFreeRoomsOnRightSideOf(Room? room) => GetFreeRooms(room, RoomSide.Right);

    public List<Room> GetFreeRoomsOnAllSidesOf(Room? room) =>
        GetFreeRooms(room, RoomSide.Top, RoomSide.Bottom, RoomSide.Left, RoomSide.Right);

    /// <summary>Every room that could stand wall against wall with this one and share a door with it.</summary>
    List<Room> GetFreeRooms(Room? room, params ReadOnlySpan<RoomSide> sides)
    {
        var free = new List<Room>();
        if (room == null)
            return free;

        // There are some 15,000 candidates, too many to test cell by cell.
        var surroundings = room.Cells.Widened(Room.MAXIMUM_SIZE + Room.TWO_BORDERS);
        var taken = new CellCounter(surroundings, cell => !TileIsFree(cell));
        foreach (var side in sides)
        {
            for (var width = Room.MINIMUM_SIZE; width <= Room.MAXIMUM_SIZE; width++)
            {
                for (var height = Room.MINIMUM_SIZE; height <= Room.MAXIMUM_SIZE; height++)
                    AddFreeRooms(side, width, height);
            }
        }

        return GetRoomsThatAreNotDeadEnds(free, room.DeadEnds);

        void AddFreeRooms(RoomSide side, int width, int height)
        {
            foreach (var corner in CornersBeside(room, side, width, height))
            {
                if (taken.CountIn(corner, width + Room.TWO_BORDERS, height + Room.TWO_BORDERS) == 0)
                    free.Add(new Room(corner, width, height));
            }
        }
    }

    /// <summary>The row or column of the bottom left corners that a neighbour of that size may have.</summary>
    static BoundsInt CornersBeside(Room room, RoomSide side, int width, int height)
    {
        var first = room.BottomLeft - new Cell(width - RoomDoor.MINIMUM_SIZE, height - RoomDoor.MINIMUM_SIZE);
        var row = new Cell(room.Width + width - 2 * RoomDoor.MINIMUM_SIZE + 1, 1);
        var column = new Cell(1, room.Height + height - 2 * RoomDoor.MINIMUM_SIZE + 1);
        return side switch
        {
            RoomSide.Top => new(first with { Y = room.TopBorder + 1 }, row),
            RoomSide.Bottom => new(first with { Y = room.BottomBorder - height - Room.TWO_BORDERS }, row),
            RoomSide.Left => new(first with { X = room.LeftBorder - width - Room.TWO_BORDERS }, column),
            _ => new(first with { X = room.RightBorder + 1 }, column),
        };
    }
}
