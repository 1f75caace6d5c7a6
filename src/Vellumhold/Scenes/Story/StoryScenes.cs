using static Vellumhold.Stage;

namespace Vellumhold;

/// <summary>The cutscenes around a dungeon's levels.</summary>
static class StoryScenes
{
    /// <summary>Two speakers stand this far to either side of the centre.</summary>
    const float SPEAKING_DISTANCE = 3;

    static readonly Vector2 RingCenter = CameraAt(0) + new Vector2(0, 0.95f);

    public static SceneObject[] Beginning(Dungeon dungeon)
    {
        var first = Key(dungeon <= Dungeon.Blue
            ? $"{dungeon}DungeonBeginningCutsceneSpeech0"
            : $"{dungeon}Dungeon10BeginningCutsceneSpeech0");
        return
        [
            .. Entrance(dungeon),
            SpeechLayouts.Monologue(speakerX: -2, first, count: dungeon == Dungeon.Green ? 4 : 2),
            new("Manager", new BeginningCutsceneManager()),
        ];
    }

    public static SceneObject[] SpeedrunTutorial() =>
    [
        .. Entrance(Dungeon.Green),
        SpeechLayouts.Monologue(speakerX: -2, LocalizationKey.SpeedrunTutorial0, count: 4, loadNextScene: false),
        new("Controller", new SpeedrunTutorialController()),
    ];

    /// <summary>The hero finds the emerald; the villain snatches it, and leaves his guardian in its place.</summary>
    public static SceneObject[] BeforeBossFight(Dungeon dungeon)
    {
        var mark = new Vector2(SHRINE + SPEAKING_DISTANCE + 0.5f, dungeon == Dungeon.Green ? 2.5f : 1);
        var boss = BossTemplates.InCutscene(dungeon, mark with { X = SHRINE + WINGS + 2 }, Transform.Marker(mark));
        var villain = Villain(SHRINE + SPEAKING_DISTANCE, boss);
        var emerald = Gem(dungeon, OnPedestal(SHRINE), SortingLayers.FRONT);
        return
        [
            .. Meeting(dungeon),
            boss.SceneObject,
            villain,
            Pedestal(SHRINE),
            emerald,
            Cue.AtStart(() =>
            {
                // A tenth level has loaded it, but the level selection leads here too.
                SoundManager.LoadSoundEffect(SoundEffects.EMERALD_OBTAINED);
                SoundManager.PlaySoundEffect(SoundEffects.EMERALD_OBTAINED);
            }),
            Cue.When(() => CutsceneUltimateBoss.HasArrived, () =>
            {
                SparkManager.InstantiateSpark(emerald.Position);
                SoundManager.PlaySoundEffect(SoundEffects.LOSING_SHIELD);
                emerald.SetParent(villain);
                emerald.Transform.LocalPosition = new Vector2(0, -1.6f);
            }),
            new("Manager", new BossFightPreCutsceneManager()),
        ];
    }

    /// <summary>The villain warns the hero, and as he leaves the chaser rolls in from behind.</summary>
    public static SceneObject[] BeforeChase(Dungeon dungeon)
    {
        var height = dungeon == Dungeon.White ? 2.6f : 2;
        var chaser = ChaseTemplates.Body(dungeon, height: 12);
        chaser.Position = new Vector2(SHRINE - WINGS - 3, height);
        var justInView = Transform.Marker(new Vector2(SHRINE - 7.3f, height));
        chaser.Add(new CutsceneBigObstacle { target = justInView, speed = 2.5f });
        return
        [
            .. Meeting(dungeon),
            Villain(SHRINE + SPEAKING_DISTANCE, boss: null),
            chaser,
            Cue.When(() => CutsceneBigObstacle.HasArrived, () => SoundManager.PlaySoundEffect(SoundEffects.BOOM)),
        ];
    }

