using System.Text.RegularExpressions;

namespace Vellumhold.Services;

/// <summary>
/// A path in lines no wider than a box can show. A box cuts a line that it cannot break where it is too wide, so the
/// path is broken after a separator, and a part wider than a line on its own is cut into lines.
/// </summary>
public static class PathLines
{
    public const int WIDEST_LINE = 48;

    public static string Break(string path, int widestLine = WIDEST_LINE)
    {
        var lines = new List<string> { "" };
        foreach (var part in Regex.Split(path, @"(?<=[\\/])"))
        {
            for (var rest = part; rest.Length > 0; rest = rest[Math.Min(rest.Length, widestLine)..])
            {
                if (lines[^1].Length + Math.Min(rest.Length, widestLine) > widestLine)
                    lines.Add("");
                lines[^1] += rest[..Math.Min(rest.Length, widestLine)];
            }
        }

        return string.Join('\n', lines);
    }
}
