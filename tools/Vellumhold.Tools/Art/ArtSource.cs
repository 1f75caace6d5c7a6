using System.Globalization;

namespace Vellumhold.Tools;

/// <summary>Reads an <c>.art</c> file. The format is described in docs/sprites.md.</summary>
public sealed class ArtSource
{
    readonly string path;
    readonly string[] lines;
    readonly Palette palette;
    readonly List<Drawing> drawings = [];
    int lineIndex;

    ArtSource(string path, string text, Palette palette)
    {
        this.path = path;
        this.palette = palette;
        lines = text.Split('\n');
    }

    public static List<Drawing> Read(string path, string text, Palette palette)
    {
        var source = new ArtSource(path, text, palette);
        for (; source.lineIndex < source.lines.Length; source.lineIndex++)
            source.ReadStatement(source.Words());
        return source.drawings;
    }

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
                var colour = Colour(letter);
                Canvas.Draw(new Picture(Number(width), Number(height)).Recoloured(_ => colour), Number(x), Number(y));
                break;
            case ["draw", var name, var x, var y, .. var options]:
                Canvas.Draw(Stamp(name, options), Number(x), Number(y), options.Contains("flip"));
                break;
            case ["repeat", var name, var y, .. var options]:
                var stamp = Stamp(name, options);
                for (var x = 0; x < Canvas.Width; x += stamp.Width)
                    Canvas.Draw(stamp, x, Number(y), options.Contains("flip"));
                break;
            default:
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
        var widths = Array.ConvertAll(Words(), row => row.Length);
        var rows = new List<string[]>();
        for (; lineIndex < lines.Length && Words() is { Length: > 0 } row; lineIndex++)
        {
            if (!row.Select(cells => cells.Length).SequenceEqual(widths))
                throw Fault($"expected rows of {string.Join(", ", widths)} pixels");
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
                    picture[x, y] = rows[y][frame][x];
            }

            Current.Frames.Add(picture);
        }
    }

    /// <summary>Resolves <c>name</c> or <c>name:frame</c>, and applies the colour swaps written <c>a=b</c>.</summary>
    Picture Stamp(string reference, string[] options)
    {
        var parts = reference.Split(':');
        var frame = parts.Length > 1 ? Number(parts[1]) : 0;
        var picture = drawings.Find(drawing => drawing.Name == parts[0])?.Frames.ElementAtOrDefault(frame)
            ?? throw Fault($"'{reference}' is not defined above");

        var swaps = new Dictionary<char, char>();
        foreach (var option in options.Where(option => option != "flip"))
        {
            if (option is not [var from, '=', var to])
                throw Fault($"unknown option '{option}'");
            swaps[Colour(from)] = Colour(to);
        }

        return picture.Recoloured(letter => swaps.GetValueOrDefault(letter, letter));
    }

    char Colour(char letter) =>
        palette.IndexOf(letter) >= 0 ? letter : throw Fault($"'{letter}' is not in the palette");

    int Number(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{word}' is no number");

    ContentException Fault(string problem) => new($"{path}({lineIndex + 1}): {problem}");
}
