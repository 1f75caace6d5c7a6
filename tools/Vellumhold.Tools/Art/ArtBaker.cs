using System.Globalization;
using System.Text;

namespace Vellumhold.Tools;

/// <summary>Packs the sprites of an art source into a PNG sheet and an atlas of where each frame lies.</summary>
public static class ArtBaker
{
    const string SOURCES = "Art/Sources";
    const int MINIMUM_SHEET_WIDTH = 264;

    /// <summary>Each frame's edge is repeated this far outwards, so that scaling never samples a neighbour.</summary>
    const int BLEED = 1;

    /// <summary>Every source of the sources' folder itself is a sheet; those in folders below it are only drawn from.</summary>
    public static string[] SheetNames(ContentFolder content) =>
        [.. Directory.GetFiles(content.PathOf(SOURCES), "*.art").Select(file => Path.GetFileName(file)[..^4]).Order()];

    /// <summary>The files of one sheet, by their paths in the content folder.</summary>
    public static (string Path, byte[] Bytes)[] Bake(ContentFolder content, string sheetName)
    {
        var palette = new Palette(content);
        var sourcePath = ArtSource.PathOf(sheetName);
        var sprites = ArtSource.Read(content, sheetName, palette).FindAll(entry => !entry.IsPart);
        if (sprites.Count == 0 || sprites.Exists(sprite => sprite.Frames.Count == 0))
            throw new ContentException($"{sourcePath}: a sheet needs sprites, and every sprite a frame");

        var (placements, sheet) = Pack(sprites);
        var atlas = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{sheet.Width} {sheet.Height}\n");
        foreach (var (sprite, frame, x, y) in placements)
        {
            CopyWithBleed(frame, sheet, x, y);
            var pivot = sprite.Pivot ?? new Vector2(frame.Width, frame.Height) / 2;
            atlas.Append(
                CultureInfo.InvariantCulture,
                $"{sprite.Name} {x} {y} {frame.Width} {frame.Height} {pivot.X} {pivot.Y} {sprite.Border}\n");
        }

        return
        [
            ($"Art/{sheetName}.png", Png.Encode(sheet, palette)),
            ($"Art/{sheetName}.atlas", Encoding.UTF8.GetBytes(atlas.ToString())),
        ];
    }

    /// <summary>Lays the frames out in shelves, in source order, so that a sheet reads like its source.</summary>
    static (List<(Drawing Sprite, Picture Frame, int X, int Y)> Placements, Picture Sheet) Pack(List<Drawing> sprites)
    {
        var widest = sprites.SelectMany(sprite => sprite.Frames).Max(frame => frame.Width);
        var width = Math.Max(MINIMUM_SHEET_WIDTH, widest + 2 * BLEED);
        var placements = new List<(Drawing, Picture, int, int)>();
        int x = 0, y = 0, bottom = 0;
        foreach (var sprite in sprites)
        {
            foreach (var frame in sprite.Frames)
            {
                if (x + frame.Width + 2 * BLEED > width)
                    (x, y) = (0, bottom);
                placements.Add((sprite, frame, x + BLEED, y + BLEED));
                x += frame.Width + 2 * BLEED;
                bottom = Math.Max(bottom, y + frame.Height + 2 * BLEED);
            }
        }

        return (placements, new Picture(width, bottom));
    }

    static void CopyWithBleed(Picture frame, Picture sheet, int left, int top)
    {
        for (var y = -BLEED; y < frame.Height + BLEED; y++)
        {
            for (var x = -BLEED; x < frame.Width + BLEED; x++)
                sheet[left + x, top + y] = frame[Math.Clamp(x, 0, frame.Width - 1), Math.Clamp(y, 0, frame.Height - 1)];
        }
    }
}
