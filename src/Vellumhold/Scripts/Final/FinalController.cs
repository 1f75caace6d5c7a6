/*
 * Plays the ending as one routine: the camera glides to its target, the final music is unloaded,
 * and after ten more seconds the next scene loads.
 */
namespace Vellumhold;

/// <summary>Pans across the closing scene, lingers, and moves on.</summary>
public sealed class FinalController : Component
{
    const float CAMERA_SPEED = 1;
    const float DELAY_TO_LOAD_NEXT_SCENE = 10;

    public required Transform mainCamera;
    public required Transform targetPosition;

    protected override void OnStart() => StartRoutine(Pan());

    IEnumerator<Wait> Pan()
    {
        yield return Wait.For(mainCamera.GlideTo(targetPosition.Position, CAMERA_SPEED));
        SoundManager.UnloadRareMusic(Musics.FINAL);
        yield return Wait.Seconds(DELAY_TO_LOAD_NEXT_SCENE);
        SceneLoadingManager.LoadNextScene();
    }
}
