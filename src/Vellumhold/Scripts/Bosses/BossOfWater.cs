/*
 * Runs two independent routines, Fight and CreateFrogs, until Die stops both. Fight walks between
 * the two sides and every few seconds stands still for Shoot, whose isShooting flag keeps
 * BlinkShield going and makes stomps fail. SetTarget chooses where to walk and restarts the time
 * until the next change of mind. CreateFrogs watches the two minions and drops in one that has
 * been away long enough.
 */
namespace Vellumhold;

/// <summary>The Old Crab: scuttles about, throws claws from behind a shield, and calls in two frogs.</summary>
public sealed class BossOfWater : Boss
{
    const float INITIAL_IDLE_TIME = 2;
    const float IDLE_TIME_BEFORE_SHOOT = 0.5f;
    const float IDLE_TIME_AFTER_SHOOT = 1;
    const float MINIMUM_SPEED = 4;
    const float MAXIMUM_SPEED = 8;
    const float MINIMUM_TIME_BETWEEN_SHOOTS = 2;
    const float MAXIMUM_TIME_BETWEEN_SHOOTS = 4;
    const float TIME_BETWEEN_PROJECTILES = 0.25f;
    const float TIME_BETWEEN_FROGS_CREATION = 4;
    const float TIME_TO_ACTIVATE_FROG_AFTER_FALLING_INDICATOR = 1;
    const float SHIELD_BLINKING_INTERVAL = 0.0625f;

    public required Transform leftClaw;
    public required Transform rightClaw;
    public required Sprite shootingSprite;
    public required SpriteRenderer shield;
    public Transform leftSideOfDungeon = null!;
    public Transform rightSideOfDungeon = null!;
    public CrabProjectile[] leftProjectiles = [];
    public CrabProjectile[] rightProjectiles = [];
    public BossOfWaterMinion frog1 = null!;
    public BossOfWaterMinion frog2 = null!;

    /// <summary>Its y is where the warnings of falling frogs stand.</summary>
    public Transform floor = null!;

    double timeOfLastShoot;
    double lastTimeTargetChanged;
    float speed;
    bool isShooting;

    /// <summary>
    /// While it shoots, the base class treats a stomp as plain contact, which hurts the player;
    /// fireballs still count.
    /// </summary>
    protected override bool CanBeStomped => !isShooting;

    public override void Die(bool shakeCamera)
    {
        base.Die(shakeCamera);
        // base.Die has stopped BlinkShield, which would otherwise have hidden the shield at its
        // end.
        shield.SceneObject.IsActive = false;
        frog1.frog.Die(shakeCamera: false);
        frog2.frog.Die(shakeCamera: false);
    }

    public void SetTargetAndSpeed()
    {
        // May pick the side the boss is already heading for; the speed and the time of the change
        // are renewed all the same.
        SetTarget(Random.Boolean() ? leftSideOfDungeon : rightSideOfDungeon);
        speed = Random.Range(MINIMUM_SPEED, MAXIMUM_SPEED);
    }

    protected override IEnumerator<Wait> Fight()
    {
        // The idle time counts towards the interval, so a draw close to 2 seconds brings the first
        // shot as soon as the walk begins.
        timeOfLastShoot = Time.Now;
        yield return Wait.Seconds(INITIAL_IDLE_TIME);
        while (true)
        {
            Flip();
            var timeBetweenShoots = RandomInterval();
            while (!Transform.IsAt(target.Position))
            {
                Transform.StepTowards(target.Position, speed);
                // Drawn anew in each frame, unlike timeBetweenShoots, so a change grows likelier
                // as time passes: none before 2 seconds, about an even chance per frame at 3,
                // certain from 4.
                var timeToChangeTarget = RandomInterval();
                if (Time.Since(timeOfLastShoot) >= timeBetweenShoots)
                {
                    yield return Wait.For(Shoot());
                    SetTargetAndSpeed();
                }
                else if (Time.Since(lastTimeTargetChanged) >= timeToChangeTarget)
                {
                    SetTargetAndSpeed();
                }

                yield return Wait.NextFrame;
            }

            // Reaching a side turns the boss round without a new speed.
            SetTarget(target == leftSideOfDungeon ? rightSideOfDungeon : leftSideOfDungeon);
            // Gives up a frame in each pass, even when the boss already stands at its new target
            // and the inner loop does not run.
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStart()
    {
        if (isCutscene)
            return;

        // Fight reads the target, so it is set before the routine starts. The base OnStart is not
        // called, as it would start a second Fight.
        SetTarget(leftSideOfDungeon);
        speed = Random.Range(MINIMUM_SPEED, MAXIMUM_SPEED);
        StartRoutine(Fight());
        StartRoutine(CreateFrogs());
    }

    static float RandomInterval() => Random.Range(MINIMUM_TIME_BETWEEN_SHOOTS, MAXIMUM_TIME_BETWEEN_SHOOTS);

    void SetTarget(Transform side)
    {
        target = side;
        lastTimeTargetChanged = Time.Now;
    }

    IEnumerator<Wait> Shoot()
    {
        // Set before BlinkShield starts, whose loop ends as soon as it finds this false.
        isShooting = true;
        StartRoutine(BlinkShield());
        HoldPose(shootingSprite);
        yield return Wait.Seconds(IDLE_TIME_BEFORE_SHOOT);
        // The claws fire in pairs, so rightProjectiles must be at least as long as
        // leftProjectiles. With 4 pairs the boss stands still for 0.5 + 4 × 0.25 + 1 = 2.5
        // seconds.
        for (var i = 0; i < leftProjectiles.Length; i++)
        {
            leftProjectiles[i].ShootFrom(leftClaw);
            rightProjectiles[i].ShootFrom(rightClaw);
            yield return Wait.Seconds(TIME_BETWEEN_PROJECTILES);
        }

        yield return Wait.Seconds(IDLE_TIME_AFTER_SHOOT);
        // Taken at the end, so that the next interval counts from when the boss can walk again.
        timeOfLastShoot = Time.Now;
        animator.Enabled = true;
        isShooting = false;
    }

    IEnumerator<Wait> BlinkShield()
    {
        shield.SceneObject.IsActive = true;
        while (isShooting)
        {
            // isShooting is looked at once per interval, so the shield may outlast the shot by up
            // to 0.0625 seconds.
            shield.Enabled = !shield.Enabled;
            yield return Wait.Seconds(SHIELD_BLINKING_INTERVAL);
        }

        shield.SceneObject.IsActive = false;
    }

    /// <summary>One frog at a time: while the warning of one shows, the other waits.</summary>
    IEnumerator<Wait> CreateFrogs()
    {
        BossOfWaterMinion[] minions = [frog1, frog2];
        while (true)
        {
            foreach (var minion in minions)
            {
                if (minion.MeasureAbsence() < TIME_BETWEEN_FROGS_CREATION)
                    continue;

                minion.Announce(floor.Position.Y);
                yield return Wait.Seconds(TIME_TO_ACTIVATE_FROG_AFTER_FALLING_INDICATOR);
                minion.Drop();
            }

            // Without this wait the loop would spin forever within one frame whenever both frogs
            // are skipped.
            yield return Wait.NextFrame;
        }
    }
}
