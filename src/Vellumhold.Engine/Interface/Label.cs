using System.Diagnostics.CodeAnalysis;

namespace Vellumhold.Engine;

/// <summary>
/// Text with colour tags, wrapped at the width of its box. A line needs a height of 9, and each further one 10 more.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    static readonly Vector2[] ShadowOffsets = [new(0, 1)];
    static readonly Vector2[] OutlineOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    readonly TextLayout layout = new();
    (string Text, Vector2 Box, Vector2 Alignment, bool Cut)? arranged;

    /// <summary>Null counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text;

    /// <summary>Where in the box the text stands: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Lines are not wrapped, and one too wide for the box is cut short with an ellipsis.</summary>
    public bool CutsLongLines { get; set; }

    public Color? Outline { get; set; }
    public Color? Shadow { get; set; }

    /// <summary>The room that the wrapped text takes.</summary>
    public Vector2 TextSize => LayOut(BoxSize).Size;

    public bool Overflows => Text.Length > 0 && (TextSize.X > BoxSize.X || TextSize.Y > BoxSize.Y);

    public bool LacksGlyph => LayOut(BoxSize).LacksGlyph;

    Vector2 BoxSize => Placement.Of(SceneObject).Size;

    internal override void Draw(DrawList list, in Placement box)
    {
        LayOut(box.Size);
        if ((Outline ?? Shadow) is { } edge)
        {
            foreach (var offset in Outline != null ? OutlineOffsets : ShadowOffsets)
                DrawGlyphs(list, box, offset, edge);
        }

        DrawGlyphs(list, box, Vector2.Zero, null);
    }

    TextLayout LayOut(Vector2 box)
    {
        if (arranged != (Text, box, Alignment, CutsLongLines))
            layout.Arrange(Text, box, Alignment, CutsLongLines);
        arranged = (Text, box, Alignment, CutsLongLines);
        return layout;
    }

    void DrawGlyphs(DrawList list, in Placement box, Vector2 offset, Color? edge)
    {
        foreach (var (sprite, corner, tagColor) in layout.Glyphs)
        {
            var area = new Bounds(default, sprite.Size);
            var color = (edge ?? tagColor ?? Color) with { A = Color.A };
            box.Draw(list, sprite.Sheet, area.Moved(sprite.Origin), area.Moved(corner + offset), color);
        }
    }
}
