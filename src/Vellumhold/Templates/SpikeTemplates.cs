/*
 * Builds the hazards of a map, from pop-up spikes and saws to icicles and quicksand. Hazards that
 * cover several cells pass a delegate to placed.Fill, which makes an object for each cell index;
 * the others build one object for the whole entry. Harm and Picture supply the usual trigger and
 * sprite, while PopUpSpike makes the moving half of a spike and Socket the half that stays. Types
 * ties the builders to map names and declares the properties and looks that they read, so a name
 * must be the same in both places.
 */
namespace Vellumhold;

/// <summary>The hazards that hurt by being touched, and quicksand.</summary>
static class SpikeTemplates
{
    /// <summary>The tips of a hidden spike still show, as a warning.</summary>
    const float SPIKE_TRAVEL = 11 / Sprite.PIXELS_PER_UNIT;

    const float HIDING_TIME = 0.9f;
    /// <summary>
    /// The spike is out until 0.9, fully sunk at half the cycle, and starts to rise 0.9 after that
    /// half. The sounds and the curve share these times. The curve's keys stay in order only while
    /// half of ANIMATION_LENGTH is more than HIDING_TIME, so the length must be above 1.8.
    /// </summary>
    const float SHOWING_TIME = HIDING_TIME + MobileSpike.ANIMATION_LENGTH / 2;
    const float SAW_SPEED = 270;

    /// <summary>How far an animated spike has sunk, from 0 to 1, in each second of its cycle.</summary>
    public static readonly AnimationCurve MobileSpikeCurve = new(
        WrapMode.Loop,
        new(0, 0),
        new(HIDING_TIME, 0),
        new(MobileSpike.ANIMATION_LENGTH / 2, 1),
        new(SHOWING_TIME, 1),
        new(MobileSpike.ANIMATION_LENGTH, 0));

    static readonly Template IcicleShard = new("IcicleShard", () => new SceneObject(
        "IcicleShard",
        new SpriteRenderer(null, SortingLayers.EFFECTS),
        new RigidBody(),
        new RoofSpikeBroke { sprites = Sprites.Frames("hazards/icicle-shard") }));

    public static SceneObject RetractableSpike(PlacedObject placed) => placed.Fill(index =>
    {
        // The marker and the spike are both attached to the socket, so when the socket is turned
        // the way to hide turns with it.
        var hidingPlace = Transform.Marker(new Vector2(0, -SPIKE_TRAVEL));
        var spike = PopUpSpike(placed);
        // The stagger makes a row of spikes move as a wave. With a timeToStart of 1 and a stagger
        // of 0.2, the cell with index 3 starts at 1.6.
        spike.Add(new RetractableSpike
        {
            spriteRenderer = spike.Get<SpriteRenderer>(),
            retractablePosition = hidingPlace,
            timeToStart = placed.Number("timeToStart") + index * placed.Number("stagger"),
        });
        return Socket(placed).With(spike, hidingPlace.SceneObject);
    });

    public static SceneObject MobileSpikes(PlacedObject placed) => placed.Fill(_ =>
    {
        // The work is split between two objects: the blades carry the picture, the box and the
        // Obstacle and are moved, while the socket stays put with the circle, the animator and the
        // MobileSpike that controls it all.
        var blades = PopUpSpike(placed);
        blades.Add(new Obstacle());
        var spike = new MobileSpike
        {
            spriteRenderer = blades.Get<SpriteRenderer>(),
            startInShowPosition = placed.Flag("startInShowPosition"),
        };
        // The animator is made after the spike because its events call the spike's methods. The
        // pose turns the curve's 0 to 1 into a local offset from 0 down to -SPIKE_TRAVEL, and the
        // sounds come just as the blades begin to sink and to rise.
        spike.animator = new Animator(new AnimationClip([], MobileSpike.ANIMATION_LENGTH)
        {
            Events =
            [
                (HIDING_TIME, spike.PlayHidingSoundEffectAnimationEvent),
                (SHOWING_TIME, spike.PlayShowingSoundEffectAnimationEvent),
            ],
            Pose = time =>
                blades.Transform.LocalPosition = new Vector2(0, -SPIKE_TRAVEL * MobileSpikeCurve.Evaluate(time)),
        });
        spike.playerActionCircleInteractable = new PlayerActionCircleInteractable { animator = spike.animator };
        return Socket(placed, Harm(0.5f), spike.animator, spike.playerActionCircleInteractable, spike).With(blades);
    });

