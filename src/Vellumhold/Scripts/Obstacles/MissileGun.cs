namespace Vellumhold;

/// <summary>Keeps its barrel on the player, and launches one missile at a time while the way is clear.</summary>
public sealed class MissileGun : Component, IUpdate
{
    const float DISTANCE_TO_MUZZLE = 0.5f;

    public required Template missileTemplate;

    /// <summary>What does not block the gun's view. It must hold the player's layer.</summary>
    public required LayerMask layersToIgnore;

    SceneObject? missile;

    public void OnUpdate()
    {
        LookAtPlayer();
        ShootMissile();
    }

    public void LookAtPlayer() => Transform.Up = Position - Player.Instance!.Position;

    public void ShootMissile()
    {
        var player = Player.Instance!;
        if (missile is { IsDestroyed: false } || player.IsDead)
            return;
        if (Physics.Linecast(Position, player.Position, ~layersToIgnore) == null)
            missile = missileTemplate.Instantiate(Position - Transform.Up * DISTANCE_TO_MUZZLE, Transform.Rotation);
    }
}
