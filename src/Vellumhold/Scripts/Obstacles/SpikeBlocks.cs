/*
 * Moves the first block along the waypoints and sets the second from it after every step, so the
 * pair stays opposite. Only block1 follows the path, and block2 has no movement of its own.
 */
namespace Vellumhold;

/// <summary>One spiked block dashes round a loop of waypoints, and another mirrors it through a centre.</summary>
public sealed class SpikeBlocks : Component
{
    const float SPEED = 8;
    const float STOPPED_TIME = 1;

    public required Transform block1;
    public required Transform block2;
    public required Transform waypointsParent;
    public required Transform center;

    protected override void OnStart() => StartRoutine(Move());

    IEnumerator<Wait> Move()
    {
        var waypoints = SceneObjectUtility.GetComponentsOnlyInChildren<Transform>(waypointsParent);
        // Needs at least one waypoint under the parent. As block1 begins on the first, it rests
        // there for a second before its first dash.
        block1.Position = waypoints[0].Position;
        Mirror();
        for (var i = 0; ; i = (i + 1) % waypoints.Length)
        {
            while (!block1.IsAt(waypoints[i].Position))
            {
                block1.StepTowards(waypoints[i].Position, SPEED);
                Mirror();
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(STOPPED_TIME);
        }
    }

    /// <summary>
    /// With the centre at X = 5 and block1 at 3, block2 lands at 2 * 5 - 3 = 7.
    /// </summary>
    void Mirror() => block2.Position = 2 * center.Position - block1.Position;
}
