namespace Vellumhold;

/// <summary>A one-way platform that comes and goes in the rhythm of its animation.</summary>
public sealed class OnOffPlatform : OneWayPlatform
{
    public required EdgeCollider edgeCollider2D;
    public Animator animator = null!;
    public float delayToStart;

    public void ActivateCollider() => edgeCollider2D.Enabled = true;

    public void DeactivateCollider() => edgeCollider2D.Enabled = false;

    protected override void OnStart() => StartRoutine(StartAfterDelay());

    IEnumerator<Wait> StartAfterDelay()
    {
        animator.Speed = 0;
        yield return Wait.Seconds(delayToStart);
        animator.Speed = 1;
    }
}
