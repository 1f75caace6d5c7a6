/*
 * Waits delayToLoadScene seconds, then opens the next scene or the one named in sceneNameToLoad.
 */
namespace Vellumhold;

/// <summary>Shows the studio's logo for a while. It works before the managers exist, too.</summary>
public sealed class Quolvane : Component
{
    public bool loadNextScene = true;
    public string sceneNameToLoad = "Menu";
    public float delayToLoadScene = 3;

    protected override void OnStart() => StartRoutine(LoadSceneAfterDelay());

    IEnumerator<Wait> LoadSceneAfterDelay()
    {
        yield return Wait.Seconds(delayToLoadScene);

        var scenes = Run.Current.Scenes;
        // A ready manager does the change behind its fade and records the previous scene; without
        // one the scene list is asked directly, so neither happens.
        if (SceneLoadingManager.IsReady && loadNextScene)
            SceneLoadingManager.LoadNextScene();
        else if (SceneLoadingManager.IsReady)
            SceneLoadingManager.LoadScene(sceneNameToLoad);
        else if (loadNextScene)
            scenes.Load(scenes.ActiveIndex + 1);
        else
            scenes.Load(sceneNameToLoad);
    }
}
