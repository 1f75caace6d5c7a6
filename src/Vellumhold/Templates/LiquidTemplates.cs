namespace Vellumhold;

/// <summary>Lava and water, with their surfaces, bubbles and splashes.</summary>
static class LiquidTemplates
{
    /// <summary>Water is drawn twice, once behind what swims in it, which so keeps its colours.</summary>
    const float WATER_OPACITY = 0.22f;

    /// <summary>Rising lava swallows the hero and the ledges, and the way out has to show through it.</summary>
    const float RISING_LAVA_OPACITY = 0.65f;

    /// <summary>Lava lies a little below the top of its box, and so below the floor beside it.</summary>
    const float LAVA_FREEBOARD = 0.25f;

    const float LAVA_HARMLESS_RIM = 0.1f;

    /// <summary>The hero sinks no deeper into still lava, and so can always jump out of it.</summary>
    const float LAVA_WADING_DEPTH = 0.45f;

    public static readonly Template Bubble = new("Bubble", () => new SceneObject(
        "Bubble",
        new ObjectPoolTemplate(),
        new SpriteRenderer(null, SortingLayers.WATER) { SortingOrder = -1 },
        new BoxCollider(Layers.DROPLET, new Vector2(0.1f)) { IsTrigger = true },
        new Bubble { sprites = Sprites.Frames("effects/bubble") }));

    public static readonly Template Splash = new("Splash", () => new SceneObject(
        "Splash",
        new ObjectPoolTemplate(),
        new SpriteRenderer(null, SortingLayers.EFFECTS),
        new RigidBody { GravityScale = 2 },
        new BoxCollider(Layers.DROPLET, new Vector2(0.1f)),
        new WaterSplash { sprites = Sprites.Frames("effects/splash") }));

    static readonly Template LavaSurface = new("LavaSurface", () =>
    {
        var sprites = Sprites.Frames("hazards/lava-surface");
        return new SceneObject("LavaSurface", Strip(sprites[0]), new LavaSurface { sprites = sprites });
    });

    public static SceneObject Lava(PlacedObject placed)
    {
        var lava = new Lava { sprites = Sprites.Frames("hazards/lava"), surfaceTemplate = LavaSurface };
        var floor = new EdgeCollider(Layers.PLATFORM, placed.Size.X) { IsOneWay = true };
        var bed = new SceneObject("Bed", floor, new OneWayPlatform())
        {
            Position = new Vector2(0, placed.Size.Y / 2 - LAVA_FREEBOARD - LAVA_WADING_DEPTH),
        };
        return placed.Create().With(LavaBody(placed, lava, extraDepth: 0), bed);
    }

    /// <summary>It reaches down by the height of the whole map, so that its underside never rises into view.</summary>
    public static SceneObject MobileLava(PlacedObject placed)
    {
        var lava = new MobileLava { sprites = Sprites.Frames("hazards/lava"), surfaceTemplate = LavaSurface };
        lava.speed = placed.Positive("speed");
        var body = LavaBody(placed, lava, extraDepth: placed.Level.Map.Area.Size.Y);
        body.Get<TiledSpriteRenderer>().Color = Color.White with { A = RISING_LAVA_OPACITY };

        // An opaque copy behind the actors keeps the walls from dulling its glow.
        var glow = new TiledSpriteRenderer(lava.sprites[0], SortingLayers.SCENERY)
        {
            SortingOrder = 2,
            TextureScale = body.Transform.LocalScale,
        };
        return placed.Create().With(body.With(new SceneObject("Glow", glow)));
    }

    /// <summary>Sets the level's whole water layer moving, by the way from one end of the path to the other.</summary>
    public static SceneObject MobileWater(PlacedObject placed)
    {
        var (start, end) = placed.Ends();
        var water = placed.Level.Tilemap(nameof(DungeonController.water)).SceneObject;
        if (water.Find<MobileWater>() != null)
            throw placed.Fault("a level's water can move in only one way");
        water.Add(new MobileWater { target = Transform.Marker(end.Position - start.Position) });
        return placed.Create();
    }

    public static SceneObject WaterLayer(string name) => new(
        name,
        new Tilemap { Color = Color.White with { A = WATER_OPACITY } },
        new TilemapRenderer(SortingLayers.WATER),
        new TilemapRenderer(SortingLayers.SCENERY) { SortingOrder = 2 },
        new TilemapCollider(Layers.WATER) { IsTrigger = true },
        new Water());

    /// <summary>Lays ripples on open water, and takes the surface off still water under a ceiling.</summary>
    public static void AddSurfaces(Tilemap water, Tilemap terrain)
    {
        var cells = water.CellBounds;
        foreach (var cell in cells)
        {
            if (IsOpen(cell) && terrain.HasTile(cell + Cell.Up) && !water.Has<MobileWater>())
                water[cell + Cell.Up] = ((WaterRuleTile)water[cell]!).foregroundMarkerTransparentTile;
        }

        foreach (var cell in cells)
        {
            if (!IsOpen(cell) || IsOpen(cell + Cell.Left))
                continue;
            var last = cell;
            while (IsOpen(last + Cell.Right))
                last += Cell.Right;
            water.SceneObject.AddChild(Ripples((cell.Center + last.Center) / 2, last.X - cell.X + 1));
        }

        bool IsOpen(Cell cell) => Water.Fills(water, cell) && !water.HasTile(cell + Cell.Up);
    }

    static SceneObject Ripples(Vector2 center, int width)
    {
        var sprites = Sprites.Frames("hazards/water-surface");
        var (strip, scale) = (Strip(sprites[0]), new Vector2(width, 1));
        strip.TextureScale = scale;
        return new SceneObject("Stretch") { Position = center, Transform = { LocalScale = scale } }
            .With(new SceneObject("WaterSurface", strip, new WaterSurface { sprites = sprites }));
    }

    static TiledSpriteRenderer Strip(Sprite sprite) => new(sprite, SortingLayers.WATER) { SortingOrder = 2 };

    static SceneObject LavaBody(PlacedObject placed, Lava lava, float extraDepth)
    {
        var size = placed.Size + new Vector2(0, extraDepth - LAVA_FREEBOARD);
        var harmfulShare = Vector2.One - new Vector2(2 * LAVA_HARMLESS_RIM) / size;
        return new SceneObject(
            "Lava",
            new TiledSpriteRenderer(lava.sprites[0], SortingLayers.WATER) { SortingOrder = 1 },
            new BoxCollider(Layers.HAZARD, harmfulShare) { IsTrigger = true },
            lava)
        {
            Position = new Vector2(0, -(extraDepth + LAVA_FREEBOARD) / 2),
            Transform = { LocalScale = size },
        };
    }

    internal static readonly MapType[] Types =
    [
        new(nameof(Vellumhold.Lava), MapTypeGroup.Liquid, Lava, Footing.Anywhere) { Hurts = true },

        // The rising liquids fill the map from below, through the terrain.
        new(nameof(Vellumhold.MobileLava), MapTypeGroup.Liquid, MobileLava, Footing.Anywhere)
        {
            Properties = [MapProperty.Number("speed", 0.25f)],
        },
        new(nameof(Vellumhold.MobileWater), MapTypeGroup.Liquid, MobileWater, Footing.Anywhere),
    ];
}
