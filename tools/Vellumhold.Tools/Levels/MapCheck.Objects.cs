/*
 * Checks the placing of a map's objects, spikes, entrance and end sign, and adds a line to the
 * shared problem list for what is wrong. CheckAll runs these checks and passes in the set of cells
 * that can be reached from the player, which must be flooded first. Objects are turned into cells
 * by CellsOf, and the checks then ask of those cells whether they are wall, have ground below or
 * are reachable. What a type demands comes from its entry, through TypeOf or the Footing passed
 * in.
 */
namespace Vellumhold.Tools;

// Whether each thing stands where it can do its job.
public sealed partial class MapCheck
{
    const int SAFE_STEPS_FROM_ENTRANCE = 2;
    const int FLOOR_PAST_END_SIGN = 4;
    const int END_SIGN_TRIGGER_HEIGHT = 7;

    /// <summary>Keeps a box that ends on a grid line out of the cells beyond it.</summary>
    const float INSET = 0.1f;

    /// <summary>
    /// Leads from a spike's cell to the cell that it is fixed to, opposite to where it points:
    /// SpikeLeft needs ground on its right.
    /// </summary>
    static readonly Dictionary<LogicalTile, Cell> SpikeBases = new()
    {
        [LogicalTile.SpikeUp] = Cell.Down,
        [LogicalTile.SpikeLeft] = Cell.Right,
        [LogicalTile.SpikeDown] = Cell.Up,
        [LogicalTile.SpikeRight] = Cell.Left,
    };

    /// <summary>The cells along an object's path, or else those of its box, from the bottom row up.</summary>
    static IEnumerable<Cell> CellsOf(MapObject placed)
    {
        // A single point makes no leg, so such an object is measured by its box.
        if (placed.Path.Count < 2)
        {
            // A box from 2 to 3 shrinks to 2.1 to 2.9 and so stays out of cell 3. The maximum
            // keeps boxes narrower than 0.2 from getting negative extents.
            var extents = Vector2.Max(placed.Size / 2 - new Vector2(INSET), Vector2.Zero);
            return CellsOf(BoundsInt.Covering(Bounds.Around(placed.Position, extents)));
        }

        return placed.Path.Zip(placed.Path.Skip(1)).SelectMany(leg =>
        {
            // Samples lie less than INSET apart: a leg of 0.55 gives 6 steps and 7 samples. The
            // added 1 also prevents a division by zero when two points coincide.
            var steps = (int)(Vector2.Distance(leg.First, leg.Second) / INSET) + 1;
            return Enumerable.Range(0, steps + 1)
                .Select(step => Cell.At(Vector2.Lerp(leg.First, leg.Second, (float)step / steps)));
        }).Distinct();
    }

    void CheckFooting(MapObject placed, Footing footing)
    {
        if (footing == Footing.Anywhere)
            return;

        // What floats is smaller than its box, and may lie between cells.
        var isPath = placed.Path.Count > 0;
        Cell[] cells = isPath || footing != Footing.Open ? [.. CellsOf(placed)] : [Cell.At(placed.Position)];
        // A wall is reported alone, since complaints about the footing of the same object would
        // only repeat the mistake.
        if (cells.Any(IsTerrain))
        {
            ExpectNone(cells.Where(IsTerrain), cell => $"{Describe(placed)} is inside a wall at {cell}");
            return;
        }

        switch (footing)
        {
            // Something that moves needs floor under every cell of its path, while something that
            // stands still needs it under just one cell of its lowest row.
            case Footing.Floor when isPath:
                ExpectNone(cells.Where(cell => !HasFloor(cell)), cell => $"{Describe(placed)} has no floor at {cell}");
                break;
            case Footing.Floor:
                // CellsOf yields the bottom row first, so the first cell gives the lowest Y.
                var lowestRow = cells.Where(cell => cell.Y == cells[0].Y);
                Expect(lowestRow.Any(HasFloor), $"{Describe(placed)} hangs in the air");
                break;
            case Footing.Water:
                ExpectNone(
                    cells.Where(cell => map[nameof(DungeonController.water), cell] != LogicalTile.Water),
                    cell => $"{Describe(placed)} is out of the water at {cell}");
                break;
            case Footing.Surface:
                // The neighbourhood is the full block of three by three cells, so ground that
                // touches only at a corner is enough.
                ExpectNone(
                    cells.Where(cell => !Neighborhood(cell).Any(IsGround)),
                    cell => $"{Describe(placed)} has nothing to hold on to at {cell}");
                break;
        }
    }