    /// <summary>Spiked balls on chains or, with chains of no length, a saw.</summary>
    public static SceneObject RotatingSpike(PlacedObject placed)
    {
        var length = placed.Number("length");
        var spike = new RotatingSpike();
        // The default depends on the length: spiked balls keep the speed that RotatingSpike starts
        // with, and a saw gets SAW_SPEED. This is why Types declares 'speed' without a default.
        spike.speed = placed.Number("speed", length > 0 ? spike.speed : SAW_SPEED);
        spike.direction = placed.Choice<RotationalDirection>("direction");
        // A length of 0 or less means a saw. The other two properties are read as text because
        // null then tells that they were not given, which a number could not; a value that a saw
        // would ignore is reported instead.
        if (length <= 0)
        {
            return placed.Text("arms") == null && placed.Text("angle") == null
                ? Saw(placed, spike)
                : throw placed.Fault("a saw has no 'arms' or 'angle'; spiked balls need a 'length' of more than 0");
        }

        if (length > LevelMap.LONGEST_SIDE)
            throw placed.Fault($"'length' must be at most {LevelMap.LONGEST_SIDE}");
        var hub = placed.Create(PlatformTemplates.Hub(), spike);
        var arms = placed.Count("arms");
        for (var i = 0; i < arms; i++)
        {
            // The arms share a full turn evenly, starting with the one that hangs straight down.
            // With 4 arms and a length of 3, the balls are at (0, -3), (3, 0), (0, 3) and (-3, 0).
            var (sine, cosine) = float.SinCosPi(2f * i / arms);
            var ball = hub.AddChild(new SceneObject("Ball", Picture("spike-ball"), Harm(0.35f), new Obstacle())
            {
                Position = new Vector2(sine, -cosine) * length,
            });
            ball.Add(PlatformTemplates.Chain(hub.Transform, ball.Transform));
        }

        // One rotation of the hub turns the whole wheel, since the balls are its children.
        hub.Transform.Rotation = placed.Number("angle");
        return hub;
    }

    /// <summary>A saw whose centre runs between the two ends of its path.</summary>
    public static SceneObject MobileObjectOnAxis(PlacedObject placed)
    {
        var (start, end) = placed.Ends();
        var way = end.Position - start.Position;
        // The mover knows a single axis, so a path that changes in both X and Y is refused.
        if (way is { X: not 0, Y: not 0 })
            throw placed.Fault("its path must be level or upright");

        var saw = Saw(placed, new RotatingSpike { speed = SAW_SPEED });
        // The limits lie half the saw's width beyond the ends of the path, so that the saw's edge
        // meets a limit when its centre is at an end.
        var limits = Bounds.Between(start.Position, end.Position).Widened(saw.Get<SpriteRenderer>().Bounds.Extents.X);
        // As X or Y of the way is 0, their sum is the signed length of the path. From (6, 1) to
        // (2, 1) it is -4, so the saw sets off towards the low limit.
        var mover = saw.Add(new MobileObjectOnAxis
        {
            lowLimit = Transform.Marker(limits.Min),
            highLimit = Transform.Marker(limits.Max),
            axis = way.X != 0 ? Axis.Horizontal : Axis.Vertical,
            moveToHighDirection = way.X + way.Y > 0,
        });
        mover.speed = placed.Positive("speed");
        return saw;
    }

    public static SceneObject RoofSpike(PlacedObject placed) => placed.Fill(index =>
    {
        var icicle = new RoofSpikeMobile { roofSpikeBrokeTemplate = IcicleShard };
        // The trigger reaches from the top of the icicle's cell to the floor. With a reach of 1.5
        // and a drop of 4 it is 3 wide and 4 high, and its offset of -1.5 makes it run from 0.5
        // above the centre to 3.5 below.
        var drop = CellsToFloor(placed.Level, placed.Cells[index]);
        var zone = new Vector2(2 * placed.Positive("reach"), drop);
        return new SceneObject(
            "RoofSpike",
            new BoxCollider(Layers.ZONE, zone) { IsTrigger = true, Offset = new Vector2(0, (1 - drop) / 2) },
            new RoofSpike { roofSpikeMobile = icicle })
            .With(new SceneObject(
                "Icicle",
                Picture("icicle"),
                new BoxCollider(Layers.PROJECTILE, new Vector2(0.3f, 0.7f)) { IsTrigger = true },
                icicle));
    });

