/*
 * Assembles the three bosses in two stages. Hornet, Scorpion and Crab build the bare boss on top
 * of Body, with the parts that a fight and a cutscene share. InCutscene then adds the marker and
 * the flag, while BossOfGrass, BossOfSand and BossOfWater add the arena's points and helpers and
 * use Guarding to set the name and the emerald. Path and Linked check what the map links to and
 * throw a placement fault, so a badly linked arena fails as it is built.
 */
namespace Vellumhold;

/// <summary>The three guardians, in their arenas and in the cutscenes that bring them on.</summary>
public static class BossTemplates
{
    /// <summary>A frog is still in the air when it comes to life, and must land before it first jumps.</summary>
    const float FIRST_JUMP_DELAY = 2.5f;

    /// <summary>One for each pair of claws in a volley: the lighter a claw, the farther it flies.</summary>
    static readonly float[] ClawGravityScales = [4, 1.6f, 0.8f];

    /// <summary>A guardian that faces left, and waits to be told to glide to <paramref name="showMarker"/>.</summary>
    public static Boss InCutscene(Dungeon dungeon, Vector2 position, Transform showMarker)
    {
        // The arena's points and the emerald are not set on this path, so boss code that runs in a
        // cutscene must not count on them. A dungeon without a guardian, such as Dungeon.White,
        // ends in the exception.
        Boss boss = dungeon switch
        {
            Dungeon.Green => Hornet(position),
            Dungeon.Yellow => Scorpion(position),
            Dungeon.Blue => Crab(position),
            _ => throw new ArgumentOutOfRangeException(nameof(dungeon), dungeon, "This dungeon has no guardian."),
        };
        boss.isCutscene = true;
        boss.showMarker = showMarker;
        return boss;
    }

    public static SceneObject BossFightController(PlacedObject placed) => placed.Create(new BossFightController());

    /// <summary>Placed where it will come to rest.</summary>
    public static SceneObject DroppedEmerald(PlacedObject placed) =>
        PickupTemplates.Emerald(Transform.Marker(placed.Position));

    /// <summary>A path that is only there to be linked to.</summary>
    public static SceneObject Waypoints(PlacedObject placed) => placed.WaypointsParent().SceneObject;

    public static SceneObject BossOfGrass(PlacedObject placed)
    {
        var boss = Hornet(placed.Position);
        // The points are read in path order as left, centre and right, so the map must draw them
        // in that order.
        var flight = Path(placed, "flight", points: 3);
        (boss.left, boss.center, boss.right) = (flight[0], flight[1], flight[2]);
        return Guarding(placed, boss);
    }

    public static SceneObject BossOfSand(PlacedObject placed)
    {
        var boss = Scorpion(placed.Position);
        // Each wall is a path of two points, the lower one first. The left wall gives the ground
        // from point 0 and the ceiling from point 1, and the boss's left and right are point 1 of
        // each wall.
        var leftWall = Path(placed, "waypointsLeftParent", points: 2);
        var rightWall = Path(placed, "waypointsRightParent", points: 2);
        (boss.ground, boss.ceiling) = (leftWall[0], leftWall[1]);
        (boss.left, boss.right) = (leftWall[1], rightWall[1]);
        (boss.waypointsLeftParent, boss.waypointsRightParent) = (boss.left.Parent!, boss.right.Parent!);
        boss.arrowShooter = Linked<ArrowShooter>(placed, "arrowShooter");
        return Guarding(placed, boss);
    }

