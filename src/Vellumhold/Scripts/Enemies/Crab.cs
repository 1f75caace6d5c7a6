namespace Vellumhold;

/// <summary>Walks between two points, and stops every few seconds to lob a claw to each side.</summary>
public sealed class Crab : Walker
{
    const float SPEED = 1;
    const float IDLE_TIME = 0.5f;
    const float TIME_BETWEEN_SHOTS = 4;

    public required Transform leftClaw;
    public required Transform rightClaw;
    public required CrabProjectile leftProjectile;
    public required CrabProjectile rightProjectile;
    public required Sprite shootingSprite;

    /// <summary>Kept for the maps that set it. It does not shift the volleys.</summary>
    public float shootTimeOffset;

    double timeOfLastShoot;

    protected override IEnumerator<Wait> Walk()
    {
        timeOfLastShoot = Time.Now;
        Flip();
        while (true)
        {
            Pace(SPEED);
            if (Time.Since(timeOfLastShoot) >= TIME_BETWEEN_SHOTS)
                yield return Wait.For(Shoot());

            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnable()
    {
        leftProjectile.Destroy();
        rightProjectile.Destroy();
        base.OnEnable();
    }

    IEnumerator<Wait> Shoot()
    {
        HoldPose(shootingSprite);
        yield return Wait.Seconds(IDLE_TIME);
        if (spriteRenderer.IsVisible && !IsBehindHiddenWall)
        {
            leftProjectile.ShootFrom(leftClaw);
            rightProjectile.ShootFrom(rightClaw);
        }

        yield return Wait.Seconds(IDLE_TIME);
        timeOfLastShoot = Time.Now;
        ResumeAnimation();
    }
}
