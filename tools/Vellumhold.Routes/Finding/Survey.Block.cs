namespace Vellumhold.Routes;

// The block, and the doors that it opens.
sealed partial class Survey
{
    public PushableBlock? Block { get; } = Playfield.All<PushableBlock>().FirstOrDefault();

    /// <summary>The cell in which the block starts, and those in which it rests after each push.</summary>
    public List<Cell> BlockStops { get; } = [];

    void AddPushes(PushableBlock block, Hints hints)
    {
        var switches = Playfield.All<Switch>();
        BlockStops.Add(FloorBelow(Cell.At(block.Position)));
        foreach (var (way, x) in hints.Pushes)
            AddPush(block, x, way);
        if (hints.Pushes.Count == 0)
            AddPushesToSwitches(block, [.. switches.Select(plate => Cell.At(plate.Position))]);

        foreach (var (pushes, stop) in BlockStops.Index())
        {
            Mark(stop, Ground.Passing);
            AddBarrier("the block", Bounds.Around(stop.Center, new Vector2(0.3f)), done => done == pushes);
        }

        // A door that the block never opens is left to the search: the hero or an enemy has to hold its switch.
        foreach (var plates in switches.GroupBy(plate => plate.objectThatImplementsISwitchConnected))
        {
            var cells = plates.Select(plate => Cell.At(plate.Position)).ToArray();
            if (plates.Key?.Find<Collider>() is { } door && BlockStops.Exists(cells.Contains))
                AddBarrier(door.SceneObject.Name, door.Bounds, done => !cells.Contains(BlockStops[done]));
        }

        void AddBarrier(string name, Bounds bounds, Func<int, bool> barsAfter) =>
            Landmarks.Add(new Landmark(LandmarkKind.Barrier, name, bounds, () => false) { BarsAfter = barsAfter });
    }

    void AddPushesToSwitches(PushableBlock block, List<Cell> switches)
    {
        while (switches.Exists(IsInLine))
        {
            var next = switches.Where(IsInLine).MinBy(cell => Math.Abs(cell.X - BlockStops[^1].X));
            AddPush(block, next.Center.X, default);
            switches.Remove(next);
        }

        bool IsInLine(Cell cell) => cell != BlockStops[^1] && Slide(cell.X) == cell;
    }

    void AddPush(PushableBlock block, float x, Way goalOf)
    {
        var stop = Slide((int)MathF.Floor(x)) ?? throw new RouteException(FormattableString.Invariant(
            $"A wall keeps the block at {Playfield.Describe(BlockStops[^1].Center)} from getting to x = {x}."));
        BlockStops.Add(stop);
        Landmarks.Add(new(LandmarkKind.Push, "the block's place", new(stop.Center, stop.Center), IsThere)
        {
            GoalOf = goalOf,
        });

        bool IsThere() => MathF.Abs(block.Position.X - stop.Center.X) < 0.45f;
    }

    /// <summary>Where the block comes to rest when pushed from its latest stop to a column, if it can be.</summary>
    Cell? Slide(int column)
    {
        var cell = BlockStops[^1];
        while (cell.X != column)
        {
            cell += column < cell.X ? Cell.Left : Cell.Right;
            if ((this[cell] & Ground.Solid) != 0)
                return null;
            cell = FloorBelow(cell);
        }

        return cell;
    }
}
