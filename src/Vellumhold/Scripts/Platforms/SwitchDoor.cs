namespace Vellumhold;

/// <summary>Slides up while its switch is pressed. It waits for whatever is in its way.</summary>
public sealed class SwitchDoor : Component, ISwitchConnectedObject
{
    const float LIFT = 2;
    const float TIME_TO_OPEN = 0.5f;

    /// <summary>How deep something that only leans on the door may sink into it.</summary>
    const float LEANING_DEPTH = 0.02f;

    BoxCollider boxCollider2D = null!;
    Vector2 closedPosition;
    Vector2 openedPosition;
    float speed;

    public void ActionOn() => StartMoving(openedPosition);

    public void ActionOff() => StartMoving(closedPosition);

    protected override void OnStart()
    {
        boxCollider2D = Get<BoxCollider>();
        closedPosition = Position;
        openedPosition = closedPosition + new Vector2(0, LIFT);
        speed = LIFT / TIME_TO_OPEN;
    }

    void StartMoving(Vector2 target)
    {
        StopAllRoutines();
        StartRoutine(MoveTo(target));
    }

    IEnumerator<Wait> MoveTo(Vector2 target)
    {
        while (!Transform.IsAt(target))
        {
            var next = Position.MovedTowards(target, speed * Time.Delta);
            if (IsFree(boxCollider2D.Bounds.Moved(next - Position).Widened(-LEANING_DEPTH)))
                Position = next;
            yield return Wait.NextFrame;
        }
    }

    // A fallen player revives where it fell, which may be the doorway.
    static bool IsFree(Bounds space) =>
        Player.Instance is { IsDead: false } player
        && !space.Intersects(player.BoxCollider2D.Bounds)
        && PushableBlock.Instance?.Get<BoxCollider>().Bounds.Intersects(space) != true;
}
