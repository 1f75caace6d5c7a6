namespace Vellumhold;

/// <summary>An enemy that goes back and forth between two points, making for <see cref="end"/> first.</summary>
public abstract class Walker : Enemy
{
    public Transform start = null!;
    public Transform end = null!;

    protected bool HasArrived => Transform.IsAt(target.Position);

    /// <summary>The enemy's whole behaviour, begun anew whenever it comes to life.</summary>
    protected abstract IEnumerator<Wait> Walk();

    protected void SwapTarget() => target = target == start ? end : start;

    protected void StepTowardsTarget(float speed) => Transform.StepTowards(target.Position, speed);

    /// <summary>One frame of walking, which turns at once at either end.</summary>
    protected void Pace(float speed)
    {
        if (HasArrived)
        {
            SwapTarget();
            Flip();
        }

        StepTowardsTarget(speed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        target = end;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Walk());
    }
}