    /// <summary>The hero takes the emerald of a hall without a guardian, and holds it high.</summary>
    public static SceneObject[] EmeraldPickUp(Dungeon dungeon)
    {
        const float HERO_X = SHRINE - 1;
        var emerald = Gem(dungeon, OnPedestal(SHRINE)).Carrying(new Emerald());
        var raysOnPedestal = emerald.Children[0];
        var heldHigh = Gem(dungeon, new Vector2(HERO_X, 2)).Inactive();
        return
        [
            .. Shrine(dungeon),
            Hero(SHRINE - WINGS, HERO_X, obtainedEmerald: true),
            Pedestal(SHRINE),
            emerald,
            heldHigh,
            Cue.When(() => CutscenePlayer.HasArrived, () =>
            {
                raysOnPedestal.IsActive = false;
                heldHigh.IsActive = true;
            }),
            SpeechLayouts.Caption(Key($"{dungeon}DungeonObtainedText")).Carrying(new EmeraldObtainedMessage()),
        ];
    }

    /// <summary>That emerald then rises from the hero's hands to its slot in the ring.</summary>
    public static SceneObject[] FlyingEmerald(Dungeon dungeon)
    {
        var hero = RingHero();
        var start = Transform.Marker(hero.Position + RingStart(dungeon));
        SceneObject[] emeralds =
        [
            .. Enum.GetValues<Dungeon>().Where(each => each <= dungeon).Select(each =>
                Gem(each, RingPlace(each), SortingLayers.EFFECTS)
                    .Carrying(new CutsceneEmerald { startPosition = start, move = each == dungeon })),
        ];
        return
        [
            StillCamera(dungeon, 0, RingCenter.Y),
            .. RoseWindow(emeralds),
            hero,
            .. Enum.GetValues<Dungeon>().Select(each => Slot(RingPlace(each))),
            .. emeralds,
            new("Music", new RareMusicCue(Musics.EMERALD)),
        ];
    }

    /// <summary>The ring, after a boss fight.</summary>
    public static SceneObject[] Emerald()
    {
        var dungeon = EmeraldController.DungeonWon;
        var hero = RingHero();
        var dungeons = Enum.GetValues<Dungeon>();
        var controller = new EmeraldController
        {
            player = hero.Transform,
            slots = [.. dungeons.Select(_ => Slot(hero.Position))],
            emeralds = [.. dungeons.Select(each => Gem(each, hero.Position + RingStart(each), SortingLayers.EFFECTS))],
        };
        return
        [
            StillCamera(dungeon, 0),
            .. RoseWindow(controller.emeralds),
            hero,
            .. controller.slots,
            .. controller.emeralds,
            SpeechLayouts.Caption(Key($"{dungeon}DungeonObtainedText")),
            new("Controller", controller),
        ];
    }

    /// <summary>The hero at the threshold of the next hall, beside the message.</summary>
    public static SceneObject[] EndOfDemo() =>
    [
        StillCamera(Dungeon.White, HALL),
        .. Scenery(Dungeon.White),
        StillHero(HeroClips.Idle, new Vector2(HALL - 6.4f, STANDING)),
        new("Controller", new EndOfDemoController()),
    ];

    /// <summary>The hero brings all seven emeralds to the villain.</summary>
    public static SceneObject[] FinalCutscene()
    {
        const float HERO_X = SHRINE - SPEAKING_DISTANCE;
        var crown = Enum.GetValues<Dungeon>().Select(dungeon =>
        {
            var (sine, cosine) = float.SinCosPi(1 - (int)dungeon / 6f);
            return Gem(dungeon, new Vector2(cosine * 2.2f, 0.6f + sine * 2.2f));
        });
        return
        [
            .. Shrine(Dungeon.Purple),
            Hero(SHRINE - WINGS - 2, HERO_X).With([.. crown]),
            Patient(SHRINE + SPEAKING_DISTANCE),
            SpeechLayouts.LastWords(LocalizationKey.FinalCutsceneSpeech0, count: 4),
            Cue.AtStart(SoundManager.StopGameplayMusicPlaylist),
        ];
    }

