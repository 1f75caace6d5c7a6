/*
 * Describes a rectangle of cells by its lowest cell and its size, with an exclusive Max. The
 * operations that combine or grow boxes work out two corners and leave the size to FromTo, while
 * foreach walks the cells through the struct Enumerator.
 */
namespace Vellumhold.Engine;

/// <summary>A box of cells. Enumerating it visits every cell, x fastest, from the bottom row up.</summary>
public readonly record struct BoundsInt(Cell Min, Cell Size)
{
    /// <summary>The first column and row past the box.</summary>
    public Cell Max => Min + Size;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>The cells that a box in the world touches.</summary>
    public static BoundsInt Covering(Bounds bounds) =>
        FromTo(Cell.At(bounds.Min), Cell.At(bounds.Max) + new Cell(1, 1));

    /// <summary>
    /// The corners are not sorted: a max below min gives a negative size, which IsEmpty reports.
    /// </summary>
    public static BoundsInt FromTo(Cell min, Cell max) => new(min, max - min);

    public bool Contains(Cell cell) => cell.X >= Min.X && cell.Y >= Min.Y && cell.X < Max.X && cell.Y < Max.Y;

    /// <summary>
    /// An empty box is replaced outright, so that its position cannot stretch the result.
    /// </summary>
    public BoundsInt Enclosing(Cell cell) => IsEmpty
        ? new BoundsInt(cell, new Cell(1, 1))
        : FromTo(
            new Cell(Math.Min(Min.X, cell.X), Math.Min(Min.Y, cell.Y)),
            new Cell(Math.Max(Max.X, cell.X + 1), Math.Max(Max.Y, cell.Y + 1)));

    /// <summary>
    /// Boxes that lie apart give an empty result: columns 0 to 2 and 5 to 7 yield a width of 2 - 5
    /// = -3.
    /// </summary>
    public BoundsInt Intersection(BoundsInt other) => FromTo(
        new Cell(Math.Max(Min.X, other.Min.X), Math.Max(Min.Y, other.Min.Y)),
        new Cell(Math.Min(Max.X, other.Max.X), Math.Min(Max.Y, other.Max.Y)));

    public BoundsInt Widened(int margin) => FromTo(Min - new Cell(margin, margin), Max + new Cell(margin, margin));

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(BoundsInt bounds)
    {
        readonly Cell max = bounds.Max;
        readonly int left = bounds.Min.X;
        int x = bounds.Min.X - 1;
        int y = bounds.Min.Y;

        public readonly Cell Current => new(x, y);

        public bool MoveNext()
        {
            // The walk starts one column short of the box, so the first call lands on its first
            // cell. With no columns, the wrap still leaves x at max.X or past it, and the walk
            // ends.
            if (++x >= max.X)
                (x, y) = (left, y + 1);
            return x < max.X && y < max.Y;
        }
    }
}
