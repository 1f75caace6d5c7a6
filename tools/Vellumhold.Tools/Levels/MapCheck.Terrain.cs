namespace Vellumhold.Tools;

// Whether the player can see anything that gives the level's making away: its outside, or the edge of a cover.
public sealed partial class MapCheck
{
    const float VIEW_PAST_END_SIGN = 1.5f;

    static readonly Vector2 ViewSize = new(8 * 16 / 9f, 8);

    static float RightEdgeOfView(MapObject sign) => sign.Position.X + VIEW_PAST_END_SIGN;

    static IEnumerable<Cell> Neighborhood(Cell cell) => CellsOf(new BoundsInt(cell, new Cell(1, 1)).Widened(1));

    /// <summary>What chooses a terrain tile's sprite: its filled sides, and the filled corners between them.</summary>
    static IEnumerable<bool> ShapeOf(Cell cell, Func<Cell, bool> isFilled) => Neighborhood(cell).Select(other =>
        isFilled(other) && isFilled(other with { X = cell.X }) && isFilled(other with { Y = cell.Y }));

    void CheckEnclosure(HashSet<Cell> reachable, MapObject sign)
    {
        var terrain = CellsOf(map.Area)
            .Where(IsTerrain)
            .Aggregate(default(BoundsInt), (box, cell) => box.Enclosing(cell));

        // The camera stays a cell inside the terrain's bounds, so only that outermost ring is never seen.
        var inside = terrain.Widened(-1);
        var gaps = CellsOf(terrain).Where(cell => !inside.Contains(cell) && !IsTerrain(cell));
        if (!reachable.All(inside.Contains))
            problems.Add($"the level is not enclosed: it is open at {gaps.FirstOrDefault(reachable.Contains)}");
        else
            ExpectNone(gaps, cell => $"the camera sees past the terrain: fill its box out to {cell}");

        Expect(
            RightEdgeOfView(sign) <= inside.Max.X,
            "the camera sees past the terrain on the right: 3 columns must follow the EndSign");
        Expect(
            RightEdgeOfView(sign) - inside.Min.X >= ViewSize.X && inside.Size.Y >= ViewSize.Y,
            "the camera sees past the terrain: it needs 10 rows, and 14 columns before the EndSign");
    }

    /// <summary>Each tile on or beside a cover must look as it would if the secret rooms were solid.</summary>
    void CheckCovers()
    {
        foreach (var layer in LevelMap.CoverNames.Where(map.Layers.ContainsKey))
        {
            ExpectNone(
                CellsOf(map.Area).Where(cell => IsCover(layer, cell)).SelectMany(Neighborhood).Where(ShowsSeam),
                cell => $"{layer} shows a seam at {cell}: cover the room's walls, and ring them with markers");

            bool ShowsSeam(Cell cell) => IsCover(layer, cell)
                ? LooksWrong(cell, other => map[layer, other] != LogicalTile.None)
                : IsTerrain(cell) && !IsCovered(cell) && LooksWrong(cell, IsTerrain);
        }

        bool LooksWrong(Cell cell, Func<Cell, bool> isFilled) =>
            !ShapeOf(cell, isFilled).SequenceEqual(ShapeOf(cell, other => IsTerrain(other) || IsCovered(other)));
    }

    bool IsCover(string layer, Cell cell) => map[layer, cell] == LogicalTile.HiddenWall;

    bool IsCovered(Cell cell) => LevelMap.CoverNames.Any(layer => IsCover(layer, cell));
}
