namespace Vellumhold.Engine;

/// <summary>
/// What a cell of a tilemap holds. One tile stands in many cells, and tiles are compared by identity.
/// </summary>
public class Tile(string name, Sprite? sprite = null)
{
    public static readonly Bounds WholeCell = new(Vector2.Zero, Vector2.One);

    public string Name { get; } = name;

    /// <summary>The part of its cell that the tile gives to a tilemap collider, if any.</summary>
    public Bounds? Collider { get; init; } = WholeCell;

    /// <summary>How far the sprite is turned, counter-clockwise.</summary>
    public int QuarterTurns { get; init; }

    /// <summary>How the tile looks in one cell.</summary>
    public virtual void GetTileData(Cell position, Tilemap tilemap, out TileData data) =>
        data = new TileData(sprite, QuarterTurns);

    public override string ToString() => Name;
}
