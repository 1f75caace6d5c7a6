/*
 * One routine walks the beat in two modes, told apart by the attacking flag. Seeing the player
 * leads to a short stand and then a charge, which lasts for a set time whether or not the player
 * stays in sight, and ends in another stand. Both modes move by Pace, so a charge also turns at
 * the ends of the beat.
 */
namespace Vellumhold;

/// <summary>Patrols between two points, and charges up and down them when it sees the player ahead.</summary>
public sealed class Runner : Walker
{
    const float NORMAL_SPEED = 1;
    const float ATTACKING_SPEED = 5;
    const float ANIMATOR_SPEED_ATTACKING = 2;
    const float DISTANCE_TO_DETECT_PLAYER = 8;
    const float DETECTION_OFFSET = 1;
    const float IDLE_TIME_BEFORE_ATTACK = 0.5f;
    const float ATTACK_TIME = 5;
    const float IDLE_TIME_AFTER_ATTACK = 0.5f;
    const float MINIMUM_TIME_BETWEEN_ATTACKS = 1;

    public required LayerMask layerOfPlayer;
    public required Sprite idleSpriteBeforeAttack;
    public required Sprite idleSpriteAfterAttack;

    double timeStartedToAttack;
    double timeLastAttackEnd;
    bool attacking;

    /// <summary>The player is in its line of sight, and on its beat or just beyond.</summary>
    public bool PlayerIsNear()
    {
        // This enemy faces by FlipX and not by scale, so Transform.Right does not turn with it and
        // the sign has to come from the sprite.
        var sight = Transform.Right * (spriteRenderer.FlipX ? -DISTANCE_TO_DETECT_PLAYER : DISTANCE_TO_DETECT_PLAYER);
        if (Physics.Linecast(Position, Position + sight, layerOfPlayer) == null)
            return false;

        // Only x is compared, so the beat's height plays no part.
        var beat = Bounds.Between(start.Position, end.Position).Widened(DETECTION_OFFSET);
        var playerX = Player.Instance!.Position.X;
        return playerX >= beat.Min.X && playerX <= beat.Max.X;
    }

    protected override IEnumerator<Wait> Walk()
    {
        // A death in mid-charge leaves attacking set, so both are reset here. NEVER lets the first
        // attack come without the one-second wait.
        timeLastAttackEnd = NEVER;
        attacking = false;
        Flip();
        while (true)
        {
            Pace(attacking ? ATTACKING_SPEED : NORMAL_SPEED);
            animator.Speed = attacking ? ANIMATOR_SPEED_ATTACKING : 1;
            if (attacking && Time.Since(timeStartedToAttack) > ATTACK_TIME)
            {
                yield return Wait.For(Stand(idleSpriteAfterAttack, IDLE_TIME_AFTER_ATTACK));
                attacking = false;
                // Taken after the stand, so the runner walks for at least a second before it can
                // charge again.
                timeLastAttackEnd = Time.Now;
            }
            else if (!attacking && Time.Since(timeLastAttackEnd) >= MINIMUM_TIME_BETWEEN_ATTACKS && PlayerIsNear())
            {
                yield return Wait.For(Stand(idleSpriteBeforeAttack, IDLE_TIME_BEFORE_ATTACK));
                // Taken after the warning stand, so that half second does not shorten the five
                // seconds of charging.
                timeStartedToAttack = Time.Now;
                attacking = true;
            }

            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Stand(Sprite pose, float seconds)
    {
        // Walk sets the speed again on its next pass, after the stand has ended.
        animator.Speed = 0;
        HoldPose(pose);
        yield return Wait.Seconds(seconds);
        ResumeAnimation();
    }
}
