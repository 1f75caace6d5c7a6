namespace Vellumhold.Engine;

/// <summary>A rectangle around the object.</summary>
public sealed class BoxCollider(int layer, Vector2 size) : Collider(layer)
{
    /// <summary>Before the object's scale.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = size;

    /// <summary>
    /// Builds a solid box from its four sides, so that it does not snag what slides over it when it is laid flush
    /// with the ground. Such a box is hollow, and must not move.
    /// </summary>
    public bool IsOutline { get; init; }

    Vector2 Extents => Vector2.Abs(Size * Transform.Scale) / 2;

    internal override void AddShapes(Solid solid)
    {
        var (x, y) = (Extents.X, Extents.Y);
        ReadOnlySpan<Vector2> corners = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        if (!IsOutline)
        {
            solid.AddPolygon(corners);
            return;
        }

        for (var i = 0; i < corners.Length; i++)
            solid.AddEdge(corners[(i + 1) % 4], corners[(i + 2) % 4], before: corners[i], after: corners[(i + 3) % 4]);
    }

    private protected override Figure MakeFigure(Vector2 center) => new(center, Extents, Transform.Right);
}
