namespace Vellumhold.Engine;

/// <summary>One frame on a sheet. Its measures are pixels, with y down.</summary>
/// <param name="Origin">The top left corner on the sheet.</param>
/// <param name="Pivot">The point that lies on the object's position, from the sprite's top left corner.</param>
/// <param name="Border">The thickness of the edges that do not stretch when the sprite is nine-sliced.</param>
public sealed record Sprite(SpriteSheet Sheet, string Name, Vector2 Origin, Vector2 Size, Vector2 Pivot, float Border)
{
    public const float PIXELS_PER_UNIT = 18;

    /// <summary>The sprite's box around its pivot, in units with y up.</summary>
    public Bounds Bounds { get; } = new(
        new Vector2(-Pivot.X, Pivot.Y - Size.Y) / PIXELS_PER_UNIT,
        new Vector2(Size.X - Pivot.X, Pivot.Y) / PIXELS_PER_UNIT);

    /// <summary>From the pivot to the furthest corner, in units.</summary>
    public float Reach { get; } = Vector2.Max(Pivot, Size - Pivot).Length() / PIXELS_PER_UNIT;
}
