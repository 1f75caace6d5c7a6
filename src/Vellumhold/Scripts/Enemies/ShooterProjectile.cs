namespace Vellumhold;

/// <summary>A pooled seed that flies level until it bursts on the player or on anything solid.</summary>
public sealed class ShooterProjectile : Obstacle
{
    const float SPEED = 5;

    /// <summary>Pushable blocks are on it too.</summary>
    const int GROUND_LAYER = Layers.GROUND;

    HorizontalProjectileMovingSide side;

    public void Move(HorizontalProjectileMovingSide sideToMove)
    {
        side = sideToMove;
        StartRoutine(Transform.Fly(side, SPEED));
    }

    public void Explode()
    {
        ObjectPool.Destroy(Get<ObjectPoolTemplate>());
        Explosion.ShowAt(Position);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Has<Player>() || other.Layer == GROUND_LAYER)
            Explode();

        base.OnTriggerStay(other);
    }
}
