/*
 * Turns enemies placed on a map into scene objects. Types pairs a name with a builder and the
 * properties that builder reads; the builder makes the enemy component, fills in its own fields
 * and passes it on. Walking enemies go through Walker, which sets the two ends of their route, and
 * then Animated, which reads the shared properties and assembles the parts. Scorpion and Turtle
 * follow waypoints and go straight to Animated, while Frog assembles itself because it needs a
 * body and two colliders.
 */
namespace Vellumhold;

/// <summary>The common enemies.</summary>
static class EnemyTemplates
{
    const float FROG_GRAVITY_SCALE = 3;

    /// <summary>It reaches 0.78 above the floor, which is more than the fastest fall covers in a step.</summary>
    static readonly Vector2 BodySize = new(0.74f, 0.56f);

    public static SceneObject Ladybug(PlacedObject placed) => Walker(placed, new Ladybug(), Loop("ladybug", 8));

    public static SceneObject Spiker(PlacedObject placed) => Walker(placed, new Spiker(), Loop("spiker", 8));

    public static SceneObject Piranha(PlacedObject placed) => Walker(placed, new Piranha(), Loop("piranha", 10));

    public static SceneObject Runner(PlacedObject placed) => Walker(
        placed,
        new Runner
        {
            layerOfPlayer = LayerMask.Of(Layers.PLAYER),
            idleSpriteBeforeAttack = Sprites.One("enemies/runner-alert"),
            idleSpriteAfterAttack = Sprites.One("enemies/runner-tired"),
        },
        Loop("runner", 9));

    public static SceneObject Frog(PlacedObject placed)
    {
        // The other overload knows nothing of the map, so the placed name and the shared death and
        // drop settings are added here afterwards.
        var frog = Frog(placed.Position, placed.Number("jumpTimeOffset"));
        frog.SceneObject.Name = placed.Name;
        ReadProperties(placed, frog);
        return frog.SceneObject;
    }

    /// <summary>
    /// Makes a frog from a bare position, without a placed object. A direct caller gets a frog
    /// whose dieWithJump, dropCollectables and collectablesToDrop have not been set from any map.
    /// </summary>
    public static Frog Frog(Vector2 position, float jumpTimeOffset)
    {
        var frog = new SceneObject("Frog", new SpriteRenderer(Sprites.One("enemies/frog"), SortingLayers.ENEMIES))
        {
            Position = position,
        };
        // The initializer runs before the outer Add, so both colliders and the body are already on
        // the object when the Frog component joins it. The circle is a trigger on the enemy layer;
        // the box is solid and on the debris layer.
        return frog.Add(new Frog
        {
            circleCollider2D = frog.Add(new CircleCollider(Layers.ENEMY, radius: 0.38f) { IsTrigger = true }),
            boxCollider2D = frog.Add(new BoxCollider(Layers.DEBRIS, new Vector2(0.5f, 0.8f))
            {
                Offset = new Vector2(0, -0.085f),
            }),
            rigidbody2D = frog.Add(new RigidBody { GravityScale = FROG_GRAVITY_SCALE }),
            jumpTimeOffset = jumpTimeOffset,
            idleSprite = Sprites.One("enemies/frog"),
            idleLookingUpSprite = Sprites.One("enemies/frog-look"),
            jumpingUpSprite = Sprites.One("enemies/frog-rise"),
            jumpingDownSprite = Sprites.One("enemies/frog-fall"),
        });
    }

    public static SceneObject Scorpion(PlacedObject placed)
    {
        var path = placed.WaypointsParent();
        var first = (int)placed.Number("waypointIndexToStart");
        // The index counts from zero, so a path of four points accepts 0 to 3, and 4 is a fault.
        // An empty path fails even with the default 0. Checking here reports the mistake against
        // the placed object rather than later in the scorpion.
        if (first < 0 || first >= path.SceneObject.Children.Count)
            throw placed.Fault($"'waypointIndexToStart' is {first}, and its path has no such point");

        return Animated(
            placed,
            new Scorpion { waypointsParent = path, waypointIndexToStart = first, groundLayer = Layers.Ground },
            Loop("scorpion", 16));
    }

