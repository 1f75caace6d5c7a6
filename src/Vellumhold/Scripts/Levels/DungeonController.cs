/*
 * Gives other code one place to reach a level's tilemaps and marker tiles, and runs the sequence
 * that makes the level playable. OnStart first clears what the previous level left in static
 * state, then trims the maps, swaps the markers and shows the hidden walls. It sets IsReady only
 * after that, and GameplayCamera waits for this flag before it takes its limits from the
 * foreground map.
 */
namespace Vellumhold;

/// <summary>Holds a level's tilemaps, and puts the level into its playing state when it starts.</summary>
public sealed partial class DungeonController : Manager<DungeonController>
{
    const int LEVEL_BOX_BORDER = 4;

    public required Tilemap foreground;

    /// <summary>The generator's map of room interiors and doors, hidden in play.</summary>
    public required Tilemap path;

    public required Tilemap staticBackground;
    public required Tilemap backgroundOrnaments;
    public required Tilemap foregroundOrnaments;
    public required Tilemap obstacles;
    public required Tilemap hiddenWall0;
    public required Tilemap hiddenWall1;
    public required Tilemap hiddenWall2;
    public required Tilemap platforms;
    public Tilemap? water;

    public required Tile foregroundTile;
    public required Tile staticBackgroundTile;
    public required Tile ornamentTile;
    public required Tile hiddenWallTile;
    public required Tile pathTile;
    public required Tile doorTile;
    public required Tile foregroundMarker;
    public required Tile edgeMarker;
    public Tile? foregroundMarkerTransparentTile;
    public Tile? platformEdgeMarkerTransparentTile;

    public Transform? entranceDoor;

    Tilemap[] HiddenWalls => [hiddenWall0, hiddenWall1, hiddenWall2];

    /// <summary>The maps of the finished level: all but the path and the water.</summary>
    Tilemap[] SceneryMaps =>
        [foreground, staticBackground, backgroundOrnaments, foregroundOrnaments, obstacles, .. HiddenWalls, platforms];

    /// <summary>
    /// Searches under each active root of the current run's scenes, so the positions come grouped
    /// by root.
    /// </summary>
    public static Vector2[] GetPositionsOfAllObjectsOfType<T>() where T : Component =>
        [.. Run.Current.Scenes.ActiveRoots.SelectMany(root => root.FindAll<T>()).Select(found => found.Position)];

    public void CompressBoundsOfAllTilemaps()
    {
        foreach (var tilemap in SceneryMaps)
            tilemap.CompressBounds();
    }

    /// <summary>The box around the origin, the terrain and the path, with a border on every side.</summary>
    public BoundsInt CellBoundsWithBorder()
    {
        CompressBoundsOfAllTilemaps();
        // The default box is a point at the origin, so the result contains the origin even when
        // the terrain lies elsewhere. Terrain and path spanning columns 10 to 50 give a box from
        // -4 to 54.
        var box = default(Bounds)
            .Enclosing(BoundsUtility.ToBounds(foreground.CellBounds))
            .Enclosing(BoundsUtility.ToBounds(path.CellBounds));
        return BoundsUtility.ToBoundsInt(box.Widened(LEVEL_BOX_BORDER));
    }

    /// <summary>Swaps each marker for its invisible twin, which shapes the neighbouring tiles just the same.</summary>
    public void HideAllMarkers()
    {
        var levelBox = CellBoundsWithBorder();
        // Water is optional, and OfType drops it when it is null.
        foreach (var tilemap in HiddenWalls.Append(platforms).Append(water).OfType<Tilemap>())
        {
            foreach (var cell in levelBox.Intersection(tilemap.CellBounds))
            {
                // Only a SiblingsRuleTile flagged as a marker is replaced; empty cells and
                // ordinary tiles stay as they are.
                if (tilemap[cell] is not SiblingsRuleTile { IsMarker: true } marker)
                    continue;
                tilemap[cell] =
                    marker == foregroundMarker ? foregroundMarkerTransparentTile : platformEdgeMarkerTransparentTile;
            }
        }
    }

    public void ActivateAllHiddenWalls()
    {
        foreach (var hiddenWall in HiddenWalls)
            hiddenWall.SceneObject.IsActive = true;
    }

    protected override void OnStart()
    {
        Coin.ResetCoinsCollectedInCurrentDungeon();
        Life.ResetLifesCollectedInCurrentDungeon();
        Chest.ResetChestsOpenedInCurrentDungeon();
        PhoenixFeather.ResetPhoenixFeatherWasCollectedInCurrentDungeon();
        // With no last checkpoint, Checkpoint.ReturnGameToLastCheckpointSaved does nothing until
        // one in this level is touched.
        Checkpoint.Clear();
        Platform.ClearPlatformsPlayerIsColliding();
        MobilePlatform.ClearMobilePlatformsPlayerIsColliding();
        CompressBoundsOfAllTilemaps();
        HideAllMarkers();
        ActivateAllHiddenWalls();
        SoundManager.RemovePauseMusicFlag(PauseMusicFlag.DungeonEnd);
        // Only the path's object is switched off; its cells stay readable, as CellBoundsWithBorder
        // needs.
        path.SceneObject.IsActive = false;
        IsReady = true;
        UIManager.Show(UIScreens.GameplayButtons);
        if (SceneLoadingManager.ActiveSceneName() == "GreenDungeon5")
            InAppReviewManager.LoadReviewFlow();
    }
}
