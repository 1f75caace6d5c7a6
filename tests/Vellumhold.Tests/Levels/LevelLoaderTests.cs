/*
 * Feeds small Tiled maps to TiledReader and LevelBuilder, to check the conversion to world units
 * and the refusal of bad input. The tests share one valid map: the first reads it as it is, and
 * the others replace a passage of it and pass the result to Refusal, which reads and builds it and
 * returns the ContentException. A refusal may come from either stage, so the cases cover both
 * syntax and the rules of the level objects.
 */
namespace Vellumhold.Tests;

public sealed class LevelLoaderTests
{
    /// <summary>
    /// A cell is 18 pixels, and the bottom left corner of the map is (-5, 10) in the world. The map
    /// is two rows high, so pixel row 0 is world y 12 and y falls as the pixels go down.
    /// </summary>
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

        // Cell (-4, 10) is the second column of the lower row. Its 2147483649 is tile 1 with
        // Tiled's flip flag in the top bit, which must be masked off.
        Assert.Equal(LogicalTile.Foreground, map["foreground", new Cell(-4, 10)]);
        Assert.Equal(LogicalTile.None, map["foreground", new Cell(-4, 11)]);
        // The centre is pixel (27, 9), or 1.5 and 0.5 cells: -5 + 1.5 = -3.5 and 12 - 0.5 = 11.5.
        Assert.Equal(new Vector2(-3.5f, 11.5f), map.Objects[0].Position);
        // An object with a gid is anchored at its bottom left, so this one reaches up from y 18
        // and its centre is at pixel 9. Its type comes from the class attribute.
        Assert.Equal(("EndSign", new Vector2(-2.5f, 11.5f)), (map.Objects[1].Type, map.Objects[1].Position));
        Assert.Equal([new Vector2(-4.5f, 11.5f), new Vector2(-2.5f, 10.5f)], map.Objects[2].Path);
    }

    /// <summary>
    /// Each case swaps one passage of MAP for a damaged one. The cell limit is on the product: 4096
    /// by 65 is 266240, just over 262144. The point at y -200 lies at pixel 9 - 200 = -191, so its
    /// world y is 12 + 191 / 18 = 22.6111.
    /// </summary>
    [Theory]
    [InlineData("</map>", "", "Test.tmx: not a Tiled map")]
    [InlineData("0,0,0,", "0,0,", "Test.tmx: layer foreground: expected 3 by 2 tiles")]
    [InlineData("0,0,0,", "0,99,0,", "Test.tmx: layer foreground: '99' is not a tile")]
    [InlineData("\"foreground\"", "\"ground\"", "Test.tmx: layer ground: expected at most one each of")]
    [InlineData("x=\"9\"", "x=\"nine\"", "Test.tmx: object 3: 'x' must be a number")]
    [InlineData("Checkpoint", "Dragon", "Test.tmx: object 3 (Dragon): unknown type")]
    [InlineData("Checkpoint", "Player", "Test.tmx: a level needs exactly one Player")]
    [InlineData("<polyline", "<properties><property name=\"sped\"/></properties><polyline", "has no property 'sped'")]
    [InlineData("Checkpoint\" x=\"9\" y=\"9\">", "RotatingSpike\" x=\"9\" y=\"9\"><properties><property name=\"angle\" value=\"90\"/></properties>", "object 3 (RotatingSpike): a saw has no 'arms' or 'angle'")]
    [InlineData("width=\"3\" height=\"2\"", "width=\"1024\" height=\"1024\"", "Test.tmx: map: its 1024 by 1024 cells are more than the 262144 that a map may hold")]
    [InlineData("width=\"3\" height=\"2\"", "width=\"4096\" height=\"65\"", "Test.tmx: map: its 4096 by 65 cells are more than")]
    [InlineData("type=\"Checkpoint\" x=\"9\"", "type=\"MissileGun\" x=\"1e30\"", "Test.tmx: object 3 (MissileGun): it lies at (5.55556E+28, 11.5), further outside the map than the map is wide or high")]
    [InlineData("36,18", "36,-200", "Test.tmx: object 3 (Checkpoint): it lies at (-2.5, 22.6111), further outside")]
    [InlineData("Checkpoint\" x=\"9\" y=\"9\">", "Switch\" x=\"9\" y=\"9\"><properties><property name=\"door\" value=\"1\"/></properties>", "object 3 (Switch): 'door' must refer to a SwitchDoor, not to 'Player'")]
    public void A_malformed_map_names_the_file_the_place_and_the_problem(string sound, string damaged, string message)
    {
        using var game = TestGame.At("Starting");

        var error = Refusal(MAP.Replace(sound, damaged));

        Assert.Contains(message, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// Widths and heights are in pixels: 90000 / 18 is 5000 cells, and 72000 by 1800 is 4000 by 100
    /// cells, hence 400000 parts.
    /// </summary>
    [Theory]
    [InlineData("Rock", "width=\"90000\" height=\"18\"", "its box of 5000 by 1 cells is larger than a map")]
    [InlineData("Rock", "width=\"1800000\" height=\"1800000\"", "its box of 100000 by 100000 cells is larger")]
    [InlineData("Quicksand", "width=\"72000\" height=\"1800\"", "4000 by 100 cells would take 400000 parts")]
    [InlineData("BigObstacle", "><properties><property name=\"wallHeight\" value=\"1e30\"/></properties", "wallHeight")]
    [InlineData("BigObstacle", "><properties><property name=\"wallHeight\" value=\"5000\"/></properties", "wallHeight")]
    [InlineData("SwingingPlatform", "><properties><property name=\"length\" value=\"1e30\"/></properties", "length")]
    [InlineData("RotatingSpike", "><properties><property name=\"length\" value=\"5000\"/></properties", "length")]
    [InlineData("RotatingSpike", "><properties><property name=\"length\" value=\"2\"/><property name=\"arms\" value=\"1e9\"/></properties", "'arms' must be")]
    public void An_absurd_size_is_refused_before_it_is_built(string type, string size, string message)
    {
        using var game = TestGame.At("Starting");
        // The text lands inside the object's opening tag. A case that starts with > closes that
        // tag early, and the tag's own > then ends the case's unfinished closing properties tag.
        var map = MAP.Replace("type=\"Checkpoint\" x=\"9\" y=\"9\"", $"type=\"{type}\" x=\"9\" y=\"9\" {size}");

        var error = Refusal(map);

        Assert.StartsWith($"Test.tmx: object 3 ({type}): ", error.Message);
        Assert.Contains(message, error.Message);
    }

    /// <summary>What building the map in a level throws.</summary>
    static ContentException Refusal(string map) => Assert.Throws<ContentException>(() =>
        new LevelBuilder(TiledReader.Read("Test.tmx", map), Dungeon.Green).BuildLevel());
}
