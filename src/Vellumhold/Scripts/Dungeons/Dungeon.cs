namespace Vellumhold;

/// <summary>The seven halls, in story order. Scene names are built from these names, and saves store the numbers.</summary>
public enum Dungeon
{
    Green,
    Yellow,
    Blue,
    White,
    Orange,
    Red,
    Purple,
}
