namespace Vellumhold.Engine;

/// <summary>Where a renderer draws: the draw list, and the way from the world onto the canvas.</summary>
public readonly struct Viewport
{
    readonly Vector2 topLeft;
    readonly Vector2 pixelsPerUnit;
    readonly Vector2 cameraMotion;

    internal Viewport(DrawList list, Bounds view, Bounds area, Vector2 cameraMotion)
    {
        (List, Area, this.cameraMotion) = (list, area, cameraMotion);
        topLeft = new Vector2(view.Min.X, view.Max.Y);
        pixelsPerUnit = DrawList.CanvasSize / view.Size * new Vector2(1, -1);
    }

    /// <summary>For drawing straight onto the canvas, as the interface does.</summary>
    public DrawList List { get; }

    /// <summary>The part of the world that is worth drawing.</summary>
    public Bounds Area { get; }

    /// <summary>Draws a sprite with its pivot on <paramref name="position"/>.</summary>
    /// <param name="right">The sprite's x axis in the world, scale and mirroring included.</param>
    /// <param name="up">Its y axis.</param>
    /// <param name="motion">How far it moved in the latest frame.</param>
    public void Draw(Sprite sprite, Vector2 position, Vector2 right, Vector2 up, Color color, Vector2 motion)
    {
        var box = sprite.Bounds;
        Draw(new Quad(
            sprite.Sheet,
            new Bounds(sprite.Origin, sprite.Origin + sprite.Size),
            position + right * box.Min.X + up * box.Max.Y,
            right * box.Size.X,
            -up * box.Size.Y,
            color,
            motion));
    }

    /// <summary>Draws a quad whose placement is given in the world.</summary>
    public void Draw(in Quad quad) => List.Add(quad with
    {
        Corner = (quad.Corner - topLeft) * pixelsPerUnit,
        Across = quad.Across * pixelsPerUnit,
        Down = quad.Down * pixelsPerUnit,
        Motion = (quad.Motion - cameraMotion) * pixelsPerUnit,
    });
}