    /// <summary>Past the seven emeralds, back in their places, to the two friends under the game's name.</summary>
    public static SceneObject[] Final()
    {
        const float FIRST_PEDESTAL = HALL - 4;
        const float SPACING = 2.5f;
        var camera = StillCamera(Dungeon.Green, HALL - 2);
        var healed = Prop("story/villain-healed", new Vector2(SHRINE + 1.5f, 1.8f), SortingLayers.ENEMIES);
        return
        [
            camera,
            .. Scenery(Dungeon.Green),
            .. Enum.GetValues<Dungeon>().Select(dungeon =>
                Pedestal(FIRST_PEDESTAL + (int)dungeon * SPACING).With(Gem(dungeon, Vector2.UnitY))),
            .. Swarm(CameraAt(HALL + 1)),
            .. Swarm(CameraAt(SHRINE - 1)),
            StillHero(HeroClips.Emerald, new Vector2(SHRINE - 1.5f, STANDING)),
            Moving(healed, period: 3, turn => new Vector2(0, 0.15f * MathF.Sin(MathF.Tau * turn))),
            Prop("brand/title", new Vector2(SHRINE, 5.3f), SortingLayers.FRONT),
            Widgets.BlackCover(),
            new("Music", new RareMusicCue(Musics.FINAL)),
            new("Controller", new FinalController
            {
                mainCamera = camera.Transform,
                targetPosition = Transform.Marker(new Vector2(SHRINE, 3)),
            }),
        ];
    }

    /// <summary>The hero comes out of the door and into the hall, and the camera goes along.</summary>
    static SceneObject[] Entrance(Dungeon dungeon) =>
        [Camera(dungeon, DOOR + 5, HALL, speed: 2.5f), .. Scenery(dungeon), Hero(DOOR, HALL - 2)];

    static SceneObject[] Meeting(Dungeon dungeon) =>
    [
        .. Shrine(dungeon),
        Hero(SHRINE - WINGS, SHRINE - SPEAKING_DISTANCE),
        SpeechLayouts.Dialog(
            SPEAKING_DISTANCE, Key($"{dungeon}Dungeon10PreCutsceneSpeech0"), count: dungeon == Dungeon.Purple ? 8 : 4),
    ];

    /// <summary>The shrine. The villain is as violet as his dream, which is dimmed so that he stands out.</summary>
    static SceneObject[] Shrine(Dungeon dungeon) =>
    [
        Camera(dungeon, SHRINE, SHRINE),
        .. Scenery(dungeon),
        Dusk(SortingLayers.FIXTURES, dungeon == Dungeon.Purple ? 0.6f : 0),
    ];

    /// <summary>A rose window before the dimmed backdrop. A pane lights up when its emerald is home.</summary>
    static SceneObject[] RoseWindow(SceneObject[] emeralds) =>
    [
        Dusk(SortingLayers.BACK_WALL, 0.55f),
        Prop("story/rose-window", RingCenter, SortingLayers.SCENERY),
        .. Swarm(CameraAt(0)),
        .. emeralds.SelectMany((emerald, index) =>
        {
            var pane = Prop("story/lit-pane", RingPlace((Dungeon)index), SortingLayers.PICKUPS, index).Inactive();
            return new[] { pane, Cue.When(() => emerald.Transform.IsAt(pane.Position), () => pane.IsActive = true) };
        }),
    ];

    static SceneObject RingHero() => StillHero(HeroClips.Emerald, RingCenter);

    static Vector2 RingPlace(Dungeon dungeon) => RingCenter + EmeraldController.SlotOffset((int)dungeon);

    /// <summary>An emerald comes in from the side of its slot, so that it never crosses the hero.</summary>
    static Vector2 RingStart(Dungeon dungeon) =>
        new(EmeraldController.SlotOffset((int)dungeon).X > 0.1f ? 6.5f : -6.5f, 2.2f);

    static SceneObject Slot(Vector2 position) => Prop("pickups/emerald-slot", position);

    static LocalizationKey Key(string name) => Enum.Parse<LocalizationKey>(name);
}
