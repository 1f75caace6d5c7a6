namespace Vellumhold;

/// <summary>Turns a pivot by a curve, and leads a swinging platform after the point that it carries.</summary>
public sealed class SwingingPlatformRotator : Component, IPhysicsStep
{
    public required SwingingPlatform platform;
    public required Transform mainPivot;
    public required Transform platformPivot;

    /// <summary>From 0 at <see cref="startRotation"/> to 1 at <see cref="endRotation"/>.</summary>
    public required AnimationCurve animationCurve;

    /// <summary>Where on the curve the swing begins.</summary>
    public float startTime;

    public float rotationTime = 3;
    public float startRotation;
    public float endRotation = 180;

    double time;

    public void OnPhysicsStep()
    {
        time += Time.Delta / rotationTime;
        TurnPivot();
        platform.MovePosition(platformPivot.Position);
    }

    protected override void OnCreate()
    {
        time = startTime;
        TurnPivot();
        platform.Position = platformPivot.Position;
    }

    void TurnPivot() => mainPivot.Rotation =
        float.Lerp(startRotation, endRotation, Math.Clamp(animationCurve.Evaluate((float)time), 0, 1));
}
