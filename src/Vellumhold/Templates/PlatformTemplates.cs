/*
 * Builds gliding, swinging and vanishing platforms and the spring from their map entries. All
 * three platforms get a one-way edge from Surface; the gliding and swinging ones get it through
 * Deck, which adds a kinematic body. Hub and Chain draw what a swinging platform hangs from, and
 * SpikeTemplates uses them for spiked balls. The builders read their settings by name, and Types
 * declares those names with their defaults, so the two must be changed together.
 */
namespace Vellumhold;

/// <summary>Platforms that move or vanish, and the spring.</summary>
static class PlatformTemplates
{
    const float PLATFORM_WIDTH = 2;
    const float ON_OFF_WARNING_TIME = 0.6f;
    const float ON_OFF_FADE_TIME = 0.12f;
    const float ON_OFF_BLINKS_PER_SECOND = 12;

    /// <summary>A platform's surface is the top of its cell, as with platform tiles.</summary>
    static readonly Vector2 ToTopOfCell = new(0, 0.5f);

    static readonly AnimationCurve Swing = new(WrapMode.PingPong, new(0, 0), new(1, 1));
    /// <summary>
    /// Looping jumps from the last key back to the first. The slope of 1 on both sides of that jump
    /// keeps the speed equal, so a turning platform does not slow down or jerk once a round.
    /// </summary>
    static readonly AnimationCurve Round = new(WrapMode.Loop, new(0, 0, Slope: 1), new(1, 1, Slope: 1));

    public static SceneObject AxisPlatform(PlacedObject placed)
    {
        var (start, end) = placed.Ends();
        // Both ends are raised before the platform is put at the start, so that path and platform
        // stay on one line. A start at (3, 2) becomes (3, 2.5).
        start.Position += ToTopOfCell;
        end.Position += ToTopOfCell;
        var platform = Deck(placed.Name, "devices/platform-glide", new AxisPlatform
        {
            start = start,
            end = end,
            frictionMaterial = Materials.Friction,
            slipperyMaterial = Materials.Slippery,
        });
        platform.Position = start.Position;
        return platform;
    }

    public static SceneObject SwingingPlatform(PlacedObject placed)
    {
        var platform = new SwingingPlatform
        {
            frictionMaterial = Materials.Friction,
            slipperyMaterial = Materials.Slippery,
        };
        var deck = Deck("Platform", "devices/platform-swing", platform);
        // The tip lies to the left of the pivot and is carried round by it: with a length of 3 it
        // is at (-3, 0) for a rotation of 0 and at (3, 0) for 180. The deck is attached beside the
        // pivot and not to it, so that turning the pivot does not tilt the deck.
        var tip = Transform.Marker(new Vector2(-placed.Extent("length"), 0));
        var pivot = new SceneObject("Pivot").With(tip.SceneObject);

        var goesRound = placed.Flag("goesRound");
        var rotator = new SwingingPlatformRotator
        {
            platform = platform,
            mainPivot = pivot.Transform,
            platformPivot = tip,
            animationCurve = goesRound ? Round : Swing,
        };
        rotator.startTime = placed.Number("startTime");
        // Without a value from the map, going round takes twice the rotator's own time, as it
        // covers a full turn.
        rotator.rotationTime = placed.Positive("rotationTime", rotator.rotationTime * (goesRound ? 2 : 1));
        rotator.startRotation = placed.Number("startRotation");
        // The default reads startRotation, which must therefore be set first. Going round from 45
        // ends at 405, the same angle, so the loop closes without a jump.
        rotator.endRotation =
            placed.Number("endRotation", goesRound ? rotator.startRotation + 360 : rotator.endRotation);
        return placed.Create(Hub(), Chain(pivot.Transform, deck.Transform), rotator).With(pivot, deck);
    }

