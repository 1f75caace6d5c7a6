namespace Vellumhold;

/// <summary>Scuttles along floors, walls and ceilings, with its feet on whichever it is on.</summary>
public sealed class Scorpion : PathFollower
{
    const float SPEED = 4;

    public int waypointIndexToStart;
    public required LayerMask groundLayer;

    readonly Dictionary<ScorpionStartEndKey, bool> linecastsHitInfo = [];

    public override void SetRotationAndFlip(Vector2 target)
    {
        var isVertical = target.Y != Position.Y;
        var middle = (Position + target) / 2;
        var hit = MeetsGround(new ScorpionStartEndKey(middle, middle - (isVertical ? Vector2.UnitX : Vector2.UnitY)));
        spriteRenderer.FlipX = isVertical ? Position.Y > target.Y : Position.X > target.X;

        // A quarter turn puts the feet to the right, so it is a wall on the left that calls for the mirror.
        spriteRenderer.FlipY = isVertical ? hit : !hit;
        Transform.Rotation = isVertical ? 90 : 0;
    }

    protected override IEnumerator<Wait> FollowPath()
    {
        incrementIndex = true;
        target = waypoints[waypointsIndex];
        Position = target.Position;

        // While a scene opens, the terrain to probe may not be there yet.
        yield return Wait.EndOfFrame;

        var pathHasLength = Array.Exists(waypoints, waypoint => !Transform.IsAt(waypoint.Position));
        while (pathHasLength)
        {
            yield return Wait.For(GoToWaypoint(SPEED));
            ChooseNextWaypoint();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        waypointsIndex = waypointIndexToStart;
    }

    bool MeetsGround(ScorpionStartEndKey probe)
    {
        if (!linecastsHitInfo.TryGetValue(probe, out var hit))
            linecastsHitInfo[probe] = hit = Physics.Linecast(probe.Start, probe.End, groundLayer) != null;

        return hit;
    }
}