    public static SceneObject SpikeBlocks(PlacedObject placed)
    {
        var path = placed.WaypointsParent();
        // Each waypoint becomes a box without size, and joining these gives the box round the
        // path. Its centre is not the average of the points: (0, 0), (0, 2) and (6, 0) give (3,
        // 1). Aggregate has no seed here and throws if the path has no points.
        var box = path.SceneObject.Children
            .Select(point => new Bounds(point.Position, point.Position))
            .Aggregate((all, point) => all.Enclosing(point));
        // Moves the centre away from the middle of the box; both parts default to 0.
        var shift = new Vector2(placed.Number("centerX"), placed.Number("centerY"));
        var (first, second) = (Block(), Block());
        return placed.Create(new SpikeBlocks
        {
            block1 = first.Transform,
            block2 = second.Transform,
            waypointsParent = path,
            center = Transform.Marker(box.Center + shift),
        }).With(first, second);

        static SceneObject Block() => new(
            "Block",
            Picture("spike-block"),
            new BoxCollider(Layers.HAZARD, new Vector2(1.1f)) { IsTrigger = true },
            new Obstacle());
    }

    /// <summary>The ball is two cells tall, and its lower half follows the path.</summary>
    public static SceneObject Snowball(PlacedObject placed)
    {
        // Raising the points themselves lifts the start and the rest of the path alike. The first
        // point becomes the ball's position and is left out of the waypoints, so the path must
        // have at least one point.
        var path = placed.Waypoints();
        foreach (var point in path)
            point.Position += new Vector2(0, 0.5f);
        return new SceneObject(placed.Name, Picture("snowball"), Harm(0.8f), new Snowball { waypoints = path[1..] })
        {
            Position = path[0].Position,
        };
    }

    public static SceneObject FloorShock(PlacedObject placed)
    {
        var shock = new FloorShock { waypoints = placed.Waypoints(), sprites = Sprites.Frames("hazards/shock") };
        // The cast would cut off a fraction, but Types declares this property with
        // MapProperty.Whole.
        shock.waypointsIndex = (int)placed.Number("waypointsIndex");
        shock.moveSpeed = placed.Positive("moveSpeed");
        return placed.Create(Picture("shock"), Harm(0.28f), new Obstacle(), shock);
    }

    /// <summary>Only its top is solid, so a sinking block never presses the hero into the floor.</summary>
    public static SceneObject Quicksand(PlacedObject placed) => placed.Fill(index =>
    {
        // The pictures repeat along the row: with 4 of them, the cell with index 5 shows number 1.
        // The solid strip runs from 0.3 to 0.5 above the centre, and the trigger ends at 0.55, so
        // a body that stands on the strip is already inside the trigger.
        var looks = Sprites.Frames("devices/quicksand");
        return new SceneObject(
            "Quicksand",
            new SpriteRenderer(looks[index % looks.Length], SortingLayers.FIXTURES) { SortingOrder = 1 },
            new RigidBody { IsKinematic = true },
            new BoxCollider(Layers.GROUND, new Vector2(1, 0.2f)) { IsOneWay = true, Offset = new Vector2(0, 0.4f) },
            new BoxCollider(Layers.ZONE, new Vector2(0.8f, 1)) { IsTrigger = true, Offset = new Vector2(0, 0.05f) },
            new Quicksand());
    });

    static SpriteRenderer Picture(string sprite) => new(Sprites.One($"hazards/{sprite}"), SortingLayers.ENEMIES);

    static CircleCollider Harm(float radius) => new(Layers.HAZARD, radius) { IsTrigger = true };

    static SceneObject Saw(PlacedObject placed, RotatingSpike spike) =>
        placed.Create(Picture("spike-wheel"), Harm(0.72f), spike);

    /// <summary>
    /// The box runs from the bottom of the cell to 0.05 above its centre. It belongs to the moving
    /// object, so it sinks together with the picture.
    /// </summary>
    static SceneObject PopUpSpike(PlacedObject placed) => new(
        "Spike",
        new SpriteRenderer(Sprites.One(placed.Look("spike-pop")), SortingLayers.FIXTURES),
        new BoxCollider(Layers.HAZARD, new Vector2(0.6f, 0.55f)) { IsTrigger = true, Offset = new(0, -0.225f) });

