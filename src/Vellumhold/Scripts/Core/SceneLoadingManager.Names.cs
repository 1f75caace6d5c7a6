/*
 * Works out from scene names alone which dungeon and level a scene belongs to and what kind of
 * scene it is. The searches take a name and report NO_DUNGEON or -1 when nothing matches, and the
 * Current and Previous variants feed them the active scene's name or the one recorded at the last
 * load. Renaming a scene can therefore change how the game treats it.
 */
using System.Globalization;

namespace Vellumhold;

// What a scene's name says about it.
public sealed partial class SceneLoadingManager
{
    /// <summary>The dungeon of a scene that names none.</summary>
    public const Dungeon NO_DUNGEON = (Dungeon)MainConstants.INVALID_INDEX;

    const int LAST_SUB_DUNGEON = 10;

    public static string ActiveSceneName() => Scenes.ActiveName;

    public static IEnumerable<SceneObject> ActiveSceneRootObjects() => Scenes.ActiveRoots;

    /// <summary>The first dungeon that the name contains, or <see cref="NO_DUNGEON"/>.</summary>
    public static Dungeon GetSceneDungeon(string? sceneName)
    {
        // The enum's own order decides which dungeon wins if a name contains two. A null name
        // matches nothing and falls through to NO_DUNGEON.
        for (var dungeon = Dungeon.Green; dungeon <= Dungeon.Purple; dungeon++)
        {
            if (sceneName?.Contains(dungeon.ToString()) == true)
                return dungeon;
        }

        return NO_DUNGEON;
    }

    public static Dungeon GetCurrentSceneDungeon() => GetSceneDungeon(ActiveSceneName());

    /// <summary>
    /// Before the first load through this manager the previous name is null, which gives
    /// NO_DUNGEON.
    /// </summary>
    public static Dungeon GetPreviousSceneDungeon() => GetSceneDungeon(PreviousSceneName);

    /// <summary>The highest level number that the name contains, or -1.</summary>
    public static int GetSceneSubDungeon(string? sceneName)
    {
        // Counts down because "10" also contains "1": for OrangeDungeon10PreCutscene the first
        // test, 10, matches, whereas counting up would stop at 1.
        for (var level = LAST_SUB_DUNGEON; level >= 1; level--)
        {
            if (sceneName?.Contains(level.ToString(CultureInfo.InvariantCulture)) == true)
                return level;
        }

        return MainConstants.INVALID_INDEX;
    }

    public static int GetCurrentSceneSubDungeon() => GetSceneSubDungeon(ActiveSceneName());

    /// <summary>
    /// Any digit anywhere in the name is enough, so OrangeDungeon10PreCutscene passes as well.
    /// </summary>
    public static bool IsDungeonScene(string sceneName) => sceneName.AsSpan().ContainsAnyInRange('0', '9');

    public static bool IsGameplayScene(string sceneName) =>
        IsDungeonScene(sceneName) || (sceneName.Contains("BossFight") && !sceneName.Contains("Cutscene"));

    public static bool IsBeginningCutscene(string sceneName) => sceneName.Contains("BeginningCutscene");

    public static bool ActiveSceneIsBossScene() => ActiveSceneName().Contains("Boss");

    /// <summary>Whether this is a tenth level, with its chase.</summary>
    public static bool ActiveSceneIsBigObstacleScene() => ActiveSceneName().EndsWith('0');

    public static bool ActiveSceneIsWhiteDungeonScene() => ActiveSceneName().Contains("WhiteDungeon");

    public static bool ActiveSceneIsPurpleDungeonScene() => ActiveSceneName().Contains("PurpleDungeon");

    public static bool ActiveSceneIsWaterDungeonScene() => ActiveSceneName().Contains("BlueDungeon");

    public static bool ActiveSceneIsGameplayScene() => Player.Instance != null;
}
