using System.Text;
using Vellumhold.Services;

namespace Vellumhold.Tools;

/// <summary>A Tiled map on disk, on which the level manager's commands can be run.</summary>
public sealed class MapFile
{
    const string TILESET = "Levels/Tiles.tsx";

    static readonly string[] Furniture = [LevelObjects.ENTRANCE_DOOR, nameof(Player), nameof(EndSign)];

    readonly string path;
    readonly string text;

    MapFile(string path, string text)
    {
        (this.path, this.text) = (path, text);
        Map = TiledReader.Read(path, text);
    }

    public LevelMap Map { get; }

    /// <summary>A map that is not named after a dungeon is taken for a level of the first.</summary>
    string SceneName => Path.GetFileNameWithoutExtension(path) is var name
        && SceneLoadingManager.GetSceneDungeon(name) != SceneLoadingManager.NO_DUNGEON
            ? name
            : $"{Dungeon.Green}Dungeon";

    public static MapFile Open(string path) => new(path, new ContentFolder("").ReadText(NotEmpty(path)));

    /// <summary>Opens or starts a map, and adds a player, a door and an end sign where it has none.</summary>
    public static MapFile OpenOrStart(string path)
    {
        var file = File.Exists(NotEmpty(path))
            ? Open(path)
            : new MapFile(path, TiledWriter.EmptyMap(TilesetSeenFrom(path)));
        var writer = new TiledWriter(file.text, file.Map);
        foreach (var type in Furniture.Except(file.Map.Objects.Select(placed => placed.Type)))
            writer.AddObject(type);
        return new MapFile(path, writer.ToString());
    }

    /// <summary>Builds the level in the real game, and lends it out before anything in it has moved.</summary>
    public void Visit(Action<LevelBuilder> visit)
    {
        LevelBuilder? level = null;
        using var game = new ToolGame(SceneName, () =>
        {
            level = new LevelBuilder(Map, SceneLoadingManager.GetSceneDungeon(SceneName));
            return level.BuildLevel();
        });
        game.Run.Scenes.Loaded += () =>
        {
            if (level != null)
                visit(level);
        };
        game.PlayUntil(() => level != null);
    }

    /// <summary>Runs a command on the level and saves what it changed. After a failure the file is as it was.</summary>
    public void Edit(Action<DungeonController> command)
    {
        var writer = new TiledWriter(text, Map);
        Visit(level =>
        {
            var before = Map.Objects.Select(level.PositionOf).ToArray();
            command(DungeonController.Instance!);
            foreach (var (placed, position) in Map.Objects.Zip(before))
                writer.MoveObject(placed.Id, level.PositionOf(placed) - position);
            writer.SetTiles(AreaOf(level), level.LogicalTileAt);
        });
        Save(writer.ToString());
    }

    static string NotEmpty(string path) =>
        path.Length > 0 ? path : throw new ContentException("The map's file name is empty.");

    static string TilesetSeenFrom(string path) => Path
        .GetRelativePath(Path.Combine(Path.GetFullPath(path), ".."), ContentFolder.Locate().PathOf(TILESET))
        .Replace('\\', '/');

    /// <summary>A new layout gets a map that fits it; otherwise the map keeps its size.</summary>
    BoundsInt AreaOf(LevelBuilder level)
    {
        const string TERRAIN = nameof(DungeonController.foreground);
        var fitted = default(BoundsInt);
        var hasNewTerrain = false;
        foreach (var layer in LevelMap.LayerNames)
        {
            foreach (var cell in level.Tilemap(layer).CellBounds)
            {
                fitted = fitted.Enclosing(cell);
                hasNewTerrain |= layer == TERRAIN && level.LogicalTileAt(layer, cell) != Map[layer, cell];
            }
        }

        return hasNewTerrain ? fitted : Map.Area;
    }

    void Save(string newText)
    {
        // Renaming over a file would replace it whatever its permissions say.
        if (new FileInfo(path) is { Exists: true, IsReadOnly: true })
            throw new ContentException($"{path}: cannot be written: it is read-only");

        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(newText));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: cannot be written: {error.Message}");
        }
    }
}
