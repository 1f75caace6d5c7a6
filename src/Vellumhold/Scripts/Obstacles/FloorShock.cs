/*
 * Runs two routines side by side. Move jumps to the waypoint at waypointsIndex and then glides
 * round the loop without end, but starts only if OnStart finds that index within the array. The
 * flicker, whose callback sets a random angle, starts either way, so after a logged error the
 * spark still flickers on the spot.
 */
namespace Vellumhold;

/// <summary>A flickering spark that runs round a loop of waypoints.</summary>
public sealed class FloorShock : Component
{
    const float MAXIMUM_TIME_TO_SET_SPRITE = 0.1f;

    public required Transform[] waypoints;
    public required Sprite[] sprites;
    public int waypointsIndex;
    public float moveSpeed = 8;

    protected override void OnStart()
    {
        if (waypoints.Length == 0)
        {
            Log.Error("There are no waypoints to be followed by the FloorShock.");
        }
        else if (waypointsIndex < 0 || waypointsIndex >= waypoints.Length)
        {
            Log.Error(
                $"Invalid waypointsIndex. It must be between [0:waypoints.Length - 1), but it is {waypointsIndex}");
        }
        else
        {
            StartRoutine(Move());
        }

        StartRoutine(Get<SpriteRenderer>().Flicker(
            sprites, 0, MAXIMUM_TIME_TO_SET_SPRITE, () => Transform.Rotation = Random.Range(0f, 360f)));
    }

    IEnumerator<Wait> Move()
    {
        Position = waypoints[waypointsIndex].Position;
        while (true)
        {
            // The remainder closes the loop: with 3 waypoints, index 2 leads to 3 % 3 = 0.
            waypointsIndex = (waypointsIndex + 1) % waypoints.Length;
            yield return Wait.For(Transform.GlideTo(waypoints[waypointsIndex].Position, moveSpeed));
            yield return Wait.NextFrame;
        }
    }
}
