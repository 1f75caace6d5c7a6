/*
 * Builds the shooting hazards from their map properties. Types links map names to builders, which
 * create the behaviour component first, because clips, sibling objects or other components must
 * refer to that same instance. Arrow and Missile are templates for projectiles, and the missile
 * gun is handed its template directly. The lava jet and laser gun are assembled from several child
 * objects under the placed one, so that their parts can move or turn separately.
 */
namespace Vellumhold;

/// <summary>The hazards that shoot: arrows, lava jets, lasers and missiles.</summary>
static class GunTemplates
{
    const float WIND_UP_FRAME_TIME = 0.2f;
    const float RECOIL_TIME = 0.15f;

    /// <summary>Far enough out that a new arrow does not strike the block that loosed it.</summary>
    const float DISTANCE_TO_MUZZLE = 0.7f;

    /// <summary>A jet waits this far below the centre of its cell, out of sight under the lava.</summary>
    const float JET_DEPTH = 0.5f;

    public static readonly Template Arrow = new("Arrow", () => new SceneObject(
        "Arrow",
        new ObjectPoolTemplate(),
        new SpriteRenderer(Sprites.One("hazards/arrow"), SortingLayers.ENEMIES),
        new BoxCollider(Layers.PROJECTILE, new Vector2(0.45f, 0.14f)) { IsTrigger = true, Offset = new(0.1f, 0) },
        new Arrow()));

    /// <summary>
    /// Unlike Arrow, this template has no ObjectPoolTemplate component.
    /// </summary>
    static readonly Template Missile = new("Missile", () => new SceneObject(
        "Missile",
        new SpriteRenderer(null, SortingLayers.ENEMIES) { SortingOrder = -1 },
        new Animator(AnimationClip.Loop("hazards/missile", 15)),
        new CircleCollider(Layers.PROJECTILE, 0.2f) { IsTrigger = true },
        new Missile()));

    /// <summary>A solid block that is safe to stand on. The shooter itself is its muzzle.</summary>
    public static SceneObject ArrowShooter(PlacedObject placed)
    {
        var facesLeft = placed.Flag("facesLeft");
        var side = facesLeft ? -1 : 1;
        var shooter = new ArrowShooter { hiddenWall = placed.HiddenWall() };
        // The shooter component sits on this child, so its position is the muzzle's. Facing left
        // puts it at x = -0.7 and mirrors it through a scale of -1.
        var muzzle = new SceneObject("Muzzle", shooter)
        {
            Position = new Vector2(side * DISTANCE_TO_MUZZLE, 0),
            Transform = { LocalScale = new Vector2(side, 1) },
        };

        var interval = placed.Positive("interval");
        var frames = Sprites.Frames(placed.Look("arrow-shooter"));
        var renderer = new SpriteRenderer(frames[0], SortingLayers.TERRAIN) { SortingOrder = 2, FlipX = facesLeft };
        // The clip has no frames of its own: Pose picks the sprite from the time, and the event
        // shoots at the end of the interval. While the shooter is not running, frame 0 stays up.
        var animator = new Animator(new AnimationClip([], interval)
        {
            Events = [(interval, shooter.Shoot)],
            Pose = time => renderer.Sprite = frames[shooter.IsRunning ? FrameAt(time) : 0],
        });
        // Starts the cycle part-way through so that the first shot falls due after the delay. With
        // an interval of 2 and a delay of 1 it starts at 1 - 0.5 = 0.5, leaving one second. Only
        // the remainder counts: a delay of 3 gives the same start.
        animator.Play(1 - placed.Positive("delay") / interval % 1);
        return placed.Create(renderer, BlockTemplates.FlushBox(Vector2.One), animator, new Rock()).With(muzzle);

        // Frame 3 is the recoil just after a shot, and frames 1 and 2 wind up to the next. With an
        // interval of 2, time 1.7 gives 2 - (int)1.5 = 1 and time 1.9 gives 2; at 1.0 the result
        // is -3, which Max raises to 0.
        int FrameAt(float time) =>
            time < RECOIL_TIME ? 3 : Math.Max(0, 2 - (int)((interval - time) / WIND_UP_FRAME_TIME));
    }

