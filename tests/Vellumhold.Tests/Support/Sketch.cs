using System.Globalization;

namespace Vellumhold.Tests;

/// <summary>
/// A small level drawn in a test. The bottom left character is cell (0, 0), and objects stand in the centres of their
/// cells. A sketch without an end sign gets one out of reach.
/// </summary>
public sealed class Sketch
{
    static readonly Dictionary<char, (string Layer, LogicalTile Tile)> Tiles = new()
    {
        ['#'] = ("foreground", LogicalTile.Foreground),
        ['='] = ("platforms", LogicalTile.Platform),
        ['^'] = ("obstacles", LogicalTile.SpikeUp),
        ['~'] = ("water", LogicalTile.Water),
        ['%'] = ("hiddenWall0", LogicalTile.HiddenWall),
    };

    static readonly Dictionary<char, string> Objects = new()
    {
        ['P'] = "Player",
        ['E'] = "EndSign",
        ['F'] = "Checkpoint",
        ['c'] = "Coin",
        ['H'] = "Heart",
        ['M'] = "Mana",
        ['S'] = "Shield",
        ['K'] = "Key",
        ['L'] = "Life",
    };

    readonly Dictionary<string, LogicalTile[]> layers = [];
    readonly List<MapObject> objects = [];
    readonly BoundsInt area;

    public Sketch(string picture)
    {
        var rows = picture.Split('\n').Reverse().ToArray();
        area = new BoundsInt(default, new Cell(rows.Max(row => row.Length), rows.Length));
        foreach (var cell in area)
        {
            var symbol = rows[cell.Y].ElementAtOrDefault(cell.X);
            if (Objects.TryGetValue(symbol, out var type))
            {
                Add(type, cell.X, cell.Y);
            }
            else if (Tiles.TryGetValue(symbol, out var paint))
            {
                layers.TryAdd(paint.Layer, new LogicalTile[area.Size.X * area.Size.Y]);
                layers[paint.Layer][cell.Y * area.Size.X + cell.X] = paint.Tile;
            }
        }
    }

    /// <summary>The id of the object added last, for a property that links to it.</summary>
    public int LastId => objects.Count;

    public static implicit operator Sketch(string picture) => new(picture);

    /// <summary>Places an object in a cell.</summary>
    /// <param name="properties">
    /// As in <c>"name=Chest0 speed=2"</c>; <c>name</c>, <c>width</c> and <c>height</c> are the object's own.
    /// </param>
    public Sketch Add(string type, float x, float y, string properties = "") =>
        Add(new MapObject(objects.Count + 1, type, Center((x, y))), properties);

    /// <summary>Places an object that is a path through cells.</summary>
    public Sketch Add(string type, (float X, float Y)[] path, string properties = "") =>
        Add(new MapObject(objects.Count + 1, type, Center(path[0])) { Path = [.. path.Select(Center)] }, properties);

    /// <summary>Paints a tile over a box of cells on a layer that no character draws, such as the sand.</summary>
    public Sketch Paint(string layer, LogicalTile tile, BoundsInt box)
    {
        layers.TryAdd(layer, new LogicalTile[area.Size.X * area.Size.Y]);
        foreach (var cell in box)
            layers[layer][cell.Y * area.Size.X + cell.X] = tile;
        return this;
    }

    public LevelMap ToMap() => new(
        "Sketch",
        area,
        layers,
        objects.Exists(placed => placed.Type == "EndSign")
            ? objects
            : [.. objects, new MapObject(objects.Count + 1, "EndSign", area.Max.Corner)]);

    Sketch Add(MapObject placed, string properties)
    {
        var values = properties.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        values.Remove("name", out var name);
        var size = new Vector2(Side("width"), Side("height"));
        objects.Add(placed with { Name = name ?? "", Size = size, Properties = values });
        return this;

        float Side(string key) =>
            values.Remove(key, out var text) ? float.Parse(text, CultureInfo.InvariantCulture) : 1;
    }

    static Vector2 Center((float X, float Y) cell) => new(cell.X + 0.5f, cell.Y + 0.5f);
}
