namespace Vellumhold;

/// <summary>Blinks for a second on the floor where a frog is about to land.</summary>
public sealed class BossOfWaterFrogFallingIndicator : Component
{
    const float TIME_BETWEEN_BLINKS = 0.125f;
    const float TIME_TO_DESTROY = 1;

    public required SpriteRenderer spriteRenderer;

    protected override void OnEnable() => StartRoutine(Blink());

    IEnumerator<Wait> Blink()
    {
        var start = Time.Now;
        while (Time.Since(start) < TIME_TO_DESTROY)
        {
            spriteRenderer.Enabled = false;
            yield return Wait.Seconds(TIME_BETWEEN_BLINKS);
            spriteRenderer.Enabled = true;
            yield return Wait.Seconds(TIME_BETWEEN_BLINKS);
        }

        SceneObject.IsActive = false;
    }
}
