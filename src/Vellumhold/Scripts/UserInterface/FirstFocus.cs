namespace Vellumhold;

/// <summary>Takes the focus when it appears. For a button that belongs to a scene, and so to no screen.</summary>
public sealed class FirstFocus : Component
{
    protected override void OnEnable() => MainEventSystem.SelectSceneObject(SceneObject);
}
