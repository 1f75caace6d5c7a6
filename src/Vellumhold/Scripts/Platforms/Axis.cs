namespace Vellumhold;

public enum Axis
{
    Horizontal,
    Vertical,
}
