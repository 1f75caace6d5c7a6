namespace Vellumhold.Engine;

/// <summary>The look of one cell: a sprite, if any, with its pivot on the cell's centre.</summary>
/// <param name="QuarterTurns">Counter-clockwise.</param>
public readonly record struct TileData(Sprite? Sprite, int QuarterTurns = 0);
