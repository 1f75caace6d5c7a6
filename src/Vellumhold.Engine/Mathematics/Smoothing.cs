namespace Vellumhold.Engine;

/// <summary>Easing towards a target that may itself move.</summary>
public static class Smoothing
{
    /// <summary>One step of a critically damped spring: it eases out of a point and into the target.</summary>
    /// <param name="velocity">Kept by the caller from step to step.</param>
    /// <param name="smoothTime">About the time that most of the way takes.</param>
    public static Vector2 Damp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maximumSpeed, float delta)
    {
        // A spring pulled to this length settles at the maximum speed, so a far target is chased from no farther.
        var anchor = current.MovedTowards(target, maximumSpeed * smoothTime);
        var frequency = 2 / smoothTime;
        var stretch = current - anchor;
        var drift = (velocity + frequency * stretch) * delta;
        var decay = MathF.Exp(-frequency * delta);
        velocity = (velocity - frequency * drift) * decay;
        return anchor + (stretch + drift) * decay;
    }
}
