/*
 * Covers the line from one transform to the other with copies of a sprite laid end to end, the
 * last one cut to fit. Draw steps only through the copies near the view.
 */
namespace Vellumhold.Engine;

/// <summary>Repeats a sprite, top first, along the line between two points. Only the part in view is drawn.</summary>
public sealed class LineRenderer(Sprite sprite, int sortingLayer) : Renderer(sortingLayer)
{
    public required Transform From { get; init; }
    public required Transform To { get; init; }

    protected internal override bool IsWithin(in Bounds view) =>
        Bounds.Between(From.Position, To.Position).Widened(sprite.Bounds.Extents.X).Intersects(view);

    protected internal override void Draw(in Viewport viewport)
    {
        var way = To.Position - From.Position;
        var (length, along, link) = (way.Length(), way.Direction(), sprite.Bounds.Size);
        var across = new Vector2(-along.Y, along.X) * link.X;

        var middleOfView = Vector2.Dot(viewport.Area.Center - From.Position, along);
        var reach = viewport.Area.Extents.Length();
        var end = MathF.Min(length, middleOfView + reach);
        // The view's centre is projected onto the line and widened by half the view's diagonal.
        // With links 2 long, a middle of 10 and a reach of 5, it runs from link 2 to link 7.
        for (var i = Math.Max(0, (int)((middleOfView - reach) / link.Y)); i * link.Y < end; i++)
        {
            var distance = i * link.Y;
            // Less than 1 only for the last link: at length 5 with links of 2, link 2 starts at 4
            // and shows the top half of the sprite.
            var share = MathF.Min(1, (length - distance) / link.Y);
            viewport.Draw(new Quad(
                sprite.Sheet,
                new Bounds(sprite.Origin, sprite.Origin + sprite.Size * new Vector2(1, share)),
                From.Position + along * distance - across / 2,
                across,
                along * (link.Y * share),
                Color.White,
                Vector2.Lerp(From.Motion, To.Motion, distance / length)));
        }
    }
}
