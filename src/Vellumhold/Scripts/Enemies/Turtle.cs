/*
 * The routine swims one leg at a time and picks the next waypoint on arrival, with a pause and a
 * mirror flip where the path doubles back. A checkpoint keeps the direction of travel as well as
 * the waypoint, since the same waypoint can be next on the way out or back.
 */
namespace Vellumhold;

/// <summary>Swims slowly along a path, and takes its time to turn at each end.</summary>
public sealed class Turtle : PathFollower
{
    const float SPEED = 1;
    const float IDLE_TIME = 0.5f;
    const float ROTATION_IN_VERTICAL_MOVEMENT = 45;

    bool incrementIndexOnLastCheckpoint;

    public override void SetRotationAndFlip(Vector2 target)
    {
        spriteRenderer.FlipX = target.X < Position.X;
        var angle = MathF.Sign(target.Y - Position.Y) * ROTATION_IN_VERTICAL_MOVEMENT;
        // A mirrored sprite needs the opposite angle to tilt the same way: up and right gives 45,
        // up and left -45, a level leg 0.
        Transform.Rotation = spriteRenderer.FlipX ? -angle : angle;
    }

    public override void SaveState()
    {
        base.SaveState();
        incrementIndexOnLastCheckpoint = incrementIndex;
    }

    public override void RestoreSavedState()
    {
        if (wasDeadOnLastCheckpoint)
            return;

        base.RestoreSavedState();
        incrementIndex = incrementIndexOnLastCheckpoint;
        // Comes after the base call, which puts back the position and index that it reads.
        SetRotationAndFlip(waypoints[waypointsIndex].Position);
    }

    protected override IEnumerator<Wait> FollowPath()
    {
        while (true)
        {
            animator.Speed = 1;
            yield return Wait.For(GoToWaypoint(SPEED));
            if (IsAtEndOfPath)
            {
                animator.Speed = 0;
                yield return Wait.Seconds(IDLE_TIME);
                spriteRenderer.FlipX = !spriteRenderer.FlipX;
                yield return Wait.Seconds(IDLE_TIME);
            }

            ChooseNextWaypoint();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Position = waypoints[waypointsIndex].Position;
    }
}
