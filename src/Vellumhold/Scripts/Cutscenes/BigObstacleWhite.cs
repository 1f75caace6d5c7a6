/*
 * Adds a spin to the chase that the base class starts; both routines wait for the same cue, and
 * the spin ends once IsOnTarget is set.
 */
namespace Vellumhold;

/// <summary>The chaser that rolls.</summary>
public sealed class BigObstacleWhite : BigObstacle
{
    const float ROTATION_SPEED = 45;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Roll());
    }

    IEnumerator<Wait> Roll()
    {
        yield return GameManager.WaitForTheRunner;
        while (!IsOnTarget)
        {
            Transform.Rotate(-ROTATION_SPEED * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
