namespace Vellumhold;

/// <summary>
/// The scenery and the actors that staged scenes are made of. Each dungeon has one stage, a map in Levels/Stages with
/// its floor at height 0 and two sets on it: the entrance hall and the emerald's shrine.
/// </summary>
static class Stage
{
    /// <summary>The x of the entrance door.</summary>
    public const float DOOR = 3.5f;

    /// <summary>The x at the centre of the hall.</summary>
    public const float HALL = 13.5f;

    /// <summary>The x at the centre of the shrine.</summary>
    public const float SHRINE = 32.5f;

    /// <summary>The height of whatever stands on the floor.</summary>
    public const float STANDING = 0.5f;

    /// <summary>From the centre of the view to just outside it.</summary>
    public const float WINGS = 8;

    /// <summary>This high, the camera leaves room below the floor for a speech box.</summary>
    const float CAMERA_HEIGHT = 1.5f;

    /// <summary>The villain is 3 units tall: at this height he hovers, and at the other he is out of sight.</summary>
    const float HOVERING = 2.6f;

    const float ALOFT = 8.5f;
    const float VILLAIN_SPEED = 3;

    /// <summary>By dungeon. Lighter than the dungeons' own colours, which are lost against their backdrops.</summary>
    static readonly Color[] GemLight =
        [.. new[] { 0xB4E66E, 0xFEE761, 0x2CE8F5, 0xFFFFFF, 0xFEAE34, 0xE43B44, 0xF4829A }.Select(Color.FromRgb)];

    public static SceneObject[] Scenery(Dungeon dungeon) =>
        new LevelBuilder(LevelMap.Load(Run.Current.Content, $"Stages/{dungeon}"), dungeon).BuildScenery();

    /// <summary>A camera with a dungeon's backdrop, which stays where it is unless something moves it.</summary>
    public static SceneObject StillCamera(Dungeon dungeon, float x, float y = CAMERA_HEIGHT)
    {
        var backdrop = LevelTemplates.Backdrop();
        backdrop.Get<ParallaxBackground>().dungeon = dungeon;
        backdrop.Position = new Vector2(-x, 0);
        return new SceneObject("Camera", new Camera()) { Position = new Vector2(x, y) }.With(backdrop);
    }

    /// <summary>A camera that pans from one x to another as the scene opens.</summary>
    public static SceneObject Camera(Dungeon dungeon, float from, float to, float speed = 4) =>
        StillCamera(dungeon, from)
            .Carrying(new CutsceneCamera { target = Transform.Marker(CameraAt(to)), speed = speed });

    public static Vector2 CameraAt(float x) => new(x, CAMERA_HEIGHT);

    /// <summary>The hero's puppet, which walks from one x to another as the scene opens.</summary>
    public static SceneObject Hero(float from, float to, bool obtainedEmerald = false)
    {
        var animator = new Animator(
            HeroClips.Idle,
            new(HeroClips.Scared, hero => hero.GetBool("IsScared")),
            new(HeroClips.Emerald, hero => hero.GetBool("ObtainedEmerald")),
            new(HeroClips.Run, hero => hero.GetBool("IsWalking")));
        var puppet = new CutscenePlayer
        {
            target = Transform.Marker(new Vector2(to, STANDING)),
            obtainedEmerald = obtainedEmerald,
        };
        return new SceneObject("Hero", new SpriteRenderer(null, SortingLayers.PLAYER), animator, puppet)
        {
            Position = new Vector2(from, STANDING),
        };
    }

    /// <summary>The hero as scenery, which plays one clip and stays where it is.</summary>
    public static SceneObject StillHero(AnimationClip clip, Vector2 position) =>
        new("Hero", new SpriteRenderer(clip.Frames[0], SortingLayers.PLAYER), new Animator(clip))
        {
            Position = position,
        };

