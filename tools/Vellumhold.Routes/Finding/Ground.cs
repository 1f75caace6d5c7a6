namespace Vellumhold.Routes;

/// <summary>What a cell is to the hero.</summary>
[Flags]
enum Ground : byte
{
    Solid = 1,
    OneWay = 2,

    /// <summary>Solid until it has been stood on for a while.</summary>
    Crumbling = 4,

    /// <summary>The top of the cell is a floor at times: a platform passes or appears there.</summary>
    Passing = 8,

    Water = 16,
    Harm = 32,
    Landmark = 64,

    /// <summary>There is at times something in the cell to bounce off.</summary>
    Bouncy = 128,
}
