/*
 * Turns the text of an art source into a list of named drawings whose frames are grids of palette
 * letters. ReadAll walks the lines and hands the words of each to ReadStatement, which starts an
 * entry, adds a frame to the latest entry or paints on its latest frame. The order of the text
 * therefore matters: a statement can use only what stands above it. Stamp and Include read other
 * sources with nested readers, which get this one's entries to fall back on and the chain of names
 * that stops a source from drawing from itself.
 */
using System.Globalization;

namespace Vellumhold.Tools;

/// <summary>Reads an <c>.art</c> file. The format is described in docs/sprites.md.</summary>
public sealed class ArtSource
{
    const string SOURCES = "Art/Sources";

    readonly ContentFolder content;
    readonly string name;
    readonly string path;
    readonly string[] lines;
    readonly Palette palette;
    readonly List<Drawing> drawings = [];

    /// <summary>For a source that is included: the sources that include it, and the entries of the nearest.</summary>
    readonly string[] includers;
    /// <summary>
    /// The includer's own list, not a copy, so it holds just the entries that stand above the
    /// statement that led here.
    /// </summary>
    readonly List<Drawing>? host;

    /// <summary>For a source that is included: how the includer recolours what this source draws itself.</summary>
    readonly Dictionary<char, char> ownColours;

    /// <summary>
    /// Moved on by both ReadAll and ReadGrids, and read by Fault to name the line at fault.
    /// </summary>
    int lineIndex;

    ArtSource(ContentFolder content, string name, Palette palette, string[] includers, List<Drawing>? host,
        Dictionary<char, char> ownColours)
    {
        (this.content, this.name, this.palette) = (content, name, palette);
        (this.includers, this.host, this.ownColours) = (includers, host, ownColours);
        path = PathOf(name);
        lines = content.ReadText(path).Split('\n');
    }

    public static string PathOf(string sourceName) => $"{SOURCES}/{sourceName}.art";

    /// <param name="sourceName">Its path below the sources' folder, without <c>.art</c>.</param>
    public static List<Drawing> Read(ContentFolder content, string sourceName, Palette palette) =>
        new ArtSource(content, sourceName, palette, [], host: null, []).ReadAll();

    List<Drawing> ReadAll()
    {
        // When ReadGrids returns, the index rests on the blank line that ended the grid, and the
        // increment steps over it.
        for (; lineIndex < lines.Length; lineIndex++)
            ReadStatement(Words());
        return drawings;
    }

