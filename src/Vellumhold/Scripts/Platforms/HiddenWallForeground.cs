namespace Vellumhold;

/// <summary>Marks something at a secret place that is there for the level's designer and not for the player.</summary>
public sealed class HiddenWallForeground : Component
{
    protected override void OnStart() => SceneObject.IsActive = false;
}
