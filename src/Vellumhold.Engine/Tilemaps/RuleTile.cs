namespace Vellumhold.Engine;

/// <summary>A tile that takes its sprite from the first rule that its neighbours satisfy.</summary>
public class RuleTile(string name, Sprite? defaultSprite = null) : Tile(name, defaultSprite)
{
    /// <summary>The kind of neighbour that is this same tile.</summary>
    public const int THIS = 1;

    /// <summary>The kind of neighbour that is anything else, or nothing.</summary>
    public const int NOT_THIS = 2;

    public IReadOnlyList<TilingRule> TilingRules { get; init; } = [];

    /// <summary>Whether <paramref name="tile"/> is a neighbour of that kind.</summary>
    public virtual bool RuleMatch(int neighbor, Tile? tile) => neighbor switch
    {
        THIS => tile == this,
        NOT_THIS => tile != this,
        _ => true,
    };

    public override void GetTileData(Cell position, Tilemap tilemap, out TileData data)
    {
        base.GetTileData(position, tilemap, out data);
        for (var i = 0; i < TilingRules.Count; i++)
        {
            if (!Matches(TilingRules[i], position, tilemap))
                continue;
            var variants = TilingRules[i].Sprites;
            data = new TileData(variants[Scatter(position) % variants.Length]);
            return;
        }
    }

    bool Matches(TilingRule rule, Cell position, Tilemap tilemap)
    {
        foreach (var (offset, kind) in rule.Neighbors)
        {
            if (!RuleMatch(kind, tilemap[position + offset]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// A number that looks random but depends on the cell alone, so that two maps agree on a variant.
    /// </summary>
    static uint Scatter(Cell cell)
    {
        var mixed = (uint)cell.X * 0x9E3779B1 + (uint)cell.Y * 0x85EBCA77;
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        return mixed ^ (mixed >> 13);
    }
}
