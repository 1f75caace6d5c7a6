/*
 * Does the box arithmetic for layout, hit tests and sprite areas, each result being a new value.
 * The constructor takes its corners unsorted and unchecked; Between sorts them, as a mirrored box
 * needs.
 */
namespace Vellumhold.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    public static Bounds Around(Vector2 center, Vector2 extents) => new(center - extents, center + extents);

    public static Bounds Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// The point becomes a box of no size, so edges count: a point on the border of two boxes lies
    /// in both.
    /// </summary>
    public bool Contains(Vector2 point) => Intersects(new Bounds(point, point));

    /// <summary>Whether the boxes overlap or touch.</summary>
    public bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Enclosing(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Bounds Widened(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Moved(Vector2 offset) => new(Min + offset, Max + offset);
}
