namespace Vellumhold.Routes;

/// <summary>A running level as a grid: what holds the hero up, what hurts and what to reach.</summary>
sealed partial class Survey
{
    /// <summary>As many as a positive integer has bits.</summary>
    const int MOST_LANDMARKS = 31;

    readonly Ground[] grounds;
    readonly Dictionary<Cell, List<Bounds>> harms = [];
    readonly List<(Component Block, Cell Cell)> crumbling = [];

    /// <summary>Lets the level run for a while to see what moves, so the game has to be rewound afterwards.</summary>
    public Survey(Pilot pilot, Hints hints)
    {
        var level = DungeonController.Instance!;
        Area = level.foreground.CellBounds;
        grounds = new Ground[Area.Size.X * Area.Size.Y];
        foreach (var cell in Area)
        {
            Mark(cell, level.foreground[cell]?.Collider != null ? Ground.Solid : default);
            Mark(cell, level.platforms[cell]?.Collider != null ? Ground.OneWay : default);
            Mark(cell, level.water?[cell]?.Collider != null ? Ground.Water : default);
            if (level.obstacles[cell]?.Collider is { } spike)
                AddHarm(spike.Moved(cell.Corner));
        }

        AddFixtures();
        AddLandmarks(hints);
        startOfWatch = pilot.Clock;
        Watch(pilot, hints.MayBounce);
    }

    public BoundsInt Area { get; }
    public List<Landmark> Landmarks { get; } = [];

    /// <summary>How high a spring or a bounce throws the hero, by the cell above it.</summary>
    public Dictionary<Cell, float> Springs { get; } = [];

    /// <summary>The pools of lava, which the hero may pass closely.</summary>
    public HashSet<Collider> FixedHarms { get; } = [];

    public Ground this[int x, int y] =>
        (uint)(x - Area.Min.X) < Area.Size.X && (uint)(y - Area.Min.Y) < Area.Size.Y
            ? grounds[(y - Area.Min.Y) * Area.Size.X + x - Area.Min.X]
            : Ground.Solid;

    public Ground this[Cell cell] => this[cell.X, cell.Y];

    public int SetOf(Func<Landmark, bool> isMember) =>
        Landmarks.Select((landmark, index) => isMember(landmark) ? 1 << index : 0).Sum();

    public int SetOf(LandmarkKind kind) => SetOf(landmark => landmark.Kind == kind);

    public bool Hurts(Cell cell, Bounds body) => harms[cell].Exists(harm => harm.Intersects(body));

    /// <summary>The cells of the crumbling blocks that are gone in the running game.</summary>
    public HashSet<Cell> LostFloors() => [.. crumbling.Where(it => !it.Block.IsRunning).Select(it => it.Cell)];

    public bool HasCrumblingIn(BoundsInt area)
    {
        foreach (var cell in area)
        {
            if ((this[cell] & Ground.Crumbling) != 0)
                return true;
        }

        return false;
    }

    /// <summary>The first cell at or below this one that has a floor.</summary>
    public Cell FloorBelow(Cell cell) =>
        (this[cell + Cell.Down] & (Ground.Solid | Ground.OneWay)) != 0 ? cell : FloorBelow(cell + Cell.Down);

    static Bounds BoundsOf(Component thing) => thing.Get<Collider>().Bounds;

    void Mark(Cell cell, Ground ground)
    {
        if (Area.Contains(cell))
            grounds[(cell.Y - Area.Min.Y) * Area.Size.X + cell.X - Area.Min.X] |= ground;
    }

    void Mark(Bounds bounds, Ground ground)
    {
        foreach (var cell in BoundsInt.Covering(bounds))
            Mark(cell, ground);
    }

    // Harm and landmarks are entered in every cell from which the hero's centre could touch them.
    void AddHarm(Bounds harm)
    {
        Mark(harm.Widened(0.5f), Ground.Harm);
        foreach (var cell in BoundsInt.Covering(harm.Widened(0.5f)))
        {
            harms.TryAdd(cell, []);
            harms[cell].Add(harm);
        }
    }

    void AddLandmarks(Hints hints)
    {
        var end = Playfield.All<DungeonFinal>().FirstOrDefault() ?? (Component)EndSign.Instance!;
        Landmarks.Add(new(LandmarkKind.End, end.SceneObject.Name, BoundsOf(end), () => Playfield.IsWon)
        {
            GoalOf = Way.Both,
        });
        Add(LandmarkKind.Treasure, [.. Playfield.All<Chest>(), .. Playfield.All<Life>()], Way.Full);
        Add(LandmarkKind.Feather, Playfield.All<PhoenixFeather>(), Way.Full);
        Add(LandmarkKind.Key, Playfield.All<Key>());
        Add(LandmarkKind.KeyDoor, Playfield.All<KeyDoor>());
        foreach (var (way, place) in hints.Vias)
        {
            var around = Bounds.Around(place, new Vector2(0.4f));
            Landmarks.Add(new(LandmarkKind.Via, "the hinted place", around, () => false) { GoalOf = way });
        }

        if (Block != null)
            AddPushes(Block, hints);
        if (Landmarks.Count > MOST_LANDMARKS)
            throw new RouteException("There are too many hints, keys and doors to keep track of.");
        foreach (var landmark in Landmarks)
            Mark(landmark.Bounds.Widened(0.5f), Ground.Landmark);

        void Add(LandmarkKind kind, Component[] things, Way goalOf = default) =>
            Landmarks.AddRange(things.Select(thing =>
                new Landmark(kind, thing.SceneObject.Name, BoundsOf(thing), () => Playfield.IsSpent(thing))
                {
                    GoalOf = goalOf,
                }));
    }

    void AddFixtures()
    {
        foreach (var block in Playfield.All<FallingBlock>().Concat<Component>(Playfield.All<Quicksand>()))
        {
            crumbling.Add((block, Cell.At(block.Position)));
            Mark(Cell.At(block.Position), Ground.Solid | Ground.Crumbling);
        }

        foreach (var solid in Playfield.All<Rock>())
            Mark(Cell.At(solid.Position - new Vector2(0, 0.1f)), Ground.Solid);
        foreach (var lava in Playfield.All<Lava>().Where(lava => lava is not MobileLava))
        {
            FixedHarms.Add(lava.Get<Collider>());
            AddHarm(BoundsOf(lava));
        }

        foreach (var spring in Playfield.All<Spring>())
        {
            var cell = Cell.At(BoundsOf(spring).Center);
            Mark(cell, Ground.Solid);
            Springs[cell + Cell.Up] = BoundsOf(spring).Max.Y + spring.jumpHeight + 0.5f - (cell.Y + 1);
        }
    }
}
