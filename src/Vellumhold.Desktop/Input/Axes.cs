namespace Vellumhold.Desktop;

/// <summary>Turns SDL's axis values into the engine's.</summary>
static class Axes
{
    /// <summary>A stick at rest is seldom quite centred.</summary>
    const float DEAD_ZONE = 0.2f;

    public static float Value(short raw) => Math.Max(raw / (float)short.MaxValue, -1);

    /// <summary>A stick's position with y up.</summary>
    public static Vector2 Stick(float x, float y) => new Vector2(x, y).Length() < DEAD_ZONE ? default : new(x, -y);
}
