/*
 * Builds the list of scene objects that carry the game's managers, most of them one to an object.
 * Build sets the order, and its helpers make the entries that need more than a constructor call:
 * Holding wraps a manager, SceneLoader adds its fade, Localization reads its texts and
 * PoolTemplates gathers templates. Files are read and references are handed over while the list is
 * being built, so Run.Current and Host must be ready before Build is called.
 */
namespace Vellumhold;

/// <summary>The scene of the persistent managers. They start, and update, in this order.</summary>
static class ManagersScene
{
    /// <summary>
    /// The entries are evaluated from top to bottom, and the position of each is its place in the
    /// starting order. The spread of InterfaceRoots puts all of its objects between the sound and
    /// the fullscreen messages.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        // The foundation
        Holding(new InputManager()),
        SceneLoader(),
        Holding(PoolTemplates()),
        Holding(new ObjectPool()),

        // Progress, texts and services
        Holding(new BinarySerialization()),
        Holding(new UpdateCheckingManager()),
        Holding(new FirebaseManager
        {
            deathPositionMark = DiagnosticLayouts.PositionMark(ColorPalette.Red),
            damagePositionMark = DiagnosticLayouts.PositionMark(ColorPalette.Orange),
        }),
        Holding(Localization()),
        Holding(new GooglePlayGamesManager()),
        new SceneObject(nameof(InAppReviewManager), new InAppReviewManager(), new ReviewFlowLoader()),
        Holding(new MobileNotificationsManager()),

        // Sound
        Holding(new SoundEffects()),
        Holding(new Musics()),
        Holding(new SoundManager
        {
            pushableBlockAudioSource = Host.Audio.CreateSource(SoundEffects.FileOf(SoundEffects.PUSHABLE_BLOCK)),
        }),

        // The interface
        .. InterfaceRoots.Build(),
        Holding(new FullscreenMessageManager()),

        // Effects and pickups
        Holding(PickupTemplates.Manager()),
        Holding(new SparkManager { sparkTemplate = EffectTemplates.Spark }),
        new SceneObject(nameof(FlashManager), new Canvas(SortingLayers.FLASH), new Image(), new FlashManager()),

        // Hazards
        Holding(new ObstacleManager { mobileSpikeAnimationCurve = SpikeTemplates.MobileSpikeCurve }),

        // The story
        SpeechLayouts.SkipButton(),
        SpeechLayouts.TapHand(),

        // For developers
        DiagnosticLayouts.FrameCounter(show: false),
        Holding(new ScreenshotManager()),

        // These two come last, so that they find the others started.
        Holding(new ManagersInstantiationManager()),
        Holding(new GameManager { startScene = Host.Options.StartScene }),
    ];

    /// <summary>
    /// Names the object after the compile-time type of the argument, so a manager passed as a base
    /// type would give its object the base type's name.
    /// </summary>
    static SceneObject Holding<T>(T manager) where T : Component => new(typeof(T).Name, manager);

    static SceneObject SceneLoader()
    {
        // One Image serves twice: the manager holds it as its blackScreen, and the child object
        // puts it on the FADE layer. Two separate images would leave the manager changing one that
        // is not shown. Its alpha starts at 0, so nothing is covered at first.
        var overlay = new Image { Color = Color.Black with { A = 0 } };
        return Holding(new SceneLoadingManager { blackScreen = overlay })
            .With(new SceneObject("Fade", new Canvas(SortingLayers.FADE), overlay));
    }

    /// <summary>
    /// Reads all four texts at once, whichever language is in use.
    /// </summary>
    static LocalizationManager Localization()
    {
        return new LocalizationManager
        {
            keysTextFile = Read(LocalizationManager.KEYS),
            portugueseTextAsset = Read(nameof(SystemLanguage.Portuguese)),
            englishTextAsset = Read(nameof(SystemLanguage.English)),
            spanishTextAsset = Read(nameof(SystemLanguage.Spanish)),
        };

        // The language files are found through the names of SystemLanguage members, so Portuguese
        // asks for FileOf("Portuguese").
        static string Read(string name) => Run.Current.Content.ReadText(LocalizationManager.FileOf(name));
    }

    /// <summary>
    /// Only hands over references to templates that other classes define. Build places the result
    /// just ahead of ObjectPool, so the templates manager starts before the pool.
    /// </summary>
    static ObjectPoolTemplatesManager PoolTemplates() => new()
    {
        // Pickups and particles
        groundParticle = ParticleTemplates.GroundParticle,
        bloodParticle = ParticleTemplates.BloodParticle,
        explosionParticle = ParticleTemplates.ExplosionParticle,
        collectibleContainerParticle = ParticleTemplates.ContainerShard,
        droppedCoin = PickupTemplates.DroppedCoin,
        droppedHeart = PickupTemplates.DroppedHeart,
        droppedMana = PickupTemplates.DroppedMana,
        droppedShield = PickupTemplates.DroppedShield,
        coinEffect = EffectTemplates.CoinEffect,
        keyGetEffect = EffectTemplates.KeyEffect,
        playerFireball = PlayerTemplates.Fireball,

        // Blocks and doors
        doorEffect = BlockTemplates.DoorEffect,
        pushableBlockGroundParticle = BlockTemplates.PushableBlockGroundParticle,

        // Hazards and water
        arrow = GunTemplates.Arrow,
        waterBubble = LiquidTemplates.Bubble,
        waterSplash = LiquidTemplates.Splash,

        // Enemies and bosses
        smallExplosion = ProjectileTemplates.SmallExplosion,
        shooterProjectile = ProjectileTemplates.ShooterProjectile,
        beeProjectile = ProjectileTemplates.BeeProjectile,
        bossOfGrassProjectile = ProjectileTemplates.BossOfGrassProjectile,
    };
}
