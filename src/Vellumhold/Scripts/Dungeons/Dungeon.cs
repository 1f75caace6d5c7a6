namespace Vellumhold;

/// <summary>The seven halls, in story order. Scenes are named after them, and saves store the numbers.</summary>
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
