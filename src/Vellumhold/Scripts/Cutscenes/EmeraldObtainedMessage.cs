/*
 * Shows the message when Emerald calls Show, and loads the next scene on the first new touch after
 * CanLoadScene is set.
 */
namespace Vellumhold;

/// <summary>Names the emerald just taken. A touch goes on; keys and pads use the skip button.</summary>
public sealed class EmeraldObtainedMessage : Singleton<EmeraldObtainedMessage>, IUpdate
{
    static readonly PerRun<bool> canLoadScene = new();

    public static bool CanLoadScene
    {
        get => canLoadScene.Value;
        set => canLoadScene.Value = value;
    }

    public static void Show() => Instance?.SceneObject.IsActive = true;

    public static void Hide()
    {
        Instance?.SceneObject.IsActive = false;
        HandTouchToContinueManager.HideHandTouchToContinue(hideEvenWhenInvisible: false);
    }

    public void OnUpdate()
    {
        if (!CanLoadScene || Host.Input.Touches is not [{ Began: true }, ..])
            return;

        SceneLoadingManager.LoadNextScene();
        Hide();
    }

    protected override void OnStart()
    {
        // The flag belongs to the run and not to this object, so a true left from an earlier hall
        // would let a touch skip the wait.
        CanLoadScene = false;
        Hide();
    }
}
