namespace Vellumhold;

public enum RotationalDirection
{
    Clockwise = -1,
    Counterclockwise = 1,
}