    public static SceneObject BossOfWater(PlacedObject placed)
    {
        var boss = Crab(placed.Position);
        var sides = Path(placed, "sides", points: 2);
        (boss.leftSideOfDungeon, boss.rightSideOfDungeon) = (sides[0], sides[1]);
        boss.floor = Transform.Marker(placed.Position - new Vector2(0, 0.5f));
        boss.leftProjectiles = Claws(HorizontalProjectileMovingSide.Left);
        boss.rightProjectiles = Claws(HorizontalProjectileMovingSide.Right);
        boss.frog1 = Minion(Path(placed, "frog1Creation", points: 2));
        boss.frog2 = Minion(Path(placed, "frog2Creation", points: 2));
        // Claws, frogs and warnings are placed beside the crab and not under it, so they do not
        // move along with it.
        Component[] retinue =
        [
            .. boss.leftProjectiles,
            .. boss.rightProjectiles,
            boss.frog1.frog,
            boss.frog2.frog,
            boss.frog1.fallingIndicator,
            boss.frog2.fallingIndicator,
        ];
        // The outer object is only a holder. The placed name goes to the crab's own object,
        // through Guarding.
        return new SceneObject("CrabAndRetinue")
            .With(Guarding(placed, boss))
            .With(Drains(boss.frog1), Drains(boss.frog2))
            .With([.. retinue.Select(member => member.SceneObject)]);
    }

    static BossOfGrass Hornet(Vector2 position)
    {
        var boss = new BossOfGrass
        {
            stinger = EnemyTemplates.Muzzle(19, -17),
            wings = new SpriteRenderer(null, SortingLayers.ENEMIES) { SortingOrder = -2 },
        };
        // The wings have order -2 and so lie behind the body, which Body draws at -1.
        Body(boss, position, EnemyTemplates.Stinging("bosses/hornet", 7), new Vector2(1.3f, 1.9f), Vector2.Zero).With(
            boss.stinger.SceneObject,
            new SceneObject("Wings", boss.wings, new Animator(AnimationClip.Loop("bosses/hornet-wings", 24))));
        boss.FlipX(isFacingRight: false);
        return boss;
    }

    static BossOfSand Scorpion(Vector2 position)
    {
        var boss = new BossOfSand();
        Crawler(boss, position, AnimationClip.Loop("bosses/scorpion", 14));
        boss.FlipX(isFacingRight: false);
        return boss;
    }

    static BossOfWater Crab(Vector2 position)
    {
        // The claws mirror each other at -29 and 29, and the crab is not flipped as the other two
        // guardians are.
        var boss = new BossOfWater
        {
            leftClaw = EnemyTemplates.Muzzle(-29, 22),
            rightClaw = EnemyTemplates.Muzzle(29, 22),
            shootingSprite = Sprites.One("bosses/crab-shoot"),
            shield = new SpriteRenderer(Sprites.One("bosses/crab-shield"), SortingLayers.ENEMIES),
        };
        // The shield is a child, so it moves with the crab, and it starts switched off.
        Crawler(boss, position, AnimationClip.Loop("bosses/crab", 12)).With(
            boss.leftClaw.SceneObject,
            boss.rightClaw.SceneObject,
            new SceneObject("Shield", boss.shield) { IsActive = false });
        return boss;
    }

    /// <summary>Only the shell counts, and one jump clears it. Claws and tail are harmless.</summary>
    static SceneObject Crawler(Boss boss, Vector2 position, AnimationClip walk) =>
        Body(boss, position, new Animator(walk), new Vector2(2.5f, 1.5f), new Vector2(0, -0.15f));

    /// <summary>
    /// The renderer starts without a sprite and leaves that to the animator. The boss component
    /// joins its object here, so boss.SceneObject is there to use only after this call.
    /// </summary>
    static SceneObject Body(Boss boss, Vector2 position, Animator animator, Vector2 size, Vector2 offset) => new(
        "Boss",
        new SpriteRenderer(null, SortingLayers.ENEMIES) { SortingOrder = -1 },
        animator,
        new BoxCollider(Layers.ENEMY, size) { IsTrigger = true, Offset = offset },
        boss)
    {
        Position = position,
    };

    /// <summary>
    /// Call this after Body has run, as it renames the object that was built as "Boss". It returns
    /// the boss's own object, which the crab's arena then wraps in another.
    /// </summary>
    static SceneObject Guarding(PlacedObject placed, Boss boss)
    {
        boss.SceneObject.Name = placed.Name;
        boss.emerald = Linked<DroppedEmerald>(placed, "emerald");
        return boss.SceneObject;
    }

