/*
 * Makes one shared tile per LogicalTile for a dungeon, with most sprites taken from that dungeon's
 * sheet. The constructor fills the dictionary and generates the terrain and wall rules from sets
 * of open sides and corners. LevelBuilder paints cells through the indexer, or through InSand
 * where the sand layer covers them, and LogicalTileOf turns a painted tile back into its logical
 * value. The first InSand call makes the sand tiles and also extends the siblings of the plain
 * ones.
 */
namespace Vellumhold;

/// <summary>One dungeon's tile for each logical tile, with the rules that choose among its sprites.</summary>
public sealed class LevelTiles
{
    /// <summary>
    /// The letters serve twice: they end the sprite names, and ShapeRules finds the two sides of a
    /// corner by the letters in its name.
    /// </summary>
    static readonly (string Name, Cell Offset)[] Sides =
        [("n", Cell.Up), ("e", Cell.Right), ("s", Cell.Down), ("w", Cell.Left)];

    static readonly (string Name, Cell Offset)[] Corners =
        [("ne", new(1, 1)), ("se", new(1, -1)), ("sw", new(-1, -1)), ("nw", new(-1, 1))];

    readonly Dictionary<LogicalTile, Tile> tiles;
    /// <summary>
    /// Empty until InSand first runs, so a map without sand builds none of them.
    /// </summary>
    readonly Dictionary<LogicalTile, Tile> sandTiles = [];
    readonly string sheet;

    public LevelTiles(Dungeon dungeon)
    {
        // Set first, because the helpers called below read it to name their sprites.
        sheet = SheetOf(dungeon);
        // The markers are made ahead of the dictionary because its entries and the hidden wall,
        // platform and water must all hold the same instances.
        var foregroundMarker = Marker("ForegroundMarker");
        var edgeMarker = Marker("EdgeMarker");
        var terrain = ShapeRules("terrain", Corners);
        tiles = new()
        {
            [LogicalTile.Foreground] = new SiblingsRuleTile("Foreground") { TilingRules = terrain },
            [LogicalTile.HiddenWall] = new SiblingsRuleTile("HiddenWall")
            {
                TilingRules = terrain,
                siblings = [foregroundMarker, ForegroundMarkerTwin],
            },
            [LogicalTile.StaticBackground] = new SiblingsRuleTile("BackWall") { TilingRules = ShapeRules("backwall", []) },
            [LogicalTile.Ornament] = Scattered("ornament"),
            [LogicalTile.Hanging] = Scattered("hanging"),
            [LogicalTile.Prop] = Scattered("prop"),
            [LogicalTile.Path] = new Tile("Path"),
            [LogicalTile.Door] = new Tile("Door"),
            [LogicalTile.ForegroundMarker] = foregroundMarker,
            [LogicalTile.EdgeMarker] = edgeMarker,
            [LogicalTile.Platform] = Platform(foregroundMarker, edgeMarker),
            [LogicalTile.Water] = new WaterRuleTile("Water", Sprites.One("hazards/water"))
            {
                TilingRules = [new([(Cell.Up, RuleTile.NOT_THIS)], Sprites.Frames("hazards/water-top"))],
                foregroundMarker = foregroundMarker,
                foregroundMarkerTransparentTile = ForegroundMarkerTwin,
            },
            [LogicalTile.SpikeUp] = Spike(0, new(0.2f, 0), new(0.8f, 0.35f)),
            [LogicalTile.SpikeLeft] = Spike(1, new(0.65f, 0.2f), new(1, 0.8f)),
            [LogicalTile.SpikeDown] = Spike(2, new(0.2f, 0.65f), new(0.8f, 1)),
            [LogicalTile.SpikeRight] = Spike(3, new(0, 0.2f), new(0.35f, 0.8f)),
        };
    }

    public Tile ForegroundMarkerTwin { get; } = new("ForegroundMarkerTwin") { Collider = null };
    public Tile EdgeMarkerTwin { get; } = new("EdgeMarkerTwin") { Collider = null };

    /// <summary>
    /// Every value but None has an entry; None throws KeyNotFoundException, so Paint skips such
    /// cells.
    /// </summary>
    public Tile this[LogicalTile logical] => tiles[logical];

    /// <summary>
    /// The tile of a cell under the level's sand layer: the terrain, a cover and the back wall have a twin drawn in the
    /// sheet's sand, which joins up with them as if it were they; ornaments and props have their own sand ones; every
    /// other tile is itself.
    /// </summary>
    public Tile InSand(LogicalTile logical)
    {
        // Filled once only: another pass would add further twins to the plain tiles' siblings.
        if (sandTiles.Count == 0)
        {
            Twin(LogicalTile.Foreground, ShapeRules("sand-terrain", Corners));
            Twin(LogicalTile.HiddenWall, ShapeRules("sand-terrain", Corners));
            Twin(LogicalTile.StaticBackground, ShapeRules("sand-backwall", []));
            sandTiles[LogicalTile.Ornament] = Scattered("sand-ornament");
            sandTiles[LogicalTile.Prop] = Scattered("sand-prop");
        }

        // Path, door, water and other tiles without a sand entry fall back to the plain one.
        return sandTiles.GetValueOrDefault(logical) ?? tiles[logical];

        void Twin(LogicalTile of, List<TilingRule> rules)
        {
            var tile = (SiblingsRuleTile)tiles[of];
            // The list is copied before the twin joins the plain tile's siblings, so the twin
            // holds the tile and its markers but not itself. Each ends up listing the other.
            var twin = new SiblingsRuleTile(tile.Name) { TilingRules = rules, siblings = [tile, .. tile.siblings] };
            tile.siblings.Add(twin);
            sandTiles[of] = twin;
        }
    }

