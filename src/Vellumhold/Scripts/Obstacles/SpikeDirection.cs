namespace Vellumhold;

/// <summary>Where a spike points, as its rotation in degrees.</summary>
public enum SpikeDirection
{
    Up = 0,
    Left = 90,
    Down = 180,
    Right = 270,
}
