using System.Text.RegularExpressions;

namespace Vellumhold.Tools;

/// <summary>Finds the mistakes that can be seen in a map without playing it. Its route proves the rest.</summary>
public sealed partial class MapCheck
{
    const string TERRAIN = nameof(DungeonController.foreground);

    /// <summary>How far past the end door a chaser's path must run, so that its teeth end beyond the door.</summary>
    const int CHASE_PAST_THE_DOOR = 3;

    static readonly string[] ChestNames = ["Chest0", "Chest1", "Chest2"];
    static readonly Cell[] Sides = [Cell.Up, Cell.Right, Cell.Down, Cell.Left];

    static readonly string[] OnlyOneOfEach =
        [nameof(HiddenPlacesHintSign), nameof(PhoenixFeather), nameof(PushableBlock), nameof(MobileWater)];

    readonly LevelMap map;
    readonly bool isArena;
    readonly bool isChase;
    readonly List<string> problems = [];

    MapCheck(LevelMap map, string sceneName)
    {
        this.map = map;
        isArena = sceneName.EndsWith("BossFight");
        isChase = sceneName.EndsWith("Dungeon10");
    }

    /// <summary>The names of the levels and boss arenas that have a map, without the stages of the story.</summary>
    public static string[] PlayedMaps(ContentFolder content) =>
    [
        .. Directory.GetFiles(content.PathOf("Levels"), "*.tmx")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => PlayedName().IsMatch(name))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>One line for each mistake, with the cell where it is.</summary>
    public static IReadOnlyList<string> ProblemsOf(LevelMap map, string sceneName)
    {
        var check = new MapCheck(map, sceneName);
        check.CheckAll();
        return check.problems;
    }

    [GeneratedRegex(@"Dungeon(\d+|BossFight)$")]
    private static partial Regex PlayedName();

    /// <summary>What its entry declares about it; null for a type that no entry declares.</summary>
    static MapType? TypeOf(MapObject placed) => LevelObjects.ByName.GetValueOrDefault(placed.Type);

    static string Describe(MapObject placed) => $"the {placed.Type} at {Cell.At(placed.Position)}";

    void CheckAll()
    {
        if (All(nameof(Player)) is not [var player] || All(nameof(EndSign)) is not [var sign])
        {
            problems.Add("a level needs exactly one Player and one EndSign");
            return;
        }

        CheckContents();
        foreach (var placed in map.Objects)
        {
            if (TypeOf(placed) is { } type)
                CheckFooting(placed, type.Footing);
            else
                problems.Add($"{Describe(placed)} is of no type that a map may hold");
        }
        CheckSpikes();
        CheckEntrance(player);
        CheckCovers();

        var reachable = OpenCellsAround(Cell.At(player.Position));
        CheckEnclosure(reachable, sign);
        CheckReach(reachable, sign);
        CheckLavaIsInReach(reachable);
        if (isArena || isChase)
            CheckSignIsOutOfReach(reachable, sign);
        else
            CheckWayOut(reachable, sign);
    }

    void CheckContents()
    {
        var chests = All(nameof(Chest)).Select(chest => chest.Name).Order(StringComparer.Ordinal).ToArray();
        var lives = All(nameof(Life)).Length;
        var checkpoints = All(nameof(Checkpoint)).Length;
        if (isArena)
        {
            Expect(chests.Length + lives + checkpoints == 0, "a boss arena has no Chest, Life or Checkpoint");
            return;
        }

        Expect(
            chests.SequenceEqual(ChestNames),
            $"the chests must be named {string.Join(", ", ChestNames)}, but are [{string.Join(", ", chests)}]");
        Expect(lives == 1, $"a level has exactly one Life, not {lives}");
        Expect(checkpoints > 0, "there is no Checkpoint");
        foreach (var type in OnlyOneOfEach)
            Expect(All(type).Length <= 1, $"a level has at most one {type}");
        Expect(All(nameof(Key)).Length >= All(nameof(KeyDoor)).Length, "there is a KeyDoor without a Key");
        Expect(
            !isChase || (All(nameof(BigObstacle)) is [_] && All(nameof(DungeonFinal)) is [_]),
            "a tenth level has one BigObstacle and one DungeonFinal");
        // A chaser that halted before the door would let an overtaken hero, relit again and again, walk through it.
        if (isChase && All(nameof(BigObstacle)) is [{ Path: [.., var end] }] && All(nameof(DungeonFinal)) is [var door])
        {
            Expect(
                end.X >= door.Position.X + CHASE_PAST_THE_DOOR,
                $"the BigObstacle's path ends at {end.X:0}, short of {CHASE_PAST_THE_DOOR} cells past the DungeonFinal at {door.Position.X:0}");
        }
    }

    void Expect(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }

    /// <summary>Reports only the first of the cells, since one mistake tends to spoil several.</summary>
    void ExpectNone(IEnumerable<Cell> cells, Func<Cell, string> problem) =>
        problems.AddRange(cells.Take(1).Select(problem));

    MapObject[] All(string type) => [.. map.Objects.Where(placed => placed.Type == type)];

    bool IsTerrain(Cell cell) => map[TERRAIN, cell] == LogicalTile.Foreground;

    static IEnumerable<Cell> CellsOf(BoundsInt box)
    {
        foreach (var cell in box)
            yield return cell;
    }

    /// <summary>The cells that no terrain parts from the start, up to one past the map's edge.</summary>
    HashSet<Cell> OpenCellsAround(Cell start, int steps = int.MaxValue)
    {
        var limits = map.Area.Widened(1);
        HashSet<Cell> found = [start];
        for (Cell[] rim = [start]; rim.Length > 0 && steps > 0; steps--)
        {
            rim =
            [
                .. rim.SelectMany(cell => Sides.Select(side => cell + side))
                    .Where(cell => limits.Contains(cell) && !IsTerrain(cell) && found.Add(cell)),
            ];
        }

        return found;
    }
}
