namespace Vellumhold;

/// <summary>The level's water tilemap, from whose floor bubbles rise.</summary>
public sealed class Water : Singleton<Water>, IPlayerFireballTarget
{
    const float TIME_BETWEEN_BUBBLES = 0.1f;
    const float BUBBLE_SPREAD = 0.25f;

    List<Vector2> bottomPositions = [];

    /// <summary>Markers only shape their neighbours, and are not water.</summary>
    public static bool Fills(Tilemap tilemap, Cell cell) => tilemap[cell] is WaterRuleTile;

    /// <summary>The middle of the lower edge of every cell with no water below it, counted from the tilemap.</summary>
    public List<Vector2> GetBottomPositions()
    {
        var tilemap = Get<Tilemap>();
        var positions = new List<Vector2>();
        foreach (var cell in tilemap.CellBounds)
        {
            if (Fills(tilemap, cell) && !Fills(tilemap, cell + Cell.Down))
                positions.Add(cell.Center with { Y = cell.Y });
        }

        return positions;
    }

    protected override void OnStart()
    {
        var renderer = Get<TilemapRenderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.WATER, 0);
        bottomPositions = GetBottomPositions();
        if (bottomPositions.Count == 0)
            return;

        SoundManager.LoadSoundEffectsArray(SoundEffects.WATER_SPLASH_ARRAY);
        StartRoutine(BlowBubbles());
    }

    IEnumerator<Wait> BlowBubbles()
    {
        while (true)
        {
            Algorithm.Shuffle(bottomPositions);
            foreach (var bottom in bottomPositions)
            {
                var jitter = new Vector2(Random.Range(-BUBBLE_SPREAD, BUBBLE_SPREAD), 0);
                ObjectPool.Instantiate(ObjectPoolTemplatesManager.Instance!.waterBubble, Position + bottom + jitter);
                yield return Wait.Seconds(TIME_BETWEEN_BUBBLES);
            }
        }
    }
}
