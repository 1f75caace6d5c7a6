/*
 * Gives the drop a random sprite, tint and velocity each time it is enabled, and returns it to the
 * pool after half a second, without a fade.
 */
namespace Vellumhold;

/// <summary>A drop that a hit knocks out of the player.</summary>
public sealed class BloodParticle : FlyingParticle, IUpdate
{
    const float MAX_VELOCITY = 2;
    const float MAX_ROTATION_SPEED = 360;
    const float DELAY_TO_DESTROY = 0.5f;

    static readonly Color[] BloodColors = [ColorPalette.Red, ColorPalette.DarkRed];

    /// <summary>
    /// The speed is drawn anew each frame, so the drop turns unevenly.
    /// </summary>
    public void OnUpdate() => Transform.Rotate(Random.Range(0, MAX_ROTATION_SPEED) * Time.Delta);

    protected override void OnEnable()
    {
        ChooseLook(BloodColors);
        rigidbody2D.Velocity = Random.Range(0, MAX_VELOCITY) * Random.insideUnitCircle.Direction();
        StartRoutine(Vanish(DELAY_TO_DESTROY));
    }
}
