/*
 * Turns tagged text into glyph positions, which a label draws and keeps until its text, box or
 * settings change. Arrange reads the tags into letters, cuts or wraps these into index ranges, and
 * places each range. The lists are refilled by each call, so a result lasts only until the next.
 */
namespace Vellumhold.Engine;

/// <summary>A rich text broken into lines and placed in a box.</summary>
sealed class TextLayout
{
    const char ELLIPSIS = '…';

    readonly Font font = Font.Default;
    readonly List<(char Character, Color? Color)> letters = [];
    readonly List<(int Start, int End)> lines = [];

    /// <summary>Each glyph, its top left corner in the box, and the colour of the tag around it.</summary>
    public List<(Sprite Sprite, Vector2 Corner, Color? Color)> Glyphs { get; } = [];

    public Vector2 Size { get; private set; }
    public bool LacksGlyph { get; private set; }

    public void Arrange(string text, Vector2 box, Vector2 alignment, bool cutsLongLines = false)
    {
        letters.Clear();
        letters.AddRange(RichText.Read(text));
        if (cutsLongLines)
            CutLongLines(box.X);
        // Comes after the cut, so dropped letters do not count and the ellipsis does.
        LacksGlyph = letters.Exists(letter => !font.CanWrite(letter.Character));
        BreakLines(cutsLongLines ? float.PositiveInfinity : box.X);

        // A line has one spare pixel above its capitals and one below, so a centred one looks centred.
        Size = new Vector2(lines.Max(line => WidthOf(line.Start, line.End)), lines.Count * Font.LINE_HEIGHT - 1);
        // Alignment counts from the bottom but y runs down, hence 1 - alignment.Y. One line in a
        // box 19 high, at 0.5, gets floor(10 * 0.5) + 1 + 7 = 13.
        var baseline = MathF.Floor((box.Y - Size.Y) * (1 - alignment.Y)) + 1 + Font.CAP_HEIGHT;
        Glyphs.Clear();
        foreach (var (start, end) in lines)
        {
            Place(start, end, new Vector2(MathF.Floor((box.X - WidthOf(start, end)) * alignment.X), baseline));
            baseline += Font.LINE_HEIGHT;
        }
    }

    void CutLongLines(float width)
    {
        for (var start = 0; start < letters.Count; start++)
        {
            var end = letters.FindIndex(start, letter => letter.Character == '\n') is >= 0 and var found
                ? found
                : letters.Count;
            if (WidthOf(start, end) > width)
            {
                letters.Insert(end, (ELLIPSIS, letters[end - 1].Color));
                // Here end is the index of the ellipsis. Letters before it go until the line fits
                // and no space precedes it; the ellipsis stays even if too wide alone.
                while (end > start && (WidthOf(start, end + 1) > width || letters[end - 1].Character == ' '))
                    letters.RemoveAt(--end);
                end++;
            }

            // This is the newline or the end of the text, and the loop's own step passes it.
            start = end;
        }
    }

    void BreakLines(float width)
    {
        lines.Clear();
        var start = 0;
        var lastSpace = -1;
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add((start, i));
                start = i + 1;
            }
            else if (letters[i].Character == ' ')
            {
                lastSpace = i;
            }
            else if (lastSpace > start && WidthOf(start, i + 1) > width)
            {
                // The space at the break belongs to neither line. Only a space after start can
                // break, so a word wider than the box runs over.
                lines.Add((start, lastSpace));
                start = lastSpace + 1;
            }
        }

        // Added even for empty text, since Max in Arrange throws on an empty list.
        lines.Add((start, letters.Count));
    }

    /// <summary>Without the gap after the last letter, or the spaces at the end.</summary>
    float WidthOf(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += font.AdvanceOf(letters[i].Character);
        // Takes off the last letter's gap; an empty range would otherwise give -1.
        return Math.Max(0, width - 1);
    }

    void Place(int start, int end, Vector2 pen)
    {
        for (var i = start; i < end; i++)
        {
            var (character, color) = letters[i];
            if (character != ' ' && font.GlyphOf(character) is var glyph)
                Glyphs.Add((glyph, pen - glyph.Pivot, color));
            pen.X += font.AdvanceOf(character);
        }
    }
}