    public static SceneObject OnOffPlatform(PlacedObject placed)
    {
        var frames = Sprites.Frames("devices/platform-onoff");
        // Frames are taken by position, so their order matters, and fewer than four would fail
        // here.
        var (solid, flickering, fading, ghost) = (frames[0], frames[1], frames[2], frames[3]);
        var onTime = placed.Positive("onTime");
        var period = onTime + placed.Positive("offTime");

        var renderer = new SpriteRenderer(solid, SortingLayers.FIXTURES);
        var platform = new OnOffPlatform { edgeCollider2D = Surface() };
        platform.delayToStart = placed.Number("delayToStart");
        // The clip has no frames, only a length, two events and a pose. With onTime and offTime
        // both 2, the collider goes off at 2 and comes back at 4, where the cycle ends. The
        // platform is made before the animator because the events call its methods.
        platform.animator = new Animator(new AnimationClip([], period)
        {
            Events = [(onTime, platform.DeactivateCollider), (period, platform.ActivateCollider)],
            Pose = time => renderer.Sprite = LookAt(time),
        });

        var built = placed.Create(renderer, platform.edgeCollider2D, platform.animator, platform);
        built.Position += ToTopOfCell;
        return built;

        Sprite LookAt(float time)
        {
            // With times of 2 and 2 the platform fades until 2.12, is a ghost until 3.76 and then
            // shows the fading frame again until 4. The return lasts two fade times, which gives
            // notice before the surface is solid.
            if (time >= onTime)
                return time < onTime + ON_OFF_FADE_TIME || time > period - 2 * ON_OFF_FADE_TIME ? fading : ghost;
            // In the last 0.6 seconds the two frames change places twelve times a second. At 1.5,
            // 18 % 2 is 0, which gives flickering; at 1.6, 19.2 % 2 is 1.2, which gives solid.
            return time > onTime - ON_OFF_WARNING_TIME && time * ON_OFF_BLINKS_PER_SECOND % 2 < 1 ? flickering : solid;
        }
    }

    public static SceneObject Spring(PlacedObject placed)
    {
        // The pressed picture goes to the component and the other to the renderer. The collider
        // runs from 0.5 below the centre to 0.05 above it, so the spring rests on the bottom of
        // its cell.
        var spring = new Spring { movingSprite = Sprites.One(placed.Look("spring-pressed")) };
        spring.jumpHeight = placed.Positive("jumpHeight");
        return placed.Create(
            new SpriteRenderer(Sprites.One(placed.Look("spring")), SortingLayers.FIXTURES),
            new BoxCollider(Layers.GROUND, new Vector2(0.9f, 0.55f)) { Offset = new Vector2(0, -0.225f) },
            spring);
    }

    /// <summary>What a chain hangs from.</summary>
    public static SpriteRenderer Hub() => new(Sprites.One("devices/swing-pivot"), SortingLayers.FIXTURES);

    /// <summary>
    /// The order of -1 keeps the chain behind the deck, which has 1 on the same layer.
    /// </summary>
    public static LineRenderer Chain(Transform from, Transform to) =>
        new(Sprites.One("devices/chain"), SortingLayers.FIXTURES) { From = from, To = to, SortingOrder = -1 };

    static EdgeCollider Surface() => new(Layers.PLATFORM, PLATFORM_WIDTH) { IsOneWay = true };

    static SceneObject Deck(string name, string sprite, MobilePlatform platform) => new(
        name,
        new SpriteRenderer(Sprites.One(sprite), SortingLayers.FIXTURES) { SortingOrder = 1 },
        new RigidBody { IsKinematic = true },
        Surface(),
        platform);

    /// <summary>
    /// AxisPlatform declares no properties because its path comes from placed.Ends.
    /// </summary>
    internal static readonly MapType[] Types =
    [
        new(nameof(Vellumhold.AxisPlatform), MapTypeGroup.Platform, AxisPlatform, Footing.Anywhere),
        new(nameof(Vellumhold.SwingingPlatform), MapTypeGroup.Platform, SwingingPlatform, Footing.Anywhere)
        {
            Properties =
            [
                MapProperty.Number("length", 3),
                MapProperty.Number("startRotation", 0),
                MapProperty.Number("endRotation", 180) with { Varies = true },
                MapProperty.Number("rotationTime", 3) with { Varies = true },
                MapProperty.Number("startTime", 0),
                MapProperty.Flag("goesRound", false),
            ],
        },
        new(nameof(Vellumhold.OnOffPlatform), MapTypeGroup.Platform, OnOffPlatform, Footing.Open)
        {
            Properties =
            [
                MapProperty.Number("onTime", 2),
                MapProperty.Number("offTime", 2),
                MapProperty.Number("delayToStart", 0),
            ],
        },
        new(nameof(Vellumhold.Spring), MapTypeGroup.Platform, Spring, Footing.Floor)
        {
            MustBeReached = true,
            Properties = [MapProperty.Number("jumpHeight", 8)],
            Looks = ["spring", "spring-pressed"],
        },
    ];
}
