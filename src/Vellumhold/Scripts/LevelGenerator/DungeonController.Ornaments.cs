namespace Vellumhold;

// The designer's commands that dress the floors of any level, generated or not.
public sealed partial class DungeonController
{
    const int ORNAMENTS_SEED = 7;

    /// <summary>From the middle of a door's lower cell, where an ornament would stand.</summary>
    static readonly Vector2 ToDoorCenter = new(0, 0.5f);

    public static Vector2[] GetPositionsThatCanNotHaveOrnaments() =>
    [
        .. GetPositionsOfAllObjectsOfType<Player>(),
        .. GetPositionsOfAllObjectsOfType<Key>(),
        .. GetPositionsOfAllObjectsOfType<Spring>(),
        .. GetPositionsOfAllObjectsOfType<Switch>(),
        .. GetPositionsOfAllObjectsOfType<Coin>(),
        .. GetPositionsOfAllObjectsOfType<Chest>(),
        .. GetPositionsOfAllObjectsOfType<KeyDoor>().Select(center => center - ToDoorCenter),
        .. GetPositionsOfAllObjectsOfType<HiddenPlacesHintSign>(),
        .. GetPositionsOfAllObjectsOfType<MobileSpike>(),
        .. GetPositionsOfAllObjectsOfType<EndSign>(),
    ];

    /// <summary>Puts an ornament on half of the free floor cells, always the same half for the same level.</summary>
    public void GenerateOrnaments()
    {
        ClearOrnaments();
        foreground.CompressBounds();
        var excluded = GetPositionsThatCanNotHaveOrnaments();
        var spots = new List<Cell>();
        foreach (var cell in foreground.CellBounds)
        {
            var above = cell + Cell.Up;
            if (IsGround(cell, foregroundTile) && !obstacles.HasTile(above) && !excluded.Contains(CenterOf(above)))
                spots.Add(above);
        }

        Algorithm.Shuffle(spots, ORNAMENTS_SEED);
        foreach (var spot in spots.Take(spots.Count / 2))
            foregroundOrnaments[spot] = ornamentTile;
    }

    public void ClearOrnaments()
    {
        backgroundOrnaments.ClearAllTiles();
        foregroundOrnaments.ClearAllTiles();
    }

    /// <summary>Whether the cell is a floor with a ceiling somewhere over it, which the level's roof is not.</summary>
    public bool IsGround(Cell cell, Tile tile)
    {
        if (foreground[cell] != tile || foreground.HasTile(cell + Cell.Up))
            return false;

        for (var y = cell.Y + 2; y < foreground.CellBounds.Max.Y; y++)
        {
            if (foreground.HasTile(cell with { Y = y }))
                return true;
        }

        return false;
    }
}