    /// <summary>The part of a pop-up spike that stays in its cell, turned the way that it points.</summary>
    static SceneObject Socket(PlacedObject placed, params ReadOnlySpan<Component> components)
    {
        var look = Sprites.One(placed.Look("spike-plate"));
        var plate = new SpriteRenderer(look, SortingLayers.TERRAIN) { SortingOrder = 2 };
        var socket = new SceneObject("Socket", components).With(new SceneObject("Plate", plate));
        // The number behind SpikeDirection is used as the angle in degrees, so a new member needs
        // its angle as its value. Turning the socket lets the plate, the spike and its hiding
        // place be laid out as if the spike pointed up.
        socket.Transform.Rotation = (int)placed.Choice<SpikeDirection>("direction");
        return socket;
    }

    /// <summary>
    /// Counts the cells from the given one down to the first that has a foreground tile or a
    /// platform tile with a collider. From row 10 with floor in row 6 the result is 4, and it is
    /// never less than 1 because the search starts one cell below.
    /// </summary>
    static int CellsToFloor(LevelBuilder level, Vector2 position)
    {
        var terrain = level.Tilemap(nameof(DungeonController.foreground));
        var platforms = level.Tilemap(nameof(DungeonController.platforms));
        var top = Cell.At(position);
        var cell = top + Cell.Down;
        // The area is tested first, so no tile outside the map is read and the search ends at the
        // map's edge if there is no floor.
        while (level.Map.Area.Contains(cell) && !terrain.HasTile(cell) && platforms[cell]?.Collider == null)
            cell += Cell.Down;
        return top.Y - cell.Y;
    }

    /// <summary>
    /// Each entry but Quicksand is marked with Hurts; Quicksand is marked as carrying others
    /// instead. The two pop-up spikes list both pictures, one read by PopUpSpike and the other by
    /// Socket.
    /// </summary>
    internal static readonly MapType[] Types =
    [
        new(nameof(Vellumhold.RetractableSpike), MapTypeGroup.Hazard, RetractableSpike, Footing.Surface)
        {
            Hurts = true,
            Properties = [Direction(), MapProperty.Number("timeToStart", 0), MapProperty.Number("stagger", 0)],
            Looks = ["spike-pop", "spike-plate"],
        },
        new(nameof(MobileSpike), MapTypeGroup.Hazard, MobileSpikes, Footing.Surface)
        {
            Hurts = true,
            Properties = [Direction(), MapProperty.Flag("startInShowPosition", true)],
            Looks = ["spike-pop", "spike-plate"],
        },
        new(nameof(Vellumhold.RotatingSpike), MapTypeGroup.Hazard, RotatingSpike, Footing.Anywhere)
        {
            Hurts = true,
            Properties =
            [
                MapProperty.Number("length", 0),
                MapProperty.Number("arms", 1),
                MapProperty.Number("angle", 0),
                MapProperty.Number("speed"),
                MapProperty.Text("direction", nameof(RotationalDirection.Clockwise)),
            ],
        },
        new(nameof(Vellumhold.MobileObjectOnAxis), MapTypeGroup.Hazard, MobileObjectOnAxis, Footing.Anywhere)
        {
            Hurts = true,
            Properties = [MapProperty.Number("speed", 4)],
        },
        new(nameof(Vellumhold.RoofSpike), MapTypeGroup.Hazard, RoofSpike, Footing.Surface)
        {
            Hurts = true,
            Properties = [MapProperty.Number("reach", 1.5f)],
        },
        new(nameof(Vellumhold.SpikeBlocks), MapTypeGroup.Hazard, SpikeBlocks, Footing.Anywhere)
        {
            Hurts = true,
            Properties = [MapProperty.Number("centerX", 0), MapProperty.Number("centerY", 0)],
        },
        new(nameof(Vellumhold.Snowball), MapTypeGroup.Hazard, Snowball, Footing.Anywhere) { Hurts = true },
        new(nameof(Vellumhold.FloorShock), MapTypeGroup.Hazard, FloorShock, Footing.Anywhere)
        {
            Hurts = true,
            Properties = [MapProperty.Number("moveSpeed", 8), MapProperty.Whole("waypointsIndex", 0)],
        },
        new(nameof(Vellumhold.Quicksand), MapTypeGroup.Hazard, Quicksand, Footing.Open) { CarriesOthers = true },
    ];

    /// <summary>
    /// Shared by the two pop-up spikes and read in Socket. RotatingSpike has a property of the same
    /// name but with values of RotationalDirection, so it declares its own.
    /// </summary>
    static MapProperty Direction() => MapProperty.Text("direction", nameof(SpikeDirection.Up));
}
