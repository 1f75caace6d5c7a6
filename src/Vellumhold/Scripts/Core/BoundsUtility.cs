namespace Vellumhold;

/// <summary>Converts between boxes in units and boxes of cells.</summary>
public static class BoundsUtility
{
    public static BoundsInt ToBoundsInt(Bounds b) =>
        new(Cell.At(b.Min), new Cell((int)MathF.Ceiling(b.Size.X), (int)MathF.Ceiling(b.Size.Y)));

    public static Bounds ToBounds(BoundsInt b) => new(b.Min.Corner, b.Max.Corner);
}
