namespace Vellumhold;

/// <summary>A designer's outline of the secret place under a hidden wall. It switches itself off in play.</summary>
public sealed class HiddenWallForeground : Component
{
    protected override void OnStart() => SceneObject.IsActive = false;
}
