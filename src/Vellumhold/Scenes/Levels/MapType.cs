using System.Globalization;

namespace Vellumhold;

/// <summary>Where the editor lists a type, and so the colour that it draws its objects in.</summary>
public enum MapTypeGroup
{
    Furniture,
    Tutorial,
    Pickup,
    Platform,
    Hazard,
    Liquid,
    Enemy,
    Boss,
    Story,
}

/// <summary>
/// All that is declared about one type of map object: its builder, where it may stand, whether it hurts, what the
/// designer may set, and the sprites that it takes from its dungeon's sheet. The map check, the editor's list of types
/// and the tests read it from here.
/// </summary>
public sealed record MapType(string Name, MapTypeGroup Group, Func<PlacedObject, SceneObject> Build, Footing Footing)
{
    public bool Hurts { get; init; }

    /// <summary>The hero must be able to get to it from the entrance.</summary>
    public bool MustBeReached { get; init; }

    /// <summary>It serves another object as a floor.</summary>
    public bool CarriesOthers { get; init; }

    public IReadOnlyList<MapProperty> Properties { get; init; } = [];

    /// <summary>Sprites of its dungeon's sheet, which every dungeon draws at the same size about the same pivot.</summary>
    public IReadOnlyList<string> Looks { get; init; } = [];

    public MapProperty? Property(string name) => Properties.FirstOrDefault(property => property.Name == name);
}

/// <summary>A property that the designer may set on an object, as the editor offers it.</summary>
/// <param name="Kind">The editor's name for its kind: bool, float, int, string or object, which is a link.</param>
/// <param name="Default">As the editor writes it; null where there is none.</param>
public sealed record MapProperty(string Name, string Kind, string? Default)
{
    /// <summary>The builder's default differs from <see cref="Default"/> where other properties say so.</summary>
    public bool Varies { get; init; }

    public static MapProperty Flag(string name, bool fallback) => new(name, "bool", fallback ? "true" : "false");

    public static MapProperty Number(string name, float? fallback = null) =>
        new(name, "float", fallback?.ToString(CultureInfo.InvariantCulture));

    public static MapProperty Whole(string name, int fallback) =>
        new(name, "int", fallback.ToString(CultureInfo.InvariantCulture));

    public static MapProperty Text(string name, string? fallback = null) => new(name, "string", fallback);

    /// <summary>The id of another object of the map.</summary>
    public static MapProperty Link(string name) => new(name, "object", "0");
}
