namespace Vellumhold.Engine;

/// <summary>The look of a <see cref="RuleTile"/> whose neighbours are as listed.</summary>
/// <param name="Neighbors">Each is an offset from the cell, and the kind of neighbour wanted there.</param>
/// <param name="Sprites">Variants, of which the cell's position picks one.</param>
public sealed record TilingRule((Cell Offset, int Kind)[] Neighbors, Sprite[] Sprites);
