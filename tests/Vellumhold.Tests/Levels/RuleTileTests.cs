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
        var map = DungeonController.Instance!.hiddenWall0;
        var cell = new Cell(10, 10);
        Cell[] around = [cell + Cell.Left, cell + Cell.Up, cell + Cell.Left + Cell.Up];
        map[cell] = tiles[tile];

        Assert.Contains(ShapedBy(marker == LogicalTile.None ? null : tiles[marker]), Sprites.Frames(sprite));
        if (marker == LogicalTile.ForegroundMarker)
            Assert.Contains(ShapedBy(tiles.ForegroundMarkerTwin), Sprites.Frames(sprite));

        Sprite? ShapedBy(Tile? neighbour)
        {
            foreach (var place in around)
                map[place] = neighbour;
            return map.GetTileData(cell).Sprite;
        }
    }

    [Fact]
    public void An_ornament_varies_from_cell_to_cell_but_not_from_run_to_run()
    {
        var first = Ornaments(seed: 1);

        Assert.Equal(first, Ornaments(seed: 2));
        Assert.True(first.Distinct().Count() > 2);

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
}
