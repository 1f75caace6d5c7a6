using static Vellumhold.Stage;

namespace Vellumhold;

/// <summary>
/// The scenes of the front end. Each holds the scenery for a screen, which so stays in view for the moment between one
/// screen and the next.
/// </summary>
static class MenuScenes
{
    /// <summary>The top of the ground in a hall's scenes, in units.</summary>
    const int FLOOR = -3;

    const int HALF_WIDTH = 9;

    public static SceneDefinition[] All() =>
    [
        new("Menu", () => [.. TitleScenery.Build(), Controller(new MainMenuController())]),
        new("Options", () => AmongShelves(new OptionsController())),
        new("LanguageSelection", () => AmongShelves(new LanguageSelectionController())),
        new("Credits", () => AmongShelves(new CreditsController())),
        new("GameModeSelection", () => AmongShelves(new GameModeSelectionController())),
        new("DungeonSelection", () => AmongShelves(new DungeonSelectionController())),
        new("SubDungeonSelection", () => [.. ChosenHall(), .. Foyer()]),
        new("SpeedrunMenu2", () => [.. ChosenHall(), .. SpeedrunMenuLayout.Build()]),
    ];

    /// <summary>A tilemap of terrain that fills the given areas.</summary>
    public static SceneObject Ground(Tile terrain, params BoundsInt[] areas)
    {
        var tilemap = new Tilemap();
        foreach (var area in areas)
        {
            foreach (var cell in area)
                tilemap[cell] = terrain;
        }

        return new SceneObject("Ground", tilemap, new TilemapRenderer(SortingLayers.TERRAIN));
    }

    static SceneObject Controller(Component controller) => new("Controller", controller);

    static SceneObject[] AmongShelves(Component controller) =>
        [new("Camera", new Camera()), Prop("ui/stacks", default, SortingLayers.BACKDROP), Controller(controller)];

    static SceneObject[] ChosenHall()
    {
        Tile[] terrains = [.. Enum.GetValues<Dungeon>().Select(hall => new LevelTiles(hall)[LogicalTile.Foreground])];
        var ground = Ground(terrains[0], BoundsInt.FromTo(new(-HALF_WIDTH, FLOOR - 3), new(HALF_WIDTH, FLOOR)));
        ground.Add(new SubDungeonSelectionTilemap { tilemap = ground.Get<Tilemap>(), foregroundTiles = terrains });
        return [new SceneObject("Camera", new Camera()).With(LevelTemplates.Backdrop()), ground];
    }

    /// <summary>The hero at the hall's door, and the pedestal for its feather.</summary>
    static SceneObject[] Foyer()
    {
        var feather = Prop("menus/feather-shadow", OnFloor(5.5f) + Vector2.UnitY, SortingLayers.PICKUPS);
        feather.Add(new SubDungeonSelectionPhoenixFeather
        {
            spriteRenderer = feather.Get<SpriteRenderer>(),
            phoenixFeatherSprite = Sprites.One("pickups/feather"),
        });
        var ornament = $"{LevelTiles.SheetOf(DungeonSelection.SelectedDungeon)}/ornament";
        float[] ornamentPlaces = [-6.5f, -2.5f, -0.5f, 2, 4];
        return
        [
            Prop("devices/entrance", OnFloor(-5)),
            StillHero(HeroClips.Idle, OnFloor(-3.5f)),
            Prop("story/pedestal", OnFloor(5.5f)),
            feather,
            Controller(new SubDungeonSelectionController()),
            .. ornamentPlaces.Select((x, variant) => Prop(ornament, OnFloor(x), SortingLayers.SCENERY, variant)),
        ];
    }

    static Vector2 OnFloor(float x) => new(x, FLOOR + 0.5f);
}
