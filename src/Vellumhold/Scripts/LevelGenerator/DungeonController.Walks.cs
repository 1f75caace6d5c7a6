/*
 * Grows a path one room at a time: find the free neighbours of the last room, pick one, join it
 * with a door and draw it. The drawing matters to the next step, because the search takes cells
 * without tiles as free. One walk spends a budget of cells, the other heads right until it passes
 * a border, and both use Extend and BackOutOfDeadEnd.
 */
namespace Vellumhold;

// How the generator grows a path, room by room, and backs out of dead ends.
public sealed partial class DungeonController
{
    /// <summary>Starts a path in <paramref name="root"/> and walks on from there.</summary>
    public PlayerPath GenerateAndDrawRandomPath(
        Room? root,
        int tilesCount,
        ref int dungeonRightBorder,
        bool useRoomsNotSoFarFromDungeonRightBorder,
        bool createMinimumSizeDoorOnLastRoom)
    {
        var walk = root == null ? new PlayerPath() : new PlayerPath(root);
        return GenerateAndDrawRandomPath(
            ref walk,
            tilesCount,
            ref dungeonRightBorder,
            useRoomsNotSoFarFromDungeonRightBorder,
            createMinimumSizeDoorOnLastRoom);
    }

    /// <summary>Adds random rooms until their greatest dimensions have used up <paramref name="tilesCount"/>.</summary>
    public PlayerPath GenerateAndDrawRandomPath(
        ref PlayerPath path,
        int tilesCount,
        ref int dungeonRightBorder,
        bool useRoomsNotSoFarFromDungeonRightBorder,
        bool createMinimumSizeDoorOnLastRoom)
    {
        // Each room costs its greatest dimension: from 16, a 10x4 room leaves 6 and a 3x5 room
        // then leaves 1, too little for another.
        var budget = tilesCount;
        var previousRightBorder = dungeonRightBorder;
        while (path is { LastRoom: { } current } && budget >= Room.MINIMUM_SIZE)
        {
            var all = GetFreeRoomsOnAllSidesOf(current);
            var pool = useRoomsNotSoFarFromDungeonRightBorder
                ? GetRoomsNotSoFarFromDungeonRightBorder(all, budget, dungeonRightBorder)
                : all;
            var choices = GetRoomsWithMaximumDimension(pool, budget);
            // The substitute comes from all free rooms and may cost more than is left, which ends
            // the walk. There is none only when the last room has no free neighbour.
            if (choices.Count == 0 && GetRoomClosestToRight(all) is { } closest)
            {
                choices.Add(closest);
                Log.Write($"Room closest to right added. roomClosestToRight=={closest}");
            }

            if (Algorithm.GetRandomElement(choices) is { } newRoom)
            {
                Extend(path, newRoom, createMinimumSizeDoorOnLastRoom);
                budget -= newRoom.GreatestDimensionSize;
                if (newRoom.RightBorder > dungeonRightBorder)
                    (previousRightBorder, dungeonRightBorder) = (dungeonRightBorder, newRoom.RightBorder);
            }
            else if (BackOutOfDeadEnd(path))
            {
                // The room just taken back is current, so its cost is refunded.
                budget += current.GreatestDimensionSize;
                dungeonRightBorder = previousRightBorder;
            }
            else
            {
                Log.Write(
                    "The generation of rooms stopped because there are not free rooms around the previous room "
                    + "and the root of path was achieved.");
                break;
            }
        }

        return path;
    }

    /// <summary>Heads right until the last room reaches past the border.</summary>
    public PlayerPath GenerateAndDrawRandomPathUntilRightBorder(ref PlayerPath path, int dungeonRightBorder)
    {
        // A right wall level with the border is not enough. On clear ground a step gains 18 cells:
        // from a right wall at 20, the widest room has its walls at 21 and 38.
        while (path is { LastRoom: { } current } && current.RightBorder <= dungeonRightBorder)
        {
            if (GetRoomClosestToRight(GetFreeRoomsOnAllSidesOf(current)) is { } newRoom)
            {
                Extend(path, newRoom, createMinimumSizeDoor: false);
            }
            else if (!BackOutOfDeadEnd(path))
            {
                Log.Error("The dungeon generation has stopped because there is no previous room.");
                break;
            }
        }

        return path;
    }

    void Extend(PlayerPath walk, Room newRoom, bool createMinimumSizeDoor)
    {
        // Puts the door in both walls, so it must precede the drawing. The older room is drawn
        // again to open its wall.
        walk.AddRoom(newRoom, createMinimumSizeDoor);
        DrawRoom(walk.SecondToLastRoom!);
        DrawRoom(newRoom);
    }

    /// <summary>Takes the last room back and walls up the door to it. The root cannot be taken back.</summary>
    bool BackOutOfDeadEnd(PlayerPath walk)
    {
        if (walk.Rooms is not [.., var previous, var deadEnd])
            return false;

        Log.Warning($"Avoiding dead end: last room == {deadEnd}\nsecond to last room == {previous}");
        // Keeps the next search from offering the same room again, which could repeat the dead end
        // forever.
        previous.AddDeadEnd(deadEnd);
        // The newest door of the previous room is the one to the dead end. It must go before the
        // redraw, which then puts wall in its place.
        previous.RemoveDoor(previous.LastDoor);
        DrawRoom(previous);
        EraseRoom(deadEnd);
        walk.RemoveRoom(deadEnd);
        return true;
    }
}
