namespace Vellumhold.Engine;

/// <summary>Draws the cells of the object's tilemap that are in view.</summary>
public sealed class TilemapRenderer(int sortingLayer) : Renderer(sortingLayer)
{
    static readonly Vector2[] RightByQuarterTurns = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    Tilemap tilemap = null!;

    /// <summary>How many cells the largest sprite reaches beyond its own.</summary>
    public int Overhang { get; init; }

    protected internal override bool IsWithin(in Bounds view) => tilemap.Color.A > 0 && !CellsWithin(view).IsEmpty;

    protected internal override void Draw(in Viewport viewport)
    {
        var (origin, motion) = (Position, Transform.Motion);
        foreach (var cell in CellsWithin(viewport.Area))
        {
            // Most cells of most layers are empty, and the first test is the cheaper.
            if (!tilemap.HasTile(cell) || tilemap.GetTileData(cell) is not ({ } sprite, var quarterTurns))
                continue;
            var right = RightByQuarterTurns[quarterTurns];
            viewport.Draw(sprite, origin + cell.Center, right, new Vector2(-right.Y, right.X), tilemap.Color, motion);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tilemap = Get<Tilemap>();
    }

    BoundsInt CellsWithin(Bounds view) =>
        BoundsInt.Covering(view.Moved(-Position)).Widened(Overhang).Intersection(tilemap.CellBounds);
}