    public static SceneObject Turtle(PlacedObject placed) =>
        Animated(placed, new Turtle { waypointsParent = placed.WaypointsParent() }, Loop("turtle", 6));

    public static SceneObject Bee(PlacedObject placed)
    {
        var bee = new Bee
        {
            stinger = Muzzle(5, -6),
            groundLayerMask = Layers.Ground,
            hiddenWall = placed.HiddenWall(),
        };
        // The marker in bee.stinger must also be adopted as a child, or it would not follow the
        // bee as it flies. The crab's and shooter's muzzles are attached for the same reason.
        return Walker(placed, bee, Stinging("enemies/bee", 16)).With(bee.stinger.SceneObject);
    }

    /// <summary>The claws are beside the crab, not under it, so that they fly on whatever becomes of it.</summary>
    public static SceneObject Crab(PlacedObject placed)
    {
        var crab = new Crab
        {
            leftClaw = Muzzle(-8, 3),
            rightClaw = Muzzle(8, 3),
            leftProjectile = ProjectileTemplates.Claw("enemies/claw", HorizontalProjectileMovingSide.Left),
            rightProjectile = ProjectileTemplates.Claw("enemies/claw", HorizontalProjectileMovingSide.Right),
            shootingSprite = Sprites.One("enemies/crab-shoot"),
            shootTimeOffset = placed.Number("shootTimeOffset"),
            hiddenWall = placed.HiddenWall(),
        };
        // The parent holds three siblings: the crab and its two claws. Only the muzzles move with
        // the crab. The claws are built once here and kept in the crab's fields, not made from a
        // template for each shot.
        return new SceneObject("CrabAndClaws").With(
            Walker(placed, crab, Loop("crab", 8)).With(crab.leftClaw.SceneObject, crab.rightClaw.SceneObject),
            crab.leftProjectile.SceneObject,
            crab.rightProjectile.SceneObject);
    }

    public static SceneObject Shooter(PlacedObject placed)
    {
        // The sheet must have at least four frames: 0 and 1 make the waddle, 2 is the idle pose
        // and 3 the shooting pose. The waddle's last picture comes from a separate sprite.
        var frames = Sprites.Frames("enemies/shooter");
        var waddle = new AnimationClip([frames[0], frames[1], frames[0], Sprites.One("enemies/shooter-idle")], 0.6f);
        var shooter = new Shooter
        {
            layerOfPlayer = LayerMask.Of(Layers.PLAYER, Layers.GROUND),
            idleSprite = frames[2],
            shootingSprite = frames[3],
            mouth = Muzzle(9, 0),
        };
        return Walker(placed, shooter, new Animator(waddle)).With(shooter.mouth.SceneObject);
    }

    /// <summary>A marker so many pixels from the pivot of the object that will adopt it.</summary>
    public static Transform Muzzle(float x, float y) =>
        Transform.Marker(new Vector2(x, y) / Sprite.PIXELS_PER_UNIT, "Muzzle");

    /// <summary>Flies, or curls its sting forward while it is shooting.</summary>
    public static Animator Stinging(string sprite, float framesPerSecond) => new(
        AnimationClip.Loop(sprite, framesPerSecond),
        new AnimatorState(AnimationClip.Once($"{sprite}-shoot", 8), flyer => flyer.GetBool("Shooting")));

    static Animator Loop(string sprite, float framesPerSecond) =>
        new(AnimationClip.Loop($"enemies/{sprite}", framesPerSecond));

