namespace Vellumhold;

public enum RoomSide
{
    Top,
    Bottom,
    Left,
    Right,
    Unknown,
}
