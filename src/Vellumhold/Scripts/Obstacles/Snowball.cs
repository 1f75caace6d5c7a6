namespace Vellumhold;

/// <summary>Rolls along its waypoints, and after the last starts again from where it was placed.</summary>
public sealed class Snowball : Obstacle
{
    const float MOVE_SPEED = 5;
    const float ROTATION_SPEED = 180;
    const int PARTICLES_COUNT_WHEN_HITTING_GROUND = 40;

    public required Transform[] waypoints;
    public int waypointsIndex;

    protected override void OnStart()
    {
        if (waypoints.Length == 0)
            Log.Error("There is no waypoints to be followed by the Snowball.");
        else
            StartRoutine(Roll());
    }

    float GetStartRotationSpeed()
    {
        var firstAside = Array.Find(waypoints, waypoint => waypoint.Position.X != Position.X);
        var rollsLeft = firstAside == null ? Random.Boolean() : firstAside.Position.X < Position.X;
        return rollsLeft ? ROTATION_SPEED : -ROTATION_SPEED;
    }

    IEnumerator<Wait> Roll()
    {
        var (start, spin) = (Position, GetStartRotationSpeed());

        // Laps of no length would follow one another for ever within one frame.
        while (!Array.TrueForAll(waypoints, waypoint => waypoint.IsAt(start)))
        {
            for (; waypointsIndex < waypoints.Length; waypointsIndex++)
            {
                var target = waypoints[waypointsIndex].Position;
                while (!Transform.IsAt(target))
                {
                    Transform.StepTowards(target, MOVE_SPEED);
                    Transform.Rotate(spin * Time.Delta);
                    yield return Wait.NextFrame;
                }

                if (HasLanded(start))
                {
                    var bottom = Position - Transform.LocalScale with { X = 0 };
                    ParticlesManager.InstantiateGroundParticles(bottom, PARTICLES_COUNT_WHEN_HITTING_GROUND);
                }
            }

            waypointsIndex = 0;
            Position = start;
        }
    }

    /// <summary>Whether it dropped straight to the waypoint just reached, and will now roll on the flat.</summary>
    bool HasLanded(Vector2 start)
    {
        var previous = waypointsIndex == 0 ? start : waypoints[waypointsIndex - 1].Position;
        var reached = waypoints[waypointsIndex].Position;
        return waypointsIndex < waypoints.Length - 1
            && previous.X == reached.X
            && waypoints[waypointsIndex + 1].Position.Y == reached.Y;
    }
}
