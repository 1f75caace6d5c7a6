namespace Vellumhold.Engine;

/// <summary>A level line, as the top of a platform is.</summary>
public sealed class EdgeCollider(int layer, float width) : Collider(layer)
{
    internal override void AddShapes(Solid solid) => solid.AddEdge(Figure.Extents, -Figure.Extents);

    private protected override Figure MakeFigure(Vector2 center) =>
        new(center, new Vector2(MathF.Abs(width * Transform.Scale.X) / 2, 0), Vector2.UnitX);
}
