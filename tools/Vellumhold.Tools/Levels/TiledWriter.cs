/*
 * Edits the XML of a Tiled map and gives it back as text, without touching the disk. The document
 * is parsed once, and AddObject, MoveObject and SetTiles change it in place until ToString lays it
 * out. The map as it was read stays beside it unchanged, and SetTiles compares with that to find
 * which layers to rewrite and how far a resize shifts the objects. A writer should therefore be
 * resized only once, or the objects would be shifted from the old corner again.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Vellumhold.Tools;

/// <summary>Changes a Tiled map in place, so that whatever else the designer has put in it survives.</summary>
sealed class TiledWriter(string text, LevelMap original)
{
    /// <summary>
    /// Written by hand because an XmlWriter that writes to a StringBuilder would declare UTF-16,
    /// while the file is saved as UTF-8.
    /// </summary>
    const string DECLARATION = """<?xml version="1.0" encoding="UTF-8"?>""";

    /// <summary>Lets the designer see what lies under a secret room's cover.</summary>
    const float COVER_OPACITY = 0.6f;

    /// <summary>
    /// Parsing drops the whitespace between elements, which lets ToString indent the whole document
    /// afresh.
    /// </summary>
    readonly XDocument document = XDocument.Parse(text);

    XElement Map => document.Root!;
    Vector2 TileSize => new(Number(Map, "tilewidth"), Number(Map, "tileheight"));
    IEnumerable<XElement> Objects => Map.Descendants("objectgroup").Elements("object");

    /// <summary>
    /// The XAttribute brings its own quotes and escapes the path, so a folder name with an
    /// ampersand still gives valid XML.
    /// </summary>
    public static string EmptyMap(string tileset) => $"""
        <map version="1.8" orientation="orthogonal" renderorder="right-down" width="1" height="1"
            tilewidth="{Sprite.PIXELS_PER_UNIT}" tileheight="{Sprite.PIXELS_PER_UNIT}" infinite="0">
          <tileset firstgid="1" {new XAttribute("source", tileset)}/>
        </map>
        """;

    /// <summary>Adds an object of one cell in the top left corner.</summary>
    public void AddObject(string type)
    {
        if (Map.Element("objectgroup") == null)
            Map.Add(Element("objectgroup", ("id", NextLayerId()), ("name", "objects")));

        var id = NextId("nextobjectid", Objects);
        var (width, height) = (TileSize.X, TileSize.Y);
        Map.Element("objectgroup")!.Add(
            Element("object", ("id", id), ("type", type), ("x", 0), ("y", 0), ("width", width), ("height", height)));
    }

    /// <param name="way">In units, with y up.</param>
    public void MoveObject(int id, Vector2 way) => Move(Objects.First(element => Number(element, "id") == id), way);

    /// <summary>Rewrites the layers that have changed, and leaves out those that have become empty.</summary>
    public void SetTiles(BoundsInt area, Func<string, Cell, LogicalTile> tileAt)
    {
        var isResized = area != original.Area;
        if (isResized)
            Resize(area);

        foreach (var name in LevelMap.LayerNames)
        {
            var rows = Rows(area, cell => tileAt(name, cell));
            // After a resize even a layer with the same tiles has to be rewritten, since its
            // width, height and rows must fit the new area.
            if (!isResized && rows == Rows(area, cell => original[name, cell]))
                continue;

            if (rows == Rows(area, _ => LogicalTile.None))
            {
                FindLayer(name)?.Remove();
                continue;
            }

            var layer = FindLayer(name) ?? AddLayer(name);
            SetSize(layer, area);
            layer.Element("data")!.Value = rows;
        }
    }

    /// <summary>The map, laid out as Tiled itself saves it.</summary>
    public override string ToString()
    {
        var result = new StringBuilder().Append(DECLARATION).Append('\n');
        var settings = new XmlWriterSettings
        {
            OmitXmlDeclaration = true,
            Indent = true,
            IndentChars = " ",
            NewLineChars = "\n",
        };
        // The writer must be disposed before the result is read, or text still in its buffer would
        // be missing.
        using (var writer = XmlWriter.Create(result, settings))
            document.Save(writer);
        // XmlWriter puts a space before the slash of an empty element, which is removed here.
        return result.Replace(" />", "/>").Append('\n').ToString();
    }

    /// <summary>
    /// Rows run from the top down, as the file counts them, though y grows upwards in the level: an
    /// area with y from 0 to 2 is written as rows 2, 1, 0. SetTiles also compares these texts to
    /// tell whether a layer has changed or is empty.
    /// </summary>
    static string Rows(BoundsInt area, Func<Cell, LogicalTile> tileAt)
    {
        var rows = Enumerable.Range(area.Min.Y, area.Size.Y).Reverse().Select(y =>
            string.Join(',', Enumerable.Range(area.Min.X, area.Size.X).Select(x => (int)tileAt(new Cell(x, y)))));
        return $"\n{string.Join(",\n", rows)}\n";
    }

    static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// A missing or unreadable attribute counts as 0. The invariant culture keeps a decimal point
    /// readable on every system.
    /// </summary>
    static float Number(XElement element, string attribute) =>
        float.TryParse((string?)element.Attribute(attribute), CultureInfo.InvariantCulture, out var value) ? value : 0;

    static XElement? Named(IEnumerable<XElement> elements, string name) =>
        elements.FirstOrDefault(element => (string?)element.Attribute("name") == name);

    static void SetSize(XElement element, BoundsInt area)
    {
        element.SetAttributeValue("width", area.Size.X);
        element.SetAttributeValue("height", area.Size.Y);
    }

    /// <summary>Objects count from the map's top left corner, so they move against it to stay where they are.</summary>
    void Resize(BoundsInt area)
    {
        SetSize(Map, area);
        // The width and height do not tell which cell the map's corner is, so the origin is kept
        // in two properties of the map.
        SetProperty(TiledReader.ORIGIN_X, area.Min.X);
        SetProperty(TiledReader.ORIGIN_Y, area.Min.Y);
        // If the left edge goes from 0 to -3 and the top from 10 to 12, the way is (3, -2), and
        // Move puts each object 3 tiles further right and 2 further down in the file.
        foreach (var element in Objects)
            Move(element, new Vector2(original.Area.Min.X - area.Min.X, original.Area.Max.Y - area.Max.Y));
    }

    void Move(XElement element, Vector2 way)
    {
        // An object that stays put keeps its attributes exactly as they were written.
        if (way == Vector2.Zero)
            return;

        // The way is in tiles and the file in pixels with y down, so y is subtracted: with tiles
        // of 16 pixels, (1, 0.5) adds 16 to x and takes 8 from y.
        element.SetAttributeValue("x", Number(element, "x") + way.X * TileSize.X);
        element.SetAttributeValue("y", Number(element, "y") - way.Y * TileSize.Y);
    }

    void SetProperty(string name, int value)
    {
        if (Map.Element("properties") == null)
            Map.AddFirst(new XElement("properties"));

        var properties = Map.Element("properties")!;
        if (Named(properties.Elements(), name) is { } property)
            property.SetAttributeValue("value", value);
        else
            properties.Add(Element("property", ("name", name), ("type", "int"), ("value", value)));
    }

    XElement? FindLayer(string name) => Named(Map.Descendants("layer"), name);

    /// <summary>The new layer goes under those that the game draws over it, and under the objects.</summary>
    XElement AddLayer(string name)
    {
        // The size is a placeholder that SetTiles replaces as soon as it has the layer.
        var layer = Element("layer", ("id", NextLayerId()), ("name", name), ("width", 0), ("height", 0));
        layer.Add(Element("data", ("encoding", "csv")));
        if (name == nameof(DungeonController.path))
            layer.SetAttributeValue("visible", 0);
        if (LevelMap.CoverNames.Contains(name))
            layer.SetAttributeValue("opacity", COVER_OPACITY);

        // LayerNames runs from back to front, so the first later layer that exists is the one to
        // go under: with A, B, C and only A and C present, B goes before C. Failing that, it goes
        // before the first object group; First throws if there is neither.
        var above = LevelMap.LayerNames.SkipWhile(other => other != name).Select(FindLayer).OfType<XElement>();
        above.Concat(Map.Descendants("objectgroup")).First().AddBeforeSelf(layer);
        return layer;
    }

    /// <summary>
    /// Layers and object groups share this counter, while objects have their own. Other elements
    /// that carry an id can only push the result higher.
    /// </summary>
    int NextLayerId() => NextId("nextlayerid", Map.Descendants().Where(element => element.Name != "object"));

    /// <summary>Draws an id from one of the map's counters, which a map written by hand may lack.</summary>
    int NextId(string counter, IEnumerable<XElement> holders)
    {
        // The id is above those in use and not below the counter or 1: with a highest id of 7 and
        // no counter, it is 8 and the counter becomes 9.
        var id = (int)holders.Select(element => Number(element, "id") + 1).Append(Number(Map, counter)).Append(1).Max();
        Map.SetAttributeValue(counter, id + 1);
        return id;
    }
}
