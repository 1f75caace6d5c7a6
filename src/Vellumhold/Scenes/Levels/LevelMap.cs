namespace Vellumhold;

/// <summary>A level as its designer drew it: logical tiles and placed objects, in world units with y up.</summary>
/// <param name="Source">The file's name, for messages.</param>
/// <param name="Layers">By the names of the level manager's tilemap fields, with cells in the area's order.</param>
public sealed record LevelMap(
    string Source, BoundsInt Area, IReadOnlyDictionary<string, LogicalTile[]> Layers, IReadOnlyList<MapObject> Objects)
{
    /// <summary>The most cells along a side of a map, and along any size or length within it.</summary>
    public const int LONGEST_SIDE = 4096;

    /// <summary>The most cells that a map may hold. One of 1024 by 1024 took seconds and a gigabyte to build.</summary>
    public const int MOST_CELLS = 512 * 512;

    /// <summary>The layers that hide the secret rooms.</summary>
    public static readonly IReadOnlyList<string> CoverNames =
    [
        nameof(DungeonController.hiddenWall0),
        nameof(DungeonController.hiddenWall1),
        nameof(DungeonController.hiddenWall2),
    ];

    /// <summary>
    /// The layer whose cells draw what lies under them (terrain, covers, back wall, ornaments, props) in the sheet's
    /// sand; never drawn itself.
    /// </summary>
    public const string SAND = "sand";

    public static readonly IReadOnlyList<string> LayerNames =
    [
        nameof(DungeonController.staticBackground),
        nameof(DungeonController.backgroundOrnaments),
        nameof(DungeonController.path),
        nameof(DungeonController.platforms),
        nameof(DungeonController.obstacles),
        nameof(DungeonController.water),
        nameof(DungeonController.foreground),
        nameof(DungeonController.foregroundOrnaments),
        .. CoverNames,
        SAND,
    ];

    public LogicalTile this[string layer, Cell cell] => Area.Contains(cell) && Layers.TryGetValue(layer, out var tiles)
        ? tiles[(cell.Y - Area.Min.Y) * Area.Size.X + cell.X - Area.Min.X]
        : LogicalTile.None;

    /// <summary>The map of the scene of that name.</summary>
    public static LevelMap Load(ContentFolder content, string sceneName) => content.Load(
        $"Levels/{sceneName}.tmx", static (folder, path) => TiledReader.Read(path, folder.ReadText(path)));
}
