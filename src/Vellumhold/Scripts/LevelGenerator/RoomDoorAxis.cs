namespace Vellumhold;

/// <summary>The way that a door's tiles run.</summary>
public enum RoomDoorAxis
{
    Horizontal,
    Vertical,
}
