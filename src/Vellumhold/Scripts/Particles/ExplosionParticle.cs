/*
 * Throws the ember in a random direction each time it is enabled, and runs two routines side by
 * side: one spins it, the other fades it out and returns it to the pool after about a second.
 */
namespace Vellumhold;

/// <summary>An ember of an explosion.</summary>
public sealed class ExplosionParticle : FlyingParticle
{
    const float MIN_SPEED = 1;
    const float MAX_SPEED = 2;
    const float MIN_ROTATION_SPEED = 45;
    const float MAX_ROTATION_SPEED = 720;
    const float DELAY_TO_START_FADE_OUT = 0.5f;
    const float FADE_OUT_DURATION = 0.5f;

    static readonly Color[] colors =
    [
        ColorPalette.DarkRed, ColorPalette.Red, ColorPalette.DarkOrange,
        ColorPalette.Orange, ColorPalette.Yellow, ColorPalette.White,
    ];

    protected override void OnEnable()
    {
        // Undoes the last fade. ChooseLook sets no tint when there are no sprites, so it cannot be
        // relied on for this.
        spriteRenderer.Color = ColorPalette.White;
        ChooseLook(colors);
        rigidbody2D.Velocity = Random.insideUnitCircle.Direction() * Random.Range(MIN_SPEED, MAX_SPEED);
        StartRoutine(Transform.Spin(Random.Range(MIN_ROTATION_SPEED, MAX_ROTATION_SPEED)));
        StartRoutine(Vanish(DELAY_TO_START_FADE_OUT, FADE_OUT_DURATION));
    }
}
