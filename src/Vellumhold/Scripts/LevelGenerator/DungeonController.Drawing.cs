namespace Vellumhold;

// How the generator's rooms become tiles.
public sealed partial class DungeonController
{
    /// <summary>A cover and the markers that shape it reach this many cells beyond a room's walls.</summary>
    const int COVER_RINGS = 2;

    /// <summary>Puts the walls on the terrain, and the interior and the doors on the path map.</summary>
    public void DrawRoom(Room room)
    {
        foreach (var cell in room.Cells)
        {
            path[cell] = PathTileOf(room, cell);
            foreground[cell] = path.HasTile(cell) ? null : foregroundTile;
        }
    }

    public void EraseRoom(Room room)
    {
        foreach (var cell in room.Cells)
            foreground[cell] = path[cell] = null;
    }

    public void DrawPath(PlayerPath playerPath) => playerPath.Rooms.ForEach(DrawRoom);

    public void DrawRoomDoorOnTilemaps(Room room)
    {
        foreach (var cell in room.Cells)
        {
            if (room.TileIsDoor(cell - room.BottomLeft))
                (foreground[cell], path[cell]) = (null, doorTile);
        }
    }

    /// <summary>Draws the new room over what is there and removes nothing. Its doors must already exist.</summary>
    public void DrawNewRoomOnTilemapsAndConnectToPreviousRoom(Room newRoom, Room? previousRoom, bool createRandomDoors)
    {
        foreach (var cell in newRoom.Cells)
        {
            if (PathTileOf(newRoom, cell) is { } tile)
                path[cell] = tile;
            else
                foreground[cell] = foregroundTile;
        }
    }

    public void DrawForegroundTilesInAllFreeTiles()
    {
        foreach (var cell in CellBoundsWithBorder())
        {
            if (TileIsFree(cell))
                foreground[cell] = foregroundTile;
        }
    }

    public void HideAllRoomsAfterRootOfPath(PlayerPath? playerPath, int hiddenWallIndex)
    {
        var cover = HiddenWalls.ElementAtOrDefault(hiddenWallIndex) ?? hiddenWall2;
        foreach (var room in playerPath?.Rooms.Skip(1) ?? [])
        {
            HideRoom(room, cover);
            AddStaticBackgroundToRoom(room);
        }
    }

    /// <summary>
    /// Covers a room, its walls and the doorways that lead to it. Markers on the terrain around the cover keep it from
    /// showing an edge there.
    /// </summary>
    public void HideRoom(Room room, Tilemap hiddenWallsTilemap)
    {
        foreach (var cell in room.Cells.Widened(COVER_RINGS))
        {
            if (hiddenWallsTilemap[cell] == hiddenWallTile)
                continue;

            var rel = cell - room.BottomLeft;
            var isTerrain = foreground.HasTile(cell);
            if (room.TileIsSecondOutsideBorder(rel))
                hiddenWallsTilemap[cell] = isTerrain ? foregroundMarker : null;
            else if (room.TileIsOutsideBorder(rel) && isTerrain && !room.TileIsNearDoor(rel))
                hiddenWallsTilemap[cell] = foregroundMarker;
            else
                hiddenWallsTilemap[cell] = hiddenWallTile;
        }
    }

    /// <summary>The back wall runs on behind the terrain, so that it shows an edge only in doorways.</summary>
    public void AddStaticBackgroundToRoom(Room room)
    {
        foreach (var cell in room.Cells.Widened(1))
        {
            if (room.Cells.Contains(cell) || foreground.HasTile(cell))
                staticBackground[cell] = staticBackgroundTile;
        }
    }

    /// <summary>Null for a cell of the wall.</summary>
    Tile? PathTileOf(Room room, Cell cell)
    {
        var rel = cell - room.BottomLeft;
        if (room.TileIsDoor(rel))
            return doorTile;
        return room.TileIsBorder(rel) ? null : pathTile;
    }
}
