namespace Vellumhold;

/// <summary>Homes on the player along its own down axis, and explodes on the level or on another missile.</summary>
public sealed class Missile : Obstacle, IUpdate
{
    const int EXPLOSION_PARTICLES_COUNT = 30;

    public float rotationSpeed = 180;
    public float moveSpeed = 4;

    public void OnUpdate()
    {
        RotateToPlayerDirection();
        MoveForward();
    }

    /// <summary>The farther to the side the player is, the faster the turn.</summary>
    public void RotateToPlayerDirection()
    {
        var toPlayer = (Player.Instance!.Position - Position).Direction();
        Transform.Rotate(Vector2.Dot(toPlayer, Transform.Right) * rotationSpeed * Time.Delta);
    }

    public void MoveForward() => Position -= Transform.Up * (moveSpeed * Time.Delta);

    protected override void OnTriggerStay(Collider other)
    {
        base.OnTriggerStay(other);
        if (other is TilemapCollider || other.Has<Missile>())
            Explode();
        else if (other.Has<Player>())
            SceneObject.Destroy();
    }

    void Explode()
    {
        if (Get<SpriteRenderer>().IsVisible)
        {
            Explosion.ShowAt(Position);
            SoundManager.PlaySoundEffect(SoundEffects.MISSILE_DESTROYED);
            ParticlesManager.InstantiateExplosionParticles(Position, EXPLOSION_PARTICLES_COUNT);
            GameplayCamera.ShakeOnImpact();
        }

        SceneObject.Destroy();
    }
}