    /// <summary>
    /// Everything from a # on is dropped, so a line with only a remark counts as blank and ends a
    /// grid. Splitting on the carriage return too lets files with Windows line ends read the same.
    /// </summary>
    string[] Words() => lines[lineIndex].Split('#')[0].Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);

    void ReadStatement(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["sprite" or "part", var name, .. var options]:
                Begin(name, options, isPart: words[0] == "part");
                break;
            case ["canvas", var width, var height]:
                Current.Frames.Add(new Picture(Number(width), Number(height)));
                break;
            case ["fill", [var letter], var x, var y, var width, var height]:
                var colour = Own(Colour(letter));
                // The rectangle is painted as a stamp of a single colour, so it wraps and clips as
                // other stamps do, and filling with the clear letter paints nothing.
                Canvas.Draw(new Picture(Number(width), Number(height)).Recoloured(_ => colour), Number(x), Number(y));
                break;
            case ["draw", var name, var x, var y, .. var options]:
                Canvas.Draw(Stamp(name, options), Number(x), Number(y), options.Contains("flip"));
                break;
            case ["repeat", var name, var y, .. var options]:
                var stamp = Stamp(name, options);
                // The last copy may run over the right edge, where Draw wraps it. On a canvas 10
                // wide, a stamp 4 wide lands at 0, 4 and 8, and the third copy covers columns 8,
                // 9, 0 and 1.
                for (var x = 0; x < Canvas.Width; x += stamp.Width)
                    Canvas.Draw(stamp, x, Number(y), options.Contains("flip"));
                break;
            case ["include", var source, .. var options]:
                Include(source, options);
                break;
            default:
                // What matches no statement is taken for pixels. A misspelt keyword or a wrong
                // number of words thus usually shows up as a letter that is not in the palette.
                ReadGrids();
                break;
        }
    }

    Drawing Current => drawings.Count > 0 ? drawings[^1] : throw Fault("expected 'sprite NAME' or 'part NAME'");

    Picture Canvas => Current.Frames.Count > 0 ? Current.Frames[^1] : throw Fault("there is no frame to draw on");

    void Begin(string name, string[] options, bool isPart)
    {
        if (drawings.Exists(drawing => drawing.Name == name))
            throw Fault($"'{name}' is defined twice");

        var drawing = new Drawing(name, [], Pivot: null, Border: 0, isPart);
        // Each turn takes one option with its values off the front: of "pivot 4 8 border 2" the
        // first leaves "border 2". An option given twice keeps its last value.
        while (options.Length > 0)
        {
            (drawing, options) = options switch
            {
                ["pivot", var x, var y, .. var rest] => (drawing with { Pivot = new(Number(x), Number(y)) }, rest),
                ["border", var border, .. var rest] => (drawing with { Border = Number(border) }, rest),
                _ => throw Fault($"unknown option '{options[0]}'"),
            };
        }

        drawings.Add(drawing);
    }

    /// <summary>Reads rows up to the next blank line. Frames stand side by side, separated by spaces.</summary>
    void ReadGrids()
    {
        // The first row sets how many frames there are and how wide each is: "..aa .a" starts a
        // frame of 4 pixels and one of 2. Later rows must match it.
        var widths = Array.ConvertAll(Words(), row => row.Length);
        var rows = new List<string[]>();
        for (; lineIndex < lines.Length && Words() is { Length: > 0 } row; lineIndex++)
        {
            if (!row.Select(cells => cells.Length).SequenceEqual(widths))
                throw Fault($"expected rows of {string.Join(", ", widths)} pixels");
            // Called only for its check. It is done here, while lineIndex is still on this row, so
            // that a fault names the right line.
            foreach (var letter in string.Concat(row))
                Colour(letter);
            rows.Add(row);
        }

        for (var frame = 0; frame < widths.Length; frame++)
        {
            var picture = new Picture(widths[frame], rows.Count);
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                    picture[x, y] = Own(rows[y][frame][x]);
            }

            Current.Frames.Add(picture);
        }
    }

    /// <summary>
    /// Resolves <c>name</c>, <c>name:frame</c> or <c>source/name</c>, and applies the colour swaps written <c>a=b</c>.
    /// Another source is read as if this one included it: a name that it does not draw itself is looked for here.
    /// </summary>
    Picture Stamp(string reference, string[] options)
    {
        var parts = reference.Split(':');
        var frame = parts.Length > 1 ? Number(parts[1]) : 0;
        var entries = drawings;
        var entryName = parts[0];
        if (entryName.LastIndexOf('/') is > 0 and var slash)
        {
            // The last slash divides source from entry, so "a/b/c" is entry c of source a/b. That
            // source is read afresh for each such reference, without colour swaps.
            entries = Other(entryName[..slash], drawings, []).ReadAll();
            entryName = entryName[(slash + 1)..];
        }
        else if (host != null && !drawings.Exists(drawing => drawing.Name == entryName && drawing.Frames.Count > 0))
        {
            // An entry declared here without frames counts as missing too, so a source can draw
            // with a picture that its includer supplies under the same name.
            entries = host;
        }

        // An unknown name and a frame number out of range both give null, and so the same fault.
        var picture = entries.Find(drawing => drawing.Name == entryName)?.Frames.ElementAtOrDefault(frame)
            ?? throw Fault($"'{reference}' is not defined above");
        var swaps = Swaps(options.Where(option => option != "flip"));
        // Each pixel is looked up once, so "a=b b=a" exchanges two colours. The result is a copy,
        // and the entry drawn from keeps its own.
        return picture.Recoloured(letter => swaps.GetValueOrDefault(letter, letter));
    }

    /// <summary>
    /// Makes the sprites of another source sprites of this one, at this place. The swaps recolour what that source
    /// draws itself; a sprite there without frames takes those of this source's part of its name, which it replaces.
    /// </summary>
    void Include(string source, string[] options)
    {
        // The other source's parts are left out, having already been painted into its sprites
        // where needed.
        foreach (var sprite in Other(source, drawings, Swaps(options)).ReadAll().Where(entry => !entry.IsPart))
        {
            var frames = sprite.Frames;
            if (frames.Count == 0)
            {
                var part = drawings.Find(drawing => drawing.Name == sprite.Name && drawing.IsPart)
                    ?? throw Fault($"'{source}' lays out '{sprite.Name}', which needs a part of that name here");
                // The part has to go before the check for duplicates below, which would otherwise
                // find its name and fail.
                drawings.Remove(part);
                frames = part.Frames;
            }

            if (drawings.Exists(drawing => drawing.Name == sprite.Name))
                throw Fault($"'{sprite.Name}' is defined twice");
            // Pivot and border come from the included sprite. The last one added becomes Current,
            // so drawing statements after the include go to it.
            drawings.Add(sprite with { Frames = frames });
        }
    }

    /// <summary>
    /// The chain grows by one name at each level: if a draws from b and b from a, the reader of b
    /// has a among its includers and faults instead of recursing without end.
    /// </summary>
    ArtSource Other(string source, List<Drawing>? host, Dictionary<char, char> colours) =>
        source == name || includers.Contains(source)
            ? throw Fault($"'{source}' would draw from itself")
            : new ArtSource(content, source, palette, [.. includers, name], host, colours);

    Dictionary<char, char> Swaps(IEnumerable<string> options)
    {
        var swaps = new Dictionary<char, char>();
        foreach (var option in options)
        {
            if (option is not [var from, '=', var to])
                throw Fault($"unknown option '{option}'");
            // The clear letter is in the palette, so "a=." erases a colour.
            swaps[Colour(from)] = Colour(to);
        }

        return swaps;
    }

    char Own(char letter) => ownColours.GetValueOrDefault(letter, letter);

    char Colour(char letter) =>
        palette.IndexOf(letter) >= 0 ? letter : throw Fault($"'{letter}' is not in the palette");

    /// <summary>
    /// A leading minus sign is accepted, which lets a stamp start left of or above the canvas.
    /// </summary>
    int Number(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{word}' is no number");

    ContentException Fault(string problem) => new($"{path}({lineIndex + 1}): {problem}");
}
