/*
 * Runs the map checker over the played maps, which must be free of problems, and over a small
 * sound level that the tests spoil on purpose. Mistakes pairs a piece of the expected complaint
 * with the change that provokes it, and the theory looks that change up by its key. Sound, Secret,
 * Without, Dig and Paint build the variants. The scene name given along with a map selects the
 * rules, since a normal level, a chase and an arena differ in what they must hold.
 */
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class MapCheckTests
{
    /// <summary>
    /// Cells count from the bottom left, so the hero stands at (3, 4), the end sign at (20, 4) and
    /// the floor's top row is y = 3. The water fills columns 16 and 17 at y = 2 and 3, and the
    /// outer walls are columns 0 and 25. The coordinates in Mistakes depend on this drawing, so a
    /// change here moves them.
    /// </summary>
    const string SOUND_LEVEL = """
        ##########################
        ##########################
        ##########################
        ##########################
        ##.......................#
        ##..........c............#
        ##.P.....F....L.....E....#
        #######.########~~########
        #######^########~~########
        ##########################
        ##########################
        """;

    /// <summary>
    /// The key is both the test's argument and the text to find, so it must be unique and part of
    /// the message. For example, a Ladybug that walks from (12, 4) to (19, 4) loses its floor at
    /// (16, 4), where the water begins, and a Piranha that rises from (16, 2) to (16, 5) leaves the
    /// water at that same cell.
    /// </summary>
    static readonly Dictionary<string, Func<Sketch, LevelMap>> Mistakes = new()
    {
        ["but are [Chest0, Chest1]"] = level => Without(level.ToMap(), placed => placed.Name == "Chest2"),
        ["but are [Chest0, Chest1, Chest2, chest3]"] = level => level.Add("Chest", 13, 4, "name=chest3").ToMap(),
        ["exactly one Life, not 2"] = level => level.Add("Life", 13, 5).ToMap(),
        ["no Checkpoint"] = level => Without(level.ToMap(), placed => placed.Type == "Checkpoint"),
        ["Coin at (10, 3) is inside a wall"] = level => level.Add("Coin", 10, 3).ToMap(),
        ["Spring at (10, 5) hangs in the air"] = level => level.Add("Spring", 10, 5).ToMap(),
        ["MissileGun at (10, 3) is inside a wall"] = level => level.Add("MissileGun", 10, 3).ToMap(),
        ["Dragon at (10, 5) is of no type that a map may hold"] = level => level.Add("Dragon", 10, 5).ToMap(),
        ["spike at (10, 6) hangs in the air"] = level => Paint(level.ToMap(), "obstacles", LogicalTile.SpikeUp, 10, 6),
        ["has no floor at (16, 4)"] = level => level.Add("Ladybug", [(12, 4), (19, 4)]).ToMap(),
        ["out of the water at (16, 4)"] = level => level.Add("Piranha", [(16, 2), (16, 5)]).ToMap(),
        ["KeyDoor without a Key"] = level => level.Add("KeyDoor", 18, 4).ToMap(),
        ["spike at (4, 4) is too near"] = level => Paint(level.ToMap(), "obstacles", LogicalTile.SpikeUp, 4, 4),
        ["Bee at (12, 5) comes too near"] = level => level.Add("Bee", [(12, 5), (2, 5)]).ToMap(),
        ["it is open at (25, 5)"] = level => Dig(level.ToMap(), 25, 5),
        ["fill its box out to (0, 10)"] = level => Dig(level.ToMap(), 0, 10),
        ["Coin at (4, 8) is walled off"] = level => Dig(level.Add("Coin", 4, 8).ToMap(), 4, 8),
        ["Lava at (10, 2) lies in a hollow that the hero cannot reach, at (10, 2)"] =
            level => Dig(level.Add("Lava", 10, 2, "width=3 height=1").ToMap(), 10, 2),
        ["too far past the EndSign"] = level => level.Add("Coin", 23, 4).ToMap(),
        ["follow the EndSign, and end at (23, 4)"] = level => Dig(level.ToMap(), 23, 3),
        ["hiddenWall0 shows a seam at (9, 7)"] = level => Paint(Secret(level), "hiddenWall0", LogicalTile.None, 8, 7),
        ["hiddenWall0 shows a seam at (10, 8)"] =
            level => Paint(Secret(level), "hiddenWall0", LogicalTile.ForegroundMarker, 10, 8),
    };

    public static TheoryData<string> Maps => [.. MapCheck.PlayedMaps(TestGame.Content)];
    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_map_has_no_mistakes_and_loads(string scene)
    {
        var problems = MapCheck.ProblemsOf(LevelMap.Load(TestGame.Content, scene), scene);
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        // A map can pass the checker and still fail to load or hurt a hero who only stands at the
        // start, so the scene is also played for a moment without input.
        using var game = TestGame.At(scene);
        var health = game.Player.Health;
        Assert.Equal(health, game.Wait(1).Player.Health);
    }

    /// <summary>
    /// Assert.Single demands exactly one problem, so a change that also breaks a second rule fails
    /// the test. A new entry must therefore spoil the level in one respect only.
    /// </summary>
    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_mistake_is_caught(string complaint) =>
        Assert.Contains(complaint, Assert.Single(MapCheck.ProblemsOf(Mistakes[complaint](Sound()), "GreenDungeon2")));

    [Fact]
    public void Chases_and_arenas_keep_the_end_sign_out_of_reach_and_arenas_hold_no_treasure()
    {
        // The chaser's path ends at x = 22, three cells past the DungeonFinal at 19, which is just
        // far enough for a chase.
        var level = Secret(Sound().Add("BigObstacle", [(-5, 4), (22, 4)]).Add("DungeonFinal", 19, 4));
        var chase = Without(level, placed => placed.Type == "EndSign");
        // The new sign sits in the solid rock of the ceiling, at cell (23, 8), where the hero
        // cannot get to it.
        chase = chase with { Objects = [.. chase.Objects, new MapObject(99, "EndSign", new Vector2(23.5f, 8.5f))] };
        var endless = Without(chase, placed => placed.Type == "DungeonFinal");
        var arena = Without(chase, placed => placed.Type is "Chest" or "Life" or "Checkpoint");

        // The same variants are judged under different scene names: the sign within reach is right
        // for BlueDungeon9 and wrong for BlueDungeon10, and the chests are right for the chase and
        // wrong for the boss fight.
        Assert.Empty(MapCheck.ProblemsOf(level, "BlueDungeon9"));
        Assert.Empty(MapCheck.ProblemsOf(chase, "BlueDungeon10"));
        Assert.Empty(MapCheck.ProblemsOf(arena, "BlueDungeonBossFight"));
        Assert.Contains("out of reach", Assert.Single(MapCheck.ProblemsOf(level, "BlueDungeon10")));
        Assert.Contains("one DungeonFinal", Assert.Single(MapCheck.ProblemsOf(endless, "BlueDungeon10")));
        Assert.Contains("no Chest", Assert.Single(MapCheck.ProblemsOf(chase, "BlueDungeonBossFight")));
    }

    [Fact]
    public void A_chaser_runs_on_past_the_door()
    {
        // This path ends at x = 21, only two cells past the DungeonFinal at 19 and so one short of
        // the rule.
        var level = Secret(Sound().Add("BigObstacle", [(-5, 4), (21, 4)]).Add("DungeonFinal", 19, 4));
        var chase = Without(level, placed => placed.Type == "EndSign");
        chase = chase with { Objects = [.. chase.Objects, new MapObject(99, "EndSign", new Vector2(23.5f, 8.5f))] };

        Assert.Contains("short of 3 cells past the DungeonFinal", Assert.Single(MapCheck.ProblemsOf(chase, "BlueDungeon10")));
    }

    static Sketch Sound() => new Sketch(SOUND_LEVEL)
        .Add("Chest", 10, 4, "name=Chest0")
        .Add("Chest", 11, 4, "name=Chest1")
        .Add("Chest", 12, 4, "name=Chest2");

    /// <summary>Adds a well-covered niche in the ceiling, at (10, 7).</summary>
    static LevelMap Secret(Sketch level)
    {
        var map = Dig(level.ToMap(), 10, 7);
        foreach (var (x, y) in BoundsInt.FromTo(new Cell(8, 7), new Cell(13, 10)))
        {
            // The cover is three cells wide and two high, from (9, 7) to (11, 8), so it hides the
            // niche and the rock beside and above it. Markers frame it at the sides and on top,
            // and the two seam cases in Mistakes each spoil one cell of this pattern.
            var tile = x is >= 9 and <= 11 && y <= 8 ? LogicalTile.HiddenWall : LogicalTile.ForegroundMarker;
            map = Paint(map, "hiddenWall0", tile, x, y);
        }

        return map;
    }

    static LevelMap Without(LevelMap map, Func<MapObject, bool> unwanted) =>
        map with { Objects = [.. map.Objects.Where(placed => !unwanted(placed))] };

    static LevelMap Dig(LevelMap map, int x, int y) => Paint(map, "foreground", LogicalTile.None, x, y);

    static LevelMap Paint(LevelMap map, string layer, LogicalTile tile, int x, int y)
    {
        var (width, height) = map.Area.Size;
        // This copies the dictionary but not the arrays in it, so painting on an existing layer
        // also changes the map that was passed in. Pass a map whose earlier state is no longer
        // needed.
        var layers = map.Layers.ToDictionary();
        layers.TryAdd(layer, new LogicalTile[width * height]);
        // Rows lie one after another from the bottom: in a map 26 cells wide, (10, 7) is at index
        // 7 * 26 + 10 = 192.
        layers[layer][y * width + x] = tile;
        return map with { Layers = layers };
    }
}
