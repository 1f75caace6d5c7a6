/*
 * The walk looks along its facing each frame once the wait since the last shot is over, and hands
 * over to Attack when the player is the first thing in the way. Attack holds the walk still
 * through the warning, the shot and the rest. Facing is kept in the sign of the scale, which
 * steers the line of sight and the seed alike.
 */
namespace Vellumhold;

/// <summary>Walks between two points, and spits a seed at a player that stands in its line of sight.</summary>
public sealed class Shooter : Walker
{
    const float HORIZONTAL_SPEED = 1;
    const float DISTANCE_TO_DETECT_PLAYER = 8;
    const float IDLE_TIME_BEFORE_ATTACK = 0.5f;
    const float IDLE_TIME_AFTER_ATTACK = 0.5f;
    const float MINIMUM_TIME_BETWEEN_SHOTS = 1;

    /// <summary>The player's layer, and those that block the view.</summary>
    public required LayerMask layerOfPlayer;

    /// <summary>Cheeks full: the warning.</summary>
    public required Sprite idleSprite;

    public required Sprite shootingSprite;
    public required Transform mouth;

    double timeOfLastShoot;

    public bool PlayerIsNearAndVisible()
    {
        // Flip keeps the scale at 1 or -1, so the line is 8 units long and points the way the
        // shooter faces.
        var sight = Transform.Right * Transform.LocalScale.X * DISTANCE_TO_DETECT_PLAYER;
        return Player.Instance is { } player
            && Physics.Linecast(Position, Position + sight, layerOfPlayer) is { } hit
            && hit.Collider == player.BoxCollider2D;
    }

    public void Shoot() => ObjectPool
        .Instantiate(ObjectPoolTemplatesManager.Instance!.shooterProjectile, mouth.Position)
        .Get<ShooterProjectile>()
        .Move(Transform.LocalScale.X > 0 ? HorizontalProjectileMovingSide.Right : HorizontalProjectileMovingSide.Left);

    public override void Flip() => FaceByScale(right: target.Position.X >= Position.X);

    protected override IEnumerator<Wait> Walk()
    {
        timeOfLastShoot = NEVER;
        Flip();
        while (true)
        {
            Pace(HORIZONTAL_SPEED);
            if (Time.Since(timeOfLastShoot) > MINIMUM_TIME_BETWEEN_SHOTS
                && spriteRenderer.IsVisible
                && PlayerIsNearAndVisible())
            {
                yield return Wait.For(Attack());
            }

            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Attack()
    {
        HoldPose(idleSprite);
        yield return Wait.Seconds(IDLE_TIME_BEFORE_ATTACK);
        HoldPose(shootingSprite);
        // There is no second look after the warning, so the seed flies even if the player has
        // moved away.
        Shoot();
        yield return Wait.Seconds(IDLE_TIME_AFTER_ATTACK);
        ResumeAnimation();
        // Taken after the rest, so two seeds are at least 0.5 + 1 + 0.5 = 2 seconds apart.
        timeOfLastShoot = Time.Now;
    }
}
