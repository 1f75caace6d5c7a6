namespace Vellumhold;

/// <summary>
/// A rectangle of cells with a wall around its interior. Its measures are fixed when it is built, and the cells that
/// its tests take count from <see cref="BottomLeft"/>.
/// </summary>
public sealed partial class Room(Cell bottomLeft, int width, int height, List<RoomDoor>? doors = null)
{
    public const int MINIMUM_SIZE = 2;
    public const int MAXIMUM_SIZE = 16;
    public const int TWO_BORDERS = 2;

    /// <summary>The corner cell of the wall.</summary>
    public Cell BottomLeft { get; set; } = bottomLeft;

    /// <summary>Of the interior.</summary>
    public int Width { get; set; } = width;

    /// <summary>Of the interior.</summary>
    public int Height { get; set; } = height;

    public List<RoomDoor> Doors { get; set; } = doors ?? [];

    /// <summary>The neighbours that are known to lead nowhere.</summary>
    public List<Room> DeadEnds { get; set; } = [];

    public int WidthWithBorders { get; } = width + TWO_BORDERS;
    public int HeightWithBorders { get; } = height + TWO_BORDERS;
    public int GreatestDimensionSize { get; } = Math.Max(width, height);
    public int LeftBorder { get; } = bottomLeft.X;
    public int RightBorder { get; } = bottomLeft.X + width + 1;
    public int BottomBorder { get; } = bottomLeft.Y;
    public int TopBorder { get; } = bottomLeft.Y + height + 1;

    /// <summary>The lowest interior row.</summary>
    public int Ground => BottomBorder + 1;

    /// <summary>The highest interior row.</summary>
    public int Ceiling => TopBorder - 1;

    public Cell BottomRight => new(RightBorder, BottomBorder);
    public Cell TopLeft => new(LeftBorder, TopBorder);
    public Cell TopRight => new(RightBorder, TopBorder);

    /// <summary>The room's cells in the level, walls included.</summary>
    public BoundsInt Cells => new(BottomLeft, new Cell(WidthWithBorders, HeightWithBorders));

    public static int GetRandomRoomSize() => Random.RangeWithMaxInclusive(MINIMUM_SIZE, MAXIMUM_SIZE);

    public static Room GetRandomRoomWithoutDoors(Cell bottomLeft) =>
        new(bottomLeft, GetRandomRoomSize(), GetRandomRoomSize());

    public void AddDeadEnd(Room? room)
    {
        if (room != null && !room.IsAmong(DeadEnds))
            DeadEnds.Add(room);
    }

    /// <summary>Whether one of the rooms has this one's place and size.</summary>
    public bool IsAmong(List<Room> rooms)
    {
        foreach (var room in rooms)
        {
            if (room.Width == Width && room.Height == Height && room.BottomLeft == BottomLeft)
                return true;
        }

        return false;
    }

    /// <summary>Where the other room lies, judged by the facing walls alone.</summary>
    public RoomSide GetRelativeSide(Room? other) => other switch
    {
        null => RoomSide.Unknown,
        _ when other.BottomBorder == TopBorder + 1 => RoomSide.Top,
        _ when BottomBorder == other.TopBorder + 1 => RoomSide.Bottom,
        _ when LeftBorder == other.RightBorder + 1 => RoomSide.Left,
        _ when other.LeftBorder == RightBorder + 1 => RoomSide.Right,
        _ => RoomSide.Unknown,
    };

    public int GetBorderOfSide(RoomSide side) => side switch
    {
        RoomSide.Top => TopBorder,
        RoomSide.Bottom => BottomBorder,
        RoomSide.Left => LeftBorder,
        RoomSide.Right => RightBorder,
        _ => 0,
    };

    public bool TileIsBorder(Cell rel) => IsOnRing(rel, 0);

    public bool TileIsOutsideBorder(Cell rel) => IsOnRing(rel, 1);

    public bool TileIsSecondOutsideBorder(Cell rel) => IsOnRing(rel, 2);

    public override string ToString() => $"Room: BottomLeft=={BottomLeft} Size=={Width}x{Height}";

    /// <param name="distance">From the walls, outwards.</param>
    bool IsOnRing(Cell rel, int distance) =>
        rel.X == -distance
        || rel.Y == -distance
        || rel.X == WidthWithBorders - 1 + distance
        || rel.Y == HeightWithBorders - 1 + distance;
}