    /// <summary>
    /// Fills in the route before the object is created, so the walker has both ends by the time it
    /// joins the scene object.
    /// </summary>
    static SceneObject Walker(PlacedObject placed, Walker walker, Animator animator)
    {
        (walker.start, walker.end) = placed.Ends();
        return Animated(placed, walker, animator);
    }

    /// <summary>
    /// The animator is passed in ready-made because the same instance serves twice: as a component
    /// that plays the clips, and as a reference inside PlayerActionCircleInteractable. Creating a
    /// second one for either use would separate the two.
    /// </summary>
    static SceneObject Animated(PlacedObject placed, Enemy enemy, Animator animator)
    {
        ReadProperties(placed, enemy);
        return placed.Create(
            new SpriteRenderer(null, SortingLayers.ENEMIES),
            animator,
            new BoxCollider(Layers.ENEMY, BodySize) { IsTrigger = true },
            new PlayerActionCircleInteractable { animator = animator },
            enemy);
    }

    /// <summary>
    /// Reads the three properties that EnemyType appends to its map types. A type registered
    /// without them would not declare what this method asks for.
    /// </summary>
    static void ReadProperties(PlacedObject placed, Enemy enemy)
    {
        enemy.dieWithJump = placed.Flag("dieWithJump");
        enemy.dropCollectables = placed.Flag("dropCollectables");
        enemy.collectablesToDrop = PickupTemplates.CollectablesToDrop(placed);
    }

    /// <summary>
    /// The qualified names mean the classes, since the bare ones here are also builder methods. For
    /// Frog, the delegate type selects the overload that takes a PlacedObject. Property names must
    /// match the strings the builders read. Spiker alone changes the default of dieWithJump.
    /// </summary>
    internal static readonly MapType[] Types =
    [
        EnemyType(nameof(Vellumhold.Ladybug), Ladybug, Footing.Floor),
        EnemyType(nameof(Vellumhold.Spiker), Spiker, Footing.Floor, dieWithJump: false),
        EnemyType(nameof(Vellumhold.Piranha), Piranha, Footing.Water),
        EnemyType(nameof(Vellumhold.Runner), Runner, Footing.Floor),
        EnemyType(nameof(Vellumhold.Frog), Frog, Footing.Floor, MapProperty.Number("jumpTimeOffset", 0)),
        EnemyType(nameof(Vellumhold.Scorpion), Scorpion, Footing.Surface, MapProperty.Whole("waypointIndexToStart", 0)),
        EnemyType(nameof(Vellumhold.Turtle), Turtle, Footing.Water),
        EnemyType(nameof(Vellumhold.Bee), Bee, Footing.Open, MapProperty.Text("hiddenWall")),
        EnemyType(
            nameof(Vellumhold.Crab), Crab, Footing.Floor, MapProperty.Text("hiddenWall"),
            MapProperty.Number("shootTimeOffset", 0)),
        EnemyType(nameof(Vellumhold.Shooter), Shooter, Footing.Floor),
    ];

    /// <summary>Every enemy hurts, and takes the properties that decide how it dies and what it drops.</summary>
    static MapType EnemyType(
        string name, Func<PlacedObject, SceneObject> build, Footing footing, params MapProperty[] properties) =>
        EnemyType(name, build, footing, dieWithJump: true, properties);

    static MapType EnemyType(
        string name,
        Func<PlacedObject, SceneObject> build,
        Footing footing,
        bool dieWithJump,
        params MapProperty[] properties)
    {
        // These go after the type's own properties, so Crab ends up with five: hiddenWall,
        // shootTimeOffset and these three. The defaults belong to the type, and a placed enemy's
        // own values are read in ReadProperties.
        MapProperty[] common =
        [
            MapProperty.Flag("dieWithJump", dieWithJump),
            MapProperty.Flag("dropCollectables", true),
            MapProperty.Text("collectablesToDrop"),
        ];
        return new(name, MapTypeGroup.Enemy, build, footing) { Hurts = true, Properties = [.. properties, .. common] };
    }
}
