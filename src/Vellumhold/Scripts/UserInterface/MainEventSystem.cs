namespace Vellumhold;

/// <summary>Says which control the keyboard and the pad work.</summary>
public sealed class MainEventSystem : Singleton<MainEventSystem>
{
    public required EventSystem eventSystem;

    public static void SelectSceneObject(SceneObject? control)
    {
        if (control != null)
            Instance?.eventSystem.Select(control);
    }

    public static void DeselectSceneObject() => Instance?.eventSystem.Select(null);

    // A player who clicks through the menus wants the buttons on the screen in the level too.
    protected override void OnCreate()
    {
        base.OnCreate();
        eventSystem.ControlPressed = InputManager.TouchscreenWasUsed;
    }
}