    /// <summary>
    /// Three gravity scales make three claws a side, in the order 4, 1.6, 0.8, so the same index on
    /// the left and the right gives a matching pair.
    /// </summary>
    static CrabProjectile[] Claws(HorizontalProjectileMovingSide side) =>
        [.. ClawGravityScales.Select(gravityScale => ProjectileTemplates.Claw("bosses/crab-claw", side, gravityScale))];

    static BossOfWaterMinion Minion(Transform[] creation)
    {
        // The frog is built at the first point of its path and switched off at once, so it waits
        // there until it is activated.
        var frog = EnemyTemplates.Frog(creation[0].Position, FIRST_JUMP_DELAY);
        frog.SceneObject.IsActive = false;
        var warning = new SpriteRenderer(Sprites.One("bosses/frog-warning"), SortingLayers.EFFECTS);
        // Add returns the component, so fallingIndicator holds the indicator and not its object.
        // The indicator shares the renderer made above.
        return new BossOfWaterMinion
        {
            frog = frog,
            creationStart = creation[0],
            creationEnd = creation[1],
            fallingIndicator = new SceneObject("FrogWarning", warning) { IsActive = false }
                .Add(new BossOfWaterFrogFallingIndicator { spriteRenderer = warning }),
        };
    }

    /// <summary>They hide the place where a frog comes to life, so that it is seen to drop out of one.</summary>
    static SceneObject Drains(BossOfWaterMinion minion) =>
        new("Drains", new SpriteRenderer(Sprites.One("bosses/drains"), SortingLayers.ENEMIES) { SortingOrder = 2 })
        {
            // Halfway between the two points: (2, 9) and (4, 9) give (3, 9).
            Position = (minion.creationStart.Position + minion.creationEnd.Position) / 2,
        };

    /// <summary>
    /// The count must match exactly, which lets callers index the result without checks. A missing
    /// link and a path of the wrong length raise the same fault: with three points asked for, a
    /// path of two throws.
    /// </summary>
    static Transform[] Path(PlacedObject placed, string link, int points) =>
        placed.Link(link) is { } path && path.Children.Count == points
            ? SceneObjectUtility.GetComponentsOnlyInChildren<Transform>(path.Transform)
            : throw placed.Fault($"'{link}' must link to Waypoints of {points} points");

    /// <summary>
    /// Gives the first T found in the linked object. No link and a link without a T both end in the
    /// fault, so the result is never null.
    /// </summary>
    static T Linked<T>(PlacedObject placed, string link) where T : Component =>
        placed.Link(link)?.FindAll<T>().FirstOrDefault()
            ?? throw placed.Fault($"'{link}' must link to a {typeof(T).Name}");

    /// <summary>
    /// The link names must match the strings that the build methods read: for BossOfGrass, "flight"
    /// is read there and "emerald" in Guarding.
    /// </summary>
    internal static readonly MapType[] Types =
    [
        FightType(nameof(Vellumhold.BossFightController), BossFightController),
        FightType(nameof(Vellumhold.DroppedEmerald), DroppedEmerald),
        FightType(nameof(BossTemplates.Waypoints), Waypoints),
        FightType(nameof(Vellumhold.BossOfGrass), BossOfGrass, "emerald", "flight"),
        FightType(
            nameof(Vellumhold.BossOfSand), BossOfSand, "emerald", "arrowShooter", "waypointsLeftParent",
            "waypointsRightParent"),
        FightType(nameof(Vellumhold.BossOfWater), BossOfWater, "emerald", "sides", "frog1Creation", "frog2Creation"),
    ];

    /// <summary>What belongs to a fight stands wherever the arena needs it.</summary>
    static MapType FightType(string name, Func<PlacedObject, SceneObject> build, params string[] links) =>
        new(name, MapTypeGroup.Boss, build, Footing.Anywhere) { Properties = [.. links.Select(MapProperty.Link)] };
}
