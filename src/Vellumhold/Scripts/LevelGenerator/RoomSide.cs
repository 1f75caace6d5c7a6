namespace Vellumhold;

/// <summary>A wall of a generated room.</summary>
public enum RoomSide
{
    Top,
    Bottom,
    Left,
    Right,
    Unknown,
}
