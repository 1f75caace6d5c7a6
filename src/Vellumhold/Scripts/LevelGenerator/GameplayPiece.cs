namespace Vellumhold;

/// <summary>A hand-drawn stretch of level, with maps that mark where it joins on, begins and ends.</summary>
public sealed class GameplayPiece : Component
{
    public required Tilemap foreground;
    public required Tilemap path;
    public required Tilemap connection;
    public required Tilemap first;
    public required Tilemap last;

    public Tilemap Foreground => Compressed(foreground);
    public Tilemap Path => Compressed(path);
    public Tilemap Connection => Compressed(connection);
    public Tilemap First => Compressed(first);
    public Tilemap Last => Compressed(last);

    /// <summary>Counted from the connection.</summary>
    public Cell FirstPosition => First.CellBounds.Min - Connection.CellBounds.Min;

    /// <summary>Counted from the connection.</summary>
    public Cell LastPosition => Last.CellBounds.Min - Connection.CellBounds.Min;

    /// <summary>The box around the origin and all five maps.</summary>
    public BoundsInt CellBounds() => BoundsUtility.ToBoundsInt(
        new[] { Foreground, Path, Connection, First, Last }
            .Aggregate(default(Bounds), (box, tilemap) => box.Enclosing(tilemap.LocalBounds)));

    public override string ToString() =>
        FormattableString.Invariant($"GameplayPiece(v=={LastPosition.Y}, h=={LastPosition.X})");

    static Tilemap Compressed(Tilemap tilemap)
    {
        tilemap.CompressBounds();
        return tilemap;
    }
}
