namespace Vellumhold;

/// <summary>The chaser of a tenth level, as it rolls in behind the hero in the scene before.</summary>
public sealed class CutsceneBigObstacle() : CutsceneActor<CutsceneBigObstacle>(defaultSpeed: 0.1f)
{
    const float DELAY_TO_LOAD_DUNGEON = 2;

    public static void Show() => Instance?.StartRoutine(Instance.RollIn());

    IEnumerator<Wait> RollIn()
    {
        CutscenePlayer.Scared();
        yield return Wait.For(GlideToTarget());

        SoundManager.StopAllSoundEffects();
        CutsceneCamera.Shake();
        yield return Wait.Seconds(DELAY_TO_LOAD_DUNGEON);
        SceneLoadingManager.LoadNextScene();
    }
}
