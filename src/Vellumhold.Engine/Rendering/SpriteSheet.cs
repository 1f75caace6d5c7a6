/*
 * Builds a sheet from a text atlas whose first line is the picture's size and whose other lines
 * are one sprite each: name, origin, size, pivot and border, parted by single spaces. Read is the
 * only way to make one, and Find then serves the frames by name.
 */
using System.Globalization;

namespace Vellumhold.Engine;

/// <summary>
/// One baked picture and the sprites cut from it. The engine never looks at the pixels; the host does.
/// </summary>
public sealed class SpriteSheet
{
    readonly Dictionary<string, List<Sprite>> sprites = [];

    SpriteSheet(string imagePath, Vector2 size) => (ImagePath, Size) = (imagePath, size);

    public string ImagePath { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    internal IEnumerable<string> Names => sprites.Keys;

    internal static SpriteSheet Read(ContentFolder content, string atlasPath)
    {
        var lines = content.ReadText(atlasPath).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        try
        {
            var sheet = new SpriteSheet(
                content.PathOf(Path.ChangeExtension(atlasPath, "png")), Pair(lines[0].Split(' '), 0));
            foreach (var line in lines.AsSpan(1))
                sheet.Add(line.Split(' '));
            return sheet;
        }
        catch (Exception error) when (error is FormatException or IndexOutOfRangeException)
        {
            // A missing word or an empty file ends up here as a bad index, and an unreadable
            // number as a bad format. Other exceptions pass through.
            throw new ContentException($"{content.PathOf(atlasPath)}: the atlas is damaged; bake it again");
        }
    }

    internal List<Sprite>? Find(string name) => sprites.GetValueOrDefault(name);

    void Add(string[] words)
    {
        // Lines that share a name collect in one list, so their order in the atlas is the frame
        // number.
        sprites.TryAdd(words[0], []);
        sprites[words[0]].Add(
            new Sprite(this, words[0], Pair(words, 1), Pair(words, 3), Pair(words, 5), Number(words[7])));
    }

    static Vector2 Pair(string[] words, int index) => new(Number(words[index]), Number(words[index + 1]));

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
