namespace Vellumhold;

/// <summary>The restless look of flames, sparks and ripples.</summary>
public static class SpriteFlicker
{
    /// <summary>A routine that for ever shows one of the sprites at random, never the same twice in a row.</summary>
    /// <param name="minimumTime">The least time for which a sprite is shown.</param>
    /// <param name="onChange">Called with every new sprite.</param>
    public static IEnumerator<Wait> Flicker(
        this SpriteRenderer renderer, Sprite[] sprites, float minimumTime, float maximumTime, Action? onChange = null)
    {
        while (true)
        {
            if (sprites.Length > 1)
                renderer.Sprite = Algorithm.DrawAndMoveToFront(sprites);
            onChange?.Invoke();
            yield return Wait.Seconds(Random.Range(minimumTime, maximumTime));
        }
    }
}
