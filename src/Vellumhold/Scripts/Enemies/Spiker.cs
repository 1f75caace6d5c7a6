/*
 * Each pass of the routine walks one leg, then swaps the target and freezes the animation; the
 * flip waits for the next pass, so it rests facing the way it came.
 */
namespace Vellumhold;

/// <summary>Walks between two points and rests at each end.</summary>
public sealed class Spiker : Walker
{
    const float SPEED = 1;
    const float IDLE_TIME = 1;

    protected override IEnumerator<Wait> Walk()
    {
        while (true)
        {
            animator.Speed = 1;
            Flip();
            while (!HasArrived)
            {
                StepTowardsTarget(SPEED);
                yield return Wait.NextFrame;
            }

            SwapTarget();
            animator.Speed = 0;
            yield return Wait.Seconds(IDLE_TIME);
        }
    }
}
