namespace Vellumhold;

/// <summary>Counts the cells of some kind in any box within an area, at the cost of four look-ups.</summary>
sealed class CellCounter
{
    readonly Cell origin;

    /// <summary>The count of the box from the area's corner up to, but without, each cell.</summary>
    readonly int[,] sums;

    public CellCounter(BoundsInt area, Func<Cell, bool> counts)
    {
        origin = area.Min;
        sums = new int[area.Size.X + 1, area.Size.Y + 1];
        foreach (var cell in area)
        {
            var (x, y) = cell - origin;
            sums[x + 1, y + 1] = sums[x, y + 1] + sums[x + 1, y] - sums[x, y] + (counts(cell) ? 1 : 0);
        }
    }

    public int CountIn(Cell corner, int width, int height)
    {
        var (x, y) = (corner.X - origin.X, corner.Y - origin.Y);
        return sums[x + width, y + height] - sums[x, y + height] - sums[x + width, y] + sums[x, y];
    }
}