    /// <summary>The villain, waiting above <paramref name="x"/> to come down for a dialogue.</summary>
    public static SceneObject Villain(float x, Boss? boss) => Aloft(x).Carrying(new CutsceneUltimateBoss
    {
        target = Transform.Marker(new Vector2(x, HOVERING)),
        speed = VILLAIN_SPEED,
        smilingSprite = Sprites.One("story/villain-smile"),
        boss = boss,
    });

    /// <summary>The villain, waiting above <paramref name="x"/> to come down and be healed.</summary>
    public static SceneObject Patient(float x) => Aloft(x).Carrying(new BossFinal
    {
        target = Transform.Marker(new Vector2(x, HOVERING)),
        speed = VILLAIN_SPEED,
        healedSprite = Sprites.One("story/villain-healed"),
    });

    /// <summary>A picture that stands still.</summary>
    public static SceneObject Prop(
        string sprite, Vector2 position, int sortingLayer = SortingLayers.FIXTURES, int frame = 0) =>
        new(sprite, new SpriteRenderer(Sprites.One(sprite, frame), sortingLayer)) { Position = position };

    /// <summary>A picture that plays its frames over and over.</summary>
    public static SceneObject Figure(string sprite, float framesPerSecond, Vector2 position, int sortingLayer) =>
        Prop(sprite, position, sortingLayer).Carrying(new Animator(AnimationClip.Loop(sprite, framesPerSecond)));

    /// <summary>A dungeon's emerald, with rays of its colour turning behind it.</summary>
    public static SceneObject Gem(Dungeon dungeon, Vector2 position, int sortingLayer = SortingLayers.PICKUPS)
    {
        const float TURN_TIME = 8;
        var rays = Prop("story/rays", Vector2.Zero, sortingLayer);
        rays.Get<SpriteRenderer>().Color = GemLight[(int)dungeon];
        var turn = new AnimationClip([], TURN_TIME) { Pose = time => rays.Transform.Rotation = time / TURN_TIME * 360 };
        rays.Add(new Animator(turn));

        var gem = new SpriteRenderer(Sprites.One("pickups/emerald", (int)dungeon), sortingLayer) { SortingOrder = 1 };
        return new SceneObject($"{dungeon}Emerald", gem) { Position = position }.With(rays);
    }

    /// <summary>Darkens a sorting layer and all that lies behind it.</summary>
    public static SceneObject Dusk(int sortingLayer, float opacity) =>
        new("Dusk", new Canvas(sortingLayer), new Image { Color = ColorPalette.Black with { A = opacity } });

    /// <param name="offset">From where the thing was placed, for each fraction of the period.</param>
    public static SceneObject Moving(SceneObject thing, float period, Func<float, Vector2> offset)
    {
        var home = thing.Position;
        var path = new AnimationClip([], period) { Pose = time => thing.Position = home + offset(time / period) };
        return new SceneObject("Path", new Animator(path)).With(thing);
    }

    /// <param name="index">Sets its pace, so that no two of a swarm keep time.</param>
    public static SceneObject Firefly(Vector2 place, int index)
    {
        var firefly = Figure("menus/firefly", 3 + 0.5f * index, place, SortingLayers.EFFECTS);
        return Moving(firefly, 9 + index, turn => new Vector2(
            0.6f * MathF.Sin(MathF.Tau * turn + index), 0.25f * MathF.Sin(2 * MathF.Tau * turn)));
    }

    /// <summary>Fireflies all over the upper part of the view whose centre is at <paramref name="center"/>.</summary>
    public static IEnumerable<SceneObject> Swarm(Vector2 center) => Enumerable.Range(0, 12)
        .Select(index => Firefly(center + new Vector2(index * 1.2f - 6.6f, index * 7 % 5 - 1.5f), index));

    public static SceneObject Pedestal(float x) => Prop("story/pedestal", new Vector2(x, STANDING));

    /// <summary>Where an emerald rests on the pedestal at <paramref name="x"/>.</summary>
    public static Vector2 OnPedestal(float x) => new(x, 1.5f);

    static SceneObject Aloft(float x) => Figure("story/villain", 8, new Vector2(x, ALOFT), SortingLayers.FRONT);
}