    public static SceneObject LavaJet(PlacedObject placed)
    {
        var fireball = new Fireball { sprites = Sprites.Frames("hazards/lava-jet") };
        fireball.initialTimeToShow = placed.Number("initialTimeToShow");
        fireball.timeToShow = placed.Number("timeToShow");

        // The launch speed for a rise h is the square root of 2gh. A leapHeight of 3 needs h =
        // 3.5, as the jet starts 0.5 below the centre. Since one step of force F gives a speed of
        // F * TICK / mass, the mass below is solved for that speed, and a higher leap means a
        // lighter jet.
        var speed = MathF.Sqrt(2 * PhysicsManager.GRAVITY.Length() * (placed.Positive("leapHeight") + JET_DEPTH));
        var jet = new SceneObject(
            "Jet",
            new SpriteRenderer(fireball.sprites[0], SortingLayers.ENEMIES),
            new RigidBody { Mass = Fireball.JUMP_FORCE * Time.TICK / speed },
            new CircleCollider(Layers.PROJECTILE, 0.26f) { IsTrigger = true },
            fireball)
        {
            Position = new Vector2(0, -JET_DEPTH),
        };
        var end = new SceneObject(
            "End", new BoxCollider(Layers.PROJECTILE, new Vector2(0.2f, 1)) { IsTrigger = true }, new FireballEnd())
        {
            // The centre lies at -1.3 and the box spans -1.8 to -0.8. The waiting jet reaches down
            // to -0.76, so it does not touch the trigger until it falls past its starting place.
            Position = jet.Position - new Vector2(0, 0.8f),
        };
        return placed.Create().With(jet, end);
    }

    /// <summary>A gun drawn as a path shuttles along it; any other turns.</summary>
    public static SceneObject LaserGun(PlacedObject placed)
    {
        var line = new LineRenderer(Sprites.One("hazards/laser-beam"), SortingLayers.ENEMIES)
        {
            From = Transform.Marker(placed.Position),
            To = Transform.Marker(placed.Position),
            SortingOrder = -1,
        };
        var gun = new LaserGun
        {
            laserBeam = new LaserBeam(),
            laserHit = new LaserHit { sprites = Sprites.Frames("hazards/laser-hit") },
        };
        // Asking for at least zero waypoints lets a gun without a path through. Only a gun with
        // one reads moveSpeed, and only one without reads rotationSpeed, though the map type
        // declares both.
        if (placed.Waypoints(atLeast: 0).Length > 0)
        {
            (gun.type, gun.end) = (LaserGunType.Move, placed.Ends().End);
            gun.moveSpeed = placed.Positive("moveSpeed");
        }
        else
        {
            gun.rotationSpeed = placed.Number("rotationSpeed");
        }

        // The height is zero because the beam's length is not known while building.
        var harm = new BoxCollider(Layers.HAZARD, new Vector2(0.14f, 0)) { IsTrigger = true };
        return placed.Create().With(
            new SceneObject("Gun", new SpriteRenderer(Sprites.One("hazards/laser-gun"), SortingLayers.ENEMIES), gun)
            {
                // The angle turns the gun alone; the beam and the hit are its siblings and keep
                // their own rotation.
                Transform = { Rotation = placed.Number("angle") },
            },
            new SceneObject("Beam", line, harm, gun.laserBeam),
            new SceneObject("Hit", new SpriteRenderer(null, SortingLayers.EFFECTS), gun.laserHit));
    }

    public static SceneObject MissileGun(PlacedObject placed) => placed.Create(
        new SpriteRenderer(Sprites.One("hazards/missile-gun"), SortingLayers.ENEMIES),
        new MissileGun { missileTemplate = Missile, layersToIgnore = ~LayerMask.Of(Layers.GROUND, Layers.PLATFORM) });

    internal static readonly MapType[] Types =
    [
        new(nameof(Vellumhold.ArrowShooter), MapTypeGroup.Hazard, ArrowShooter, Footing.Anywhere)
        {
            CarriesOthers = true,
            Properties =
            [
                MapProperty.Flag("facesLeft", false),
                MapProperty.Number("interval", 2),
                MapProperty.Number("delay", 1),
                MapProperty.Text("hiddenWall"),
            ],
            Looks = ["arrow-shooter"],
        },
        new(nameof(Fireball), MapTypeGroup.Hazard, LavaJet, Footing.Anywhere)
        {
            Hurts = true,
            Properties =
            [
                MapProperty.Number("leapHeight", 3),
                MapProperty.Number("initialTimeToShow", 1),
                MapProperty.Number("timeToShow", 1),
            ],
        },
        new(nameof(Vellumhold.LaserGun), MapTypeGroup.Hazard, LaserGun, Footing.Open)
        {
            Hurts = true,
            Properties =
            [
                MapProperty.Number("angle", 0),
                MapProperty.Number("rotationSpeed", 45),
                MapProperty.Number("moveSpeed", 5),
            ],
        },
        new(nameof(Vellumhold.MissileGun), MapTypeGroup.Hazard, MissileGun, Footing.Open) { Hurts = true },
    ];
}
