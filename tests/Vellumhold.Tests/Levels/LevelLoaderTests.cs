namespace Vellumhold.Tests;

public sealed class LevelLoaderTests
{
    const string MAP = """
        <map width="3" height="2" tilewidth="18" tileheight="18">
         <properties><property name="originX" value="-5"/><property name="originY" value="10"/></properties>
         <layer name="foreground"><data encoding="csv">0,0,0,
        1,2147483649,0</data></layer>
         <objectgroup>
          <object id="1" type="Player" x="18" y="0" width="18" height="18"/>
          <object id="2" class="EndSign" gid="1" x="36" y="18" width="18" height="18"/>
          <object id="3" type="Checkpoint" x="9" y="9"><polyline points="0,0 36,18"/></object>
         </objectgroup>
        </map>
        """;

    [Fact]
    public void A_map_is_read_into_world_units()
    {
        var map = TiledReader.Read("Test.tmx", MAP);

        Assert.Equal(LogicalTile.Foreground, map["foreground", new Cell(-4, 10)]);
        Assert.Equal(LogicalTile.None, map["foreground", new Cell(-4, 11)]);
        Assert.Equal(new Vector2(-3.5f, 11.5f), map.Objects[0].Position);
        Assert.Equal(("EndSign", new Vector2(-2.5f, 11.5f)), (map.Objects[1].Type, map.Objects[1].Position));
        Assert.Equal([new Vector2(-4.5f, 11.5f), new Vector2(-2.5f, 10.5f)], map.Objects[2].Path);
    }

    [Theory]
    [InlineData("</map>", "", "Test.tmx: not a Tiled map")]
    [InlineData("0,0,0,", "0,0,", "Test.tmx: layer foreground: expected 3 by 2 tiles")]
    [InlineData("0,0,0,", "0,99,0,", "Test.tmx: layer foreground: '99' is not a tile")]
    [InlineData("\"foreground\"", "\"ground\"", "Test.tmx: layer ground: expected at most one each of")]
    [InlineData("x=\"9\"", "x=\"nine\"", "Test.tmx: object 3: 'x' must be a number")]
    [InlineData("Checkpoint", "Dragon", "Test.tmx: object 3 (Dragon): unknown type")]
    [InlineData("Checkpoint", "Player", "Test.tmx: a level needs exactly one Player")]
    [InlineData("<polyline", "<properties><property name=\"sped\"/></properties><polyline", "has no property 'sped'")]
    public void A_malformed_map_names_the_file_the_place_and_the_problem(string sound, string damaged, string message)
    {
        using var game = TestGame.At("Starting");

        var error = Assert.Throws<ContentException>(() =>
            new LevelBuilder(TiledReader.Read("Test.tmx", MAP.Replace(sound, damaged)), Dungeon.Green).BuildLevel());

        Assert.Contains(message, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
