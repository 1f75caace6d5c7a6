/*
 * Raises the lava every frame and lowers it when the player revives. Rise starts SpeedUp only
 * after its own wait for the runner, so the speed does not grow before the lava moves.
 * EbbAtEveryRevive changes the same Position beside them, but leaves speed as it is.
 */
namespace Vellumhold;

/// <summary>Lava that rises, faster and faster.</summary>
public sealed class MobileLava : Lava
{
    const float INITIAL_SPEED = 0.25f;
    const float MAXIMUM_SPEED = 1;
    const float TIME_TO_INCREASE_SPEED = 10;
    const float INCREASE_SPEED_FACTOR = 2;
    const float DISTANCE_BELOW_REVIVED_PLAYER = 3;

    public float speed = INITIAL_SPEED;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Rise());
        StartRoutine(EbbAtEveryRevive());
    }

    IEnumerator<Wait> Rise()
    {
        yield return GameManager.WaitForTheRunner;
        StartRoutine(SpeedUp());
        while (true)
        {
            Position += new Vector2(0, speed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> SpeedUp()
    {
        do
        {
            yield return Wait.Seconds(TIME_TO_INCREASE_SPEED);
            // From 0.25 this gives 0.5 after 10 seconds and 1 after 20, where the loop ends.
            speed = MathF.Min(speed * INCREASE_SPEED_FACTOR, MAXIMUM_SPEED);
        }
        while (speed < MAXIMUM_SPEED);
    }

    /// <summary>The player revives where it fell, which by then is deep under the surface.</summary>
    IEnumerator<Wait> EbbAtEveryRevive()
    {
        while (Player.Instance is { } player)
        {
            yield return Wait.Until(() => player.IsDead);
            yield return Wait.Until(() => !player.IsDead);
            // With the surface at 10 and the feet at 8, the excess is 10 - (8 - 3) = 5; a surface
            // already lower gives a negative one, and the lava stays.
            var excess = Top.Y - (player.FeetPosition.Y - DISTANCE_BELOW_REVIVED_PLAYER);
            Position -= new Vector2(0, MathF.Max(0, excess));
        }
    }
}
