namespace Vellumhold.Engine;

/// <summary>A circle around the object, scaled by the object's width.</summary>
public sealed class CircleCollider(int layer, float radius) : Collider(layer)
{
    /// <summary>Before the object's scale.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = radius;

    internal override void AddShapes(Solid solid) => solid.AddCircle(Figure.Radius);

    private protected override Figure MakeFigure(Vector2 center) =>
        new(center, Vector2.Zero, Vector2.UnitX, Radius * MathF.Abs(Transform.Scale.X));
}
