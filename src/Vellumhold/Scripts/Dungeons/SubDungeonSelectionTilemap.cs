namespace Vellumhold;

/// <summary>Relays the ground of a selection scene in the chosen dungeon's terrain.</summary>
public sealed class SubDungeonSelectionTilemap : Component
{
    public required Tilemap tilemap;

    /// <summary>By <see cref="Dungeon"/>.</summary>
    public required Tile[] foregroundTiles;

    protected override void OnStart()
    {
        foreach (var cell in tilemap.CellBounds)
        {
            if (tilemap.HasTile(cell))
                tilemap[cell] = foregroundTiles[(int)DungeonSelection.SelectedDungeon];
        }
    }
}
