namespace Vellumhold;

/// <summary>Glides back and forth between two points, easing into each.</summary>
public sealed class AxisPlatform : MobilePlatform
{
    const float MINIMUM_DISTANCE_TO_TARGET = 0.01f;
    const float SMOOTH_TIME = 1;
    const float MAXIMUM_SPEED = 4;

    public required Transform start;
    public required Transform end;

    Vector2 currentVelocity;
    Transform target = null!;

    public override Vector2 Velocity => rigidbody2D.Velocity;

    public Axis AxisType => start.Position.Y != end.Position.Y ? Axis.Vertical : Axis.Horizontal;

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        MoveBetweenStartAndEnd();
    }

    protected override void OnStart()
    {
        Position = start.Position;
        target = end;
    }

    void MoveBetweenStartAndEnd()
    {
        if (Vector2.Distance(Position, target.Position) <= MINIMUM_DISTANCE_TO_TARGET)
        {
            target = target == start ? end : start;
            return;
        }

        // Only the velocity is used: a body that the physics moves carries its rider.
        Smoothing.Damp(Position, target.Position, ref currentVelocity, SMOOTH_TIME, MAXIMUM_SPEED, Time.Delta);
        rigidbody2D.Velocity = currentVelocity;
    }
}
