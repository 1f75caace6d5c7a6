namespace Vellumhold;

/// <summary>Keeps its object, and whatever a developer hangs on it to take pictures, through scene loads.</summary>
public sealed class ScreenshotManager : Singleton<ScreenshotManager>
{
    protected override void OnStart() => SceneObject.SurvivesSceneLoads = true;
}
