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

        // The story
        .. Enum.GetValues<Dungeon>().SelectMany(ScenesOf),

        // Reached by name only
        LevelBuilder.Scene("GreenDungeonBossFight"),
        LevelBuilder.Scene("YellowDungeonBossFight"),
        LevelBuilder.Scene("BlueDungeonBossFight"),
    ];

    static IEnumerable<SceneDefinition> ScenesOf(Dungeon dungeon) =>
        Enumerable.Range(1, 10).Select(level => LevelBuilder.Scene($"{dungeon}Dungeon{level}"));
}
