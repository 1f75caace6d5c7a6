namespace Vellumhold;

/// <summary>Moves its object slowly to a target, where it stays.</summary>
public sealed class MobileWater : Component
{
    const float SPEED = 0.11f;

    public required Transform target;

    protected override void OnStart() => StartRoutine(MoveTo(target.Position));

    IEnumerator<Wait> MoveTo(Vector2 targetPosition)
    {
        yield return GameManager.WaitForTheRunner;
        yield return Wait.For(Transform.GlideTo(targetPosition, SPEED));
    }
}
