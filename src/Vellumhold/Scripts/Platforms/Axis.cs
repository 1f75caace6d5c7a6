namespace Vellumhold;

/// <summary>The line along which something moves.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
