/*
 * Checks which sprite a rule tile picks from its neighbours, its cell and the sand painted over
 * it. The tests build a level, in some cases put tiles into its maps by hand, and compare the
 * sprite from GetTileData with the frames of a named look. The sand tests share the Beach sketch
 * and also check that sand leaves the ground and the logical tiles as they were.
 */
namespace Vellumhold.Tests;

public sealed class RuleTileTests
{
    [Theory]
    [InlineData(LogicalTile.Platform, LogicalTile.ForegroundMarker, "green/platform-wall-w")]
    [InlineData(LogicalTile.Platform, LogicalTile.EdgeMarker, "green/platform-e-w")]
    [InlineData(LogicalTile.HiddenWall, LogicalTile.ForegroundMarker, "green/terrain-e-s")]
    [InlineData(LogicalTile.Water, LogicalTile.ForegroundMarker, "hazards/water")]
    [InlineData(LogicalTile.Water, LogicalTile.None, "hazards/water-top")]
    public void A_marker_shapes_its_neighbour_and_so_does_its_twin(LogicalTile tile, LogicalTile marker, string sprite)
    {
        using var game = TestGame.In(Rooms.Hall());
        var tiles = new LevelTiles(Dungeon.Green);
        // One map serves for all the tiles under test, since the tile decides the look and not the
        // layer it is usually on.
        var map = DungeonController.Instance!.hiddenWall0;
        var cell = new Cell(10, 10);
        // Only the left, upper and upper left neighbours are filled; the other sides stay as the
        // hall has them.
        Cell[] around = [cell + Cell.Left, cell + Cell.Up, cell + Cell.Left + Cell.Up];
        map[cell] = tiles[tile];

        Assert.Contains(ShapedBy(marker == LogicalTile.None ? null : tiles[marker]), Sprites.Frames(sprite));
        // The twin is a separate tile that must shape its neighbours just as the marker does.
        if (marker == LogicalTile.ForegroundMarker)
            Assert.Contains(ShapedBy(tiles.ForegroundMarkerTwin), Sprites.Frames(sprite));

        Sprite? ShapedBy(Tile? neighbour)
        {
            // The sprite depends on all three neighbours, so they are set before it is read. A
            // second call overwrites them, and null clears them.
            foreach (var place in around)
                map[place] = neighbour;
            return map.GetTileData(cell).Sprite;
        }
    }

    [Fact]
    public void An_ornament_varies_from_cell_to_cell_but_not_from_run_to_run()
    {
        var first = Ornaments(seed: 1);

        // The sprite must follow from the cell alone: another seed gives the same row, while the
        // 20 cells still show at least three different frames.
        Assert.Equal(first, Ornaments(seed: 2));
        Assert.True(first.Distinct().Count() > 2);

        // Returns positions in the look's frames instead of sprites, so that the results of two
        // separate games can be compared.
        static int[] Ornaments(int seed)
        {
            using var game = new TestGame(
                new TestSetup { Scene = TestGame.PLAIN_LEVEL, Level = Rooms.Hall(), Seed = seed });
            var level = DungeonController.Instance!;
            var looks = Sprites.Frames("green/ornament");
            return [.. Enumerable.Range(1, 20).Select(x =>
            {
                level.foregroundOrnaments[new Cell(x, 1)] = level.ornamentTile;
                return Array.IndexOf(looks, level.foregroundOrnaments.GetTileData(new Cell(x, 1)).Sprite);
            })];
        }
    }

    /// <summary>
    /// Each painted area is a corner and a size. The sand starts at (6, 0) and is 8 by 5, so it
    /// covers columns 6 to 13 in all five rows, while the back wall and the ornaments lie across
    /// its edge.
    /// </summary>
    static readonly Sketch Beach = new Sketch("""
        ..............
        ..........%%..
        .P........%%..
        ##############
        ##############
        """)
        .Paint("staticBackground", LogicalTile.StaticBackground, new(new Cell(4, 2), new Cell(4, 2)))
        .Paint("foregroundOrnaments", LogicalTile.Ornament, new(new Cell(2, 2), new Cell(6, 1)))
        .Paint("backgroundOrnaments", LogicalTile.Prop, new(new Cell(12, 2), new Cell(1, 1)))
        .Paint(LevelMap.SAND, LogicalTile.Foreground, new(new Cell(6, 0), new Cell(8, 5)));

    /// <summary>
    /// Columns 5 and 6 lie on either side of the sand's edge. Both get a plain n look with no e or
    /// w in it, which shows that stone and sand count as joined.
    /// </summary>
    [Theory]
    [InlineData("foreground", 5, 1, "blue/terrain-n")]
    [InlineData("foreground", 6, 1, "blue/sand-terrain-n")]
    [InlineData("foreground", 6, 0, "blue/sand-terrain-s")]
    [InlineData("staticBackground", 5, 3, "blue/backwall-n")]
    [InlineData("staticBackground", 6, 3, "blue/sand-backwall-n")]
    [InlineData("hiddenWall0", 10, 3, "blue/sand-terrain-n-w")]
    [InlineData("foregroundOrnaments", 5, 2, "blue/ornament")]
    [InlineData("foregroundOrnaments", 6, 2, "blue/sand-ornament")]
    [InlineData("backgroundOrnaments", 12, 2, "blue/sand-prop")]
    public void Sand_draws_the_cells_under_it_and_joins_the_stone_beside_them(string layer, int x, int y, string sprite)
    {
        using var game = TestGame.In(Beach, "BlueDungeon2");
        var level = DungeonController.Instance!;
        var map = layer switch
        {
            "foreground" => level.foreground,
            "staticBackground" => level.staticBackground,
            "foregroundOrnaments" => level.foregroundOrnaments,
            "backgroundOrnaments" => level.backgroundOrnaments,
            _ => level.hiddenWall0,
        };

        Assert.Contains(map.GetTileData(new Cell(x, y)).Sprite, Sprites.Frames(sprite));
    }

    [Fact]
    public void Sand_changes_only_the_look()
    {
        using var game = TestGame.In(Beach, "BlueDungeon2");
        // Measured on stone at column 2; the walk to 8.5 ends on sand, where the height must be
        // the same.
        var standing = game.Player.Position.Y;

        game.WalkTo(8.5f);

        Assert.True(game.Player.IsPlayerGrounded);
        Assert.Equal(standing, game.Player.Position.Y, 0.01f);
        var level = new LevelBuilder(Beach.ToMap(), Dungeon.Blue);
        // This cell is drawn as sand, yet it still reads as Foreground.
        Assert.Equal(LogicalTile.Foreground, level.LogicalTileAt("foreground", new Cell(6, 1)));
        Assert.Equal(LogicalTile.HiddenWall, level.LogicalTileAt("hiddenWall0", new Cell(10, 3)));
    }

    [Fact]
    public void Sand_in_a_dungeon_without_a_sand_set_is_refused()
    {
        using var game = TestGame.At("Starting");

        // The constructor alone must throw; BuildLevel is not called.
        var error = Assert.Throws<ContentException>(() => new LevelBuilder(Beach.ToMap(), Dungeon.Green));

        Assert.Contains("there is no sprite 'green/sand-terrain", error.Message);
    }
}
