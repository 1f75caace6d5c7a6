/*
 * Checks the random level generator, both as a whole over many seeds and in its single steps: the
 * search for free rooms, the walk, the joining of paths, the pieces and the ornaments. The tests
 * work on the DungeonController of a running game, whose tilemaps the steps draw on, so a TestGame
 * has to exist before Level is used. OpenCellsFrom finds what can be reached from a cell, and
 * Shares decides whether two rooms agree on a door.
 */
namespace Vellumhold.Tests;

public sealed class GeneratorTests
{
    const string ROOM = """
        ############
        #..........#
        #P.c.^....E#
        ############
        """;

    static DungeonController Level => DungeonController.Instance!;

    [Fact]
    public void Every_seed_gives_a_sound_level()
    {
        using var game = TestGame.In(ROOM);
        for (var seed = 0; seed < 300; seed++)
        {
            // Seeding anew for each level lets the seed in a failure message bring back that level
            // by itself.
            Random.InitState(seed);
            Level.GenerateRandomLevel();
            game.Messages.Clear();

            // Leaves out the room from which a branch sets out, so that it is not expected to lie
            // behind a cover.
            var secretRooms = Level.secondaryPaths.Select(branch => branch.Rooms.Skip(1).ToArray()).ToArray();
            Room[] rooms = [.. Level.primaryPath!.Rooms, .. secretRooms.SelectMany(branch => branch)];
            // The search looks at the foreground alone, so hidden walls, which are maps of their
            // own, do not block the way to secret rooms.
            var open = OpenCellsFrom(Cell.At(game.Player.Position));
            Assert.True(open.Contains(Cell.At(EndSign.Instance!.Position)), $"seed {seed}: the end is walled off");
            foreach (var room in rooms)
            {
                var others = rooms.Where(other => other != room).ToArray();
                Assert.True(
                    others.All(other => other.Cells.Intersection(room.Cells).IsEmpty),
                    $"seed {seed}: {room} overlaps");
                Assert.True(open.Contains(room.BottomLeft + new Cell(1, 1)), $"seed {seed}: {room} is walled off");
                Assert.True(
                    room.Doors.All(door => others.Any(other => Shares(room, door, other))),
                    $"seed {seed}: a door of {room} leads nowhere");
            }

            Tilemap[] covers = [Level.hiddenWall0, Level.hiddenWall1, Level.hiddenWall2];
            foreach (var (cover, branch) in covers.Zip(secretRooms))
            {
                foreach (var room in branch)
                {
                    foreach (var cell in room.Cells)
                        Assert.True(cover[cell] == Level.hiddenWallTile && Level.staticBackground.HasTile(cell));
                }
            }
        }
    }

    [Fact]
    public void The_search_offers_exactly_the_free_rooms_that_share_two_cells_of_wall()
    {
        using var game = TestGame.In(ROOM);
        Level.ClearLevel();
        var room = new Room(default, 4, 3);
        Level.DrawRoom(room);
        // Searched before the obstacle is drawn, as the full list from which the second search may
        // lose just what is no longer free.
        var unhindered = Level.GetFreeRoomsOnAllSidesOf(room);
        Level.DrawRoom(new Room(new Cell(8, 6), 2, 2));
        room.AddDeadEnd(new Room(new Cell(0, 5), 2, 2));

        var offered = Level.GetFreeRoomsOnAllSidesOf(room);

        Assert.Equal(
            [RoomSide.Top, RoomSide.Bottom, RoomSide.Left, RoomSide.Right],
            unhindered.Select(room.GetRelativeSide).Distinct());
        // The room's interior spans columns 1 to 4. A room ten wide with its left border at -8
        // covers -7 to 2 and shares two columns, and so does one at 2, which covers 3 to 12.
        Assert.Equal(
            Enumerable.Range(-8, 11),
            unhindered.Where(other => other is { Width: 10, Height: 2, BottomBorder: 5 })
                .Select(other => other.LeftBorder));
        // The same rule upwards: rows 1 to 3 against five rows from a bottom border of -3 to 1.
        Assert.Equal(
            Enumerable.Range(-3, 5),
            unhindered.Where(other => other is { Width: 2, Height: 5, LeftBorder: 6 })
                .Select(other => other.BottomBorder));
        // The dead end is the first room in the full list. It was never drawn, so RoomIsFree would
        // let it pass, and it has to be skipped by hand below.
        Assert.Equal($"{room.DeadEnds[0]}", $"{unhindered[0]}");
        Assert.Equal(
            unhindered.Skip(1).Where(Level.RoomIsFree).Select(other => other.Cells),
            offered.Select(other => other.Cells));
    }

    [Fact]
    public void A_walk_backs_out_of_a_dead_end_and_leaves_no_trace()
    {
        using var game = TestGame.In(ROOM);
        Level.ClearLevel();
        var root = new Room(default, 2, 2);
        var pocket = new Room(new Cell(4, 0), 2, 2);
        // Fills the surroundings with rock, so that the pocket erased below is the one place where
        // a next room fits.
        foreach (var cell in root.Cells.Widened(30))
            Level.foreground[cell] = Level.foregroundTile;
        Level.DrawRoom(root);
        Level.EraseRoom(pocket);
        var rightBorder = root.RightBorder;

        var walk = Level.GenerateAndDrawRandomPath(root, 16, ref rightBorder, false, true);

        Assert.Equal([root], walk.Rooms);
        Assert.Equal(root.RightBorder, rightBorder);
        Assert.Empty(root.Doors);
        // The pocket is free again, and the wall cell between the two rooms, where the door would
        // have been, is closed.
        Assert.True(Level.RoomIsFree(pocket) && Level.foreground.HasTile(new Cell(3, 1)));
        Assert.Single(game.Messages, message => message.StartsWith("Avoiding dead end"));

        // The root has no room before it to back out to, so this walk has to give up with an
        // error, which TakeErrors collects as expected.
        Level.GenerateAndDrawRandomPathUntilRightBorder(ref walk, 50);
        Assert.Equal(["The dungeon generation has stopped because there is no previous room."], game.TakeErrors());
    }

