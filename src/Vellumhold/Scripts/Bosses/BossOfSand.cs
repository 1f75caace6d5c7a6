namespace Vellumhold;

/// <summary>The Dune Scorpion: runs up one wall, along the ceiling, drops, and makes for the other wall.</summary>
public sealed class BossOfSand : Boss
{
    const float INITIAL_IDLE_TIME = 2;
    const float WALK_SPEED = 8;
    const float FALLING_SPEED = 16;
    const float IDLE_TIME = 1;
    const float NINETY_DEGREES = 90;

    public Transform waypointsLeftParent = null!;
    public Transform waypointsRightParent = null!;

    /// <summary>Its x is the boss's on the left wall, and one end of the run along the ceiling.</summary>
    public Transform left = null!;

    public Transform right = null!;

    /// <summary>Its y is the boss's on the floor.</summary>
    public Transform ground = null!;

    public Transform ceiling = null!;
    public ArrowShooter arrowShooter = null!;

    Transform[] waypointsLeft = [];
    Transform[] waypointsRight = [];

    public enum WalkSide
    {
        Left,
        Right,
    }

    public override void Die(bool shakeCamera)
    {
        base.Die(shakeCamera);
        animator.Speed = 0;
        arrowShooter.SceneObject.IsActive = false;
    }

    public IEnumerator<Wait> MoveTo(Vector2 target, float speed) => Transform.GlideTo(target, speed);

    public void SetRotation(Vector2 target) => Transform.Rotation = target.Y == Position.Y ? 0 : NINETY_DEGREES;

    /// <summary>Faces <paramref name="target"/>, and mirrors the feet onto the ceiling or the left wall.</summary>
    public void SetScale(Vector2 target) => Transform.LocalScale = new Vector2(
        target.X < Position.X ? -1 : 1,
        Position.Y == ceiling.Position.Y || Position.X == left.Position.X ? -1 : 1);

    protected override IEnumerator<Wait> Fight()
    {
        waypointsLeft = SceneObjectUtility.GetComponentsOnlyInChildren<Transform>(waypointsLeftParent);
        waypointsRight = SceneObjectUtility.GetComponentsOnlyInChildren<Transform>(waypointsRightParent);
        yield return Wait.Seconds(INITIAL_IDLE_TIME);

        var side = WalkSide.Left;
        while (true)
        {
            yield return Wait.For(WalkToSide(side));
            yield return Wait.For(WalkOnCeiling());
            yield return Wait.Seconds(IDLE_TIME);
            side = side == WalkSide.Left ? WalkSide.Right : WalkSide.Left;
            yield return Wait.For(FallToGroundAndFlipToSide(side));
            yield return Wait.Seconds(IDLE_TIME);
        }
    }

    IEnumerator<Wait> WalkToSide(WalkSide side)
    {
        animator.Speed = 1;
        foreach (var waypoint in side == WalkSide.Left ? waypointsLeft : waypointsRight)
            yield return Wait.For(WalkTo(waypoint.Position));
    }

    IEnumerator<Wait> WalkOnCeiling()
    {
        yield return Wait.For(WalkTo(Position with { X = Random.Range(left.Position.X, right.Position.X) }));
        animator.Speed = 0;
    }

    IEnumerator<Wait> FallToGroundAndFlipToSide(WalkSide side)
    {
        yield return Wait.For(MoveTo(Position with { Y = ground.Position.Y }, FALLING_SPEED));
        Transform.LocalScale = new Vector2(side == WalkSide.Right ? 1 : -1, 1);
        Transform.Rotation = 0;
    }

    IEnumerator<Wait> WalkTo(Vector2 point)
    {
        SetRotation(point);
        SetScale(point);
        yield return Wait.For(MoveTo(point, WALK_SPEED));

        // Arriving allows for a rounding error, and the next leg compares positions exactly.
        Position = point;
    }
}
