namespace Vellumhold;

/// <summary>What an object needs of every cell that it stands in or passes through.</summary>
public enum Footing
{
    /// <summary>It may be set into a wall.</summary>
    Anywhere,
    Open,
    Floor,
    Water,

    /// <summary>A floor, a wall or a ceiling to hold on to.</summary>
    Surface,
}
