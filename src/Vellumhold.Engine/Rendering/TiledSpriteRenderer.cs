namespace Vellumhold.Engine;

/// <summary>Fills the box of its scaled sprite with upright copies of it. Only those in view are drawn.</summary>
public sealed class TiledSpriteRenderer(Sprite sprite, int sortingLayer) : SpriteRenderer(sprite, sortingLayer)
{
    /// <summary>How many copies fit across and up.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Shifts the pattern left and down by so many copies, to the nearest pixel.</summary>
    public Vector2 TextureOffset { get; set; }

    protected internal override void Draw(in Viewport viewport)
    {
        var (sprite, box) = (Sprite!, Bounds);
        var size = box.Size / TextureScale;
        var origin = box.Min - Vector2.Round(TextureOffset * sprite.Size) / sprite.Size * size;
        var seen = new Bounds(Vector2.Max(box.Min, viewport.Area.Min), Vector2.Min(box.Max, viewport.Area.Max));
        foreach (var copy in BoundsInt.Covering(new Bounds((seen.Min - origin) / size, (seen.Max - origin) / size)))
        {
            var corner = origin + copy.Corner * size;
            var part = new Bounds(Vector2.Max(corner, box.Min), Vector2.Min(corner + size, box.Max));
            if (part.Size is not { X: > 0, Y: > 0 })
                continue;

            var topLeft = new Vector2(part.Min.X, part.Max.Y);
            var source = sprite.Origin + Vector2.Abs(topLeft - corner - size with { X = 0 }) / size * sprite.Size;
            viewport.Draw(new Quad(
                sprite.Sheet,
                new Bounds(source, source + part.Size / size * sprite.Size),
                topLeft,
                new Vector2(part.Size.X, 0),
                new Vector2(0, -part.Size.Y),
                Color,
                Transform.Motion));
        }
    }
}
