/*
 * Maps a wall to the one facing it, so Left gives Right; Unknown or an undefined value gives
 * Unknown.
 */
namespace Vellumhold;

/// <summary>Helpers for the sides of a room.</summary>
public static class RoomSideUtility
{
    public static RoomSide GetInverseSide(RoomSide side) => side switch
    {
        RoomSide.Top => RoomSide.Bottom,
        RoomSide.Bottom => RoomSide.Top,
        RoomSide.Left => RoomSide.Right,
        RoomSide.Right => RoomSide.Left,
        _ => RoomSide.Unknown,
    };
}
