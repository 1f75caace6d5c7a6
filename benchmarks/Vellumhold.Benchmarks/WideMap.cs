namespace Vellumhold.Benchmarks;

/// <summary>Widens a level by copies of itself, so that its route sees the same sights in a larger world.</summary>
static class WideMap
{
    /// <summary>What a level has only one of, and what its route has to collect.</summary>
    static readonly string[] Unique =
    [
        nameof(Player), nameof(EndSign), nameof(HiddenPlacesHintSign), nameof(Chest), nameof(Life),
        nameof(PhoenixFeather),
    ];

    /// <summary>The map with its tiles and objects repeated to the right, <paramref name="times"/> in all.</summary>
    public static LevelMap Of(LevelMap map, int times)
    {
        var width = map.Area.Size.X;
        var copies =
            from copy in Enumerable.Range(1, times - 1)
            from source in map.Objects
            where !Unique.Contains(source.Type)
            select Moved(source, new Vector2(copy * width, 0));
        return map with
        {
            Area = map.Area with { Size = map.Area.Size with { X = width * times } },
            Layers = map.Layers.ToDictionary(layer => layer.Key, layer => Repeated(layer.Value)),
            Objects = [.. map.Objects, .. copies],
        };

        LogicalTile[] Repeated(LogicalTile[] tiles) =>
            [.. tiles.Chunk(width).SelectMany(row => Enumerable.Repeat(row, times)).SelectMany(row => row)];
    }

    static MapObject Moved(MapObject source, Vector2 offset) =>
        source with { Position = source.Position + offset, Path = [.. source.Path.Select(point => point + offset)] };
}
