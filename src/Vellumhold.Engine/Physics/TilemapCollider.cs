namespace Vellumhold.Engine;

/// <summary>
/// The shape of the object's tilemap. As a solid it is the outline of whole cells, or only their tops when it is
/// one-way; overlaps and casts use each tile's own box.
/// </summary>
public sealed class TilemapCollider(int layer) : Collider(layer)
{
    /// <summary>A cast is tested in stretches of this length, so that it only looks at cells near its line.</summary>
    const float STRETCH = 2;

    static readonly Cell[] Sides = [Cell.Up, Cell.Left, Cell.Down, Cell.Right];

    Tilemap Tilemap => field ??= Get<Tilemap>();

    internal override int ShapeVersion => Tilemap.Version;

    internal override bool Overlaps(in Figure other)
    {
        foreach (var cell in CellsNear(other.Bounds))
        {
            if (FigureOf(cell)?.Overlaps(other) == true)
                return true;
        }

        return false;
    }

    internal override bool Cast(Vector2 start, Vector2 way, out float fraction, out Vector2 normal)
    {
        (fraction, normal) = (float.MaxValue, default);
        var step = MathF.Min(1, STRETCH / way.Length());
        for (var done = 0f; done < 1 && fraction > done; done += step)
        {
            foreach (var cell in CellsNear(Bounds.Between(start + way * done, start + way * (done + step))))
            {
                if (FigureOf(cell) is { } box && box.Cast(start, way, out var hit, out var hitNormal) && hit < fraction)
                    (fraction, normal) = (hit, hitNormal);
            }
        }

        return fraction <= 1;
    }

    // Each straight stretch of the outline is one edge that knows its neighbours, which leaves no seam to snag on.
    internal override void AddShapes(Solid solid)
    {
        foreach (var cell in Tilemap.CellBounds)
        {
            if (!IsSolid(cell))
                continue;
            foreach (var outwards in Sides.AsSpan(0, IsOneWay ? 1 : Sides.Length))
            {
                var along = new Cell(-outwards.Y, outwards.X);
                if (IsExposed(cell, outwards) && !IsExposed(cell - along, outwards))
                    AddStretch(solid, cell, outwards, along);
            }
        }
    }

    private protected override Figure MakeFigure(Vector2 center) => Figure.Of(Tilemap.LocalBounds.Moved(Position));

    void AddStretch(Solid solid, Cell first, Cell outwards, Cell along)
    {
        var last = first;
        while (IsExposed(last + along, outwards))
            last += along;

        var origin = Tilemap.LocalBounds.Center;
        var start = first.Center + (outwards - along).Corner / 2 - origin;
        var end = last.Center + (outwards + along).Corner / 2 - origin;
        if (IsOneWay)
            solid.AddEdge(start, end);
        else
            solid.AddEdge(start, end, start + Turn(first - along), end + Turn(last + along));

        Vector2 Turn(Cell beyond) => IsSolid(beyond + outwards) ? outwards.Corner : -outwards.Corner;
    }

    bool IsSolid(Cell cell) => Tilemap[cell]?.Collider != null;

    bool IsExposed(Cell cell, Cell outwards) => IsSolid(cell) && (IsOneWay || !IsSolid(cell + outwards));

    BoundsInt CellsNear(Bounds area) => BoundsInt.Covering(area.Moved(-Position)).Intersection(Tilemap.CellBounds);

    Figure? FigureOf(Cell cell) =>
        Tilemap[cell]?.Collider is { } box ? Figure.Of(box.Moved(Position + cell.Corner)) : null;
}
