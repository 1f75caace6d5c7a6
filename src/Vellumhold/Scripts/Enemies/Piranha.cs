/*
 * Three routines run side by side and share two fields: one redraws speed, one redraws target, and
 * the walk reads both each frame. Pace still turns the fish at either end, between the random
 * choices.
 */
namespace Vellumhold;

/// <summary>Swims between two points, changing speed and direction at random.</summary>
public sealed class Piranha : Walker
{
    const float MININUM_SPEED = 1;
    const float MAXIMUM_SPEED = 5;
    const float MINIMUM_TIME_TO_SET_SPEED = 1;
    const float MAXIMUM_TIME_TO_SET_SPEED = 4;
    const float MINIMUM_TIME_TO_SET_TARGET = 1;
    const float MAXIMUM_TIME_TO_SET_TARGET = 2;

    float speed;

    protected override IEnumerator<Wait> Walk()
    {
        StartRoutine(KeepChangingSpeed());
        StartRoutine(KeepChangingTarget());
        while (true)
        {
            Pace(speed);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> KeepChangingSpeed()
    {
        while (true)
        {
            speed = Random.Range(MININUM_SPEED, MAXIMUM_SPEED);
            yield return Wait.Seconds(Random.Range(MINIMUM_TIME_TO_SET_SPEED, MAXIMUM_TIME_TO_SET_SPEED));
        }
    }

    IEnumerator<Wait> KeepChangingTarget()
    {
        while (true)
        {
            // The draw may pick the target it already has, so a turn is not certain. Flip must
            // follow the choice, because it faces whatever target holds.
            target = Random.Boolean() ? start : end;
            Flip();
            yield return Wait.Seconds(Random.Range(MINIMUM_TIME_TO_SET_TARGET, MAXIMUM_TIME_TO_SET_TARGET));
        }
    }
}
