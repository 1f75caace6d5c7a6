/*
 * Keeps the tiles, the start and end pieces and the other pieces together as plain data, each set
 * through a public field and read through a property.
 */
namespace Vellumhold;

/// <summary>A set of pieces, and the tiles that they are drawn with.</summary>
public sealed class GameplayPieces : Component
{
    public required Tile foregroundTile;
    public required Tile pathTile;
    public required Tile connectionTile;
    public required Tile firstTile;
    public required Tile lastTile;
    public required GameplayPiece startPiece;
    public required GameplayPiece endPiece;
    public GameplayPiece[] pieces = [];

    public Tile ForegroundTile => foregroundTile;
    public Tile PathTile => pathTile;
    public Tile ConnectionTile => connectionTile;
    public Tile FirstTile => firstTile;
    public Tile LastTile => lastTile;
    public GameplayPiece StartPiece => startPiece;
    public GameplayPiece EndPiece => endPiece;
    /// <summary>
    /// Hands out the array itself, so a caller that replaces an element changes the set.
    /// </summary>
    public GameplayPiece[] Pieces => pieces;
}
