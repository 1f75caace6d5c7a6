namespace Vellumhold.Engine;

/// <summary>A box as it lies on the canvas, in pixels from the top left corner with y down.</summary>
/// <param name="Corner">The box's own top left corner.</param>
/// <param name="Across">One of the box's pixels to the right.</param>
/// <param name="Down">One of the box's pixels down.</param>
readonly record struct Placement(Vector2 Corner, Vector2 Across, Vector2 Down, Vector2 Size, Vector2 Motion)
{
    static readonly Vector2 FlipY = new(1, -1);
    static readonly Placement WholeCanvas = new(default, Vector2.UnitX, Vector2.UnitY, DrawList.CanvasSize, default);

    public Bounds Bounds =>
        Bounds.Between(Corner, PointAt(Size))
            .Enclosing(Bounds.Between(Corner + Across * Size.X, Corner + Down * Size.Y));

    public static Placement Of(SceneObject? sceneObject) =>
        sceneObject == null ? WholeCanvas : Of(sceneObject.Parent).Child(sceneObject);

    public Placement Child(SceneObject child)
    {
        var rect = child.Find<Rect>();
        var size = rect?.Size ?? Size;
        var across = child.Transform.Right * child.Transform.Scale.X * FlipY;
        var down = -child.Transform.Up * child.Transform.Scale.Y * FlipY;
        var anchor = FromTop(rect?.Anchor ?? Anchor.Center) * Size + (rect?.AnchoredPosition ?? default) * FlipY;
        var pivotToCenter = (Anchor.Center - FromTop(rect?.Pivot ?? Anchor.Center)) * size;
        var ownMotion = (rect?.Motion ?? default) * FlipY;

        var corner = PointAt(anchor + pivotToCenter) - (across * size.X + down * size.Y) / 2;
        if (ownMotion == Vector2.Zero && across.Y == 0)
            corner = Corner + Vector2.Round(corner - Corner, MidpointRounding.ToNegativeInfinity);
        return new Placement(corner, across, down, size, Motion + Across * ownMotion.X + Down * ownMotion.Y);
    }

    /// <summary>Draws part of a sheet, or with none a plain colour, onto part of the box.</summary>
    public void Draw(DrawList list, SpriteSheet? sheet, Bounds source, Bounds target, Color color)
    {
        if (target.Size is { X: > 0, Y: > 0 } size)
            list.Add(new Quad(sheet, source, PointAt(target.Min), Across * size.X, Down * size.Y, color, Motion));
    }

    static Vector2 FromTop(Vector2 fraction) => fraction with { Y = 1 - fraction.Y };

    Vector2 PointAt(Vector2 local) => Corner + Across * local.X + Down * local.Y;
}
