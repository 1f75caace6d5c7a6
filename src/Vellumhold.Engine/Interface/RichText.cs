using System.Globalization;

namespace Vellumhold.Engine;

/// <summary>Reads the colour tags of a text: <c>&lt;color=#RRGGBB&gt;</c>, quoted or not, and its end tag.</summary>
public static class RichText
{
    const string OPENING = "<color=";
    const string CLOSING = "</color>";

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Read(text).Select(letter => letter.Character));

    /// <summary>Each character with the colour of the innermost tag around it. What is no valid tag is text.</summary>
    internal static IEnumerable<(char Character, Color? Color)> Read(string text)
    {
        var colors = new Stack<Color>();
        for (var i = 0; i < text.Length; i++)
        {
            if (ReadOpening(text.AsSpan(i)) is var (color, length))
            {
                colors.Push(color);
                i += length - 1;
            }
            else if (text.AsSpan(i).StartsWith(CLOSING) && colors.TryPop(out _))
            {
                i += CLOSING.Length - 1;
            }
            else
            {
                yield return (text[i], colors.Count > 0 ? colors.Peek() : null);
            }
        }
    }

    static (Color Color, int Length)? ReadOpening(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(OPENING) || text.IndexOf('>') is not (> 0 and var end))
            return null;
        return text[OPENING.Length..end].Trim("'\"") is ['#', .. { Length: 6 or 8 } digits]
            && int.TryParse(digits[..6], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? (Color.FromRgb(rgb), end + 1)
            : null;
    }
}
