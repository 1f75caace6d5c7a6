/*
 * Builds the scene object for one tilemap layer, choosing its components by the layer's name.
 * Build handles the known names itself and passes water to LiquidTemplates. Any other name falls
 * through to HiddenWall, so an unknown or misspelt layer raises no error but becomes a wall of
 * that kind.
 */
namespace Vellumhold;

/// <summary>The objects of a level's tilemaps, still without tiles.</summary>
static class TilemapTemplates
{
    /// <summary>Props are this many cells taller than the cell they stand in.</summary>
    const int PROP_OVERHANG = 4;

    /// <summary>
    /// The names must match the fields of DungeonController, which nameof keeps in step when one is
    /// renamed. The path and the sand get a bare Tilemap, with neither renderer nor collider, so
    /// they hold cells that are not drawn or touched through this object.
    /// </summary>
    public static SceneObject Build(string layer) => layer switch
    {
        nameof(DungeonController.foreground) => new(
            layer,
            new Tilemap(),
            new TilemapRenderer(SortingLayers.TERRAIN),
            new TilemapCollider(Layers.GROUND),
            new ForegroundTilemap()),
        nameof(DungeonController.path) or LevelMap.SAND => new(layer, new Tilemap()),
        nameof(DungeonController.staticBackground) => new(
            layer, new Tilemap(), new TilemapRenderer(SortingLayers.BACK_WALL)),
        nameof(DungeonController.backgroundOrnaments) => new(
            layer, new Tilemap(), new TilemapRenderer(SortingLayers.SCENERY) { Overhang = PROP_OVERHANG }),
        nameof(DungeonController.foregroundOrnaments) => new(
            layer, new Tilemap(), new TilemapRenderer(SortingLayers.TERRAIN) { SortingOrder = 1, Overhang = 1 }),
        nameof(DungeonController.obstacles) => new(
            layer,
            new Tilemap(),
            new TilemapRenderer(SortingLayers.FIXTURES),
            new TilemapCollider(Layers.ZONE) { IsTrigger = true },
            new Obstacle()),
        nameof(DungeonController.platforms) => new(
            layer,
            new Tilemap(),
            new TilemapRenderer(SortingLayers.FIXTURES),
            new TilemapCollider(Layers.PLATFORM) { IsOneWay = true },
            new OneWayPlatform()),
        nameof(DungeonController.water) => LiquidTemplates.WaterLayer(layer),
        _ => HiddenWall(layer),
    };

    static SceneObject HiddenWall(string name) => new(
        name,
        new Tilemap(),
        new TilemapRenderer(SortingLayers.HIDDEN_WALLS),
        new TilemapCollider(Layers.ZONE) { IsTrigger = true },
        new HiddenWall())
    {
        // The wall starts switched off, so other code must activate it.
        IsActive = false,
    };
}
