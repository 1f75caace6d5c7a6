namespace Vellumhold;

/// <summary>The way something turns.</summary>
public enum RotationalDirection
{
    Clockwise = -1,
    Counterclockwise = 1,
}
