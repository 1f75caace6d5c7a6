namespace Vellumhold.Routes;

/// <summary>A level as a grid, taken from the running game: what holds the hero up, what hurts and what to reach.</summary>
sealed class Survey
{
    /// <summary>Long enough for the slowest platform to go there and back.</summary>
    const int WATCHED_FRAMES = 25 * Time.TICKS_PER_SECOND;

    const int FRAMES_BETWEEN_LOOKS = 3;

    readonly Ground[] grounds;
    readonly Dictionary<Cell, List<Bounds>> harms = [];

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

        AddLandmarks(hints);
        AddFixtures();
        Watch(pilot);
    }

    public BoundsInt Area { get; }
    public List<Landmark> Landmarks { get; } = [];

    /// <summary>How high a spring throws the hero, by the cell above it.</summary>
    public Dictionary<Cell, float> Springs { get; } = [];

    /// <summary>The platform that passes under a cell.</summary>
    public Dictionary<Cell, Collider> Tracks { get; } = [];

    public HashSet<Collider> MovingPlatforms { get; } = [];
    public HashSet<Collider> FixedHarms { get; } = [];
    public Component? Block { get; } = Stage.Named("PushableBlock").FirstOrDefault();

    /// <summary>The cells in which the block starts and belongs.</summary>
    public (Cell From, Cell To)? Push { get; private set; }

    public Ground this[int x, int y] =>
        (uint)(x - Area.Min.X) < Area.Size.X && (uint)(y - Area.Min.Y) < Area.Size.Y
            ? grounds[(y - Area.Min.Y) * Area.Size.X + x - Area.Min.X]
            : Ground.Solid;

    public Ground this[Cell cell] => this[cell.X, cell.Y];

    public int SetOf(Func<Landmark, bool> isMember) =>
        Landmarks.Select((landmark, index) => isMember(landmark) ? 1 << index : 0).Sum();

    public int SetOf(LandmarkKind kind) => SetOf(landmark => landmark.Kind == kind);

    public bool Hurts(Cell cell, Bounds body) => harms[cell].Exists(harm => harm.Intersects(body));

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
        Add(LandmarkKind.End, [EndSign.Instance!], Way.Both);
        Add(LandmarkKind.Treasure, [.. Stage.Named("Chest"), .. Stage.Named("Life")], Way.Full);
        Add(LandmarkKind.Feather, Stage.Named("PhoenixFeather"), Way.Full);
        Add(LandmarkKind.Key, Stage.Named("Key"));
        Add(LandmarkKind.KeyDoor, Stage.Named("KeyDoor"));
        foreach (var (way, place) in hints.Vias)
        {
            var around = Bounds.Around(place, new Vector2(0.4f));
            Landmarks.Add(new(LandmarkKind.Via, "the hinted place", around, () => false) { GoalOf = way });
        }

        if (Block != null)
            AddPush(Block, hints.PushTo);
        foreach (var landmark in Landmarks)
            Mark(landmark.Bounds.Widened(0.5f), Ground.Landmark);

        void Add(LandmarkKind kind, Component[] things, Way goalOf = default) =>
            Landmarks.AddRange(things.Select(thing =>
                new Landmark(kind, thing.SceneObject.Name, BoundsOf(thing), () => Stage.IsSpent(thing))
                {
                    GoalOf = goalOf,
                }));
    }

    void AddPush(Component block, float? hintedX)
    {
        var from = Cell.At(block.Position);
        var pressed = Stage.Named("Switch").MinBy(plate => Vector2.Distance(plate.Position, block.Position));
        Mark(from, Ground.Passing);
        if ((hintedX is { } x ? block.Position with { X = x } : pressed?.Position) is not { } place)
            return;

        var to = FloorBelow(Cell.At(place));
        Push = (from, to);
        Mark(to, Ground.Passing);
        Landmarks.Add(new Landmark(
            LandmarkKind.PushedBlock,
            "the block's place",
            Bounds.Around(to.Center, Vector2.Zero),
            () => MathF.Abs(block.Position.X - to.Center.X) < 0.45f));
        foreach (var door in Stage.Named("SwitchDoor"))
            Landmarks.Add(new Landmark(LandmarkKind.SwitchDoor, door.SceneObject.Name, BoundsOf(door), () => false));
    }

    void AddFixtures()
    {
        foreach (var block in Stage.Named("FallingBlock"))
            Mark(Cell.At(block.Position), Ground.Solid | Ground.Crumbling);
        foreach (var sand in Stage.Named("Quicksand"))
            Mark(Cell.At(sand.Position), Ground.Solid | Ground.Crumbling);
        foreach (var solid in Stage.Named("Rock").Concat(Stage.Named("ArrowShooter")))
            Mark(Cell.At(solid.Position), Ground.Solid);
        foreach (var spring in Stage.Named("Spring"))
        {
            var cell = Cell.At(BoundsOf(spring).Center);
            Mark(cell, Ground.Solid);
            Springs[cell + Cell.Up] = (float)spring.GetType().GetField("jumpHeight")!.GetValue(spring)! + 0.5f - (cell.Y + 1 - BoundsOf(spring).Max.Y);
        }
    }

    /// <summary>Notes where platforms and water get to, and which harm never moves or lets up.</summary>
    void Watch(Pilot pilot)
    {
        var colliders = Stage.All<Collider>().Where(collider => collider is not TilemapCollider).ToArray();
        var platforms = colliders.Where(collider => collider.Has<Platform>()).ToDictionary(it => it, it => it.Bounds);
        var waters = colliders.Where(collider => collider.Layer == Layers.WATER).ToArray();
        var lasting = colliders
            .Where(collider => collider is BoxCollider { Layer: Layers.HAZARD } && collider.Has<Obstacle>())
            .Where(collider => !collider.Get<Obstacle>().GetType().Name.Contains("MobileSpike"))
            .Select(collider => (Collider: collider, collider.Bounds))
            .ToList();

        // Out of harm's way, because a death would end the watch.
        Stage.Hero.BoxCollider2D.Enabled = false;
        Stage.Hero.Get<RigidBody>().Enabled = false;
        for (var frame = 0; frame < WATCHED_FRAMES; frame++)
        {
            pilot.Tick(0);
            if (frame % FRAMES_BETWEEN_LOOKS != 0)
                continue;

            lasting.RemoveAll(harm => !harm.Collider.IsRunning || harm.Collider.Bounds != harm.Bounds);
            foreach (var water in waters)
                Mark(water.Bounds.Widened(-0.3f), Ground.Water);
            foreach (var (platform, start) in platforms)
                AddTrack(platform, start);
        }

        lasting.ForEach(harm => AddHarm(harm.Bounds));
        FixedHarms.UnionWith(lasting.Select(harm => harm.Collider));
    }

    void AddTrack(Collider platform, Bounds start)
    {
        var bounds = platform.Bounds;
        if (bounds != start)
            MovingPlatforms.Add(platform);
        for (var x = (int)MathF.Floor(bounds.Min.X + 0.4f); x + 0.4f < bounds.Max.X; x++)
        {
            var cell = new Cell(x, (int)MathF.Round(bounds.Max.Y));
            Tracks[cell] = platform;
            Mark(cell + Cell.Down, Ground.Passing);
        }
    }
}
