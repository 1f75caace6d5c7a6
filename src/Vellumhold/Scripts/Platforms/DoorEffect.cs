/*
 * Turns one ring per frame by a random amount, in an endless routine started whenever the object
 * is enabled.
 */
namespace Vellumhold;

/// <summary>Rings that take turns to twitch round, every other one the opposite way.</summary>
public sealed class DoorEffect : Component
{
    const float MINIMUM_EFFECT_ROTATION_SPEED = 45;
    const float MAXIMUM_EFFECT_ROTATION_SPEED = 360;

    public required Transform[] effects;
    public SpriteRenderer? spriteRenderer;

    protected override void OnEnable() => StartRoutine(RotateEffects());

    IEnumerator<Wait> RotateEffects()
    {
        // The length is tested before the remainder is taken, so an empty array ends the routine
        // instead of dividing by zero.
        for (var i = 0; effects.Length > 0; i = (i + 1) % effects.Length)
        {
            var speed = Random.Range(MINIMUM_EFFECT_ROTATION_SPEED, MAXIMUM_EFFECT_ROTATION_SPEED);
            effects[i].Rotate((i % 2 == 0 ? speed : -speed) * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
