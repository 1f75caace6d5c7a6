using System.Globalization;

namespace Vellumhold;

/// <summary>A map object while it is being built: what its template may ask about it and about its level.</summary>
public sealed class PlacedObject(MapObject source, LevelBuilder level)
{
    /// <summary>The most parts that one object may be built of, such as the blocks of a row.</summary>
    public const int MOST_PARTS = 4096;

    readonly HashSet<string> propertiesRead = [];

    /// <summary>Its entry; null for a type that no entry declares.</summary>
    public MapType? Type { get; } = LevelObjects.ByName.GetValueOrDefault(source.Type);

    public LevelBuilder Level => level;
    public Dungeon Dungeon => level.Dungeon;

    /// <summary>The designer's name for the object, or else its type.</summary>
    public string Name => source.Name.Length > 0 ? source.Name : source.Type;

    /// <summary>The centre of its box, or the first point of its path.</summary>
    public Vector2 Position => source.Position;

    /// <summary>In units; one cell for a point or a path.</summary>
    public Vector2 Size => source.Size;

    /// <summary>A dormant object with this one's name, in its place.</summary>
    public SceneObject Create(params ReadOnlySpan<Component> components) =>
        new(Name, components) { Position = Position };

    /// <summary>The centres of the cells that its box covers, row by row from the bottom left.</summary>
    public IReadOnlyList<Vector2> Cells => field ??= CellsOfBox();

    /// <summary>A dormant object with a child in each of the <see cref="Cells"/>, built from its index.</summary>
    public SceneObject Fill(Func<int, SceneObject> build)
    {
        var group = Create();
        for (var i = 0; i < Cells.Count; i++)
            group.AddChild(build(i)).Position = Cells[i];
        return group;
    }

    /// <summary>Markers on the points of the object's polyline, which must have at least so many.</summary>
    public Transform[] Waypoints(int atLeast = 2) => source.Path.Count >= atLeast
        ? [.. source.Path.Select(point => Transform.Marker(point))]
        : throw Fault($"must be a polyline of at least {atLeast} points");

    /// <summary>A marker whose children are the <see cref="Waypoints"/>.</summary>
    public Transform WaypointsParent(int atLeast = 2) =>
        new SceneObject("Waypoints").With([.. Waypoints(atLeast).Select(point => point.SceneObject)]).Transform;

    /// <summary>Markers on the two ends of a polyline that has no other points.</summary>
    public (Transform Start, Transform End) Ends() =>
        Waypoints() is [var start, var end] ? (start, end) : throw Fault("must be a polyline of exactly 2 points");

    /// <summary>A property's text, or null where the designer has not set it.</summary>
    public string? Text(string property) => Read(property, fallback: null);

    /// <summary>A number that falls back on the default of the object's entry, as do the others without a fallback.</summary>
    public float Number(string property) => Number(property, OfferedNumber(property));

    public float Extent(string property) => Extent(property, OfferedNumber(property));

    public int Count(string property) => Count(property, (int)OfferedNumber(property));

    public float Positive(string property) => Positive(property, OfferedNumber(property));

    public bool Flag(string property) => Flag(property, bool.Parse(Offered(property)));

    public T Choice<T>(string property) where T : struct, Enum => Choice(property, Enum.Parse<T>(Offered(property)));

    public float Number(string property, float fallback) =>
        Read(property, fallback.ToString(CultureInfo.InvariantCulture)) switch
        {
            null => fallback,
            var text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite(number) => number,
            var text => throw Fault($"'{property}' must be a number, not '{text}'"),
        };

    /// <summary>A size or length in cells, which sets how much is built: more than 0, and no more than a map's side.</summary>
    public float Extent(string property, float fallback) => Number(property, fallback) is > 0 and var number
        && number <= LevelMap.LONGEST_SIDE
            ? number
            : throw Fault($"'{property}' must be more than 0 and at most {LevelMap.LONGEST_SIDE}");

    /// <summary>A number of parts to build, from 1 to <see cref="MOST_PARTS"/>; a fraction is dropped.</summary>
    public int Count(string property, int fallback) => Number(property, fallback) is >= 1 and < MOST_PARTS + 1 and var n
        ? (int)n
        : throw Fault($"'{property}' must be from 1 to {MOST_PARTS}");

    public float Positive(string property, float fallback) => Number(property, fallback) is > 0 and var number
        ? number
        : throw Fault($"'{property}' must be more than 0");

    public bool Flag(string property, bool fallback) => Read(property, fallback ? "true" : "false") switch
    {
        null => fallback,
        var text when bool.TryParse(text, out var flag) => flag,
        var text => throw Fault($"'{property}' must be true or false, not '{text}'"),
    };

