namespace Vellumhold;

/// <summary>How good a dungeon's best time is.</summary>
public enum SpeedrunGrade
{
    None,
    A,
    B,
    C,
}
