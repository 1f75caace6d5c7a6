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
}
