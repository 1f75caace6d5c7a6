namespace Vellumhold.Engine;

/// <summary>
/// Fills its box with a sprite, or without one with a plain colour. A sprite's border does not stretch.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much of the width is drawn, from the left: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Keeps touches and the focus from the controls that it covers.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The sprite that is drawn: a button's look of the moment, or else the image's own.</summary>
    public Sprite? ShownSprite => SceneObject.Find<Button>()?.StateSprite ?? Sprite;

    internal override void Draw(DrawList list, in Placement box)
    {
        var fill = new Vector2(Math.Clamp(FillAmount, 0, 1), 1);
        var size = box.Size * fill;
        var sprite = ShownSprite;
        if (sprite == null)
            box.Draw(list, null, default, new Bounds(default, size), Color);
        else if (sprite.Border == 0)
            box.Draw(list, sprite.Sheet, Area(sprite.Size * fill).Moved(sprite.Origin), Area(size), Color);
        else
            DrawSliced(list, box, sprite, size);
    }

    static Bounds Area(Vector2 size) => new(default, size);

    static Bounds Slice(Vector2 size, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [default, border, size - border, size];
        return new Bounds(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    void DrawSliced(DrawList list, in Placement box, Sprite sprite, Vector2 size)
    {
        var border = Vector2.Min(new Vector2(sprite.Border), size / 2);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = Slice(sprite.Size, border, column, row).Moved(sprite.Origin);
                box.Draw(list, sprite.Sheet, source, Slice(size, border, column, row), Color);
            }
        }
    }
}
