/*
 * Moves a flying boss through a repeating round of nested routines. Fight waits for each move to
 * end before it starts the next, so only one of them steers the boss at a time. Shoot raises a
 * flag that OnUpdate hands to the animator in each frame. The round has no end of its own: Die in
 * the base class stops it.
 */
namespace Vellumhold;

/// <summary>The Hornet Queen: four aimed stingers from above, then five low passes, and again.</summary>
public sealed class BossOfGrass : Boss, IUpdate
{
    const float NORMAL_SPEED = 1;
    const float FAST_SPEED = 5;
    const float VERY_FAST_SPEED = 8;
    const float FAST_ANIMATOR_SPEED = 2;
    const float TIME_TO_FOLLOW_PLAYER = 1;
    const float MINIMUM_DISTANCE_TO_FOLLOW_PLAYER = 1;
    const float LONG_DELAY = 0.5f;
    const int SHOOT_COUNT = 4;
    const int LEFT_AND_RIGHT_COUNT = 5;

    public Transform center = null!;
    public Transform left = null!;
    public Transform right = null!;
    public required Transform stinger;
    public required SpriteRenderer wings;

    readonly StingerShot shot = new();
    bool shooting;

    public override void Die(bool shakeCamera)
    {
        base.Die(shakeCamera);
        // base.Die stops Shoot wherever it is, so a shot under way has to be ended separately.
        shot.Cancel();
    }

    public void OnUpdate() => animator.Set("Shooting", shooting);

    protected override void Tint(Color color)
    {
        // The wings are a sprite of their own, and would not blink with the body without the line
        // below.
        base.Tint(color);
        wings.Color = color;
    }

    protected override IEnumerator<Wait> Fight()
    {
        yield return Wait.For(FlyToCenter());
        // The loop follows the player again before its first shot, so the first stinger comes
        // after two spells of following, about 2 seconds.
        yield return Wait.For(FollowPlayer());
        while (true)
        {
            for (var i = 0; i < SHOOT_COUNT; i++)
            {
                yield return Wait.For(FollowPlayer());
                yield return Wait.For(Shoot());
            }

            yield return Wait.For(FlyToLeftAndRight());
            yield return Wait.For(FlyToCenter());
        }
    }

    void Face(Vector2 point) => FlipX(Position.X < point.X);

    IEnumerator<Wait> FlyToCenter()
    {
        Face(center.Position);
        // Stays at 2 until FollowPlayer sets it back to 1, so the low passes run at 1.
        animator.Speed = FAST_ANIMATOR_SPEED;
        yield return Wait.For(Transform.GlideTo(center.Position, FAST_SPEED));
    }

    IEnumerator<Wait> FollowPlayer()
    {
        animator.Speed = 1;
        var start = Time.Now;
        while (Time.Since(start) <= TIME_TO_FOLLOW_PLAYER && Player.Instance is { } player)
        {
            // Only x is followed, so the boss keeps its height, and within 1 unit of the player it
            // stays where it is.
            if (MathF.Abs(player.Position.X - Position.X) > MINIMUM_DISTANCE_TO_FOLLOW_PLAYER)
                Transform.StepTowards(Position with { X = player.Position.X }, NORMAL_SPEED);

            Face(player.Position);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Shoot()
    {
        shooting = true;
        Face(Player.Instance!.Position);
        yield return Wait.For(shot.Fire(ObjectPoolTemplatesManager.Instance!.bossOfGrassProjectile, stinger));
        yield return Wait.Seconds(LONG_DELAY);
        shooting = false;
    }

    IEnumerator<Wait> FlyToLeftAndRight()
    {
        // The first leg goes to the player's side of the centre. For a player on the left the legs
        // are left, right, left, right, left: an odd count ends on the side it began with.
        var goal = Player.Instance!.Position.X < center.Position.X ? left : right;
        for (var leg = 0; leg < LEFT_AND_RIGHT_COUNT; leg++)
        {
            Face(goal.Position);
            yield return Wait.For(Transform.GlideTo(goal.Position, VERY_FAST_SPEED));
            goal = goal == right ? left : right;
        }
    }
}
