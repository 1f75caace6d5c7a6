namespace Vellumhold;

/// <summary>The zones that show hints. Each is as large as its rectangle on the map.</summary>
static class TutorialTemplates
{
    public static SceneObject Hint(PlacedObject placed)
    {
        var key = Key(placed, nameof(Tutorial.topMessageKey)) ?? throw placed.Fault("needs a 'topMessageKey'");
        return Zone(placed, new Tutorial { topMessageKey = key });
    }

    /// <summary>The screen shows this zone's hint; a sign would vanish with the zone.</summary>
    public static SceneObject Walk(PlacedObject placed) =>
        Zone(placed, new WalkTutorial { showTopMessageOnPlayerEnter = false });

    /// <summary>A zone that chooses its hint by the player's device.</summary>
    public static SceneObject ForButton<T>(PlacedObject placed) where T : Tutorial, new() =>
        Zone(placed, new T { showTopMessageOnPlayerEnter = false });

    /// <summary>Its entry offers a key, so there always is one.</summary>
    public static SceneObject Checkpoint(PlacedObject placed) => placed.Create(
        Area(placed),
        new CheckpointTutorial { messageKey = Key(placed, nameof(CheckpointTutorial.messageKey))! });

    static SceneObject Zone(PlacedObject placed, Tutorial tutorial)
    {
        tutorial.hasSign = placed.Flag(nameof(Tutorial.hasSign));
        tutorial.signSpriteOff = Sprites.One("devices/sign-off");
        tutorial.signSpriteOn = Sprites.One("devices/sign-on");
        tutorial.sign = new SpriteRenderer(tutorial.signSpriteOff, SortingLayers.FIXTURES);
        var inBottomRow = new Vector2(0, (1 - placed.Size.Y) / 2);
        return placed.Create(Area(placed), tutorial)
            .With(new SceneObject("Sign", tutorial.sign) { Position = inBottomRow });
    }

    static BoxCollider Area(PlacedObject placed) => new(Layers.ZONE, placed.Size) { IsTrigger = true };

    /// <summary>The key of a text that the property names or, where it is not set, that its entry offers.</summary>
    static string? Key(PlacedObject placed, string property) =>
        (placed.Text(property) ?? placed.Type!.Property(property)!.Default) switch
        {
            null => null,
            var key when LocalizationManager.TryConvertStringToLocalizedKey(key, out _) => key,
            var key => throw placed.Fault($"'{property}' must be the key of a text, not '{key}'"),
        };

    /// <summary>A zone may cover terrain as it likes: only its sign must stand on the floor.</summary>
    internal static readonly MapType[] Types =
    [
        new(nameof(Tutorial), MapTypeGroup.Tutorial, Hint, Footing.Anywhere)
        {
            Properties = [MapProperty.Text(nameof(Tutorial.topMessageKey)), HasSign(true)],
        },
        new(nameof(WalkTutorial), MapTypeGroup.Tutorial, Walk, Footing.Anywhere) { Properties = [HasSign(false)] },
        new(nameof(JumpTutorial), MapTypeGroup.Tutorial, ForButton<JumpTutorial>, Footing.Anywhere)
        {
            Properties = [HasSign(true)],
        },
        new(nameof(DoubleJumpTutorial), MapTypeGroup.Tutorial, ForButton<DoubleJumpTutorial>, Footing.Anywhere)
        {
            Properties = [HasSign(true)],
        },
        new(nameof(ManaTutorial), MapTypeGroup.Tutorial, ForButton<ManaTutorial>, Footing.Anywhere)
        {
            Properties = [HasSign(true)],
        },
        new(nameof(CheckpointTutorial), MapTypeGroup.Tutorial, Checkpoint, Footing.Anywhere)
        {
            Properties =
            [
                MapProperty.Text(
                    nameof(CheckpointTutorial.messageKey), nameof(LocalizationKey.CheckpointTutorialMessage)),
            ],
        },
    ];

    static MapProperty HasSign(bool fallback) => MapProperty.Flag(nameof(Tutorial.hasSign), fallback);
}
