using System.Runtime.CompilerServices;

namespace Vellumhold.Engine;

/// <summary>A boundless grid of unit cells, whose cell (0, 0) has its bottom left corner on the object.</summary>
public sealed class Tilemap : Component
{
    /// <summary>Storage grows by this many cells beyond a new tile, so that painting outwards stays cheap.</summary>
    const int GROWTH = 16;

    Tile?[] tiles = [];
    (TileData Data, int Version)[] looks = [];
    BoundsInt storage;

    /// <summary>Tints every tile.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A box around all tiles. It grows with them, and shrinks only in <see cref="CompressBounds"/>.</summary>
    public BoundsInt CellBounds { get; private set; }

    /// <summary>The cell bounds as a box in units, counted from the object.</summary>
    public Bounds LocalBounds => new(CellBounds.Min.Corner, CellBounds.Max.Corner);

    /// <summary>Changes whenever a tile does.</summary>
    internal int Version { get; private set; }

    public Tile? this[Cell cell]
    {
        get => IndexOf(cell) is >= 0 and var index ? tiles[index] : null;
        set
        {
            if (this[cell] == value)
                return;
            if (!storage.Contains(cell))
                Reserve(new BoundsInt(cell, new Cell(1, 1)).Widened(GROWTH));
            if (value != null)
                CellBounds = CellBounds.Enclosing(cell);
            tiles[IndexOf(cell)] = value;
            Version++;
        }
    }

    public bool HasTile(Cell cell) => this[cell] != null;

    /// <summary>Makes room for an area that is about to be painted.</summary>
    public void Reserve(BoundsInt area)
    {
        var (oldTiles, oldStorage) = (tiles, storage);
        storage = storage.Enclosing(area.Min).Enclosing(area.Max - new Cell(1, 1));
        tiles = new Tile?[storage.Size.X * storage.Size.Y];
        looks = new (TileData, int)[tiles.Length];
        var next = 0;
        foreach (var cell in oldStorage)
            tiles[IndexOf(cell)] = oldTiles[next++];
    }

    public void ClearAllTiles()
    {
        (tiles, looks, storage, CellBounds) = ([], [], default, default);
        Version++;
    }

    /// <summary>Shrinks <see cref="CellBounds"/> to the cells that hold tiles.</summary>
    public void CompressBounds()
    {
        var (min, max) = (CellBounds.Min, CellBounds.Max);
        while (min.Y < max.Y && IsClear(min, max with { Y = min.Y + 1 }))
            min += Cell.Up;
        while (min.Y < max.Y && IsClear(min with { Y = max.Y - 1 }, max))
            max += Cell.Down;
        while (min.X < max.X && IsClear(min, max with { X = min.X + 1 }))
            min += Cell.Right;
        while (min.X < max.X && IsClear(min with { X = max.X - 1 }, max))
            max += Cell.Left;
        CellBounds = min.Y < max.Y ? BoundsInt.FromTo(min, max) : default;
    }

    /// <summary>The look of a cell. Rules are applied when a cell is first asked for, not when a level loads.</summary>
    public TileData GetTileData(Cell cell)
    {
        if (this[cell] is not { } tile)
            return default;

        ref var look = ref looks[IndexOf(cell)];
        if (look.Version != Version)
        {
            tile.GetTileData(cell, this, out look.Data);
            look.Version = Version;
        }

        return look.Data;
    }

    bool IsClear(Cell min, Cell max)
    {
        foreach (var cell in BoundsInt.FromTo(min, max))
        {
            if (HasTile(cell))
                return false;
        }

        return true;
    }

    /// <summary>A cell's place in the arrays, or -1 outside the storage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int IndexOf(Cell cell)
    {
        var (x, y) = (cell.X - storage.Min.X, cell.Y - storage.Min.Y);
        return x >= 0 && y >= 0 && x < storage.Size.X && y < storage.Size.Y ? y * storage.Size.X + x : -1;
    }
}