    void CheckSpikes()
    {
        foreach (var cell in map.Area)
        {
            if (!SpikeBases.TryGetValue(map[nameof(DungeonController.obstacles), cell], out var toBase))
                continue;
            Expect(!IsTerrain(cell), $"the spike at {cell} is inside a wall");
            Expect(IsGround(cell + toBase), $"the spike at {cell} hangs in the air");
        }
    }

    void CheckEntrance(MapObject player)
    {
        // The flood goes from side to side and stops at terrain, so a danger behind a wall does
        // not count. In the open, two steps cover 13 cells: 1, then 4, then 8.
        var entrance = OpenCellsAround(Cell.At(player.Position), SAFE_STEPS_FROM_ENTRANCE);
        ExpectNone(
            entrance.Where(cell => SpikeBases.ContainsKey(map[nameof(DungeonController.obstacles), cell])),
            cell => $"the spike at {cell} is too near the entrance");
        foreach (var harm in map.Objects.Where(placed => TypeOf(placed)?.Hurts == true))
            Expect(!entrance.Overlaps(CellsOf(harm)), $"{Describe(harm)} comes too near the entrance");
    }

    void CheckReach(HashSet<Cell> reachable, MapObject sign)
    {
        foreach (var placed in map.Objects.Where(placed => TypeOf(placed)?.MustBeReached == true))
        {
            var cell = Cell.At(placed.Position);
            // A thing inside a wall is not called walled off as well, because that is a matter for
            // CheckFooting.
            Expect(reachable.Contains(cell) || IsTerrain(cell), $"{Describe(placed)} is walled off from the entrance");
            Expect(
                placed.Position.X < RightEdgeOfView(sign),
                $"{Describe(placed)} is too far past the EndSign to be seen");
        }
    }

    /// <summary>A pool that the hero can never fall into is a leftover, and shows through the terrain's gaps.</summary>
    void CheckLavaIsInReach(HashSet<Cell> reachable)
    {
        foreach (var pool in All(nameof(Lava)))
        {
            ExpectNone(
                CellsOf(pool).Where(cell => !IsTerrain(cell) && !reachable.Contains(cell)),
                cell => $"{Describe(pool)} lies in a hollow that the hero cannot reach, at {cell}");
        }
    }

    /// <summary>The sign only limits the camera: a chase ends at its own door, a fight at the emerald.</summary>
    void CheckSignIsOutOfReach(HashSet<Cell> reachable, MapObject sign)
    {
        // The trigger is one column that starts at the sign's own cell and rises 7 cells.
        var trigger = new BoundsInt(Cell.At(sign.Position), new Cell(1, END_SIGN_TRIGGER_HEIGHT));
        ExpectNone(
            CellsOf(trigger).Where(reachable.Contains),
            cell => $"{Describe(sign)} must be out of reach, but its trigger comes out of the rock at {cell}");
    }

    void CheckWayOut(HashSet<Cell> reachable, MapObject sign)
    {
        var foot = Cell.At(sign.Position);
        // Floor is demanded here whatever footing the sign's entry declares, since the hero has to
        // walk up to it.
        CheckFooting(sign, Footing.Floor);
        Expect(reachable.Contains(foot), $"{Describe(sign)} is walled off from the entrance");
        // A sign in column 20 needs columns 21 to 24 open and with ground beneath.
        ExpectNone(
            CellsOf(new BoundsInt(foot + Cell.Right, new Cell(FLOOR_PAST_END_SIGN, 1)))
                .Where(cell => IsTerrain(cell) || !HasFloor(cell)),
            cell => $"{FLOOR_PAST_END_SIGN} cells of open floor must follow the EndSign, and end at {cell}");
    }

    /// <summary>
    /// Cells filled by a carrying object count as ground, so a thing may stand on it as on terrain.
    /// Objects are searched last because that is the slowest of the three tests.
    /// </summary>
    bool IsGround(Cell cell) => IsTerrain(cell)
        || map[nameof(DungeonController.platforms), cell] == LogicalTile.Platform
        || map.Objects.Any(placed => TypeOf(placed)?.CarriesOthers == true && CellsOf(placed).Contains(cell));

    bool HasFloor(Cell cell) => IsGround(cell + Cell.Down);
}
