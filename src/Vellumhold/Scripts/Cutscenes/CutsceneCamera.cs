/*
 * Picks the background colour by dungeon, then glides to its mark, an arrival that
 * CutsceneUltimateBoss waits for. Shake is a separate routine, which CutsceneBigObstacle starts
 * once it has rolled in.
 */
namespace Vellumhold;

/// <summary>Pans to its mark as a cutscene opens.</summary>
public sealed class CutsceneCamera() : CutsceneActor<CutsceneCamera>(defaultSpeed: 4)
{
    const float TIME_BETWEEN_SHAKES = 0.0625f;
    const float MAX_DISTANCE_TO_SHAKE = 0.5f;
    const int SHAKES_COUNT = 16;

    public bool setBackgroundColor = true;

    public static void Shake() => Instance?.StartRoutine(Instance.ShakeInPlace());

    protected override void OnStart()
    {
        var dungeon = SceneLoadingManager.GetCurrentSceneDungeon();
        // The dungeon serves as an array index below, so NO_DUNGEON, which is -1, must not get
        // through.
        if (setBackgroundColor && dungeon != SceneLoadingManager.NO_DUNGEON)
        {
            var colors = SceneLoadingManager.IsBeginningCutscene(SceneLoadingManager.ActiveSceneName())
                ? ColorPalette.beginningCutsceneBackgroundColors
                : ColorPalette.gameplayBackgroundColors;
            Get<Camera>().BackgroundColor = colors[(int)dungeon];
        }

        StartRoutine(GlideToTarget());
    }

    IEnumerator<Wait> ShakeInPlace()
    {
        var rest = Position;
        for (var i = 0; i < SHAKES_COUNT; i++)
        {
            // Each jolt is measured from the resting place, so offsets never add up. Sixteen of
            // them at 0.0625 seconds last one second.
            Position = rest + Random.insideUnitCircle * MAX_DISTANCE_TO_SHAKE;
            yield return Wait.Seconds(TIME_BETWEEN_SHAKES);
        }

        Position = rest;
    }
}
