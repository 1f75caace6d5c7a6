namespace Vellumhold;

/// <summary>
/// Every scene, in order. The order matters: most scenes hand over to the next, and a speedrun counts the scenes
/// between a tenth level and the next dungeon's first.
/// </summary>
public static class BuildOrder
{
    public const string MANAGERS = "Managers";

    public static readonly IReadOnlyList<SceneDefinition> Scenes =
    [
        new("Logo", StartScenes.Logo),
        new("Loading", StartScenes.Loading),
        new(MANAGERS, StartScenes.Managers),
        new("Starting", StartScenes.Starting),

        // The menus
        .. MenuScenes.All(),

        // The story
        .. Enum.GetValues<Dungeon>().SelectMany(ScenesOf),
        new("FinalCutscene", StoryScenes.FinalCutscene),
        new("Final", StoryScenes.Final),
        new("Share", NoticeScenes.Share),
        new("MoreGames", NoticeScenes.MoreGames),

        // Reached by name only
        new("Review", NoticeScenes.Review),
        new("EndOfDemo", StoryScenes.EndOfDemo),
        new("SpeedrunTutorial", StoryScenes.SpeedrunTutorial),
        new("SpeedrunFinal", NoticeScenes.SpeedrunFinal),
        new("ThankYouForTesting", NoticeScenes.ThankYouForTesting),
        new("GamepadTest", DiagnosticLayouts.GamepadTest),
    ];

    /// <summary>Whether a scene only hands over to the next one at start-up, and so shows nothing by itself.</summary>
    public static bool PassedOnlyAtStartUp(string scene) => scene is "Loading" or MANAGERS or "Starting";

    static IEnumerable<SceneDefinition> ScenesOf(Dungeon dungeon)
    {
        var name = $"{dungeon}Dungeon";
        var hasGuardian = dungeon <= Dungeon.Blue;

        yield return new($"{name}BeginningCutscene", () => StoryScenes.Beginning(dungeon));
        for (var level = 1; level <= 8; level++)
            yield return LevelBuilder.Scene($"{name}{level}");
        yield return With(LevelBuilder.Scene($"{name}9"), () => LevelCues.RunOnTo($"{name}10"));
        if (!hasGuardian)
            yield return new($"{name}10PreCutscene", () => StoryScenes.BeforeChase(dungeon));
        yield return With(LevelBuilder.Scene($"{name}10"), LevelCues.ResumePlaylist);

        if (hasGuardian)
        {
            yield return new($"{name}BossFightPreCutscene", () => StoryScenes.BeforeBossFight(dungeon));
            yield return LevelBuilder.Scene($"{name}BossFight");
        }
        else
        {
            yield return new($"{name}EmeraldCutscene", () => StoryScenes.EmeraldPickUp(dungeon));
            yield return new($"{name}FlyingEmeraldCutscene", () => StoryScenes.FlyingEmerald(dungeon));
        }

        if (dungeon == Dungeon.Green)
            yield return new("Emerald", StoryScenes.Emerald);
    }

    static SceneDefinition With(SceneDefinition scene, Func<SceneObject> binding) =>
        scene with { Build = () => scene.Build().Append(binding()) };
}