    [Fact]
    public void Joined_paths_get_one_door_between_them_and_hold_no_room_twice()
    {
        using var game = TestGame.In(ROOM);
        var (lower, upper) = (new Room(default, 4, 3), new Room(new Cell(2, 5), 9, 2));
        var (path, other) = (new PlayerPath(lower), new PlayerPath(upper));
        // The path already starts with this room, so adding it again makes the repeat that the
        // joined path must not hold.
        other.AddRoom(upper, createMinimumSizeDoor: true);

        path.AddPath(other);

        Assert.Equal([lower, upper], path.Rooms);
        // The upper room starts at column 2 and is nine wide, so its right border is 2 + 9 + 1.
        Assert.Equal(12, path.RightBorder);
        Assert.True(Shares(upper, Assert.Single(upper.Doors), lower));
    }

    [Fact]
    public void A_piece_measures_its_ends_from_its_connection_and_its_box_from_the_origin()
    {
        using var game = TestGame.In(ROOM);
        var piece = new GameplayPiece
        {
            foreground = MapWith(9, 6),
            path = MapWith(4, 4),
            connection = MapWith(2, 3),
            first = MapWith(3, 1),
            last = MapWith(8, 5),
        };

        // The first cell (3, 1) less the connection (2, 3) gives (1, -2), and the last cell (8, 5)
        // less the connection gives 6 across and 2 up.
        Assert.Equal((new Cell(1, -2), "GameplayPiece(v==2, h==6)"), (piece.FirstPosition, piece.ToString()));
        // The farthest tile is at (9, 6), and counting from cell 0 makes that 10 by 7, although no
        // tile lies at the origin.
        Assert.Equal((default, new Cell(10, 7)), (piece.CellBounds().Min, piece.CellBounds().Size));

        static Tilemap MapWith(int x, int y) => new() { [new Cell(x, y)] = Level.pathTile };
    }

    [Fact]
    public void Ornaments_take_half_of_the_free_floor_and_always_the_same_half()
    {
        // Filled by the Loaded handler while the game is being set up, hence declared before it.
        int[] first = [];
        using var game = new TestGame(new TestSetup
        {
            Scene = TestGame.PLAIN_LEVEL,
            Level = new Sketch(ROOM).Add("KeyDoor", 7, 1).Add("MobileSpike", 8, 1),
            BeforeScene = () => Run.Current.Scenes.Loaded += () => first = Decorate(),
        });

        // Of ten floor cells, five are taken by objects and one by a spike. The roof is no floor.
        Assert.Equal(2, first.Length);
        // Objects stand at 1, 3, 7, 8 and 10 and the spike at 5, which leaves these four cells,
        // and half of them is two.
        Assert.Empty(first.Except([2, 4, 6, 9]));
        Assert.Contains(new Vector2(7.5f, 1.5f), DungeonController.GetPositionsThatCanNotHaveOrnaments());

        static int[] Decorate()
        {
            // Decorates twice in the same scene: the second run must neither add to the first nor
            // choose other cells.
            var runs = Enumerable.Range(0, 2).Select(_ =>
            {
                Level.GenerateOrnaments();
                Assert.Equal(1, Level.foregroundOrnaments.CellBounds.Size.Y);
                return Enumerable.Range(0, 12).Where(x => Level.foregroundOrnaments.HasTile(new Cell(x, 1))).ToArray();
            }).ToArray();
            Assert.Equal(runs[0], runs[1]);
            return runs[0];
        }
    }

    /// <summary>Whether the other room has the same door, and it lies within the interiors of both.</summary>
    static bool Shares(Room room, RoomDoor door, Room other) =>
        room.GetRelativeSide(other) == door.Side
        && other.Doors.Exists(twin => twin.Side == RoomSideUtility.GetInverseSide(door.Side)
            && (twin.FirstTilePosition, twin.Size) == (door.FirstTilePosition, door.Size))
        && door.Size >= RoomDoor.MINIMUM_SIZE
        && (door.Axis == RoomDoorAxis.Vertical
            ? door.FirstTilePosition >= room.Ground && door.LastTilePosition <= room.Ceiling
            : door.FirstTilePosition > room.LeftBorder && door.LastTilePosition < room.RightBorder);

    /// <summary>
    /// Spreads from the start through cells without a foreground tile. A cell seen before is not
    /// added again, which ends the search, and leaving the map's bounds fails the test, so a gap in
    /// the outer wall cannot make it run on forever.
    /// </summary>
    static HashSet<Cell> OpenCellsFrom(Cell start)
    {
        HashSet<Cell> open = [];
        var rim = new Stack<Cell>([start]);
        while (rim.TryPop(out var cell))
        {
            Assert.True(Level.foreground.CellBounds.Contains(cell), "the level is not enclosed");
            if (Level.foreground.HasTile(cell) || !open.Add(cell))
                continue;
            foreach (var side in (Cell[])[Cell.Up, Cell.Down, Cell.Left, Cell.Right])
                rim.Push(cell + side);
        }

        return open;
    }
}