    public T Choice<T>(string property, T fallback) where T : struct, Enum => Read(property, fallback.ToString()) switch
    {
        null => fallback,
        var text when Enum.GetNames<T>().Contains(text) => Enum.Parse<T>(text),
        var text => throw Fault($"'{property}' must be one of {string.Join(", ", Enum.GetNames<T>())}, not '{text}'"),
    };

    /// <summary>The object that a property refers to, built; null where the designer has not set it.</summary>
    public SceneObject? Link(string property) => (int)Number(property, 0) is not 0 and var id
        ? level.Build(id) ?? throw Fault($"'{property}' refers to object {id}, which does not exist")
        : null;

    /// <summary>The wall that the property <c>hiddenWall</c> names by its number, 0 to 2.</summary>
    public HiddenWall? HiddenWall() => Text("hiddenWall") switch
    {
        null => null,
        ("0" or "1" or "2") and var number => level.Tilemap($"hiddenWall{number}").Get<HiddenWall>(),
        var text => throw Fault($"'hiddenWall' must be 0, 1 or 2, not '{text}'"),
    };

    /// <summary>A sprite of its dungeon's sheet, which its entry must name among its looks.</summary>
    public string Look(string sprite) => Type!.Looks.Contains(sprite)
        ? LevelTiles.Look(Dungeon, sprite)
        : throw new InvalidOperationException($"The {source.Type} entry does not name '{sprite}' among its looks.");

    /// <summary>
    /// The builder may read only the properties that its entry declares, and falls back on the same default as the
    /// editor offers.
    /// </summary>
    string? Read(string property, string? fallback)
    {
        var declared = Declared(property);
        if (fallback != null && declared is { Default: { } offered, Varies: false } && offered != fallback)
        {
            throw new InvalidOperationException(
                $"The {source.Type} entry offers '{property}' as {offered}, but its builder falls back on {fallback}.");
        }

        propertiesRead.Add(property);
        return source.Properties.GetValueOrDefault(property);
    }

    MapProperty Declared(string property) => Type!.Property(property) ?? throw new InvalidOperationException(
        $"The {source.Type} entry does not declare the property '{property}'.");

    string Offered(string property) => Declared(property) is { Default: { } offered, Varies: false }
        ? offered
        : throw new InvalidOperationException($"The {source.Type} entry offers no one default for '{property}'.");

    float OfferedNumber(string property) => float.Parse(Offered(property), CultureInfo.InvariantCulture);

    /// <summary>A box larger than any map would be built for ever, or fill the memory.</summary>
    internal void RefuseHugeBox()
    {
        if (MathF.Max(MathF.Abs(Size.X), MathF.Abs(Size.Y)) > LevelMap.LONGEST_SIDE)
            throw Fault($"its box of {BoxText()} cells is larger than a map may be");
    }

    /// <summary>
    /// Whatever lies further out than the map is wide or high is out of the hero's reach, and so far out a step of
    /// motion or of a cast may be too small to change its place at all.
    /// </summary>
    internal void RefuseFarAway()
    {
        var (area, margin) = (level.Map.Area, level.Map.Area.Size);
        foreach (var point in source.Path.Prepend(source.Position))
        {
            if (point.X < area.Min.X - margin.X || point.X > area.Max.X + margin.X
                || point.Y < area.Min.Y - margin.Y || point.Y > area.Max.Y + margin.Y)
            {
                throw Fault(FormattableString.Invariant(
                    $"it lies at ({point.X:G6}, {point.Y:G6}), further outside the map than the map is wide or high"));
            }
        }
    }

    public ContentException Fault(string problem) => new($"{level.Map.Source}: object {source.Id} ({Name}): {problem}");

    Vector2[] CellsOfBox()
    {
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(Size.X)), Math.Max(1, (int)MathF.Round(Size.Y)));
        if ((long)columns * rows > MOST_PARTS)
            throw Fault($"its box of {BoxText()} cells would take {(long)columns * rows} parts, more than {MOST_PARTS}");

        return
        [
            .. from y in Enumerable.Range(0, rows)
               from x in Enumerable.Range(0, columns)
               select Position - Size / 2 + new Cell(x, y).Center,
        ];
    }

    string BoxText() => FormattableString.Invariant($"{Size.X:0.##} by {Size.Y:0.##}");

    /// <summary>A property that the template never asked for is a typing mistake, or belongs to another type.</summary>
    internal void RefuseUnreadProperties()
    {
        if (source.Properties.Keys.FirstOrDefault(property => !propertiesRead.Contains(property)) is { } unread)
            throw Fault($"a {source.Type} has no property '{unread}'");
    }
}
