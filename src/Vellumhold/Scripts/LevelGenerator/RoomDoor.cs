namespace Vellumhold;

/// <summary>An opening in one wall of a room. Its positions are the level's columns or rows, not the room's.</summary>
public sealed class RoomDoor(RoomSide side, int first, int size)
{
    public const int MINIMUM_SIZE = 2;

    public RoomSide Side => side;
    public RoomDoorAxis Axis => AxisOf(side);
    public int FirstTilePosition => first;
    public int LastTilePosition => first + size - 1;
    public int Size => size;

    public static RoomDoorAxis AxisOf(RoomSide side) =>
        side is RoomSide.Top or RoomSide.Bottom ? RoomDoorAxis.Horizontal : RoomDoorAxis.Vertical;

    public override string ToString() =>
        FormattableString.Invariant($"RoomDoor: Side=={Side} Axis=={Axis} FirstTilePosition=={first} Size=={size}");
}
