/*
 * Shuttles an object between two limits in an endless routine. OnStart reads the sprite and the
 * limits before Move picks the routine, so a later change of axis has no effect on the path, while
 * speed and direction are read every frame. Subclasses can replace the limits, the start or either
 * path.
 */
namespace Vellumhold;

/// <summary>Moves to and fro along one axis, turning when the edge of its sprite meets a limit.</summary>
public class MobileObjectOnAxis : Component
{
    public required Transform lowLimit;
    public required Transform highLimit;
    public float speed = 4;
    public Axis axis;
    public bool moveToHighDirection;

    protected SpriteRenderer spriteRenderer = null!;
    protected float lowLimitPosition;
    protected float highLimitPosition;

    public float Velocity => moveToHighDirection ? speed : -speed;
    public bool MoveToHighDirection => moveToHighDirection;
    public Axis Axis => axis;

    protected override void OnStart()
    {
        spriteRenderer = Get<SpriteRenderer>();
        SetLimitsPositions();
        Move();
    }

    /// <summary>
    /// The axis serves as the vector's index, so Horizontal must stay 0 for X and Vertical 1 for Y.
    /// </summary>
    protected virtual void SetLimitsPositions() =>
        (lowLimitPosition, highLimitPosition) = (lowLimit.Position[(int)axis], highLimit.Position[(int)axis]);

    protected virtual void Move() => StartRoutine(axis == Axis.Horizontal ? MoveHorizontally() : MoveVertically());

    protected virtual IEnumerator<Wait> MoveHorizontally() => Shuttle(Vector2.UnitX);

    protected virtual IEnumerator<Wait> MoveVertically() => Shuttle(Vector2.UnitY);

    IEnumerator<Wait> Shuttle(Vector2 direction)
    {
        // Half the sprite's size along the axis, taken once: extents of 0.5 at scale 2 give 1.
        var half = Vector2.Dot(spriteRenderer.Sprite!.Bounds.Extents * Transform.LocalScale, direction);
        while (true)
        {
            var place = Vector2.Dot(Position, direction);
            // With a high limit of 10 and a half of 1, it turns at 9. Only the limit ahead is
            // tested, so an overshoot does not flip the direction again on the next frame.
            if (moveToHighDirection ? place >= highLimitPosition - half : place <= lowLimitPosition + half)
                moveToHighDirection = !moveToHighDirection;
            Position += direction * (Velocity * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
