/*
 * Moves on from a cutscene through Skip, which the input check in OnUpdate calls. OnStart hides
 * the button, and ShowSkipButton later picks its label and activates it.
 */
namespace Vellumhold;

/// <summary>The button that skips a cutscene. It is shown exactly while its object is active.</summary>
public sealed class SkipButtonManager : IndestructibleManager<SkipButtonManager>, IUpdate
{
    public required LocalizedText localizedText;
    public required string skipWithOnScreenButtonKey;
    public required string skipWithGamepadButtonKey;

    public static void ShowSkipButton()
    {
        if (Instance is not { } button)
            return;

        // The device is read only here, so a label already on screen keeps its text until the next
        // call.
        var isTouched = InputManager.CurrentInputDevice == InputDevice.Touchscreen;
        button.localizedText.SetKey(isTouched ? button.skipWithOnScreenButtonKey : button.skipWithGamepadButtonKey);
        button.SceneObject.IsActive = true;
    }

    public static void HideSkipButton() => Instance?.SceneObject.IsActive = false;

    public static void Skip()
    {
        // A press during a load is dropped, so that it can't ask for a further scene.
        if (Instance == null || SceneLoadingManager.IsLoadingScene)
            return;

        HideSkipButton();
        SoundManager.StopAllSoundEffects();
        // Matches names such as "GreenDungeonBossFightPreCutscene" but not
        // "GreenDungeonBeginningCutscene", where the music is left alone.
        if (SceneLoadingManager.ActiveSceneName().Contains("PreCutscene"))
            SoundManager.StopGameplayMusicPlaylist();
        SceneLoadingManager.LoadNextScene();
    }

    public void OnUpdate()
    {
        if (InputManager.SkipButtonWasPressedThisFrame)
            Skip();
    }

    protected override void OnStart()
    {
        HideSkipButton();
        IsReady = true;
    }
}
