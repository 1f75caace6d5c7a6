namespace Vellumhold.Engine;

/// <summary>A square of the tile grid, which reaches from (X, Y) to (X + 1, Y + 1).</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell Up => new(0, 1);
    public static Cell Down => new(0, -1);
    public static Cell Left => new(-1, 0);
    public static Cell Right => new(1, 0);

    /// <summary>The bottom left corner.</summary>
    public Vector2 Corner => new(X, Y);

    public Vector2 Center => new(X + 0.5f, Y + 0.5f);

    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
