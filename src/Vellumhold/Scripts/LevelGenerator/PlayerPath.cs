/*
 * Keeps the rooms of a path in walking order and joins each new one to the last by a door. It only
 * records rooms and doors; drawing them is left to the caller.
 */
namespace Vellumhold;

/// <summary>A chain of rooms, each joined to the one before by a door.</summary>
public sealed class PlayerPath
{
    public PlayerPath() => Log.Write("Path default constructor");

    public PlayerPath(Room? root)
    {
        Log.Write($"Path constructor with root: {root?.ToString() ?? "null"}");
        if (root == null)
            return;

        Rooms.Add(root);
        RightBorder = root.RightBorder;
    }

    public List<Room> Rooms { get; } = [];

    /// <summary>The furthest right that the path has ever reached. Removing a room does not lower it.</summary>
    public int RightBorder { get; private set; }

    public Room? Root => Rooms.FirstOrDefault();
    public Room? LastRoom => Rooms.LastOrDefault();
    public Room? SecondToLastRoom => Rooms.Count >= 2 ? Rooms[^2] : null;

    public void AddRoom(Room newRoom, bool createMinimumSizeDoor)
    {
        Log.Write($"Path.AddRoom: {newRoom}");
        // Compares objects, not places and sizes. A room already in the path gets no second door.
        if (Rooms.Contains(newRoom))
            return;

        if (createMinimumSizeDoor)
            Room.CreateMinimumSizeDoorBetween(LastRoom, newRoom);
        else
            Room.CreateRandomDoorBetween(LastRoom, newRoom);
        // Must follow the door, which needs LastRoom to be the predecessor still. In an empty path
        // that is null, and no door is made.
        Append(newRoom);
    }

    public void RemoveRoom(Room room)
    {
        Log.Write($"Path.RemoveRoom: {room}");
        // Leaves the doors alone, so the caller must remove the neighbour's door.
        Rooms.Remove(room);
    }

    public void AddPath(PlayerPath? other)
    {
        if (other?.Root == null)
            return;

        Log.Write($"Path.AddPath:\n{other}");
        // Only this one door is new: the other path's rooms already have theirs.
        Room.CreateRandomDoorBetween(LastRoom, other.Root);
        foreach (var room in other.Rooms)
            Append(room);
    }

    public override string ToString() => $"Path:\n{string.Concat(Rooms.Select(room => $"{room}\n"))}";

    void Append(Room room)
    {
        if (!Rooms.Contains(room))
            Rooms.Add(room);
        RightBorder = Math.Max(RightBorder, room.RightBorder);
    }
}
