namespace Vellumhold.Engine;

/// <summary>Follows one touch from its beginning to its end, and tells the handlers that it meets.</summary>
sealed class Pointer(long id, Vector2 position)
{
    IPointerHandler? pressed;
    IPointerHandler? pointedAt;

    public long Id { get; } = id;

    public void Move(in Touch touch, IPointerHandler? target)
    {
        PointAt(target);
        if (touch.Began)
            (pressed = target)?.OnPointerDown();
        else if (touch.Position != position)
            pressed?.OnPointerDrag();
        position = touch.Position;
    }

    public void Lift()
    {
        var isClick = pressed == pointedAt && pressed is Component { IsRunning: true };
        pressed?.OnPointerUp();
        PointAt(null);
        if (isClick)
            pressed!.OnPointerClick();
    }

    void PointAt(IPointerHandler? target)
    {
        if (target == pointedAt)
            return;
        pointedAt?.OnPointerExit();
        pointedAt = target;
        target?.OnPointerEnter();
    }
}
