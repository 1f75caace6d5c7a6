namespace Vellumhold;

/// <summary>
/// Leaves a screen for another scene. While a load is under way, its fade-in included, a second one would be dropped
/// and the player left with no screen at all, so the press is ignored and the screen stays.
/// </summary>
public static class ScreenExit
{
    /// <summary>For a button that has more to do first, such as a sound or a choice to remember.</summary>
    public static bool IsOpen => !SceneLoadingManager.IsLoadingScene;

    public static void Leave(Template? screen, string sceneName, bool fadeOut = false) =>
        Leave(screen, () => SceneLoadingManager.LoadScene(sceneName, fadeOut));

    /// <param name="load">Asks for the next scene, once the screen has been hidden.</param>
    public static void Leave(Template? screen, Action load)
    {
        if (!IsOpen)
            return;

        UIManager.Hide(screen);
        load();
    }
}
