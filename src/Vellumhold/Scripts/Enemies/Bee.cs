/*
 * Each frame the walk routine either turns at an end of the beat, or steps on and asks CanShoot
 * whether to break off for a shot. The shot runs inside the walk, so the bee hovers until it is
 * over, while StingerShot keeps hold of the stinger so that a death or a checkpoint can take it
 * back.
 */
namespace Vellumhold;

/// <summary>Darts between two points, and stops to fire a stinger at a player that it can see ahead.</summary>
public sealed class Bee : Walker, IUpdate
{
    const float SPEED = 5;
    const float LONG_DELAY = 0.5f;
    const float SHOOTING_MINIMUM_DELTA = 4;
    const float MINIMUM_DISTANCE_TO_PLAYER_FOR_SHOOTING = 8;
    const float CAN_SHOOT_CHECKING_MINIMUM_DELTA = 0.5f;

    public required Transform stinger;
    public required LayerMask groundLayerMask;

    readonly StingerShot shot = new();
    bool shooting;
    double lastShootTime = NEVER;
    double lastCanShootCheckingTime = NEVER;

    public Vector2 StartPosition => start.Position;

    public Vector2 EndPosition => end.Position;

    /// <summary>Looks for a shot twice a second at most, and says no in between.</summary>
    public bool CanShoot()
    {
        // Behind a hidden wall the look is not timed, so the bee can look again on the first frame
        // after the wall stops hiding it.
        if (Time.Since(lastCanShootCheckingTime) < CAN_SHOOT_CHECKING_MINIMUM_DELTA || IsBehindHiddenWall)
            return false;

        lastCanShootCheckingTime = Time.Now;
        // The sign test means ahead: a bee at x 5 facing left (scale -1) with the player at x 3
        // gives -2 * -1 = 2, which passes. A player straight above gives 0 and is not shot at.
        return Time.Since(lastShootTime) >= SHOOTING_MINIMUM_DELTA
            && Player.Instance is { } player
            && Vector2.Distance(Position, player.Position) < MINIMUM_DISTANCE_TO_PLAYER_FOR_SHOOTING
            && (player.Position.X - Position.X) * Transform.LocalScale.X > 0
            && Physics.Linecast(Position, player.Position, groundLayerMask) == null
            && spriteRenderer.IsVisible;
    }

    public override void Flip() => FaceByScale(right: target.Position.X > Position.X);

    public override void Die(bool shakeCamera)
    {
        base.Die(shakeCamera);
        shot.Cancel();
    }

    public override void RestoreSavedState()
    {
        if (ReturnToCheckpoint())
            shot.Recall();
    }

    public void OnUpdate() => animator.Set("Shooting", shooting);

    protected override IEnumerator<Wait> Walk()
    {
        lastShootTime = NEVER;
        shooting = false;
        Flip();
        while (true)
        {
            if (HasArrived)
            {
                // The turn takes a second, half before the flip and half after, and skips the
                // shooting check.
                SwapTarget();
                yield return Wait.Seconds(LONG_DELAY);
                Flip();
                yield return Wait.Seconds(LONG_DELAY);
                continue;
            }

            StepTowardsTarget(SPEED);
            if (CanShoot())
                yield return Wait.For(Shoot());

            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Shoot()
    {
        yield return Wait.Seconds(LONG_DELAY);
        shooting = true;
        yield return Wait.For(shot.Fire(ObjectPoolTemplatesManager.Instance!.beeProjectile, stinger));
        // Timed from the launch, so the half second of rest below counts towards the four.
        lastShootTime = Time.Now;
        yield return Wait.Seconds(LONG_DELAY);
        shooting = false;
    }
}
