/*
 * Supplies the cue and the ending for the hero's speech box. The base waits for the cue and steps
 * through the speeches; EndSpeech then hides the box if asked, marks it finished and may load the
 * next scene.
 */
namespace Vellumhold;

/// <summary>The hero thinking aloud, once it and the camera are in place.</summary>
public sealed class PlayerMonologue() : SpeechBox<PlayerMonologue>("monologue")
{
    public bool loadNextScene = true;
    public bool showHandTouchToContinue = true;
    public bool hideAfterLastSpeech = true;

    public bool IsFinished { get; private set; }

    protected override IEnumerator<Wait> WaitForCue()
    {
        yield return Wait.Until(() => CutscenePlayer.HasArrived && CutsceneCamera.HasArrived);
    }

    protected override void SetHandVisible(bool visible)
    {
        // Hiding is held back along with showing, so with the flag off this box leaves the shared
        // hand alone.
        if (showHandTouchToContinue)
            base.SetHandVisible(visible);
    }

    protected override void EndSpeech()
    {
        if (hideAfterLastSpeech)
            Hide();
        IsFinished = true;
        if (loadNextScene)
            SceneLoadingManager.LoadNextScene();
    }
}
