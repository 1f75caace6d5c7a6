/*
 * Turns the text of a Tiled map into a LevelMap, or throws a ContentException that names the
 * source and the element at fault. The static Read checks the declared cell count, parses the XML,
 * has the constructor settle the map's area and tile size, and then lets the private Read gather
 * layers and objects. Tiled measures in pixels downwards from the top left, the level in cells
 * upwards from the bottom left, so ReadTiles flips the rows and ToWorld converts the points. Both
 * rely on the sizes that the constructor has checked.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vellumhold;

/// <summary>Reads a level from a finite Tiled map with CSV layers.</summary>
public sealed class TiledReader
{
    /// <summary>The map properties that name the world cell of the map's bottom left tile.</summary>
    public const string ORIGIN_X = "originX";

    public const string ORIGIN_Y = "originY";

    /// <summary>The top four bits of a tile id say how the editor has flipped it.</summary>
    const uint ID_BITS = 0x0FFFFFFF;

    readonly string source;
    readonly XElement map;
    readonly BoundsInt area;
    readonly Vector2 tileSize;

    /// <summary>
    /// Stores the source before any check, because Fault puts it into its messages and Number may
    /// call Fault. Once this returns, both tile sizes are above 0, so ToWorld cannot divide by
    /// zero.
    /// </summary>
    TiledReader(string source, XElement map)
    {
        (this.source, this.map) = (source, map);
        if (map.Name != "map" || (string?)map.Attribute("infinite") == "1")
            throw Fault(map, "expected a finite map");

        var properties = PropertiesOf(map);
        var origin = new Cell(
            (int)Number(map, ORIGIN_X, properties.GetValueOrDefault(ORIGIN_X, "0")),
            (int)Number(map, ORIGIN_Y, properties.GetValueOrDefault(ORIGIN_Y, "0")));
        area = new BoundsInt(origin, new Cell((int)Number(map, "width"), (int)Number(map, "height")));
        tileSize = new Vector2(Number(map, "tilewidth"), Number(map, "tileheight"));
        // Number reads a missing attribute as 0, so a map without a width or a tilewidth is
        // refused here too.
        if (area.IsEmpty || Math.Max(area.Size.X, area.Size.Y) > LevelMap.LONGEST_SIDE || tileSize.X <= 0 || tileSize.Y <= 0)
            throw Fault(map, "the size of the map or of its tiles is missing or out of range");
    }

    /// <param name="source">The file's name, for messages.</param>
    public static LevelMap Read(string source, string text)
    {
        try
        {
            RefuseHugeMap(source, text);
            return new TiledReader(source, XElement.Parse(text)).Read();
        }
        catch (XmlException error)
        {
            throw new ContentException($"{source}: not a Tiled map: {error.Message}");
        }
    }

    /// <summary>Reads the map's own element alone, so that a map too large to build is refused before it is read.</summary>
    static void RefuseHugeMap(string source, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        if (reader.MoveToContent() != XmlNodeType.Element || reader.Name != "map")
            return;
        // Whole turns missing, unreadable or negative text into 0, so such a map passes here and
        // is left to the constructor. The product is a long: 100000 by 100000 would overflow an
        // int.
        if (Whole(reader.GetAttribute("width")) * Whole(reader.GetAttribute("height")) > LevelMap.MOST_CELLS)
        {
            throw new ContentException(
                $"{source}: map: its {reader.GetAttribute("width")} by {reader.GetAttribute("height")} cells are more "
                + $"than the {LevelMap.MOST_CELLS} that a map may hold");
        }

        static long Whole(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? Math.Max(number, 0)
            : 0;
    }

    LevelMap Read()
    {
        var layers = new Dictionary<string, LogicalTile[]>();
        foreach (var layer in map.Descendants("layer"))
        {
            var name = (string?)layer.Attribute("name") ?? "";
            // An unknown name ends the test before its tiles are read; a repeated one is read
            // first and then refused by TryAdd. An absent layer is no fault here.
            if (!LevelMap.LayerNames.Contains(name) || !layers.TryAdd(name, ReadTiles(layer)))
                throw Fault(layer, $"expected at most one each of {string.Join(", ", LevelMap.LayerNames)}");
        }

        var objects = map.Descendants("objectgroup").Elements("object").Select(ReadObject);
        return new LevelMap(source, area, layers, [.. objects]);
    }

    LogicalTile[] ReadTiles(XElement layer)
    {
        if (layer.Element("data") is not { } data || (string?)data.Attribute("encoding") != "csv")
            throw Fault(layer, "the tile layer format must be CSV");

        var ids = data.Value.AsSpan();
        var (width, height) = area.Size;
        // Must hold before the loop, since the array has exactly this many places. A comma after
        // the last number counts as one tile too many.
        if (ids.Count(',') + 1 != width * height)
            throw Fault(layer, $"expected {width} by {height} tiles");

        var tiles = new LogicalTile[width * height];
        var index = 0;
        foreach (var range in ids.Split(','))
        {
            // The flip bits are masked off before the comparison, so 0x80000005 is taken as tile 5
            // and its flip is lost. TryParse accepts the line breaks around a number.
            if (!uint.TryParse(ids[range], CultureInfo.InvariantCulture, out var id)
                || (id & ID_BITS) > (uint)LogicalTile.SpikeRight)
            {
                throw Fault(layer, $"'{ids[range].Trim()}' is not a tile of the tileset");
            }

            // The file's first row is the top one, but the array starts at the bottom. In a map 4
            // wide and 3 high, index 0 is row 0, column 0, and goes to (3 - 1 - 0) * 4 + 0 = 8.
            var (row, column) = Math.DivRem(index++, width);
            tiles[(height - 1 - row) * width + column] = (LogicalTile)(id & ID_BITS);
        }

        return tiles;
    }

    /// <summary>
    /// With a size of 32 by 16 pixels and an anchor of (32, 48), the centre is (48, 56), or (48,
    /// 40) for a tile object. An object with a path takes its first point as its position instead.
    /// </summary>
    MapObject ReadObject(XElement element)
    {
        var type = (string?)element.Attribute("type") ?? (string?)element.Attribute("class") ?? "";
        var anchor = new Vector2(Number(element, "x"), Number(element, "y"));
        var size = new Vector2(Number(element, "width"), Number(element, "height"));

        // A tile object hangs from its bottom left corner, every other from its top left.
        var center = anchor + size / 2 * new Vector2(1, element.Attribute("gid") == null ? 1 : -1);
        // The points are offsets from the object's own x and y, hence the anchor added below.
        // Without a polyline or polygon the text is empty, and so is the path.
        var points = (string?)(element.Element("polyline") ?? element.Element("polygon"))?.Attribute("points") ?? "";
        Vector2[] path =
        [
            .. points.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => ToWorld(anchor + Point(element, pair))),
        ];

        return new MapObject((int)Number(element, "id"), type, path.Length > 0 ? path[0] : ToWorld(center))
        {
            Name = (string?)element.Attribute("name") ?? "",
            Size = size == Vector2.Zero ? Vector2.One : size / tileSize,
            Path = path,
            Properties = PropertiesOf(element),
        };
    }

    /// <summary>
    /// With the area's left edge at 0, its top edge at 10 and tiles of 16 pixels, pixel (48, 56)
    /// becomes (3, 6.5).
    /// </summary>
    Vector2 ToWorld(Vector2 pixel) => new(area.Min.X + pixel.X / tileSize.X, area.Max.Y - pixel.Y / tileSize.Y);

    Vector2 Point(XElement owner, string pair) => pair.Split(',') is [var x, var y]
        ? new Vector2(Number(owner, "points", x), Number(owner, "points", y))
        : throw Fault(owner, $"'{pair}' is not a point");

    static Dictionary<string, string> PropertiesOf(XElement owner)
    {
        var properties = new Dictionary<string, string>();
        foreach (var property in owner.Elements("properties").Elements("property"))
        {
            var name = (string?)property.Attribute("name") ?? "";
            // Tiled writes text of several lines as the element's content rather than as an
            // attribute. Of two properties with one name, the last wins.
            properties[name] = (string?)property.Attribute("value") ?? property.Value;
        }

        return properties;
    }

    float Number(XElement owner, string attribute) =>
        Number(owner, attribute, (string?)owner.Attribute(attribute) ?? "0");

    /// <summary>
    /// The test for a finite number is needed because "NaN" parses, and "1e99" parses as infinity.
    /// </summary>
    float Number(XElement owner, string name, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault(owner, $"'{name}' must be a number, not '{text}'");

    ContentException Fault(XElement element, string problem)
    {
        // Objects are labelled by id, since their names may be missing or shared; other elements
        // go by name, or by their tag alone.
        var label = element.Attribute(element.Name == "object" ? "id" : "name")?.Value;
        return new ContentException($"{source}: {element.Name}{(label == null ? "" : $" {label}")}: {problem}");
    }
}
