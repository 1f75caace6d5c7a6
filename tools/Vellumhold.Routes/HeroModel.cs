namespace Vellumhold.Routes;

/// <summary>What the pilot and the finder assume of the hero. Keep it in step with the player's tuning.</summary>
static class HeroModel
{
    /// <summary>The body, a little larger than its collider.</summary>
    public const float HALF_WIDTH = 0.31f;

    public const float HEIGHT = 0.91f;

    /// <summary>The way walked in one frame.</summary>
    public const float STRIDE = 4 * Time.TICK;

    /// <summary>Of a jump and of a bounce alike.</summary>
    public const float JUMP_HEIGHT = 2.5f;

    public const float GRAVITY = 3 * 9.81f;
    public const float FASTEST_FALL = 40;

    /// <summary>What water leaves of the stride and of gravity.</summary>
    public const float WATER_FACTOR = 2f / 3;

    public const float WATER_DRAG = 5;

    public static float Stride(bool isWet) => isWet ? STRIDE * WATER_FACTOR : STRIDE;

    public static float SpeedToRise(float height, bool isWet) =>
        MathF.Sqrt(2 * height * GRAVITY * (isWet ? WATER_FACTOR : 1));

    /// <summary>The upward speed one frame later.</summary>
    public static float Fall(float rise, bool isWet)
    {
        rise -= (isWet ? GRAVITY * WATER_FACTOR : GRAVITY) * Time.TICK;
        return MathF.Max(-FASTEST_FALL, isWet && rise < 0 ? rise / (1 + WATER_DRAG * Time.TICK) : rise);
    }
}
