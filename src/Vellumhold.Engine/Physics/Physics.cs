namespace Vellumhold.Engine;

/// <summary>The settings and queries of the current run's physics.</summary>
public static class Physics
{
    /// <summary>Longer than any level.</summary>
    const float RAY_LENGTH = 1000;

    /// <summary>In units a second squared.</summary>
    public static Vector2 Gravity
    {
        get => Run.Current.Physics.Gravity;
        set => Run.Current.Physics.Gravity = value;
    }

    /// <summary>
    /// Makes the colliders of one layer meet those of others. Layers that were never introduced do not.
    /// </summary>
    public static void LetMeet(int layer, params ReadOnlySpan<int> others) =>
        Run.Current.Physics.LetMeet(layer, LayerMask.Of(others));

    /// <summary>The first collider of those layers, solid or trigger, on the way from one point to another.</summary>
    public static RayHit? Linecast(Vector2 start, Vector2 end, LayerMask mask) =>
        Run.Current.Physics.Linecast(start, end, mask);

    /// <summary>A line cast without an end.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, LayerMask mask) =>
        Linecast(origin, origin + direction.Direction() * RAY_LENGTH, mask);
}