    /// <summary>The name of the sheet that holds a dungeon's tiles and its devices.</summary>
    public static string SheetOf(Dungeon dungeon) => dungeon.ToString().ToLowerInvariant();

    /// <summary>A device drawn in a dungeon's own materials, as in <c>"spring"</c>.</summary>
    public static string Look(Dungeon dungeon, string device) => $"{SheetOf(dungeon)}/{device}";

    /// <summary>
    /// A sand twin gives the value that it was made for, so sanded terrain still reads as
    /// Foreground. The marker twins are in neither dictionary, and First throws
    /// InvalidOperationException for them.
    /// </summary>
    public LogicalTile LogicalTileOf(Tile? tile) =>
        tile == null ? LogicalTile.None : tiles.Concat(sandTiles).First(entry => entry.Value == tile).Key;

    static SiblingsRuleTile Marker(string name) => new(name) { isMarker = true, Collider = null };

    /// <summary>
    /// The box is given as already turned: 0.35 up from the bottom edge for SpikeUp becomes 0.35 in
    /// from the right edge for SpikeLeft.
    /// </summary>
    Tile Spike(int quarterTurns, Vector2 min, Vector2 max) =>
        new("Spike", Sprites.One($"{sheet}/spike")) { QuarterTurns = quarterTurns, Collider = new Bounds(min, max) };

    RandomRuleTile Scattered(string sprite) => new(sprite) { TilingRules = [Rule(sprite)] };

    /// <summary>
    /// The rules overlap, so the narrower ones stand first: a platform open at both ends also fits
    /// the rules for one open end, and the last rule has no condition.
    /// </summary>
    PlatformRuleTile Platform(Tile foregroundMarker, Tile edgeMarker) => new("Platform")
    {
        TilingRules =
        [
            Rule("platform-wall-w", (Cell.Left, PlatformRuleTile.Neighbor.ForegroundMarker)),
            Rule("platform-wall-e", (Cell.Right, PlatformRuleTile.Neighbor.ForegroundMarker)),
            Rule("platform-e-w", (Cell.Left, RuleTile.NOT_THIS), (Cell.Right, RuleTile.NOT_THIS)),
            Rule("platform-w", (Cell.Left, RuleTile.NOT_THIS)),
            Rule("platform-e", (Cell.Right, RuleTile.NOT_THIS)),
            Rule("platform"),
        ],
        foregroundMarker = foregroundMarker,
        edgeMarker = edgeMarker,
        foregroundMarkerTransparentTile = ForegroundMarkerTwin,
        edgeMarkerTransparentTile = EdgeMarkerTwin,
    };

    /// <summary>A rule for each set of open sides and corners. A corner counts only between two closed sides.</summary>
    List<TilingRule> ShapeRules(string sprite, (string Name, Cell Offset)[] corners)
    {
        var rules = new List<TilingRule>();
        foreach (var openSides in Subsets(Sides))
        {
            // With the north side open, "ne" and "nw" drop out and only "se" and "sw" are left to
            // vary. Four corners give 47 rules in all, and none give 16.
            var innerCorners = Array.FindAll(
                corners, corner => !openSides.Any(side => corner.Name.Contains(side.Name)));
            foreach (var openCorners in Subsets(innerCorners))
            {
                (string Name, Cell Offset)[] open = [.. openSides, .. openCorners];
                // Each rule states all four sides as open or closed, but only the inner corners; a
                // dropped corner gets no condition, so whatever lies there still matches.
                var neighbors = Sides.Concat(innerCorners)
                    .Select(way => (way.Offset, open.Contains(way) ? RuleTile.NOT_THIS : RuleTile.THIS));
                // Sides come before corners in the name: north and the south-east corner open give
                // "terrain-n-se", and nothing open gives plain "terrain". The sheet's sprite names
                // must follow that order.
                rules.Add(Rule(string.Join('-', open.Select(way => way.Name).Prepend(sprite)), [.. neighbors]));
            }
        }

        return rules;
    }

    TilingRule Rule(string sprite, params (Cell Offset, int Kind)[] neighbors) =>
        new(neighbors, Sprites.Frames($"{sheet}/{sprite}"));

    /// <summary>
    /// Each number from 0 to 2^n - 1 is one subset, where bit i takes item i: for the sides, 5 is
    /// binary 0101 and gives n and s. No items still give one empty subset, which keeps the loop
    /// over corners running once.
    /// </summary>
    static IEnumerable<T[]> Subsets<T>(T[] items) =>
        Enumerable.Range(0, 1 << items.Length).Select(bits => items.Where((_, i) => (bits >> i & 1) == 1).ToArray());
}
