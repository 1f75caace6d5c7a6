namespace Vellumhold;

/// <summary>Builds the scene of a map: its tilemaps, its objects, and a level's manager and camera.</summary>
public sealed class LevelBuilder
{
    readonly LevelTiles tiles;
    readonly OrderedDictionary<string, Tilemap> tilemaps = [];

    /// <summary>An object that is still being built has a null entry.</summary>
    readonly OrderedDictionary<MapObject, SceneObject?> objects = new(ReferenceEqualityComparer.Instance);

    public LevelBuilder(LevelMap map, Dungeon dungeon)
    {
        (Map, Dungeon) = (map, dungeon);
        tiles = new LevelTiles(dungeon);
        foreach (var layer in LevelMap.LayerNames)
            tilemaps.Add(layer, Paint(layer));
    }

    public LevelMap Map { get; }
    public Dungeon Dungeon { get; }

    /// <summary>The scene that plays the map of the same name.</summary>
    public static SceneDefinition Scene(string name) => Scene(name, () => LevelMap.Load(Run.Current.Content, name));

    public static SceneDefinition Scene(string name, Func<LevelMap> map) =>
        new(name, () => new LevelBuilder(map(), SceneLoadingManager.GetSceneDungeon(name)).BuildLevel());

    public Tilemap Tilemap(string layer) => tilemaps[layer];

    /// <summary>What a cell holds now, until the level starts and swaps its markers.</summary>
    public LogicalTile LogicalTileAt(string layer, Cell cell) => tiles.LogicalTileOf(tilemaps[layer][cell]);

    /// <summary>Where the object built for one of the map's stands now.</summary>
    public Vector2 PositionOf(MapObject source) => Build(source).Position;

    /// <summary>The tilemaps and the objects alone, as a stage for a scene that is not played.</summary>
    public SceneObject[] BuildScenery()
    {
        SceneObject[] built = [.. tilemaps.Values.Select(tilemap => tilemap.SceneObject), .. Map.Objects.Select(Build)];
        LiquidTemplates.AddSurfaces(
            Tilemap(nameof(DungeonController.water)), Tilemap(nameof(DungeonController.foreground)));
        return Array.FindAll(built, root => root.Parent == null);
    }

    public SceneObject[] BuildLevel()
    {
        var scenery = BuildScenery();
        var player = TheOnly(nameof(Player));
        TheOnly(nameof(EndSign));
        var managers = new SceneObject("Level", BuildController(), new ParticlesManager(), new ImageEffectsManager());

        // The camera comes first, because the player's action circle measures its view.
        return [LevelTemplates.Camera(player), managers, .. scenery];
    }

    /// <summary>The object with that id, built once however often it is asked for; null if there is none.</summary>
    internal SceneObject? Build(int id) =>
        Map.Objects.FirstOrDefault(candidate => candidate.Id == id) is { } source ? Build(source) : null;

    SceneObject Build(MapObject source)
    {
        var placed = new PlacedObject(source, this);
        if (!objects.TryAdd(source, null))
            return objects[source] ?? throw placed.Fault("its links lead back to itself");
        if (placed.Type == null)
            throw placed.Fault($"unknown type '{source.Type}'");
        placed.RefuseHugeBox();
        placed.RefuseFarAway();

        var built = objects[source] = placed.Type.Build(placed);
        placed.RefuseUnreadProperties();
        return built;
    }

    SceneObject TheOnly(string type) => Map.Objects.Where(source => source.Type == type).ToArray() is [var only]
        ? Build(only)
        : throw new ContentException($"{Map.Source}: a level needs exactly one {type}");

    Tilemap Paint(string layer)
    {
        var tilemap = TilemapTemplates.Build(layer).Get<Tilemap>();
        if (!Map.Layers.TryGetValue(layer, out var cells))
            return tilemap;

        tilemap.Reserve(Map.Area);
        var sand = Map.Layers.GetValueOrDefault(LevelMap.SAND);
        var index = 0;
        foreach (var cell in Map.Area)
        {
            if (cells[index] is not LogicalTile.None and var logical)
                tilemap[cell] = sand?[index] is null or LogicalTile.None ? tiles[logical] : tiles.InSand(logical);
            index++;
        }

        return tilemap;
    }

    DungeonController BuildController() => new()
    {
        foreground = tilemaps[nameof(DungeonController.foreground)],
        path = tilemaps[nameof(DungeonController.path)],
        staticBackground = tilemaps[nameof(DungeonController.staticBackground)],
        backgroundOrnaments = tilemaps[nameof(DungeonController.backgroundOrnaments)],
        foregroundOrnaments = tilemaps[nameof(DungeonController.foregroundOrnaments)],
        obstacles = tilemaps[nameof(DungeonController.obstacles)],
        hiddenWall0 = tilemaps[nameof(DungeonController.hiddenWall0)],
        hiddenWall1 = tilemaps[nameof(DungeonController.hiddenWall1)],
        hiddenWall2 = tilemaps[nameof(DungeonController.hiddenWall2)],
        platforms = tilemaps[nameof(DungeonController.platforms)],
        water = tilemaps[nameof(DungeonController.water)],
        foregroundTile = tiles[LogicalTile.Foreground],
        staticBackgroundTile = tiles[LogicalTile.StaticBackground],
        ornamentTile = tiles[LogicalTile.Ornament],
        hiddenWallTile = tiles[LogicalTile.HiddenWall],
        pathTile = tiles[LogicalTile.Path],
        doorTile = tiles[LogicalTile.Door],
        foregroundMarker = tiles[LogicalTile.ForegroundMarker],
        edgeMarker = tiles[LogicalTile.EdgeMarker],
        foregroundMarkerTransparentTile = tiles.ForegroundMarkerTwin,
        platformEdgeMarkerTransparentTile = tiles.EdgeMarkerTwin,
        player = TheOnly(nameof(Player)).Transform,
        entranceDoor = objects.FirstOrDefault(entry => entry.Key.Type == LevelObjects.ENTRANCE_DOOR).Value?.Transform,
    };
}
