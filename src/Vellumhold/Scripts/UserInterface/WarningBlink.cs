namespace Vellumhold;

/// <summary>One second of red and white, for a counter that has bad news.</summary>
public static class WarningBlink
{
    public const float STEP_TIME = 1f / STEPS;

    const int STEPS = 16;

    /// <param name="step">A wait of <see cref="STEP_TIME"/>, in scaled or in real time.</param>
    public static IEnumerator<Wait> Play(Wait step, params Graphic[] graphics)
    {
        for (var i = 0; i < STEPS; i++)
        {
            foreach (var graphic in graphics)
                graphic.Color = i % 2 == 0 ? ColorPalette.Red : ColorPalette.White;
            yield return step;
        }
    }
}
