/*
 * Moves a pooled arrow through two phases: Move starts a level flight, and touching ground or
 * player starts Fall, which stops that flight, drops and spins the arrow for a second, then
 * returns it to the pool. The falling flag makes later contacts do nothing.
 */
namespace Vellumhold;

/// <summary>Flies level until it meets the ground or the player, and then tumbles away harmlessly.</summary>
public sealed class Arrow : Obstacle
{
    const float MOVE_SPEED = 5;
    const float FALL_SPEED = 4;
    const float ROTATION_SPEED = 720;
    const float TIME_TO_DESTROY_AFTER_START_TO_FALLING = 1;
    const int GROUND_LAYER = Layers.GROUND;

    HorizontalProjectileMovingSide side;
    bool falling;
    Routine? flight;

    public void Move(HorizontalProjectileMovingSide sideToMove)
    {
        side = sideToMove;
        flight = StartRoutine(Transform.Fly(side, MOVE_SPEED));
    }

    /// <summary>
    /// A reused arrow still carries the flag from its last fall.
    /// </summary>
    protected override void OnEnable() => falling = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (falling)
            return;
        if (other.Layer == GROUND_LAYER || other.Has<Player>())
            StartRoutine(Fall());
        // The contact that starts the fall still reaches the base obstacle's handling.
        base.OnTriggerStay(other);
    }

    IEnumerator<Wait> Fall()
    {
        flight?.Stop();
        falling = true;
        var start = Time.Now;
        while (Time.Since(start) <= TIME_TO_DESTROY_AFTER_START_TO_FALLING)
        {
            Position -= new Vector2(0, FALL_SPEED * Time.Delta);
            Transform.Rotate((int)side * ROTATION_SPEED * Time.Delta);
            yield return Wait.NextFrame;
        }

        ObjectPool.Destroy(Get<ObjectPoolTemplate>());
    }
}
