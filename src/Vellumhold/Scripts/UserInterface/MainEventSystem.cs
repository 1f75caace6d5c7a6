namespace Vellumhold;

/// <summary>Says which control the keyboard and the pad work.</summary>
public sealed class MainEventSystem : Singleton<MainEventSystem>
{
    public required EventSystem EventSystem;

    public static void SelectSceneObject(SceneObject? control)
    {
        if (control != null)
            Instance?.EventSystem.Select(control);
    }

    public static void DeselectSceneObject() => Instance?.EventSystem.Select(null);
}
