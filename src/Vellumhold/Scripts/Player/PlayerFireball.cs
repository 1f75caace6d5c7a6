/*
 * Runs a fireball shot by the player from launch to end. OnEnable turns both circle colliders on
 * and starts a routine that watches each frame whether the shot still matters, while Move starts
 * the flight as a second routine. Touching an IPlayerFireballTarget stops both routines and
 * switches to the colliding animation.
 */
namespace Vellumhold;

/// <summary>Flies level until it meets an <see cref="IPlayerFireballTarget"/>, which reacts in its own way.</summary>
public sealed class PlayerFireball : PooledEffect
{
    const float MOVE_SPEED = 8;
    const float DISTANCE_FROM_PLAYER_TO_DESTROY = 16;

    public required SpriteRenderer spriteRenderer;
    public required Animator animator;
    public required CircleCollider circleCollider2DToDetectGround;
    public required CircleCollider circleCollider2DToDetectEnemies;

    public void Move(HorizontalProjectileMovingSide side) => StartRoutine(Transform.Fly(side, MOVE_SPEED));

    /// <summary>
    /// Being on screen is enough by itself; off screen, a shot 15 units from the player lives on
    /// and one at 16 does not.
    /// </summary>
    public bool IsVisibleOrIsNearPlayer() => spriteRenderer.IsVisible
        || (Player.Instance is { } player
            && Vector2.Distance(Position, player.Position) < DISTANCE_FROM_PLAYER_TO_DESTROY);

    protected override void OnEnable()
    {
        if (Player.Instance == null)
            return;

        SetColliding(false);
        StartRoutine(DestroyWhenInvisibleAndFarAwayFromPlayer());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<IPlayerFireballTarget>())
            return;

        StopAllRoutines();
        SetColliding(true);
    }

    void SetColliding(bool isColliding)
    {
        // Both colliders go off on a hit, so one shot cannot trigger a second target.
        circleCollider2DToDetectGround.Enabled = circleCollider2DToDetectEnemies.Enabled = !isColliding;
        animator.Set("Colliding", isColliding);
    }

    IEnumerator<Wait> DestroyWhenInvisibleAndFarAwayFromPlayer()
    {
        while (IsVisibleOrIsNearPlayer())
            yield return Wait.NextFrame;
        DestroyYourself();
    }
}
