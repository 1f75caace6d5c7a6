namespace Vellumhold;

/// <summary>An enemy that goes along a path of waypoints, and back again.</summary>
public abstract class PathFollower : Enemy
{
    public required Transform waypointsParent;

    protected Transform[] waypoints = [];
    protected int waypointsIndex;
    protected bool incrementIndex = true;

    int waypointsIndexOnLastCheckpoint;

    /// <summary>The current waypoint is the last in the direction of travel.</summary>
    protected bool IsAtEndOfPath => waypointsIndex == (incrementIndex ? waypoints.Length - 1 : 0);

    /// <summary>Turns the body for a leg that ends at <paramref name="target"/>.</summary>
    public abstract void SetRotationAndFlip(Vector2 target);

    /// <summary>Does nothing: each leg sets the facing.</summary>
    public sealed override void Flip() { }

    public override void SaveState()
    {
        base.SaveState();
        waypointsIndexOnLastCheckpoint = waypointsIndex;
    }

    public override void RestoreSavedState()
    {
        if (ReturnToCheckpoint())
            waypointsIndex = waypointsIndexOnLastCheckpoint;
    }

    /// <summary>The enemy's whole behaviour, begun anew whenever it comes to life.</summary>
    protected abstract IEnumerator<Wait> FollowPath();

    protected IEnumerator<Wait> GoToWaypoint(float speed)
    {
        target = waypoints[waypointsIndex];
        SetRotationAndFlip(target.Position);
        while (!Transform.IsAt(target.Position))
        {
            Transform.StepTowards(target.Position, speed);
            yield return Wait.NextFrame;
        }

        // Arriving allows for a rounding error, which would make the next level leg look like a slope.
        Position = target.Position;
    }

    protected void ChooseNextWaypoint()
    {
        if (IsAtEndOfPath)
            incrementIndex = !incrementIndex;

        waypointsIndex += incrementIndex ? 1 : -1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        waypoints = SceneObjectUtility.GetComponentsOnlyInChildren<Transform>(waypointsParent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(FollowPath());
    }
}
