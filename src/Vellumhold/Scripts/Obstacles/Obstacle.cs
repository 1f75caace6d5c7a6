namespace Vellumhold;

/// <summary>Hurts the player on every physics step of a touch. The player's own recovery limits the hits.</summary>
public class Obstacle : Component
{
    /// <summary>The wall that covers this object, if any. Shooters hold their fire while it is seen.</summary>
    public HiddenWall? hiddenWall;

    protected bool IsBehindHiddenWall => hiddenWall is { IsVisible: true };

    protected override void OnContactStay(Contact contact) => contact.Other.SceneObject.Find<Player>()?.TakeDamage();

    protected override void OnTriggerStay(Collider other) => other.SceneObject.Find<Player>()?.TakeDamage();
}
