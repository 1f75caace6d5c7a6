namespace Vellumhold;

/// <summary>Leaves the managers scene as soon as the managers exist.</summary>
public sealed class ManagersInstantiationManager : Component
{
    protected override void OnStart() => SceneLoadingManager.LoadNextScene(fadeOut: false);
}
